namespace Girder.Engine;

/// <summary>A part of the interface. It takes its object's rectangle, and remembers where it was last laid out.</summary>
public abstract class UiElement : Component
{
    /// <summary>In canvas units.</summary>
    public Vector2 Size => Placing.Size;

    /// <summary>From canvas units, counted from the element's top left corner, to the window's pixels.</summary>
    public Matrix3x2 ToScreen => Placing.ToScreen;

    /// <summary>In the window's pixels.</summary>
    public Rect ScreenArea => new Rect(default, Size).Transformed(ToScreen);

    public UiPlacing Placing { get; internal set; }

    /// <summary>Whether the last layout found it switched on and not faded away.</summary>
    public bool IsShown => IsRunning && Ui.System.Layout.Holds(this);

    /// <summary>Its place in the drawing order.</summary>
    internal int Depth { get; set; }

    internal virtual bool StopsPointer => false;

    /// <summary>A point of the window in canvas units from the element's top left corner.</summary>
    public Vector2 ToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(pixel, inverse) : new(-1);

    internal virtual bool Contains(Vector2 pixel) =>
        Placing.Clip.Contains(pixel) && new Rect(default, Size).Contains(ToLocal(pixel));
}

/// <summary>Where an element stands on screen, and what it inherits from the objects above it.</summary>
public record struct UiPlacing(Canvas Canvas, Vector2 Size, Matrix3x2 ToScreen, Rect Clip, Colour Tint)
{
    internal bool Interactable { get; set; } = true;
    internal bool BlocksInput { get; set; } = true;
}
