namespace Girder.Content;

/// <summary>The world from above, north at the top, for the minimap and the level maps.</summary>
public static class WorldMap
{
    private const int Pixels = 1408;
    private const float MetresPerPixel = 2 * Ground.Extent / Pixels;

    /// <summary>The part of the world that the picture covers; heights mean nothing.</summary>
    public static Bounds Area => Bounds.Around(default, V(2 * Ground.Extent, 0, 2 * Ground.Extent));

    public static PixelPicture Picture { get; } = new(Pixels, Pixels, Draw);

    private static uint[] Draw()
    {
        var pixels = new uint[Pixels * Pixels];
        Parallel.For(
            0,
            Pixels,
            row =>
            {
                for (int column = 0; column < Pixels; column++)
                {
                    var point = V(
                        Area.Min.X + (column + 0.5f) * MetresPerPixel,
                        0,
                        Area.Max.Z - (row + 0.5f) * MetresPerPixel
                    );
                    pixels[row * Pixels + column] = ColourAt(Ground.Under(point)).Packed;
                }
            }
        );
        return pixels;
    }

    private static Colour ColourAt(Vector3 point)
    {
        float facingSun = point.Y - Ground.HeightAt(point.X + 2, point.Z - 2);
        var pad = Ground.NearestPad(point);
        bool isPaved = pad.Surface != Surface.Grass && pad.DistanceTo(point) < 0;
        var land =
            (isPaved ? GroundColours.Of(pad.Surface, point) : GroundColours.Land(point, Ground.SlopeAt(point)))
            * (0.9f + Math.Clamp(facingSun * 0.08f, -0.2f, 0.1f));
        var colour = Mix(land, GroundColours.Water(0.6f - point.Y * 0.5f), Smooth(0.15f, -0.15f, point.Y));
        float fromRoad = Ground.RoadDistance(point);
        foreach (var deck in Pads.Bridges)
            if (deck.DistanceTo(point) < 8)
                fromRoad = Abs(point.Z - deck.Centre.Z);
        colour = Mix(colour, 0x3D4452, Smooth(7, 6, fromRoad));
        return Mix(colour, 0xF4F1E6, Smooth(5.2f, 4.2f, fromRoad));
    }
}
