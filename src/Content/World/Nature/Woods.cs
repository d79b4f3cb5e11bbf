namespace Girder.Content;

/// <summary>Where trees grow: pine forest towards the mountains, and copses and lone trees in the lowland.</summary>
internal static class Woods
{
    private const float Spacing = 8;
    private const float TreeLine = 72;

    /// <summary>Further than this from a mountain road, or so much higher up, a tree stands clear of it.</summary>
    private const float CrownReach = 20;

    private const float CrownRise = 1;

    /// <summary>The centre lines of the roads over the pass.</summary>
    private static readonly Lazy<Vector3[][]> Passes = new(() =>
        [.. RoadPlan.Roads.Where(road => road.Kind == RoadKind.Pass).Select(road => road.Line.Points.ToArray())]
    );

    public static void Draw(Scenery scenery, Chunk chunk, Variety variety)
    {
        for (float x = 0; x < Chunk.Size; x += Spacing)
        for (float z = 0; z < Chunk.Size; z += Spacing)
        {
            var foot = Ground.Under(
                chunk.Corner
                    + V(x + variety.Between(0.6f, Spacing - 0.6f), 0, z + variety.Between(0.6f, Spacing - 0.6f))
            );
            if (variety.Chance(LoneTrees(foot) + 0.8f * Density(foot)) && HasRoom(foot) && !CrownsAPass(foot))
                Choose(foot, variety).Plant(scenery, foot, variety.Between(0.85f, 1.5f));
        }
    }

    /// <summary>From 0 in open meadow to 1 in thick forest.</summary>
    public static float Density(Vector3 point)
    {
        float patches =
            Noise.Rolling(point.X / 88 + 5, point.Z / 88) * 0.75f + Noise.Rolling(point.X / 30, point.Z / 30) * 0.25f;
        return Smooth(0.5f, 0.64f, patches + Upland(point) * 0.13f) * Smooth(TreeLine, TreeLine - 24, point.Y);
    }

    /// <summary>Whether something solid can stand there without being in anyone's way.</summary>
    public static bool HasRoom(Vector3 foot, float fromRoad = 12) =>
        foot.Y is > 1.9f and < TreeLine
        && Ground.RoadDistance(foot) > fromRoad
        && Ground.PadDistance(foot) > 6
        && Ground.SlopeAt(foot) < 0.8f
        && Farmland.At(foot, margin: 4) == null
        && !Landscape.IsKeptOpen(foot);

    /// <summary>
    /// Whether a tree here would stand beside a mountain road or on the slope below it, near enough for its crown to
    /// rise beside the cameras that follow vehicles up and down the bends and fill the side of their pictures. Kept
    /// clear, that side leaves them the view down the valley; the slope above still walls the road in.
    /// </summary>
    private static bool CrownsAPass(Vector3 foot)
    {
        if (Ground.RoadDistance(foot) > CrownReach)
            return false;
        foreach (var line in Passes.Value)
        foreach (var point in line)
            if (foot.Y - point.Y < CrownRise && Flat(point - foot).LengthSquared() < CrownReach * CrownReach)
                return true;
        return false;
    }

    /// <summary>The chance of a tree outside the woods, best by roads and water where it hides no place.</summary>
    private static float LoneTrees(Vector3 point) =>
        (Ground.RoadDistance(point) < 22 || Ground.ShoreDistance(point) < 22) && Ground.PadDistance(point) > 40
            ? 0.22f
            : 0.04f;

    private static float Upland(Vector3 point) =>
        Max(Smooth(180, 300, point.Z), Smooth(430, 540, Abs(point.X)) * Smooth(-420, -300, point.Z));

    private static Tree Choose(Vector3 foot, Variety variety)
    {
        if (GroundColours.Snow(foot + V(0, 4, 0)) > 0.5f)
            return Trees.SnowyPine;
        if (
            Noise.Rolling(foot.X / 60, foot.Z / 60 + 3)
                + Upland(foot) * 0.4f
                + foot.Y / 90
                + Ground.Remoteness(foot) / 250
            > variety.Between(0.4f, 1.05f)
        )
            return variety.Pick<Tree>(Trees.Pines);
        return variety.Chance(0.17f) ? variety.Pick<Tree>(Trees.Autumn)
            : variety.Chance(0.12f) ? Trees.Poplar
            : variety.Pick<Tree>(Trees.Leafy);
    }
}
