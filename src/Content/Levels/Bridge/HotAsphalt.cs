namespace Girder.Content;

/// <summary>Haul asphalt through the town's traffic as the weather turns, and lay it on the west bank.</summary>
internal sealed class HotAsphalt() : BridgeLevel(15, "Hot asphalt")
{
    private const float StripWidth = 4.5f;

    private static readonly Pose LayingPlace = BridgePlan.At(-75, 0, Yard.East);

    internal override Postcard Postcard =>
        Hauling.Postcard(Town.HighStreet, FillingType.AshphaltChk) with
        {
            Weather = weather.rain,
            Bearing = -30,
        };

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            VehicleType.TruckDumper,
            at: Quarry.AsphaltChute.Offset(V(0, 0, -30)),
            minutes: 7,
            "The town's end of the bridge needs its surface, and rain is on the way. Fill up with hot asphalt and get it through the traffic to the west bank before it cools."
        );
        level.Weather(weather.rain, from: Quarry.Gate);
        level.Site.Stand(
            Barriers.Blocks(11, Palette.Girder),
            BridgePlan.OnRoad(BridgePlan.HalfSpan + 0.7f, 0, Yard.East)
        );
        level.Site.Stand(Onlookers.Worker(1, Stance.Digging), LayingPlace.Offset(V(-4.6f, 0, 2), yaw: 100));
        level.Site.Stand(Onlookers.Worker(6, Stance.Waving), LayingPlace.Offset(V(4.8f, 0, 9), yaw: 200));

        level
            .Bay(Dumper.Under(Quarry.AsphaltChute), BaySize.Truck, "Stop under the asphalt chute")
            .Fills(FillingType.AshphaltChk)
            .Then(level.Bay(LayingPlace, BaySize.Truck, "Haul it through town to the west bank"))
            .Advising("The new bridge is not open yet. Go round by the highway and in through the town.")
            .Dumps(FillingType.AshphaltChk, Hauling.Strip(StripWidth));
    }

    internal override void AddToSite(SceneObject site, int playing)
    {
        if (playing == Index + 1)
            site.Lay("Asphalt", Hauling.Strip(StripWidth), LayingPlace.Offset(Hauling.Tail));
    }
}
