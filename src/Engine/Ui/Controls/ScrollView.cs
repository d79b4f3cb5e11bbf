namespace Girder.Engine;

/// <summary>A window onto a longer child, moved by the wheel, by dragging, by its bar and by the keyboard's focus.</summary>
public sealed class ScrollView : Control
{
    private const float UnitsPerNotch = 70;
    private const float FocusMargin = 24;
    private const float ShortestHandle = 0.08f;

    private float overflow;
    private Vector2 lastPixel;

    public ScrollView() => Focusable = false;

    public required SceneObject Content { get; init; }
    public bool IsVertical { get; init; } = true;

    /// <summary>Runs the same way as the view, and stands outside it.</summary>
    public ScrollBar? Bar { get; init; }

    /// <summary>From 0 at the start of the content to 1 at its end.</summary>
    public float Position
    {
        get => Bar?.Travel ?? field;
        set
        {
            field = Clamp01(value);
            Bar?.Travel = field;
        }
    }

    internal bool CanScroll => overflow > 0 && AcceptsInput;

    private int Axis => IsVertical ? 1 : 0;

    /// <summary>Scrolls as little as it takes to show an element of the content, as last laid out.</summary>
    public void Reveal(UiElement element)
    {
        float before = ToLocal(element.ScreenArea.Min)[Axis] - FocusMargin;
        float beyond = ToLocal(element.ScreenArea.Max)[Axis] + FocusMargin - Size[Axis];
        ScrollBy(before < 0 ? before : Math.Clamp(beyond, 0, before));
    }

    internal Rect Scrolled(Rect content)
    {
        overflow = Math.Max(0, content.Size[Axis] - Size[Axis]);
        Bar?.HandleShare = overflow > 0 ? Math.Max(ShortestHandle, Size[Axis] / content.Size[Axis]) : 1;
        var corner = content.Min;
        corner[Axis] = -Position * overflow;
        return Rect.At(corner, content.Size);
    }

    internal void Wheel(float notches) => ScrollBy(-notches * UnitsPerNotch);

    internal override void Drag(Vector2 pixel)
    {
        ScrollBy((ToLocal(lastPixel) - ToLocal(pixel))[Axis]);
        lastPixel = pixel;
    }

    private protected override void OnPressed() => lastPixel = Input.Pointer;

    private void ScrollBy(float units)
    {
        if (overflow > 0)
            Position += units / overflow;
    }
}
