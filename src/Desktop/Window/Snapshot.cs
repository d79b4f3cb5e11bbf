/*
 * Copies the drawn frame out of OpenGL and can export it as an image file. OfWindow puts the rows
 * in top-down order and makes each pixel opaque, and the indexer and SavePng rely on that order.
 */
using Raylib_cs;

namespace Girder.Desktop;

/// <summary>The pixels of a drawn frame, as packed colours in rows from the top.</summary>
public sealed unsafe record Snapshot(int Width, int Height, uint[] Pixels)
{
    private const uint Opaque = 0xFF000000;

    public Colour this[int x, int y] => Colour.Unpack(Pixels[y * Width + x]);

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // The image only borrows the array, so it stays pinned until the export is over.
        fixed (uint* first = Pixels)
        {
            var image = new Raylib_cs.Image
            {
                Data = first,
                Width = Width,
                Height = Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            if (!Raylib.ExportImage(image, path))
                throw new IOException($"Could not write {path}.");
        }
    }

    internal static Snapshot OfWindow(int width, int height)
    {
        uint[] bottomUp = new uint[width * height];
        fixed (uint* first = bottomUp)
            Gl.ReadPixels(0, 0, width, height, Gl.Rgba, Gl.UnsignedByte, first);
        uint[] pixels = new uint[bottomUp.Length];
        // OpenGL gives the bottom row first, so rows swap ends while columns stay: at width 3 and
        // height 2, pixel 0 comes from index 3.
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = bottomUp[(height - 1 - i / width) * width + i % width] | Opaque;
        return new(width, height, pixels);
    }
}
