/*
 * Chains two round trips into one line of stages: under the silo to fill, then to a stopping place
 * on the plot to dump. Build, the postcard and AddToSite read the same Runs, so moving a run moves
 * the load, the picture and the finished drive together. Build lays the strips during play, and
 * AddToSite puts them down ready-made for later levels.
 */
namespace Girder.Content;

/// <summary>Lay the drive from the gate to the new building, with two loads of asphalt from the airfield's silo.</summary>
internal sealed class AccessRoad() : CityLevel(16, "Access road")
{
    /// <summary>
    /// Shared by the loads that are dumped and by the finished drive, so that later levels show the
    /// width that was laid here.
    /// </summary>
    private const float StripWidth = 5;

    private static readonly Pose Silo = Pads.Airfield.At(30, 8, Yard.East);

    // The far half comes first, so that the second run starts on bare ground and ends where the first began.
    private static readonly Pose[] Runs =
    [
        Pads.BuildingPlot.At(-44.5f + Hauling.StripLength, 0, Yard.East),
        Pads.BuildingPlot.At(-44.5f, 0, Yard.East),
    ];

    internal override Postcard Postcard => Hauling.Postcard(Runs[0], FillingType.AshphaltChk) with { Bearing = 125 };

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            VehicleType.TruckDumper,
            at: Silo.Offset(V(0, 0, -26)),
            minutes: 8,
            "The new building needs a drive. The airfield's paving gang has asphalt to spare: fetch two loads from their silo and lay them inside the plot's gate."
        );
        level.Objective("Lay the second load between the gate and the first.");
        level.Site.Stand(QuarryPlant.AsphaltSilo, Silo);
        level.Site.Stand(Onlookers.Crew(5), Silo.Offset(V(6.5f, 0, 1)));
        Labourer.AddTo(level.Site.AddChild("Labourer").At(Runs[0].Offset(V(-5.2f, 0, 3), yaw: 100)), Bulk.HotAsphalt);
        Labourer.AddTo(level.Site.AddChild("Labourer").At(Runs[1].Offset(V(-5.2f, 0, 10), yaw: 60)), Bulk.HotAsphalt);

        // DrivesOn follows the first dump alone, since the truck has to leave for the silo again.
        // The second dump is the end of the chain.
        level
            .Bay(Dumper.Under(Silo), BaySize.Truck, "Stop under the asphalt silo")
            .Fills(FillingType.AshphaltChk)
            .Then(level.Bay(Runs[0], BaySize.Truck, "Haul the first load to the plot"))
            .Dumps(FillingType.AshphaltChk, Hauling.Strip(StripWidth))
            .DrivesOn(level)
            .Then(level.Bay(Dumper.Under(Silo), BaySize.Truck, "Go back for the second load"))
            .Advising("Half the drive is down. One more load joins it to the gate.")
            .Fills(FillingType.AshphaltChk)
            .Then(level.Bay(Runs[1], BaySize.Truck, "Lay it just inside the gate"))
            .Dumps(FillingType.AshphaltChk, Hauling.Strip(StripWidth));
    }

    internal override void AddToSite(SceneObject site, int playing)
    {
        // Strictly later levels only: while this one is being played the ground must be bare for
        // the two loads.
        if (playing > Index)
            foreach (var run in Runs)
                site.Lay("Drive", Hauling.Strip(StripWidth), run.Offset(Hauling.Tail));
    }
}
