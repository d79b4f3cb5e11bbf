namespace Girder.Content;

/// <summary>The world from above, north at the top, for the minimap and the level maps.</summary>
public static class WorldMap
{
    /// <summary>One for each metre.</summary>
    private const int Pixels = (int)(2 * Ground.Extent);

    /// <summary>The land's colour is worked out this many pixels apart, and blended between.</summary>
    private const int LandStep = 4;
    private const float SmallestBuilding = 3;

    private static readonly Colour Building = 0x566074;

    /// <summary>Held while drawing, so that a screen which wants the pixels while they are drawn ahead waits for them.</summary>
    private static readonly Lock Drawing = new();
    private static uint[]? drawnAhead;
    private static bool isTaken;

    /// <summary>The part of the world that the picture covers; heights mean nothing.</summary>
    public static Bounds Area => Bounds.Around(default, V(2 * Ground.Extent, 0, 2 * Ground.Extent));

    /// <summary>Its 8 MiB of pixels are handed over once, and its texture, in half their room, is kept instead.</summary>
    public static PixelPicture Picture { get; } =
        new(Pixels, Pixels, Take) { IsKept = true, Storage = PixelStorage.Narrow };

    /// <summary>Has the pixels ready for when they are first asked for, unless they have been already. Safe on any thread.</summary>
    internal static void DrawAhead()
    {
        lock (Drawing)
            if (!isTaken)
                drawnAhead ??= Draw();
    }

    private static uint[] Take()
    {
        lock (Drawing)
        {
            var pixels = drawnAhead ?? Draw();
            (drawnAhead, isTaken) = (null, true);
            return pixels;
        }
    }

    private static uint[] Draw()
    {
        const int Samples = Pixels / LandStep + 1;
        var land = new Colour[Samples, Samples];
        Parallel.For(
            0,
            Samples * Samples,
            i => land[i % Samples, i / Samples] = Land(PointAt(i % Samples * LandStep, i / Samples * LandStep))
        );

        var pixels = new uint[Pixels * Pixels];
        Parallel.For(
            0,
            Pixels,
            row =>
            {
                for (int column = 0; column < Pixels; column++)
                    pixels[row * Pixels + column] = Covered(Blended(land, column, row), PointAt(column, row)).Packed;
            }
        );
        foreach (var solid in WorldScene.Parts.Solids)
            if (solid.Layer == ObjectLayer.Scenery && Min(solid.Size.X, solid.Size.Z) > SmallestBuilding)
                Footprint(pixels, solid);
        return pixels;
    }

    private static Vector3 PointAt(int column, int row) =>
        Ground.Under(V(Area.Min.X + column + 0.5f, 0, Area.Max.Z - row - 0.5f));

    /// <summary>Shaded by its slope, with fields toned down so that they are not taken for places.</summary>
    private static Colour Land(Vector3 point)
    {
        var colour = GroundColours.Land(point, Ground.SlopeAt(point));
        if (Farmland.At(point, margin: 0) != null)
            colour = Mix(colour, Palette.GrassLight.Colour, 0.65f);
        float facingSun = point.Y - Ground.HeightAt(point.X + 2, point.Z - 2);
        return colour * (0.9f + Math.Clamp(facingSun * 0.08f, -0.2f, 0.1f));
    }

    private static Colour Blended(Colour[,] land, int column, int row)
    {
        var (x, y) = (column / LandStep, row / LandStep);
        var (across, down) = ((float)column / LandStep - x, (float)row / LandStep - y);
        return Mix(Mix(land[x, y], land[x + 1, y], across), Mix(land[x, y + 1], land[x + 1, y + 1], across), down);
    }

    /// <summary>Lays water, pads and roads over the land.</summary>
    private static Colour Covered(Colour colour, Vector3 point)
    {
        if (point.Y < 0.15f)
            colour = Mix(colour, GroundColours.Water(0.6f - point.Y * 0.5f), Smooth(0.15f, -0.15f, point.Y));
        if (Ground.Remoteness(point) > 20)
            return colour;
        if (Ground.NearestPad(point) is var pad && pad.DistanceTo(point) < 0)
            colour =
                pad.Surface == Surface.Grass ? Mix(colour, 0xB4C48C, 0.6f) : GroundColours.Of(pad.Surface, pad.Centre);
        float fromRoad = Ground.RoadDistance(point);
        foreach (var deck in Pads.Bridges)
            if (deck.DistanceTo(point) < 8)
                fromRoad = Abs(point.Z - deck.Centre.Z);
        colour = Mix(colour, 0x3D4452, Smooth(7, 6, fromRoad));
        return Mix(colour, 0xF4F1E6, Smooth(5.2f, 4.2f, fromRoad));
    }

    private static void Footprint(uint[] pixels, SolidBox solid)
    {
        const float Step = 0.5f;
        for (float x = -solid.Size.X / 2; x <= solid.Size.X / 2; x += Step)
        for (float z = -solid.Size.Z / 2; z <= solid.Size.Z / 2; z += Step)
        {
            var point = solid.Pose.PointToWorld(V(x, 0, z));
            if (Max(Abs(point.X), Abs(point.Z)) < Ground.Extent && Ground.RoadDistance(point) > Road.HalfWidth)
                pixels[(int)(Area.Max.Z - point.Z) * Pixels + (int)(point.X - Area.Min.X)] = Building.Packed;
        }
    }
}
