namespace Girder.Content;

/// <summary>A point on the edge of the asphalt, and the level direction away from the road.</summary>
internal readonly record struct Brink(Vector3 Point, Vector3 Outwards)
{
    public Vector3 At(float outwards, float up) => Point + Outwards * outwards + V(0, up, 0);
}

/// <summary>What roads and junctions share: their paints and their edges.</summary>
internal static class Paving
{
    /// <summary>The asphalt is drawn this far above the ground that wheels roll on, and its markings a little higher.</summary>
    public const float Lift = 0.012f;
    public const float PaintLift = 0.028f;
    public const float KerbHeight = 0.12f;
    private const float PavementWidth = 3.2f;

    public static readonly Paint White = 0xF1EFE6;
    public static readonly Paint Yellow = 0xF7D458;

    /// <summary>The builder for what lies flat on a road near the camera.</summary>
    public static MeshBuilder RoadLevel(Scenery scenery) => scenery.Version(Detail.Ordinary.Shadowless());

    public static bool IsInTown(Vector3 point) => Pads.Town.DistanceTo(point) < 0;

    /// <summary>Patchy asphalt, with a dusting of snow at the top of the pass.</summary>
    public static Colour Weathered(Vector3 point, Colour colour) =>
        Mix(
            colour * (0.96f + 0.08f * Noise.Rolling(point.X / 7, point.Z / 7)),
            0xC4CCDA,
            Smooth(52, 60, point.Y) * 0.22f
        );

    /// <summary>A piece of edge: a kerb and pavement in town, elsewhere a white line and a gravel shoulder.</summary>
    public static void Edge(Scenery scenery, Brink from, Brink to)
    {
        var mesh = RoadLevel(scenery);
        var middle = (from.Point + to.Point) / 2;
        float shade = 0.975f + 0.05f * Noise.Hash(middle.X, middle.Z);
        if (IsInTown(middle))
        {
            Pavement(scenery, from, to, shade);
            return;
        }
        Band(mesh, White, from, to, -0.42f, -0.24f, PaintLift);
        if (Pads.All.Concat(Pads.Bridges).Any(pad => pad.Surface == Surface.Asphalt && pad.DistanceTo(middle) < 0))
            return;
        Shoulder(mesh, from, to, shade);
    }

    /// <summary>The gravel that the asphalt's edge gives way to, outside the country's roads.</summary>
    public static void Shoulder(MeshBuilder mesh, Brink from, Brink to, float shade)
    {
        var gravel = Mix((Colour)0xC2B08C, 0xDDE3EE, GroundColours.Snow((from.Point + to.Point) / 2)) * shade;
        mesh.Floor(gravel, from.At(0, Lift), to.At(0, Lift), to.At(0.9f, 0.005f), from.At(0.9f, 0.005f));
    }

    private static void Pavement(Scenery scenery, Brink from, Brink to, float shade)
    {
        var mesh = RoadLevel(scenery);
        mesh.Face(
            0xB9B6AE,
            from.At(1, 0),
            from.At(0, -0.05f),
            to.At(0, -0.05f),
            to.At(0, KerbHeight),
            from.At(0, KerbHeight)
        );
        Band(mesh, 0xE2DED4, from, to, 0, 0.3f, KerbHeight);
        Band(mesh, (Colour)0xC4BEB2 * shade, from, to, 0.3f, PavementWidth, KerbHeight);
        mesh.Floor(
            0xA9A498,
            from.At(PavementWidth, KerbHeight),
            to.At(PavementWidth, KerbHeight),
            to.At(PavementWidth + 0.15f, -0.05f),
            from.At(PavementWidth + 0.15f, -0.05f)
        );
        const float Depth = 0.6f,
            Middle = KerbHeight - Depth / 2;
        scenery.SolidBeam(
            from.At(PavementWidth / 2, Middle),
            to.At(PavementWidth / 2, Middle),
            PavementWidth,
            Depth,
            ObjectLayer.Ground
        );
    }

    private static void Band(MeshBuilder mesh, Paint paint, Brink from, Brink to, float inner, float outer, float up) =>
        mesh.Floor(paint, from.At(inner, up), to.At(inner, up), to.At(outer, up), from.At(outer, up));
}
