/*
 * Paints a grey-scale picture of cracks, pixel by pixel, from the distances to points scattered
 * one to a cell, and offers it as a material.
 */
namespace Girder.Content;

/// <summary>The net of cracks on a stone that is about to burst.</summary>
internal static class Cracks
{
    private const int Pixels = 128;
    private const int Cells = 3;
    private const float Width = 0.07f;

    private static readonly PixelPicture Picture = new(
        Pixels,
        Pixels,
        () => [.. Enumerable.Range(0, Pixels * Pixels).Select(PixelAt)]
    );

    public static Material Material => new() { Picture = Picture, PictureSize = new(2.6f) };

    /// <summary>A crack runs wherever two scattered points are about equally near.</summary>
    private static uint PixelAt(int index)
    {
        var at = new Vector2(index % Pixels, index / Pixels) * Cells / Pixels;
        var (nearest, second) = (float.MaxValue, float.MaxValue);
        for (int x = (int)at.X - 1; x <= (int)at.X + 1; x++)
        for (int y = (int)at.Y - 1; y <= (int)at.Y + 1; y++)
        {
            // The hash takes the wrapped cell but the distance the unwrapped one, so cells past an
            // edge repeat those opposite and the picture tiles without a seam.
            var (column, row) = (Wrap(x, Cells), Wrap(y, Cells));
            float distance = Vector2.Distance(at, new(x + Noise.Hash(column, row), y + Noise.Hash(row + 9, column)));
            (nearest, second) = (Min(nearest, distance), Min(second, Max(nearest, distance)));
        }
        // Gaps up to 0.035 of a cell give the darkest grey, 0.2; from 0.105 the stone is white.
        return (Colour.White * Mix(0.2f, 1, Smooth(Width / 2, Width * 1.5f, second - nearest))).Packed;
    }
}
