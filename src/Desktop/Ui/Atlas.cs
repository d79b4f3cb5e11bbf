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
/// of texture. Things are rasterised at their exact size when they first appear. It begins a quarter as high as it
/// may grow, and grows while it can; when it is full, it starts afresh.
/// </summary>
internal sealed class Atlas
{
    public const int Side = 2048;
    public const int LargestPrint = 256;

    /// <summary>Room for the menus' texts at their sizes; each step doubles it, for a software renderer compiles a
    /// shader afresh for a texture whose sides are not powers of two.</summary>
    private const int FirstHeight = Side / 4;

    /// <summary>A letter comes in this many versions, each a fraction of a pixel further right, for even spacing.</summary>
    public const int Shifts = 3;

    /// <summary>Clear pixels that keep neighbours out of something that is stretched or turned.</summary>
    private const int Border = 2;

    /// <summary>Light letters on dark look thin without a little more weight in their edges.</summary>
    private const float EdgeGamma = 0.85f;

    private GpuTexture texture = GpuTexture.OfColour(Side, FirstHeight);

    // Room from the start for a screenful of texts at several sizes, so that letters new to the screen seldom grow it.
    private readonly Dictionary<(FontWeight Weight, int Character, float Em, int Shift), Glyph> glyphs = new(2048);
    private readonly Coverage shape = new();

    /// <summary>A letter's shape is the same at every size, and a number that counts up asks for its digits at many.</summary>
    private readonly Dictionary<(FontWeight Weight, int Character), List<Vector2[]>> outlines = [];

    private readonly Dictionary<Print, Rect> prints = [];

    /// <summary>What is being sent to the texture, with its border, kept from one letter to the next.</summary>
    private uint[] upload = [];
    private int shelfTop;
    private int shelfHeight;
    private int shelfUsed;

    public Atlas() => StartAfresh();

    public uint Texture => texture.Id;

    /// <summary>In pixels, which a place in it is divided by to find it on the texture.</summary>
    public Vector2 Size => new(texture.Width, texture.Height);

    /// <summary>Takes any point to the middle of the white block in the corner.</summary>
    public Matrix3x2 ToWhite => new() { Translation = new Vector2(Border + 1f) / Size };

    /// <summary>
    /// Counts the fresh starts, after which what was placed before them is gone, and the growths, after which it lies
    /// elsewhere on the texture.
    /// </summary>
    public int Changes { get; private set; }

    public Rect Get(Print print)
    {
        if (prints.TryGetValue(print, out var area))
            return area;
        var pixels = print.Rasterise();
        var bordered = Bordered(print.Width, print.Height);
        for (int y = 0; y < print.Height; y++)
            pixels
                .AsSpan(y * print.Width, print.Width)
                .CopyTo(bordered.Slice((y + Border) * Wide(print.Width) + Border));
        return prints[print] = Add(bordered, print.Width, print.Height);
    }

    public Glyph Get(FontWeight weight, Rune character, float emPixels, int shift)
    {
        var request = (weight, character.Value, emPixels, shift);
        if (glyphs.TryGetValue(request, out var glyph))
            return glyph;
        var toPixels = Matrix3x2.CreateScale(emPixels) * Matrix3x2.CreateTranslation((float)shift / Shifts, 0);
        shape.Cover(OutlinesOf(weight, character), toPixels);
        var bordered = Bordered(shape.Width, shape.Height);
        for (int y = 0; y < shape.Height; y++)
        {
            var shares = shape.Row(y);
            var row = bordered.Slice((y + Border) * Wide(shape.Width) + Border);
            for (int x = 0; x < shape.Width; x++)
                row[x] = 0x01010101 * (uint)(MathF.Pow(Clamp01(shares[x]), EdgeGamma) * 255);
        }
        return glyphs[request] = new(
            Add(bordered, shape.Width, shape.Height).Grown(1),
            new(shape.Left - 1, shape.Top - 1)
        );
    }

    /// <summary>
    /// Starts afresh at the first height if it has grown, for a scene that has gone may have filled it with letters and
    /// sizes that the next one never shows.
    /// </summary>
    public void Shrink()
    {
        if (texture.Height <= FirstHeight)
            return;
        Rlgl.DrawRenderBatchActive();
        texture.Dispose();
        texture = GpuTexture.OfColour(Side, FirstHeight);
        StartAfresh();
    }

    private static int Wide(int width) => width + 2 * Border;

    private List<Vector2[]> OutlinesOf(FontWeight weight, Rune character)
    {
        if (!outlines.TryGetValue((weight, character.Value), out var shape))
            outlines[(weight, character.Value)] = shape = Typeface.Of(weight).Outlines(character);
        return shape;
    }

    /// <summary>Clear room for something of that size and its border, to be filled in and then added.</summary>
    private Span<uint> Bordered(int width, int height)
    {
        int size = Wide(width) * (height + 2 * Border);
        if (upload.Length < size)
            upload = new uint[Math.Max(size, 2 * upload.Length)];
        var room = upload.AsSpan(0, size);
        room.Clear();
        return room;
    }

    private unsafe Rect Add(ReadOnlySpan<uint> bordered, int width, int height)
    {
        var (wide, high) = (Wide(width), height + 2 * Border);
        if (shelfUsed + wide > Side)
            (shelfTop, shelfUsed, shelfHeight) = (shelfTop + shelfHeight, 0, 0);
        while (shelfTop + high > texture.Height && texture.Height < Side)
            Grow();
        if (shelfTop + high > texture.Height)
            StartAfresh();
        fixed (uint* first = bordered)
            Rlgl.UpdateTexture(Texture, shelfUsed, shelfTop, wide, high, PixelFormat.UncompressedR8G8B8A8, first);
        var area = Rect.At(new(shelfUsed + Border, shelfTop + Border), new(width, height));
        (shelfUsed, shelfHeight) = (shelfUsed + wide, Math.Max(shelfHeight, high));
        return area;
    }

    /// <summary>Doubles the height, and copies what was placed across on the graphics card.</summary>
    private void Grow()
    {
        var taller = GpuTexture.OfColour(Side, 2 * texture.Height);
        using (var state = new BorrowedState())
        {
            using var from = Surface.Into(texture);
            using var to = Surface.Into(taller);
            from.ResolveInto(to);
        }
        texture.Dispose();
        texture = taller;
        Changes++;
    }

    private void StartAfresh()
    {
        Rlgl.DrawRenderBatchActive();
        Changes++;
        glyphs.Clear();
        prints.Clear();
        (shelfTop, shelfUsed, shelfHeight) = (0, 0, 0);
        // Not in the shared room, which may hold what is waiting for this fresh start.
        var white = new uint[Wide(2) * Wide(2)];
        for (int y = 0; y < 2; y++)
            white.AsSpan((y + Border) * Wide(2) + Border, 2).Fill(Colour.White.Packed);
        Add(white, 2, 2);
    }
}
