namespace Girder.Content;

/// <summary>Fetch the charges, blow up three rocks one after another, and be out of the red zone each time.</summary>
internal sealed class BlastTheRocks() : CityLevel(1, "Blast the rocks")
{
    private const float KneelingSeconds = 1.1f;
    private const float DangerSeconds = 0.3f;

    private static readonly Pose Store = Pads.BuildingPlot.At(-14, 12, Yard.North);

    /// <summary>Each is bigger than the last, with a wider red zone and no more time to leave it.</summary>
    private static readonly (string Name, Pose Place, float Radius, float Zone)[] Rocks =
    [
        ("small", BuildingPlan.At(-6, 7, 100), 1.6f, 9),
        ("middle", BuildingPlan.At(-4, -8, 110), 2.1f, 13),
        ("big", BuildingPlan.At(5, 2, 70), 2.9f, 18),
    ];

    internal override Postcard Postcard =>
        new(BuildingPlan.At(-9, 7.5f, Yard.West), VehicleType.Man)
        {
            Size = 4.5f,
            Bearing = 20,
            Surroundings = world => AddToSite(world, playing: 0),
        };

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            VehicleType.Man,
            at: Pads.BuildingPlot.At(-32, 4, 70),
            minutes: 4,
            "Three rocks stand where the building is to go. Fetch the charges, plant one on each rock, and run: nobody may be in the red zone when it blows."
        );
        var driver = level.Roster[VehicleType.Man];
        driver.Add(
            new PlayerHandler { currentVehicle = VehicleType.Man, CarRig = driver.Add(new Body { IsKinematic = true }) }
        );
        var inHand = driver.Get<PersonModel>().RightHand.AddPart("Charge", BlastRock.Charge, V(0, -0.1f, 0.04f));
        inHand.Active = false;
        var plant = level.Hud.Driller.Switch("Plant charge", Icons.Bolt, Key.F);

        Stage last = level.Bay(Store, BaySize.OnFoot, "Fetch the charges").WithGuideLine();
        List<SceneObject> zones = [];
        foreach (var (name, place, radius, zone) in Rocks)
        {
            var rock = BlastRock.Add(level.Site, place, radius, zone, inHand);
            zones.Add(rock.ColliderOn.Owner);
            var approach = level
                .Bay(place.Offset(V(0, 0, -radius - 0.75f)), BaySize.OnFoot, $"Walk to the {name} rock")
                .Straightens();
            last.Then(approach).OnBegin(() => inHand.Active = true);
            last = BlastAfter(level, approach, rock, radius, plant);
            level.Objective("Go on to the next rock, and then to the foreman.");
        }
        // The countdown is written from the moment the charge is set, but it warns of the zone, so it comes with that.
        var (notice, countdown) = (level.Hud.Notice, level.Hud.Manager.NoticeShow);
        level.Root.EachFrame(() => notice.Active = countdown.Text != "" && zones.Exists(zone => zone.Active));

        // The last blast must not win the level by itself, or it would not matter where the driver stood.
        var report = BuildingPlot.DeliveryBay.Offset(V(3, 0, 0), yaw: 180);
        last.Then(level.Bay(report, BaySize.OnFoot, "Give the foreman the all-clear")).Counts();

        level.Site.Stand(Onlookers.Worker(0, Stance.Waving), report.Offset(V(0, 0, 2.2f), yaw: 180));
        level.Site.Stand(Supplies.Crates, Store.Offset(V(0, 0, 3.2f)));
        level.Site.Stand(Barriers.WarningSign, Store.Offset(V(-3, 0, 2), yaw: 220));
        foreach (float z in Forms.Row(4, 9))
            level.Site.Stand(Barriers.Trestle, BuildingPlan.At(-27, z - 10, Yard.East));
    }

    internal override void AddToSite(SceneObject site, int playing)
    {
        if (playing < Index)
            foreach (var (_, place, radius, _) in Rocks)
                BlastRock.AddWhole(site, place, radius);
    }

    private static Stage BlastAfter(LevelBuilder level, Stage approach, StoneBreaker rock, float radius, Button plant)
    {
        var (walking, place, zone) = (level.Hud.Walking, rock.Owner.Pose, rock.ColliderOn);
        // From low beside and behind the kneeling worker, across the rock to the site and the hills, where the
        // camera behind him would look steeply down over the rock onto bare sand.
        var kneeling = level.Shot(
            "Fuse view",
            place.PointToWorld(V(-1.2f * radius - 2.5f, 1.5f + 0.2f * radius, -2.2f * radius - 3.5f)),
            place.PointToWorld(V(0, 0.5f + 0.3f * radius, -0.4f * radius)),
            50
        );
        var planting = approach
            .Then(level.Stage("Press F to plant the charge"))
            .Showing(level.Hud.Driller, kneeling)
            .Hiding(walking);
        plant.OnClick(planting.End);
        var running = level.Stage("Run out of the red zone!");
        running.GuideTo(place.Offset(V(0, 0, -zone.Radius - 3), yaw: 180));
        return planting
            .OnEnd(rock.OnClickBombBtn)
            .Then(level.Stage("Setting the fuse"))
            .Showing(kneeling)
            .Hiding(walking)
            .Lasting(KneelingSeconds)
            .Then(running)
            .Until(() => zone.Enabled)
            .Then(level.Stage("Take cover!"))
            .OnBegin(() => level.Hud.Manager.NoticeShow.Text = "")
            .OnBegin(() => rock.CallAfter(DangerSeconds, () => zone.Owner.Active = false))
            .Showing(
                level.Shot(
                    "Blast view",
                    place.PointToWorld(V(0.55f, 0.4f, -0.7f) * (zone.Radius + 9)),
                    place.PointToWorld(V(0, 4, 0))
                )
            )
            .Hiding(walking)
            .Lasting(BlastRock.ClearedAfter);
    }
}
