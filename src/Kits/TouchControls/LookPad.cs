namespace Girder.Kits;

/// <summary>Turns the on-foot camera as the pointer drags over the view, and reports that on the look axes.</summary>
public sealed class LookPad : AxisControl
{
    private const float DegreesPerUnit = 0.25f;

    public required DragSurface Surface;
    public required FootCamera Camera;

    protected internal override float ValueOf(string axis) =>
        axis switch
        {
            Axes.LookX => Surface.Movement.X,
            Axes.LookY => Surface.Movement.Y,
            _ => 0,
        };

    protected override void OnFrame()
    {
        if (Surface.Movement != default)
            Camera.Turn(Surface.Movement * DegreesPerUnit);
    }
}
