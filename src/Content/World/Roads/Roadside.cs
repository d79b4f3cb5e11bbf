namespace Girder.Content;

/// <summary>Lines a road with guard rails, fences and lamps.</summary>
internal static class Roadside
{
    private const float Step = 4;
    private const float RailOffset = 5.7f;
    private const float FenceOffset = 8.2f;
    private const float LampOffset = 6.9f;

    /// <summary>
    /// Out of town a lamp stands just behind the line of the fences, so that the verge in front of the fence is clear: in
    /// the middle of it, every truck that drifted off the road's edge ran into the first lamp it came to.
    /// </summary>
    private const float CountryLampOffset = FenceOffset + 0.55f;
    private const float DangerousDrop = 1.8f;

    /// <summary>
    /// A yard has a fence of its own. A road's fence within this of it only pens a truck that cut the corner out of the
    /// yard's gate into the strip between the two, where it met the trees and the lamps.
    /// </summary>
    private const float YardMargin = 25;

    /// <summary>
    /// Across from a gate a truck that pulls out too fast runs on into the field before it turns, and a fence that began
    /// just past the junction penned it there, behind the fence and away from the road: none stands this near a gate's
    /// turn.
    /// </summary>
    private const float GateRunOff = 85;

    /// <summary>Where a fence gives way to a junction: the steps it bends away by, and metres out a step.</summary>
    private const int SplaySteps = 3;
    private const float SplayOut = 2;

    /// <summary>Steps by which a rail begins before a drop and outlasts it.</summary>
    private const int RailLead = 3;

    /// <summary>
    /// How far from a bridge its approach is railed: far enough that a truck that runs off the road at speed on its
    /// way onto the bridge meets the rail and not the river bank beside the bridge.
    /// </summary>
    private const float BridgeApproach = 36;

    public static void Draw(Scenery scenery, Road road)
    {
        var line = road.Line;
        var (start, end) = RoadSurface.Stretch(road);
        float[] stations = [.. Enumerable.Range(0, (int)((end - start) / Step) + 1).Select(i => start + i * Step)];
        foreach (int side in Sides.Both)
        {
            bool[] drops = [.. stations.Select(along => HasDrop(line, along, side))];
            bool[] railed =
            [
                .. stations.Select(
                    (along, i) =>
                        IsFree(line.At(along, side * RailOffset))
                        && drops[Math.Max(0, i - RailLead)..Math.Min(drops.Length, i + RailLead + 1)].Contains(true)
                ),
            ];
            bool[] fenced =
            [
                .. stations.Select(
                    (along, i) =>
                        !railed[i]
                        && IsPasture(line.At(along, side * FenceOffset), side)
                        && !IsOpen(line.At(along, side * FenceOffset))
                ),
            ];
            var railEnds = new HashSet<int>();
            Runs(
                railed,
                (i, isFirst, isLast) =>
                {
                    RoadFurniture.GuardRail(scenery, At(i, RailOffset), At(i + 1, RailOffset), side, isFirst, isLast);
                    if (isFirst)
                        railEnds.Add(i);
                    if (isLast)
                        railEnds.Add(i + 1);
                }
            );
            Runs(
                fenced,
                (i, isFirst, isLast) =>
                {
                    if (isFirst && i > 0 && IsOpen(At(i - 1, FenceOffset)))
                        Splay(i, -1);
                    // Where a rail takes over from a fence, one station on and nearer the road, the fence's last length
                    // turns in and runs on to the rail's end. Between the fence's end and the rail's lay a gap of the
                    // verge narrower than a truck, and one that ran along the fence met the rail's end with its corner
                    // and stood wedged there, the fence at its side and the rail's end before it.
                    bool joinsBefore = isFirst && railEnds.Contains(i - 1);
                    bool joinsAfter = isLast && railEnds.Contains(i + 2);
                    if (joinsBefore)
                        RoadFurniture.Fence(scenery, Railed(i - 1), Midway(i), isFirst: true, isLast: false);
                    RoadFurniture.Fence(
                        scenery,
                        joinsBefore ? Midway(i) : Fenced(i),
                        joinsAfter ? Midway(i + 1) : Fenced(i + 1),
                        isFirst && !joinsBefore,
                        isLast && !joinsAfter
                    );
                    if (joinsAfter)
                        RoadFurniture.Fence(scenery, Midway(i + 1), Railed(i + 2), isFirst: false, isLast: true);
                    if (isLast && i + 2 < stations.Length && IsOpen(At(i + 2, FenceOffset)))
                        Splay(i + 1, 1);
                }
            );

            Vector3 At(int station, float offset) => line.At(stations[station], side * offset);
            Vector3 Fenced(int station) => Ground.Under(At(station, FenceOffset));
            Vector3 Railed(int station) => Ground.Under(At(station, RailOffset));
            Vector3 Midway(int station) => Ground.Under(At(station, (FenceOffset + RailOffset) / 2));

            // Where a fence gives way to a junction it bends away from the road, so that a truck that has run off
            // there is steered back along it rather than stopped at its end or let in behind it.
            void Splay(int station, int towards)
            {
                // It bends only as far as the fence may stand: not up to a yard, which has a fence of its own.
                int pieces = 0;
                while (pieces < SplaySteps && IsPasture(Bent(pieces + 1), side))
                    pieces++;
                for (int piece = 0; piece < pieces; piece++)
                    RoadFurniture.Fence(
                        scenery,
                        Bent(piece + 1),
                        Bent(piece),
                        isFirst: piece == pieces - 1,
                        isLast: false
                    );

                Vector3 Bent(int steps) =>
                    Ground.Under(
                        line.At(stations[station] + towards * steps * Step, side * (FenceOffset + steps * SplayOut))
                    );
            }

            void Runs(bool[] wanted, Action<int, bool, bool> piece)
            {
                for (int first = 0, last; first < wanted.Length; first = last + 2)
                {
                    for (last = first - 1; last + 1 < wanted.Length && wanted[last + 1]; )
                        last++;
                    for (int i = first; i < last && last - first >= 4; i++)
                        piece(i, i == first, i == last - 1);
                }
            }
        }
        Lamps(scenery, road, start, end);
    }

