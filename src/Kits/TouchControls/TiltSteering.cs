namespace Girder.Kits;

/// <summary>Steers by how far the pointer is from the middle of the window, as a phone steers by its tilt.</summary>
public sealed class TiltSteering : Component
{
    // As shares of the window's width.
    private const float DeadZone = 0.03f;
    private const float FullLock = 0.3f;
    private const float ShownDegrees = 32;

    /// <summary>Leans to show the tilt.</summary>
    public required SceneObject Indicator;

    protected override void OnFrame()
    {
        var pointer = Input.Pointer;
        // On a pedal, or outside the window, the pointer is not steering.
        bool steers = new Rect(default, Screen.Size).Contains(pointer) && !Ui.IsPointerOver;
        float offset = steers ? pointer.X / Screen.Width - 0.5f : 0;
        float tilt = MathF.CopySign(Progress(DeadZone, FullLock, MathF.Abs(offset)), offset);
        Driving.Controls.Steering = tilt;
        Indicator.LocalAngles = V(0, 0, -tilt * ShownDegrees);
    }

    protected override void OnDisabled() => Driving.Controls.Steering = 0;
}
