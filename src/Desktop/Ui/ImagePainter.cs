/*
 * Paints an image through the shared brush, in the pixels of its frame: shadow, then colour or
 * picture, then outline, each over the one before. Paint and Hides both cut the result of
 * PictureArea to the box, so that what is reported as hidden agrees with what is painted.
 * UsePicture maps those pixels onto a texture, taken from the shared pictures or, for a drawing,
 * from the brush's atlas or the prints kept here. UiPainter calls EndFrame once the brush has sent
 * its quads.
 */
namespace Girder.Desktop;

/// <summary>Paints images: their shadow, their colour or picture, and their outline.</summary>
internal sealed class ImagePainter(Brush brush, PictureTextures pictures)
{
    private const int FramesKept = 240;
    private const float LargestPrint = 4096;
    private const float BroadArea = 300 * 300;
    private static readonly Colour ShadowColour = new(0.01f, 0.02f, 0.06f, 0.4f);
    private static readonly Colour BlankColour = 0x232F45;

    /// <summary>A round corner of radius r leaves nothing uncovered this many r in from both of its edges.</summary>
    private const float CornerInset = 0.3f;

    private readonly GpuCache<Print, GpuTexture> prints = new(
        print => GpuTexture.OfColour(print.Width, print.Height, print.Rasterise()),
        FramesKept
    );

    public void EndFrame() => prints.EndFrame();

    public void Paint(Image image, in PixelFrame frame)
    {
        if (image.Fill == 0)
            return;
        var tint = image.Placing.Tint;
        var pictureArea = PictureArea(image, frame);
        // A covering picture reaches beyond the box and is cropped here, but its whole area is
        // kept for mapping the texture. In a 200 by 100 box a square picture is laid out 200 by
        // 200 from y = -50, and its middle half shows.
        var area = pictureArea.Within(frame.Box);
        var shape = RoundedBox.Of(FilledPart(image, area), frame.Pixels(image.CornerRadius));
        // The shape stays whole and the brush cuts the slice: a quarter filled from 90 runs from
        // 90 to 180 degrees.
        if (image is { FillDirection: FillDirection.Clockwise, Fill: < 1 })
            brush.Slice = (area.Centre, image.FillStart, image.FillStart + 360 * image.Fill);

        brush.Use(frame.ToScreen);
        if (image.Shadow > 0)
            shape.Shadow(
                brush,
                frame.Pixels(image.Shadow),
                ShadowColour.WithAlpha(ShadowColour.A * tint.A * image.Alpha)
            );
        if (image.Picture is { } wanted && !pictures.Grants(wanted))
            shape.Fill(brush, Plain(BlankColour * tint));
        else if (image.Alpha > 0 || image.FadesTo != null)
        {
            if (image.Picture != null)
                UsePicture(image, image.Picture, frame, pictureArea);
            else if (area.Size.X * area.Size.Y > BroadArea)
                brush.UseBroad(frame.ToScreen);
            if (frame.IsUpright && shape.Radius == 0)
                shape.FillPlain(brush, GradientOf(image, area));
            else
                shape.Fill(brush, GradientOf(image, area));
        }
        if (image.OutlineWidth > 0)
        {
            // Drops the picture or broad fill chosen above, which would otherwise carry over into
            // the outline.
            brush.Use(frame.ToScreen);
            shape.Outline(
                brush,
                Math.Max(1, MathF.Round(frame.Pixels(image.OutlineWidth))),
                image.OutlineColour * tint
            );
        }
        // The brush is shared, so a slice left set would carry over to whatever is painted next.
        brush.Slice = null;
    }

    /// <summary>
    /// The part of the window that an image hides whole, in from its round corners and the pixel over which its edges
    /// fade, and a pixel more, which softening the world's picture reads beside what is shown; or nothing if it lets
    /// anything through. Of pictures only a photograph with its sky hides what is behind, as does the blank that stands
    /// in for it while it is made.
    /// </summary>
    public static Rect? Hides(Image image, in PixelFrame frame)
    {
        var tint = image.Placing.Tint;
        bool isOpaque =
            image.Fill == 1
            && (image.Colour * tint).A >= 1
            && (image.FadesTo is not { } fade || (fade * tint).A >= 1)
            && image.Picture is null or Photograph { ShowsSky: true };
        // A turned image has no upright rectangle to report, and the sum below only moves the
        // area.
        if (!isOpaque || !frame.IsUpright)
            return null;
        var area = PictureArea(image, frame).Within(frame.Box);
        float radius = Math.Min(frame.Pixels(image.CornerRadius), Math.Min(area.Size.X, area.Size.Y) / 2);
        // Halfway round, a corner's arc lies about 0.293 of its radius in from both edges, so 0.3
        // clears it. A radius of 12 gives 3.6, rounded up to 4, and the fading edge makes it 5.
        // The last pixel comes off after clipping, so that the clip's edges keep that margin too.
        var inside = Rect.At(area.Min + frame.ToScreen.Translation, area.Size)
            .Grown(-(MathF.Ceiling(radius * CornerInset) + 1))
            .Within(image.Placing.Clip)
            .Grown(-1);
        return inside.Size is { X: > 0, Y: > 0 } ? inside : null;
    }

