namespace Girder.Desktop;

/// <summary>An element's box measured in pixels. One that stands upright is snapped to them, so that its edges are crisp.</summary>
internal readonly struct PixelFrame
{
    /// <summary>Up to this much swelling, as in a pulse, is stretched instead of drawn anew.</summary>
    private const float LargestStretch = 1.1f;

    public PixelFrame(UiElement element)
    {
        var m = element.ToScreen;
        Scale = new(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        var toScreen = Matrix3x2.CreateScale(Vector2.One / Scale) * m;
        var size = element.Size * Scale;
        IsUpright = toScreen.M11 > 0.99999f && toScreen.M22 > 0.99999f;
        if (IsUpright)
        {
            toScreen = Matrix3x2.CreateTranslation(Vector2.Round(m.Translation));
            size = Vector2.Round(size);
        }
        (ToScreen, Box) = (toScreen, new(default, size));

        float resting = element.Placing.Canvas.Scale;
        float swelling = Math.Max(Scale.X, Scale.Y) / resting;
        Sharpness = resting * (swelling < LargestStretch ? 1 : MathF.Ceiling(swelling * 2) / 2);
    }

    public Matrix3x2 ToScreen { get; }
    public Rect Box { get; }
    public bool IsUpright { get; }

    /// <summary>Pixels to a canvas unit, along each of the element's axes.</summary>
    public Vector2 Scale { get; }

    /// <summary>Pixels to a canvas unit at which to rasterise, which holds still while the element is animated.</summary>
    public float Sharpness { get; }

    public float Pixels(float units) => units * Math.Min(Scale.X, Scale.Y);
}
