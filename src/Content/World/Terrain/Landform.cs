namespace Girder.Content;

/// <summary>Shapes the ground: hills and mountains that grow away from the roads, cut by water, pads and the roads themselves.</summary>
internal sealed class Landform
{
    private const float FineSpacing = 2;
    private const float ShoreSpacing = 8;
    private const float CoarseSpacing = 16;

    /// <summary>The ground is as high as a road up to this far from its middle.</summary>
    private const float Verge = 8;

    /// <summary>Where cuttings and embankments have run out into the land.</summary>
    private const float Earthworks = 24;

    private readonly HeightGrid valleyFloor = Grid(CoarseSpacing);

    public Landform()
    {
        Vector3[] anchors = [.. Anchors()];
        Fill(ShoreDistances, (x, z) => Waters.ShoreDistance(Flat(ShoreDistances.Point(x, z))));
        Fill(valleyFloor, (x, z) => Spread(anchors, x, z));
        Fill(RoadDistances, (_, _) => Earthworks);
        // Only the shaping asks how high the nearest road is, so the grid of it goes once the heights are filled.
        var roadHeights = Grid(FineSpacing);
        foreach (var road in RoadPlan.Roads)
            Survey(road.Line, roadHeights);
        Fill(Heights, (x, z) => Shape(x, z, roadHeights));
    }

    public HeightGrid Heights { get; } = Grid(FineSpacing);
    public HeightGrid RoadDistances { get; } = Grid(FineSpacing);
    public HeightGrid ShoreDistances { get; } = Grid(ShoreSpacing);
    public HeightGrid Remoteness { get; } = Grid(CoarseSpacing);

    private static HeightGrid Grid(float spacing) =>
        new(new(-Ground.Extent), spacing, (int)(2 * Ground.Extent / spacing) + 1);

    private static void Fill(HeightGrid grid, Func<int, int, float> value) =>
        Parallel.For(
            0,
            grid.Points,
            z =>
            {
                for (int x = 0; x < grid.Points; x++)
                    grid[x, z] = value(x, z);
            }
        );

    /// <summary>Points whose height is given, on the roads and over the pads.</summary>
    private static IEnumerable<Vector3> Anchors()
    {
        const float Step = 16;
        foreach (var road in RoadPlan.Roads)
            for (float along = 0; along < road.Line.Length; along += Step)
                yield return road.Line.At(along);
        foreach (var pad in Pads.All)
            for (float x = -pad.Size.X / 2; x <= pad.Size.X / 2; x += 2 * Step)
            for (float z = -pad.Size.Y / 2; z <= pad.Size.Y / 2; z += 2 * Step)
                yield return pad.At(x, z).Position;
    }

    /// <summary>A surface that passes close to every anchor. Also notes how remote the grid point is.</summary>
    private float Spread(Vector3[] anchors, int x, int z)
    {
        var point = valleyFloor.Point(x, z);
        float sum = 0,
            weights = 0,
            least = float.MaxValue;
        foreach (var anchor in anchors)
        {
            float east = anchor.X - point.X,
                north = anchor.Z - point.Z;
            float squared = east * east + north * north;
            float weight = 1 / ((squared + 100) * (squared + 100));
            (sum, weights) = (sum + anchor.Y * weight, weights + weight);
            least = squared < least ? squared : least;
        }
        Remoteness[x, z] = Max(0, Min(Sqrt(least), Ground.PadDistance(point)));
        return sum / weights;
    }

    /// <summary>Notes at each grid point near a road how far away and how high the road is.</summary>
    private void Survey(CentreLine line, HeightGrid roadHeights)
    {
        const int Cells = (int)(Earthworks / FineSpacing) + 1;
        for (int i = 1; i < line.Points.Count; i++)
        {
            var (from, to) = (line.Points[i - 1], line.Points[i]);
            if (Pads.Bridges.Any(deck => deck.DistanceTo(from) < Verge - 4))
                continue;
            var run = Flat(to - from);
            int column = (int)((from.X + Ground.Extent) / FineSpacing),
                row = (int)((from.Z + Ground.Extent) / FineSpacing);
            for (int z = row - Cells; z <= row + Cells + 1; z++)
            for (int x = column - Cells; x <= column + Cells + 1; x++)
            {
                var offset = Flat(RoadDistances.Point(x, z) - from);
                float share = Vector3.Dot(offset, run) / run.LengthSquared();
                float distance = (offset - run * Clamp01(share)).Length();
                if (distance < RoadDistances[x, z])
                    (RoadDistances[x, z], roadHeights[x, z]) = (distance, Mix(from.Y, to.Y, share));
            }
        }
    }

    private float Shape(int x, int z, HeightGrid roadHeights)
    {
        var point = Heights.Point(x, z);
        float shore = ShoreDistances.HeightAt(point.X, point.Z);
        float remoteness = Remoteness.HeightAt(point.X, point.Z);
        float height = valleyFloor.HeightAt(point.X, point.Z) + Relief.At(point.X, point.Z, remoteness);
        height = Relief.Shore(point.X, point.Z, height, shore);

        // Earthworks are steeper by the water, so that they do not fill it in.
        float inland = Smooth(10, 40, shore);
        if (remoteness < Earthworks + CoarseSpacing)
            foreach (var pad in Pads.All)
                height = Mix(pad.Centre.Y, height, Smooth(0, Mix(pad.Bank, Earthworks, inland), pad.DistanceTo(point)));
        float roadside = Mix(
            roadHeights[x, z],
            height,
            Smooth(Verge, Mix(18, Earthworks, inland), RoadDistances[x, z])
        );
        return remoteness < CoarseSpacing ? OnPads(point, roadside) : roadside;
    }

    private static float OnPads(Vector3 point, float height)
    {
        var pad = Ground.NearestPad(point);
        return pad.DistanceTo(point) <= 0 ? pad.Centre.Y : height;
    }
}
