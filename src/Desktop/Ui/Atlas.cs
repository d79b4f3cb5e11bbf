using System.Text;
using Raylib_cs;

namespace Girder.Desktop;

/// <summary>A drawing at one size in pixels.</summary>
internal readonly record struct Print(Drawing Drawing, int Width, int Height)
{
    public uint[] Rasterise() => Drawing.Rasterise(Width, Height);
}

/// <summary>Where a letter lies in the atlas, and its corner's offset from the pen, in pixels.</summary>
internal readonly record struct Glyph(Rect InAtlas, Vector2 Offset);

/// <summary>
/// One texture for letters, small drawings and plain colour, because a software renderer pays dearly for each change
/// of texture. Things are rasterised at their exact size when they first appear. When it is full, it starts afresh.
/// </summary>
internal sealed class Atlas
{
    public const int Side = 2048;
    public const int LargestPrint = 256;

    /// <summary>A letter comes in this many versions, each a fraction of a pixel further right, for even spacing.</summary>
    public const int Shifts = 3;

    /// <summary>Takes any point to the middle of the white block in the corner.</summary>
    public static readonly Matrix3x2 ToWhite = new() { Translation = new((Border + 1f) / Side) };

    /// <summary>Clear pixels that keep neighbours out of something that is stretched or turned.</summary>
    private const int Border = 2;

    /// <summary>Light letters on dark look thin without a little more weight in their edges.</summary>
    private const float EdgeGamma = 0.85f;

    private readonly GpuTexture texture = GpuTexture.OfColour(Side, Side);
    private readonly Dictionary<(FontWeight Weight, int Character, float Em, int Shift), Glyph> glyphs = [];
    private readonly Dictionary<Print, Rect> prints = [];
    private int shelfTop;
    private int shelfHeight;
    private int shelfUsed;

    public Atlas() => StartAfresh();

    public uint Texture => texture.Id;

    public Rect Get(Print print) =>
        prints.TryGetValue(print, out var area)
            ? area
            : prints[print] = Add(print.Rasterise(), print.Width, print.Height);

    public Glyph Get(FontWeight weight, Rune character, float emPixels, int shift)
    {
        var request = (weight, character.Value, emPixels, shift);
        if (glyphs.TryGetValue(request, out var glyph))
            return glyph;
        var toPixels = Matrix3x2.CreateScale(emPixels) * Matrix3x2.CreateTranslation((float)shift / Shifts, 0);
        var shape = new Coverage(Typeface.Of(weight).Outlines(character), toPixels);
        uint[] pixels = new uint[shape.Width * shape.Height];
        for (int y = 0; y < shape.Height; y++)
        for (int x = 0; x < shape.Width; x++)
            pixels[y * shape.Width + x] = 0x01010101 * (uint)(MathF.Pow(Clamp01(shape.Row(y)[x]), EdgeGamma) * 255);
        return glyphs[request] = new(
            Add(pixels, shape.Width, shape.Height).Grown(1),
            new(shape.Left - 1, shape.Top - 1)
        );
    }

    private unsafe Rect Add(uint[] pixels, int width, int height)
    {
        var (wide, high) = (width + 2 * Border, height + 2 * Border);
        uint[] bordered = new uint[wide * high];
        for (int y = 0; y < height; y++)
            Array.Copy(pixels, y * width, bordered, (y + Border) * wide + Border, width);

        if (shelfUsed + wide > Side)
            (shelfTop, shelfUsed, shelfHeight) = (shelfTop + shelfHeight, 0, 0);
        if (shelfTop + high > Side)
            StartAfresh();
        fixed (uint* first = bordered)
            Rlgl.UpdateTexture(Texture, shelfUsed, shelfTop, wide, high, PixelFormat.UncompressedR8G8B8A8, first);
        var area = Rect.At(new(shelfUsed + Border, shelfTop + Border), new(width, height));
        (shelfUsed, shelfHeight) = (shelfUsed + wide, Math.Max(shelfHeight, high));
        return area;
    }

    private void StartAfresh()
    {
        Rlgl.DrawRenderBatchActive();
        glyphs.Clear();
        prints.Clear();
        (shelfTop, shelfUsed, shelfHeight) = (0, 0, 0);
        Add([.. Enumerable.Repeat(Colour.White.Packed, 4)], 2, 2);
    }
}
