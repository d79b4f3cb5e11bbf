namespace Girder.Content;

/// <summary>Everything between the places, as pieces of work that can be done side by side.</summary>
internal static class Landscape
{
    /// <summary>
    /// How far round a gate the ground is kept open. A rig that misses a gate's turn, or swings wide into it, runs on
    /// over the ground beside the gate and along its fence, where trees a rig's length apart caught its trailer folded
    /// between two trunks.
    /// </summary>
    private const float GateRunOff = 45;

    /// <summary>
    /// A rig that turns out of a gate too tightly runs on over the grass between the yard's fence and the road it meant
    /// to take. Trees there, this far from the turn and this near the fence, stopped it before its driver had found the
    /// road again.
    /// </summary>
    private const float YardStripRunOff = 75;

    private const float YardStrip = 25;

    private static readonly Junction[] Gates = [.. RoadPlan.AllJunctions.Where(junction => junction.IsDeadEnd)];

    /// <summary>Each draws in world coordinates.</summary>
    public static IEnumerable<Action<Scenery>> Pieces()
    {
        yield return RoadSigns.Draw;
        yield return Backdrop.Draw;

        yield return PadSurfaces.Draw;
        yield return Ripples.Draw;
        yield return Farmland.Draw;
        yield return Farm.Draw;
        yield return Beacons.Draw;
        yield return Boats.Draw;
        yield return Billboards.Draw;
        yield return DrawRoads;
        yield return DrawRoadsides;
        var levels = TerrainLevel.Build();
        foreach (var chunk in Chunk.All)
            yield return scenery => DrawChunk(scenery, chunk, levels);
    }

    /// <summary>
    /// Where nothing tall or solid may grow: before junctions and their signs, round gates, beside bridges and on the
    /// way in to the runway.
    /// </summary>
    public static bool IsKeptOpen(Vector3 point) =>
        IsInJunction(point, margin: Ground.RoadDistance(point) < 18 ? 44 : 6)
        || Junction.AnyWithin(Gates, point, GateRunOff)
        || (Ground.PadDistance(point) < YardStrip && Junction.AnyWithin(RoadPlan.GateTurns, point, YardStripRunOff))
        || Beacons.StandsNear(point)
        || Billboards.StandsNear(point)
        || Pads.Bridges.Any(deck => deck.DistanceTo(point) < 10)
        || (Abs(point.Z - Pads.Airfield.Centre.Z) < 50 && point.X is > -520 and < 110);

    public static bool IsInJunction(Vector3 point, float margin = 0) =>
        Junction.AnyWithin(RoadPlan.AllJunctions, point, Junction.Reach + margin);

    private static void DrawRoads(Scenery scenery)
    {
        foreach (var road in RoadPlan.Roads)
            RoadSurface.Draw(scenery, road);
        foreach (var junction in RoadPlan.AllJunctions.Where(junction => !junction.IsDeadEnd))
            JunctionSurface.Draw(scenery, junction);
        foreach (var gate in RoadPlan.AllJunctions.Where(junction => junction.IsDeadEnd))
            JunctionSurface.DrawDeadEnd(scenery, gate);
    }

    private static void DrawRoadsides(Scenery scenery)
    {
        foreach (var road in RoadPlan.Roads)
            Roadside.Draw(scenery, road);
        ArchBridge.Draw(scenery, Pads.Bridges[0], Finishes.Azure);
        ArchBridge.Draw(scenery, Pads.Bridges[1], Finishes.Trim);
    }

    private static void DrawChunk(Scenery scenery, Chunk chunk, TerrainLevel[] levels)
    {
        using var _ = scenery.InChunkOf(chunk.Centre);
        var variety = new Variety(chunk.Row * Chunk.PerSide + chunk.Column);
        TerrainFacets.Draw(scenery, chunk, levels);
        Woods.Draw(scenery, chunk, variety);
        Undergrowth.Draw(scenery, chunk, variety);
        Flocks.Draw(scenery, chunk, variety);
    }
}