    /// <summary>Off the pads and bridges, which bring their own furniture.</summary>
    public static bool IsFree(Vector3 point) =>
        Ground.PadDistance(point) > 2 && Pads.Bridges.All(deck => deck.DistanceTo(point) > 0.5f);

    private static readonly Junction[] Crossings = [.. RoadPlan.AllJunctions.Where(junction => !junction.IsDeadEnd)];

    /// <summary>Where a truck that cuts a corner or runs wide may leave the road.</summary>
    private static bool IsByJunction(Vector3 point) => Junction.AnyWithin(Crossings, point, Junction.OpenGround);

    /// <summary>Where a fence would stop or pen a truck that has run off the road at a junction.</summary>
    private static bool IsOpen(Vector3 point) =>
        IsByJunction(point) || Junction.AnyWithin(RoadPlan.GateTurns, point, GateRunOff);

    /// <summary>Where a truck that pulls out of a gate too fast may run off the road.</summary>
    private static bool IsByGate(Vector3 point) => Junction.AnyWithin(RoadPlan.GateTurns, point, Junction.OpenGround);

    private static bool HasDrop(CentreLine line, float along, int side) =>
        line.At(along).Y - Ground.Under(line.At(along, side * 22)).Y > DangerousDrop
        || line.TurnAt(along) * side < -1.5f
        || Pads.Bridges.Any(deck => deck.DistanceTo(line.At(along)) < BridgeApproach);

    private static bool IsPasture(Vector3 point, int side) =>
        Ground.ShoreDistance(point) > 30
        && Ground.PadDistance(point) > YardMargin
        && point.Y < 30
        && (Farmland.At(point, margin: 22) != null || Noise.Rolling(point.X / 110 + side * 7, point.Z / 110) > 0.55f);

    private static void Lamps(Scenery scenery, Road road, float start, float end)
    {
        float spacing = road.Kind == RoadKind.Street ? 25 : 44;
        // Gateways have lights of their own, and need the room.
        (start, end) = (start + 5, end - (road.To.IsDeadEnd ? 24 : 5));
        int gaps = (int)Round((end - start) / spacing);
        for (int i = 0; i <= gaps && end > start; i++)
        {
            int side = i % 2 == 0 ? 1 : -1;
            float along = Mix(start, end, Progress(0, gaps, i));
            var foot = road.Line.PoseAt(along, side * LampOffset).Offset(default, -side * 90);
            if (Paving.IsInTown(foot.Position))
            {
                RoadFurniture.Lamp(scenery, foot);
                continue;
            }
            foot = road.Line.PoseAt(along, side * CountryLampOffset).Offset(default, -side * 90);
            foot = foot with { Position = Ground.Under(foot.Position) };
            // Out of town none stands where a truck that cuts a corner leaves the road: every one there caught one.
            if (IsFree(foot.Position) && !IsByGate(foot.Position) && !IsByJunction(foot.Position))
                RoadFurniture.Lamp(scenery, foot);
        }
    }
}
