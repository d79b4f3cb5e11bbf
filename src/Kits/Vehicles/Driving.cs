namespace Girder.Kits;

/// <summary>What all vehicles share: which one the player is in, the controls, and how driving feels.</summary>
public static class Driving
{
    public static MotorVehicle? ActiveVehicle
    {
        get => Current.Vehicle.IfAlive();
        set
        {
            // The last vehicle's automatic hand-brake must not hold the next one.
            if (value != Current.Vehicle)
                Controls.HandBrake.IsPressed = false;
            Current.Vehicle = value;
        }
    }

    public static ChaseCamera? ActiveCamera
    {
        get => Current.Camera.IfAlive();
        set => Current.Camera = value;
    }

    public static SteeringScheme Scheme => Controls.Scheme;

    public static DrivingControls Controls => Current.Controls;
    public static Handling Handling => Current.Handling;

    private static State Current => Runtime.Current.Shared<State>();

    /// <summary>Chooses among <see cref="Handling.Presets"/>.</summary>
    public static void SelectPreset(int index) => Current.Handling = Handling.Presets[index];

    private sealed class State
    {
        public readonly DrivingControls Controls = new();
        public MotorVehicle? Vehicle;
        public ChaseCamera? Camera;
        public Handling Handling = Handling.Presets[0];
    }
}
