using static Girder.Content.BakedPicture;

namespace Girder.Content;

/// <summary>Works out the pools of light under the world's lamps.</summary>
internal static class LampBake
{
    private const float Brightness = 0.68f;

    public static uint[] Pixels(IEnumerable<SceneryLamp> lamps)
    {
        uint[] pixels = new uint[Side * Side];
        foreach (var (head, reach, colour) in lamps)
        foreach (var (index, spot) in Around(head, reach))
        {
            var before = Colour.Unpack(pixels[index]);
            var added = colour.Rgb * Brightness * Smooth(reach, -reach * 0.2f, Vector3.Distance(spot, head));
            var together = Vector3.SquareRoot(before.Rgb * before.Rgb + added * added);
            // Scaled down whole where pools overlap, so that they keep their colour.
            together /= Max(1, Max(together.X, Max(together.Y, together.Z)));
            pixels[index] = Colour.From(together, Max(before.A, head.Y / Top)).Packed;
        }
        return pixels;
    }
}
