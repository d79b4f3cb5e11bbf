/*
 * Builds the career's scene from the saved level and truck. The stage, the HUD and a full set of
 * level, truck and spawn slots always come first, so that indices stay valid for the manager.
 * After that the chosen truck is filled in, and then the chosen haul with its cover, start poses,
 * trailer and load. Either choice may be missing, and the build then stops early with a scene that
 * can still be shown.
 */
namespace Girder.Content;

/// <summary>The career's scene. Of its ten levels and eight trucks, only the chosen ones are filled in.</summary>
internal static class CareerScene
{
    public static void Build(Scene scene)
    {
        // Without a saved level the index is -1, for which ElementAtOrDefault gives null; the same
        // happens past the end of the list. So haul is null exactly when there is no such level.
        int index = Preferences.GetInt(CareerProgress.LevelKey, -1);
        int truckIndex = Preferences.GetInt(TruckKeys.CareerTruck);
        var haul = CareerHauls.All.ElementAtOrDefault(index);
        var world = new GameplayStage(scene);
        var hud = new TruckHud(scene, world.Route, index, haul?.Title ?? "");
        var setUp = AddSetUp(scene, world);
        bool hasTruck = setUp.trucks.HasIndex(truckIndex);
        // Each haul gets a picture, not just the chosen one. With no valid truck they show truck
        // 0.
        Postcard[] postcards =
        [
            .. CareerHauls.All.Select((_, job) => HaulPostcards.Of(job, hasTruck ? truckIndex : 0)),
        ];
        hud.Serve(
            new UIManager { CompletedPanel = hud.Complete, FailedPanel = hud.Failure },
            setUp.levels,
            [.. postcards.Select(postcard => postcard.Print(480, 420))],
            setUp.LoadingScreen
        );

        // With nothing to play there is still something to look at while the player finds the way home.
        if (!hasTruck)
        {
            scene.Add("Yard camera").At(Depot.YardView).Add(new Camera());
            return;
        }
        var truck = AddTruck(setUp.trucks[truckIndex].At(Depot.Start), truckIndex);
        hud.Follow(truck.Owner);
        // The chase camera starts switched off and comes on only here, when there is a truck to
        // follow. The branch above brings its own camera instead.
        world.Chase.Owner.Active = true;
        if (haul == null)
            return;

        // From here haul is not null, so index is within the postcards and the slots, which are as
        // many as the hauls.
        HaulCover.Fill(setUp.LoadingScreen, haul, postcards[index].Print(1280, 720));
        setUp.truckSpawnPoints[index].Pose = haul.From.Pose;
        setUp.driverSpawnPoints[index].Pose = truck.StartBeside(haul.From.Pose);
        // Only the entry for this truck and level is replaced; the other entries keep their
        // inactive filler.
        var rigs = setUp.levelTrailerAndLoads[truckIndex];
        (rigs.trailers[index], rigs.loads[index]) = haul.Freight.HitchTo(truck);
        haul.Build(new CareerLevelBuilder(setUp.levels[index], world, hud, truck), setUp.driverManager.Owner);
    }

    private static LevelManager AddSetUp(Scene scene, GameplayStage world)
    {
        int count = CareerHauls.All.Count;
        var root = scene.Add("Set-up");
        var trucks = scene.Add("Trucks").AddSlots("Truck", TruckDesign.All.Length);
        var drivers = Drivers.AddTo(scene.Add("Drivers"));
        // A single inactive object fills each trailer and load entry, so no entry is null. Each
        // spread below makes its own array, so that setting one entry changes no other truck's
        // list.
        var absent = Enumerable.Repeat(root.AddChild("Not in play", active: false), count);
        return root.Add(
            new LevelManager
            {
                levels = scene.Add("Levels").AddSlots("Level", count),
                levelTrailerAndLoads =
                [
                    .. trucks.Select(_ => new TrailerAndLoadForTruck { trailers = [.. absent], loads = [.. absent] }),
                ],
                truckSpawnPoints = root.AddSlots("Truck start", count),
                driverSpawnPoints = root.AddSlots("Driver start", count),
                trucks = trucks,
                drivers = drivers.driverModels,
                driverManager = drivers,
                TraffiManager = world.Traffic,
                LoadingScreen = HaulCover.AddTo(scene),
                _truckSelection = root.Add(new TruckSelectionManager { trucksInGameplay = trucks }),
            }
        );
    }

    /// <summary>
    /// Makes the slot's truck drivable and hands the manager the very parts of that model, so the
    /// model must be built first.
    /// </summary>
    private static GarageTruck AddTruck(SceneObject root, int index)
    {
        var truck = new GarageTruck(root, index);
        truck.MakeDrivable().TakesInput = true;
        root.Add(
            new TrucksManager
            {
                silencerModels = truck.Silencer.Choices,
                topHoodModels = truck.Hood.Choices,
                frontLightModels = truck.Lights.Choices,
                frontGrillModels = truck.Grille.Choices,
                tireModels = truck.Tyres,
                rimsPerTire = truck.Rims,
                topAccessoryModels = truck.Extras,
            }
        );
        return truck;
    }
}
