using System.Text;
using Raylib_cs;

namespace Girder.Desktop;

/// <summary>Where a letter lies in the atlas, and its corner's offset from the pen, in pixels.</summary>
internal readonly record struct Glyph(Vector2 InAtlas, Vector2 Size, Vector2 Offset);

/// <summary>The letters in use, each rasterised at its exact size when it first appears. When full, it starts afresh.</summary>
internal sealed class GlyphAtlas
{
    public const int Side = 2048;

    /// <summary>A letter comes in this many versions, each a fraction of a pixel further right, for even spacing.</summary>
    public const int Shifts = 3;

    /// <summary>Light letters on dark look thin without a little more weight in their edges.</summary>
    private const float EdgeGamma = 0.85f;

    private readonly GpuTexture texture = GpuTexture.OfColour(Side, Side);
    private readonly Dictionary<Request, Glyph> glyphs = [];
    private int shelfTop;
    private int shelfHeight;
    private int shelfUsed;

    public uint Texture => texture.Id;

    public Glyph Get(FontWeight weight, Rune character, float emPixels, int shift)
    {
        var request = new Request(weight, character.Value, emPixels, shift);
        if (glyphs.TryGetValue(request, out var glyph))
            return glyph;
        var toPixels = Matrix3x2.CreateScale(emPixels) * Matrix3x2.CreateTranslation((float)shift / Shifts, 0);
        return glyphs[request] = Add(new Coverage(Typeface.Of(weight).Outlines(character), toPixels));
    }

    private unsafe Glyph Add(Coverage shape)
    {
        // A clear border keeps neighbours out of a letter that is stretched or turned.
        var (width, height) = (shape.Width + 4, shape.Height + 4);
        uint[] pixels = new uint[width * height];
        for (int y = 0; y < shape.Height; y++)
        for (int x = 0; x < shape.Width; x++)
            pixels[(y + 2) * width + x + 2] = 0x01010101 * (uint)(MathF.Pow(Clamp01(shape.Row(y)[x]), EdgeGamma) * 255);

        MakeRoom(width, height);
        fixed (uint* first = pixels)
            Rlgl.UpdateTexture(Texture, shelfUsed, shelfTop, width, height, PixelFormat.UncompressedR8G8B8A8, first);
        var glyph = new Glyph(
            new(shelfUsed + 1, shelfTop + 1),
            new(width - 2, height - 2),
            new(shape.Left - 1, shape.Top - 1)
        );
        (shelfUsed, shelfHeight) = (shelfUsed + width, Math.Max(shelfHeight, height));
        return glyph;
    }

    private void MakeRoom(int width, int height)
    {
        if (shelfUsed + width > Side)
            (shelfTop, shelfUsed, shelfHeight) = (shelfTop + shelfHeight, 0, 0);
        if (shelfTop + height <= Side)
            return;
        Rlgl.DrawRenderBatchActive();
        glyphs.Clear();
        (shelfTop, shelfUsed, shelfHeight) = (0, 0, 0);
    }

    private readonly record struct Request(FontWeight Weight, int Character, float EmPixels, int Shift);
}
