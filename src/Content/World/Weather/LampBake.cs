using static Girder.Content.BakedPicture;

namespace Girder.Content;

/// <summary>Works out the pools of light under the world's lamps.</summary>
internal static class LampBake
{
    private const float Brightness = 1.6f;

    public static uint[] Pixels(IEnumerable<SceneryLamp> lamps)
    {
        uint[] pixels = new uint[Side * Side];
        foreach (var (head, reach, colour) in lamps)
        {
            // A lamp lights the ground as the fifth power of its height over the distance: a mast throws a broad
            // pool, a light at the edge of a runway only a spot. As the cube, the pools of a yard's masts ran into
            // one another and lit a wide apron as one even sheet.
            float height = Max(head.Y - Ground.HeightAt(head.X, head.Z), 0) + 1;
            foreach (var (index, spot) in Around(head, reach))
            {
                var before = Colour.Unpack(pixels[index]);
                float across = Vector3.Distance(spot, head),
                    slant = height / MathF.Sqrt(across * across + height * height);
                var added = colour.Rgb * Brightness * Smooth(reach, reach * 0.3f, across) * MathF.Pow(slant, 5);
                var together = Vector3.SquareRoot(before.Rgb * before.Rgb + added * added);
                // Scaled down whole where pools overlap, so that they keep their colour.
                together /= Max(1, Max(together.X, Max(together.Y, together.Z)));
                pixels[index] = Colour.From(together, Max(before.A, head.Y / Top)).Packed;
            }
        }
        return pixels;
    }
}
