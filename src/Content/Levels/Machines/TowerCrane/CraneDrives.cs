namespace Girder.Content;

/// <summary>The tower crane's motors: a tap inches them, holding on brings them up to speed, and they are heard.</summary>
internal sealed class CraneDrives : Component
{
    private const float Inching = 0.22f;
    private const float RunUpSeconds = 1.1f;
    private const float FastestSlew = 26;

    /// <summary>Metres a second, which slows the slew when the trolley is far out.</summary>
    private const float FastestSweep = 11;

    public required TowerCraneModel Crane;
    public required TowerCraneControl Control;
    public required AxisButton[] Levers;
    public required SoundSource SlewSound;
    public required SoundSource WinchSound;

    protected override void OnFrame()
    {
        foreach (var lever in Levers)
        {
            float power = lever.Button.IsHeld ? Approach(Abs(lever.Value), 1, Clock.Delta / RunUpSeconds) : Inching;
            lever.Value = CopySign(power, lever.Value);
        }
        Control.rotateSpeed = Min(FastestSlew, FastestSweep / Crane.Reach / Degree);
        Hum(SlewSound, Abs(Control.rlRotate));
        Hum(WinchSound, Max(Abs(Control.udSize), Abs(Control.fbMove)));
    }

    private static void Hum(SoundSource motor, float power) =>
        (motor.Volume, motor.Pitch) = (Clock.Scale == 0 ? 0 : Sqrt(power) * 0.8f, 0.75f + power * 0.35f);
}
