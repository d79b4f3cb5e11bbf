namespace Girder.Engine;

/// <summary>An area that follows the pointer while it is held: a steering wheel, a stick, a view to turn.</summary>
public sealed class DragSurface : Control
{
    private Vector2 lastPixel;

    public DragSurface() => Focusable = false;

    public SceneEvent Down { get; } = [];
    public SceneEvent Dragged { get; } = [];
    public SceneEvent Up { get; } = [];

    /// <summary>The pointer in canvas units from the middle of the box, X right and Y up.</summary>
    public Vector2 Point { get; private set; }

    /// <summary>How far the pointer dragged in this frame, in the same terms.</summary>
    public Vector2 Movement { get; private set; }

    internal override void Drag(Vector2 pixel)
    {
        Point = FromMiddle(pixel);
        Movement = Point - FromMiddle(lastPixel);
        lastPixel = pixel;
        if (Movement != default)
            Raise(Dragged);
    }

    private protected override void OnPressed()
    {
        Point = FromMiddle(lastPixel = Input.Pointer);
        Raise(Down);
    }

    private protected override void OnReleased(bool completed)
    {
        Movement = default;
        Raise(Up);
    }

    private Vector2 FromMiddle(Vector2 pixel) => (ToLocal(pixel) - Size / 2) * new Vector2(1, -1);
}
