namespace Girder.Kits;

/// <summary>A wheel that the pointer turns by its rim. Let go, it runs back to the middle or follows the keys.</summary>
public sealed class SteeringWheel : Component
{
    private const float FullLockDegrees = 130;
    private const float ReturnDegreesPerSecond = 480;

    /// <summary>So near the hub, the pointer's direction means nothing.</summary>
    private const float HubRadius = 10;

    public required DragSurface Surface;
    public required SceneObject Rim;

    private float angle;
    private float? grip;

    protected override void OnFrame()
    {
        var controls = Driving.Controls;
        float? pointing =
            Surface.IsHeld && Surface.Point.Length() > HubRadius
                ? Heading(V(Surface.Point.X, 0, Surface.Point.Y))
                : null;
        if (grip is { } before && pointing is { } now)
            angle = Math.Clamp(angle + TurnBetween(before, now), -FullLockDegrees, FullLockDegrees);
        grip = pointing;

        float keys = (controls.Right.IsPressed ? 1 : 0) - (controls.Left.IsPressed ? 1 : 0);
        if (!Surface.IsHeld)
            angle = Approach(angle, keys * FullLockDegrees, ReturnDegreesPerSecond * Clock.Delta);
        controls.Steering = Surface.IsHeld ? angle / FullLockDegrees : 0;
        Rim.LocalAngles = V(0, 0, -angle);
    }

    protected override void OnDisabled() => (angle, grip, Driving.Controls.Steering) = (0, null, 0);
}
