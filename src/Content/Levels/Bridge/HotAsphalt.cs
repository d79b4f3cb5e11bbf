/*
 * Builds the level in which asphalt is hauled from the quarry to a gap of one lane in the west
 * bank's road. Build sets up the roadworks and then chains the stages: filling under the chute,
 * driving to LayingPlace, dumping the strip and a closing view. The gap's two ends and its pose
 * Gap fix where the road is left open, where the truck stops and where the workers, cones and
 * roller stand. AddToSite paves the finished road for the level that follows.
 */
using static Girder.Content.BridgePlan;

namespace Girder.Content;

/// <summary>Haul asphalt through the town's traffic as the weather turns, and close the last gap in the west bank's road.</summary>
internal sealed class HotAsphalt() : BridgeLevel(15, "Hot asphalt")
{
    private const float GapFrom = -80;
    private const float GapTo = -64;

    /// <summary>
    /// Middle of the gap: (-80 - 64) / 2 = -72 along the road and half a lane to the side.
    /// LayingPlace is worked out from it, so it has to come first.
    /// </summary>
    private static readonly Pose Gap = At((GapFrom + GapTo) / 2, -BridgeRoad.LaneWidth / 2, Yard.East);
    /// <summary>
    /// Taking Hauling.Tail away puts the truck's tail, not its origin, half a strip's length behind
    /// the middle of the gap, where the strip begins.
    /// </summary>
    private static readonly Pose LayingPlace = Gap.Offset(V(0, 0, -Hauling.StripLength / 2) - Hauling.Tail);

    internal override Postcard Postcard =>
        Hauling.Postcard(Town.HighStreet, FillingType.AshphaltChk) with
        {
            Light = HaulLight.Rain,
            Bearing = -30,
        };

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            VehicleType.TruckDumper,
            at: Quarry.AsphaltChute.Offset(V(0, 0, -30)),
            minutes: 7,
            "The paving gang has run out one lane short, and rain is on the way. Fill up with hot asphalt and get it through the traffic to the west bank before it cools."
        );
        level.Site.Stand(Barriers.Blocks(11, Palette.Girder), OnRoad(HalfSpan + 0.7f, 0, Yard.East));
        AddRoadworks(level.Site);

        level
            .Bay(Dumper.Under(Quarry.AsphaltChute), BaySize.Truck, "Stop under the asphalt chute")
            .Fills(FillingType.AshphaltChk)
            .Then(level.Bay(LayingPlace, BaySize.Truck, "Haul it through town to the west bank"))
            .Advising("The new bridge is not open yet. Go round by the highway and in through the town.")
            .Dumps(FillingType.AshphaltChk, Hauling.Strip(BridgeRoad.LaneWidth))
            .Then(level.Stage("The gap is closed"))
            .Showing(level.Shot("Road view", Gap.PointToWorld(V(9, 7, -19)), Gap.PointToWorld(V(0, 2, 14))));
    }

    /// <summary>It sets out dry from the quarry; the rain that its card shows comes on at the gate.</summary>
    internal override void Light(LevelBuilder level) => level.Weather(Postcard.Light!.Weather, from: Quarry.Gate);

    internal override void AddToSite(SceneObject site, int playing)
    {
        // The level after this one gets the road in one piece. While this level is played,
        // AddRoadworks paves it with the gap, and OpeningNight paves BridgeRoad.Whole for itself.
        if (playing == Index + 1)
            site.Pave(BridgeRoad.Between(BridgeRoad.WestEnd, -HalfSpan));
    }

    private static void AddRoadworks(SceneObject site)
    {
        // Both lanes are paved up to the gap and again beyond it, with just the north lane between
        // them, so the three pieces have to meet at GapFrom and GapTo.
        site.Pave(BridgeRoad.Between(BridgeRoad.WestEnd, GapFrom));
        site.Pave(BridgeRoad.NorthLane(GapFrom, GapTo));
        site.Pave(BridgeRoad.Between(GapTo, -HalfSpan));
        site.Lay("Bare base", MeshCache.Of(DrawBareBase), Gap).Get<MeshView>().CastsShadow = false;
        foreach (float along in Forms.Row(5, 4))
            site.Stand(Barriers.Cone, Gap.Offset(V(3.4f, 0, along)));
        site.Stand(Onlookers.Worker(1, Stance.Digging), Gap.Offset(V(-4.4f, 0, -5), yaw: 100));
        site.Stand(Onlookers.Worker(4, Stance.Digging), Gap.Offset(V(-4.8f, 0, 3), yaw: 80));
        site.Stand(Onlookers.Worker(6, Stance.Waving), Gap.Offset(V(4.4f, 0, 11), yaw: 200));

        var roller = site.AddChild("Waiting roller").At(Gap.Offset(V(-10, 0, -2)));
        // The constructor builds the roller on the object it is given, so its result is not kept.
        // The box below is centred at 1.5 and is 3 high, which makes it reach from the ground to
        // 3.
        _ = new RollerModel(roller);
        new SolidBox(new(V(0, 1.5f, 0)), V(2.4f, 3, 5.6f), ObjectLayer.Scenery).AddTo(roller);
    }

    /// <summary>
    /// Patches 2 long cover the 16 of the gap, each in a slightly different tone. They lie 0.02
    /// above the gap's own level so that they do not flicker against the ground.
    /// </summary>
    private static void DrawBareBase(MeshBuilder mesh)
    {
        foreach (float z in Forms.Across(GapTo - GapFrom, 2))
            mesh.Patch(RoadBase.Dry * (0.9f + 0.1f * Noise.Hash(z, 1)), V(0, 0.02f, z), BridgeRoad.LaneWidth, 2);
    }
}
