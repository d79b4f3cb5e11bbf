namespace Girder.Kits;

/// <summary>
/// Shows the driven vehicle's speed and direction: P while it stands with neither pedal down, or on its hand-brake, and
/// otherwise the gear that it is in, though a wall holds it still.
/// </summary>
public sealed class Speedometer : Component
{
    public const float SweepDegrees = 270;

    private const float TopKmh = 120;

    public required Label Reading;
    public required Label Gear;

    /// <summary>A ring that fills clockwise from the dial's zero.</summary>
    public required Image Arc;

    /// <summary>Points straight up when it is not turned.</summary>
    public required SceneObject Needle;

    protected override void OnLateFrame()
    {
        if (Driving.ActiveVehicle.IfAlive() is not { } vehicle)
            return;
        float swept = Progress(0, TopKmh, vehicle.Speed) * SweepDegrees;
        Reading.Text = Numerals.Of(vehicle.Speed);
        Gear.Text =
            vehicle.Speed < 0.5f && (vehicle.Throttle == 0 || vehicle.HandBrake) ? "P"
            : vehicle.Direction < 0 ? "R"
            : "D";
        Arc.Fill = swept / 360;
        Needle.LocalAngles = V(0, 0, SweepDegrees / 2 - swept);
    }
}
