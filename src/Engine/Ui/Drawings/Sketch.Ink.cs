namespace Girder.Engine;

// What the shapes are drawn with, and how they reach the pixels.
public sealed partial class Sketch
{
    private readonly int width;
    private readonly int height;
    private Matrix3x2 toPixels;
    private (Colour Top, Colour Bottom) ink = (Colour.White, Colour.White);
    private bool isErasing;

    internal Sketch(int width, int height, Vector2 scale)
    {
        (this.width, this.height, toPixels) = (width, height, Matrix3x2.CreateScale(scale));
        Pixels = new uint[width * height];
    }

    internal uint[] Pixels { get; }

    /// <summary>The colour of the next shapes, or a gradient from the top of each to its bottom.</summary>
    public Sketch Ink(Colour colour, Colour? bottom = null)
    {
        (ink, isErasing) = ((colour, bottom ?? colour), false);
        return this;
    }

    /// <summary>The next shapes cut holes, until the next ink.</summary>
    public Sketch Erase()
    {
        Ink(Colour.White);
        isErasing = true;
        return this;
    }

    /// <summary>Draws with the origin moved to a point, turned clockwise and scaled.</summary>
    public Sketch At(float x, float y, Action<Sketch> draw, float degrees = 0, float scale = 1) =>
        Transformed(
            Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateRotation(degrees * Degree)
                * Matrix3x2.CreateTranslation(x, y),
            draw
        );

    /// <summary>Draws another drawing, starting in the present ink, with its middle at a point.</summary>
    public Sketch Stamp(Drawing drawing, float x, float y, float width, float degrees = 0) =>
        At(
            x,
            y,
            sketch => sketch.At(-drawing.Width / 2f, -drawing.Height / 2f, drawing.Draw),
            degrees,
            width / drawing.Width
        );

    public Sketch Transformed(Matrix3x2 transform, Action<Sketch> draw)
    {
        var before = toPixels;
        toPixels = transform * toPixels;
        draw(this);
        toPixels = before;
        return this;
    }

    private Sketch Fill(IReadOnlyList<Vector2[]> outlines)
    {
        var shape = new Coverage(outlines, toPixels);
        for (int y = Math.Max(0, -shape.Top); y < Math.Min(shape.Height, height - shape.Top); y++)
        {
            var colour = Mix(ink.Top, ink.Bottom, (y + 0.5f) / shape.Height);
            var paint = isErasing ? default : colour.WithAlpha(1);
            uint solid = paint.Packed;
            var shares = shape.Row(y);
            for (int x = Math.Max(0, -shape.Left); x < Math.Min(shape.Width, width - shape.Left); x++)
            {
                ref uint pixel = ref Pixels[(shape.Top + y) * width + shape.Left + x];
                pixel = Blend(pixel, solid, (uint)(shares[x] * colour.A * 256 + 0.5f));
            }
        }
        return this;
    }

    // Two channels at a time; the share counts in 256ths.
    private static uint Blend(uint below, uint above, uint share)
    {
        const uint Alternate = 0x00FF00FF;
        uint even = ((below & Alternate) * (256 - share) + (above & Alternate) * share) >> 8;
        uint odd = (below >> 8 & Alternate) * (256 - share) + (above >> 8 & Alternate) * share;
        return even & Alternate | odd & ~Alternate;
    }
}
