namespace Girder.Kits;

/// <summary>A stick that the pointer drags, pushing two axes from -1 to 1. Its knob also shows what the keys do to them.</summary>
public sealed class Joystick : AxisControl
{
    public required DragSurface Surface;
    public required SceneObject Knob;

    /// <summary>How far the knob goes, in canvas units.</summary>
    public required float Travel;

    protected internal override float ValueOf(string axis)
    {
        var push = Surface.IsHeld ? WithinUnit(Surface.Point / Travel) : default;
        return axis == Axes.Horizontal ? push.X
            : axis == Axes.Vertical ? push.Y
            : 0;
    }

    protected override void OnLateFrame()
    {
        var wanted = new Vector3(WithinUnit(new(Axes.Read(Axes.Horizontal), Axes.Read(Axes.Vertical))) * Travel, 0);
        Knob.LocalPosition = Mix(Knob.LocalPosition, wanted, Decay(25, Clock.RealDelta));
    }

    private static Vector2 WithinUnit(Vector2 push) => push / Math.Max(1, push.Length());
}