    /// <summary>
    /// Y runs downwards, so filling upwards moves the top edge: a quarter of 0 to 100 is 75 to 100.
    /// Clockwise keeps the whole area, as the brush's slice cuts it.
    /// </summary>
    private static Rect FilledPart(Image image, Rect area) =>
        image.FillDirection switch
        {
            FillDirection.Rightwards => area with
            {
                Max = area.Max with { X = Mix(area.Min.X, area.Max.X, image.Fill) },
            },
            FillDirection.Upwards => area with { Min = area.Min with { Y = Mix(area.Max.Y, area.Min.Y, image.Fill) } },
            _ => area,
        };

    private static Gradient Plain(Colour colour) =>
        new(Corner.Premultiplied(colour), Corner.Premultiplied(colour), default, default);

    /// <summary>
    /// Spans the whole area, not the filled part, so the colours stay put as a bar fills. A height
    /// of 50 gives 0.02 to a pixel, and so 1 at the far edge; the floor of one pixel prevents
    /// division by zero.
    /// </summary>
    private static Gradient GradientOf(Image image, Rect area) =>
        new(
            Corner.Premultiplied(image.Colour * image.Placing.Tint),
            Corner.Premultiplied((image.FadesTo ?? image.Colour) * image.Placing.Tint),
            area.Min,
            (image.FadesSideways ? Vector2.UnitX : Vector2.UnitY) / Vector2.Max(area.Size, Vector2.One)
        );

    /// <summary>The size of the whole picture in canvas units.</summary>
    private static Vector2 ShownSize(Image image, Picture picture)
    {
        var own = new Vector2(picture.Width, picture.Height);
        var ratio = image.Size / own;
        // A window outranks the fit: if 200 units are to show 0.25 of the width of a 1000 by 500
        // picture, the whole is 800 by 400. Otherwise the smaller ratio shows everything and the
        // larger leaves no gap.
        return image switch
        {
            { Window: { } window } => own * ratio.X / window.Width,
            { Fit: PictureFit.Inside } => own * Math.Min(ratio.X, ratio.Y),
            _ => own * Math.Max(ratio.X, ratio.Y),
        };
    }

    private static Rect PictureArea(Image image, in PixelFrame frame)
    {
        if (image.Picture == null || image.Window != null)
            return frame.Box;
        var size = Vector2.Round(ShownSize(image, image.Picture) * frame.Scale);
        return Rect.At(Vector2.Round((frame.Box.Size - size) / 2), size);
    }

    private void UsePicture(Image image, Picture picture, in PixelFrame frame, Rect area)
    {
        var size = ShownSize(image, picture);
        // Takes pixels of the box to shares of the picture, from 0 to 1. The turn must come before
        // the division by size, while both axes still share one unit, or the picture would be
        // skewed.
        var toPicture = image.Window is { } window
            ? Matrix3x2.CreateTranslation(-area.Centre)
                * Matrix3x2.CreateScale(Vector2.One / frame.Scale)
                * Matrix3x2.CreateRotation(window.Heading * Degree)
                * Matrix3x2.CreateScale(Vector2.One / size)
                * Matrix3x2.CreateTranslation(window.Centre)
            : Matrix3x2.CreateTranslation(-area.Min) * Matrix3x2.CreateScale(Vector2.One / area.Size);
        if (picture is not Drawing drawing)
        {
            brush.Use(frame.ToScreen, pictures[picture].Id, toPicture, straightAlpha: true);
            return;
        }
        // A window may zoom from frame to frame, so its drawing is rasterised once, at the drawing's own size.
        var pixels = image.Window != null ? new(drawing.Width, drawing.Height) : Vector2.Round(size * frame.Sharpness);
        pixels = Vector2.Clamp(pixels, Vector2.One, new(LargestPrint));
        var print = new Print(drawing, (int)pixels.X, (int)pixels.Y);
        if (image.Window != null || Math.Max(print.Width, print.Height) > Atlas.LargestPrint)
        {
            brush.Use(frame.ToScreen, prints[print].Id, toPicture);
            return;
        }
        // Fetched before the atlas's size is read, as adding a print may make the atlas grow.
        var inAtlas = brush.Atlas.Get(print);
        var atlas = brush.Atlas.Size;
        toPicture *= Matrix3x2.CreateScale(inAtlas.Size / atlas) * Matrix3x2.CreateTranslation(inAtlas.Min / atlas);
        brush.Use(frame.ToScreen, brush.Atlas.Texture, toPicture);
    }
}
