namespace Girder.Engine;

/// <summary>How a picture is fitted to a box of other proportions.</summary>
public enum PictureFit
{
    /// <summary>Whole, in its own proportions.</summary>
    Inside,

    /// <summary>In its own proportions, cropped to fill the box.</summary>
    Cover,
}

/// <summary>The way a partly filled image grows.</summary>
public enum FillDirection
{
    Rightwards,
    Upwards,
    Clockwise,
}

/// <summary>
/// A view onto part of a picture: the point shown in the middle and the width shown, both as shares of the picture
/// from its top left, and the direction in the picture that points up, in degrees clockwise from its top.
/// </summary>
public readonly record struct PictureWindow(Vector2 Centre, float Width, float Heading = 0);

/// <summary>A rectangle of colour, or a picture tinted by that colour.</summary>
public sealed class Image : UiElement
{
    /// <summary>A corner radius that makes a circle or a pill of any box.</summary>
    public const float Round = 1e4f;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The colour at the far edge of a gradient, which runs downwards unless it is <see cref="FadesSideways"/>.</summary>
    public Colour? FadesTo { get; set; }
    public bool FadesSideways { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>Drawn inside the edge.</summary>
    public float OutlineWidth { get; set; }
    public Colour OutlineColour { get; set; } = Colour.White;

    /// <summary>How far a soft shadow spreads round and below it.</summary>
    public float Shadow { get; set; }

    public Picture? Picture { get; set; }
    public PictureFit Fit { get; set; }

    /// <summary>Shows this part of the picture in place of fitting all of it.</summary>
    public PictureWindow? Window { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Clamp01(value);
    } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Where a clockwise fill begins, in degrees from the top.</summary>
    public float FillStart { get; set; }

    /// <summary>Keeps the pointer from what lies behind, and counts as covering it.</summary>
    public bool BlocksInput { get; set; }

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    internal override bool StopsPointer => BlocksInput;

    /// <summary>Gives the box the picture's own size.</summary>
    public void SizeToPicture()
    {
        if (Picture != null && Has<UiBox>(out var box))
            box.Anchor = box.Anchor.Resized(new(Picture.Width, Picture.Height));
    }
}
