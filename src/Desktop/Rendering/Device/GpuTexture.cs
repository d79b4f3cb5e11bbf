/*
 * Makes textures and keeps CardMemory's count of their bytes in step from construction to Dispose.
 * Colour, picture and depth textures all pass through the one private constructor, which reserves
 * the storage, fills it if pixels are given and sets how it is read. Parameters are set in the
 * Scratch slot, and slot 0 is made active again afterwards, so the textures bound for drawing stay
 * where they are. ShaderProgram tells each shader the same slot numbers that Bind uses.
 */
using Raylib_cs;

namespace Girder.Desktop;

/// <summary>Where the shaders look for each kind of texture. The first slots are left to the interface.</summary>
internal enum TextureSlot
{
    /// <summary>
    /// The others count on from here, to 12 for BakedLamps. ShaderProgram builds each sampler's
    /// name from the member's, such as theStillShadow, so renaming one means renaming it in the
    /// shaders.
    /// </summary>
    Scratch = 7,
    Picture,
    StillShadow,
    MovingShadow,
    BakedShade,
    BakedLamps,
}

/// <summary>Pixels on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const int MagnifyFilter = 0x2800;
    private const int MinifyFilter = 0x2801;
    private const int WrapAcross = 0x2802;
    private const int WrapDown = 0x2803;
    private const int Nearest = 0x2600;
    private const int Linear = 0x2601;
    private const int Trilinear = 0x2703;
    private const int Repeat = 0x2901;
    private const int ClampToEdge = 0x812F;
    private const int GreenFrom = 0x8E43;
    private const int BlueFrom = 0x8E44;

    private static long pixelsLeftBehind;
    private long bytes;

    private GpuTexture(int width, int height, int storage, int format, int type, void* pixels)
    {
        (Width, Height) = (width, height);
        bytes =
            (long)width
            * height
            * (
                storage == Gl.Red8 ? 1
                : storage is Gl.Rgb565 or Gl.Depth16 ? 2
                : 4
            );
        CardMemory.Texture(bytes);
        Gl.GenerateTextures(1, out uint id);
        Id = id;
        Select();
        // Rows of narrower pixels need not fill whole words.
        Gl.PixelStore(Gl.UnpackAlignment, 1);
        Gl.TextureImage(Gl.Texture2D, 0, storage, width, height, 0, format, type, pixels);
        // A blend of two depths could be the depth of neither surface, so depth is read unblended.
        // The filter must be set in any case, as OpenGL's default for shrinking expects smaller
        // copies that are not there yet.
        int filter = format == Gl.DepthComponent ? Nearest : Linear;
        Set((MagnifyFilter, filter), (MinifyFilter, filter), (WrapAcross, ClampToEdge), (WrapDown, ClampToEdge));
    }

    public uint Id { get; }
    public int Width { get; }
    public int Height { get; }

    public static GpuTexture OfColour(int width, int height, uint[]? pixels = null)
    {
        fixed (uint* first = pixels)
            return new(width, height, Gl.Rgba8, Gl.Rgba, Gl.UnsignedByte, first);
    }

    public static GpuTexture Of(PixelPicture picture)
    {
        var pixels = picture.MakePixels();
        pixelsLeftBehind += (long)pixels.Length * sizeof(uint);
        switch (picture.Storage)
        {
            case PixelStorage.Narrow:
                var narrow = Narrowed(pixels, picture.Width);
                pixelsLeftBehind += (long)narrow.Length * sizeof(ushort);
                fixed (ushort* first = narrow)
                    return new(picture.Width, picture.Height, Gl.Rgb565, Gl.Rgb, Gl.UnsignedShort565, first);
            case PixelStorage.Grey:
                byte[] red = [.. pixels.Select(pixel => (byte)pixel)];
                pixelsLeftBehind += red.Length;
                GpuTexture grey;
                fixed (byte* first = red)
                    grey = new(picture.Width, picture.Height, Gl.Red8, Gl.Red, Gl.UnsignedByte, first);
                // The card holds red alone, so green and blue are read from it too; otherwise they
                // would read as 0.
                grey.Set((GreenFrom, Gl.Red), (BlueFrom, Gl.Red));
                return grey;
            default:
                return OfColour(picture.Width, picture.Height, pixels);
        }
    }

    /// <summary>
    /// Five bits of red and blue and six of green, each rounded up or down in a fine pattern that keeps a patch's
    /// average true, so that smooth shades show no steps.
    /// </summary>
    private static ushort[] Narrowed(uint[] pixels, int width)
    {
        ReadOnlySpan<byte> pattern = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];
        var narrow = new ushort[pixels.Length];
        for (int i = 0; i < pixels.Length; i++)
        {
            // Turns a pattern entry into a rounding share from 7 to 247. As it stays below 255, a
            // channel of 0 remains 0 and one of 255 becomes exactly 31 or 63.
            int share = (pattern[(i / width & 3) * 4 + (i % width & 3)] * 2 + 1) * 255 / 32;
            uint pixel = pixels[i];
            // A red of 100 is 12.16 on the scale of 31: (3100 + share) / 255 gives 13 for the
            // three largest of the sixteen entries and 12 for the rest, 12.19 on average.
            int red = ((int)(pixel & 0xFF) * 31 + share) / 255,
                green = ((int)(pixel >> 8 & 0xFF) * 63 + share) / 255,
                blue = ((int)(pixel >> 16 & 0xFF) * 31 + share) / 255;
            narrow[i] = (ushort)(red << 11 | green << 5 | blue);
        }
        return narrow;
    }

    public static GpuTexture OfDepth(int size) =>
        new(size, size, Gl.Depth16, Gl.DepthComponent, Gl.UnsignedShort, null);

    /// <summary>The bytes of pixels copied onto the card since this was last asked, which are left for the collector.</summary>
    public static long TakePixelsLeftBehind()
    {
        long bytes = pixelsLeftBehind;
        pixelsLeftBehind = 0;
        return bytes;
    }

    public void MakeRepeating() => Set((WrapAcross, Repeat), (WrapDown, Repeat));

    /// <summary>Keeps it smooth when it is shown smaller than it is.</summary>
    public void AddSmallerCopies()
    {
        int levels;
        Rlgl.GenTextureMipmaps(Id, Width, Height, PixelFormat.UncompressedR8G8B8A8, &levels);
        // Each copy has a quarter of the pixels of the one before, and 1/4 + 1/16 and so on comes
        // to a third. The count goes first, since the next line changes bytes.
        CardMemory.Texture(bytes / 3);
        bytes += bytes / 3;
        Set((MinifyFilter, Trilinear));
    }

    public void Bind(TextureSlot slot)
    {
        Rlgl.ActiveTextureSlot((int)slot);
        Rlgl.EnableTexture(Id);
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose()
    {
        Rlgl.UnloadTexture(Id);
        CardMemory.Texture(-bytes);
        // So that a second call takes nothing more off the count.
        bytes = 0;
    }

    private void Select()
    {
        Rlgl.ActiveTextureSlot((int)TextureSlot.Scratch);
        Rlgl.EnableTexture(Id);
    }

    private void Set(params ReadOnlySpan<(int Name, int Value)> parameters)
    {
        Select();
        foreach (var (name, value) in parameters)
            Gl.TextureParameter(Gl.Texture2D, name, value);
        Rlgl.ActiveTextureSlot(0);
    }
}
