/*
 * Builds the driving scene from two choices kept outside it, the level index and the truck index.
 * There is a slot for each job and each truck, but only the chosen truck is made and only the
 * chosen job builds into its slot. The stage, the HUD, the truck and the set-up scripts come
 * first, because the level builder takes them all. Without a job the truck is merely parked at the
 * depot, with the camera and HUD following it.
 */
namespace Girder.Content;

/// <summary>The quick mode's scene. Of its ten levels and eight trucks, only the chosen ones are filled in.</summary>
internal static class QuickScene
{
    /// <summary>
    /// Printed at the first request and then kept for later visits. The pictures stand in the order
    /// of QuickJobs.All, so a level's index is also its picture's.
    /// </summary>
    private static Picture[] Backgrounds => field ??= [.. QuickJobs.All.Select(job => job.Postcard.Print(480, 420))];

    public static void Build(Scene scene)
    {
        var (index, truckIndex) = (QuickProgress.ChosenLevel, TruckSelectionScript.ChosenTruck);
        // An index outside the list gives null instead of an exception, which leads to the empty
        // title and the fallback at the end. The truck index has no such fallback and must name an
        // existing slot.
        var job = QuickJobs.All.ElementAtOrDefault(index);
        var world = new GameplayStage(scene);
        var hud = new TruckHud(scene, world.Route, index, job?.Title ?? "");
        var levels = scene.Add("Levels").AddSlots("Level", QuickJobs.All.Count);
        var players = scene.Add("Trucks").AddSlots("Truck", TruckDesign.All.Length);
        var truck = new GarageTruck(players[truckIndex], truckIndex);
        truck.MakeDrivable().TakesInput = true;
        AddTriggers(truck.Owner, truckIndex, world, hud);

        hud.Serve(new LevelManager_New(), levels, Backgrounds);
        // Slots count from 0, so levels[1] is the second level's slot, whichever level was chosen.
        var set = scene
            .Add("Set-up")
            .Add(
                new NewMode_Players_Set
                {
                    ThisModeCamera = world.Chase.Owner,
                    Dravok_Canvas = hud.Driving.Canvas,
                    Players = players,
                    Traffic = world.Traffic,
                    CompletePanel = hud.Complete,
                    Level_2Object = levels[1],
                }
            );
        var presets = AddCameraPresets(set.Owner, world.Chase);
        if (job != null)
        {
            // The light goes on after the job has built, through the same builder; a postcard
            // without a light skips that step.
            var builder = new QuickLevelBuilder(levels[index], world, hud, truck, set, presets);
            job.Build(builder);
            job.Postcard.Light?.ShineOn(builder);
            return;
        }

        // With no level to play there is still something to look at while the player finds the way home.
        truck.Owner.Pose = Depot.Start;
        hud.Follow(truck.Owner);
        world.Chase.Owner.Active = true;
    }

    /// <summary>
    /// At most one flag is true, the one numbered one above the index: index 2 sets isPlayer_3
    /// alone.
    /// </summary>
    private static void AddTriggers(SceneObject truck, int index, GameplayStage world, TruckHud hud) =>
        truck.Add(
            new NewMode_PlayerManager
            {
                isPlayer_1 = index == 0,
                isPlayer_2 = index == 1,
                isPlayer_3 = index == 2,
                isPlayer_4 = index == 3,
                isPlayer_5 = index == 4,
                isPlayer_6 = index == 5,
                isPlayer_7 = index == 6,
                isPlayer_8 = index == 7,
                DravokCanvas = hud.Driving.Canvas,
                Dravok_Camera = world.Chase.Owner,
            }
        );

    private static NewModeCamChange AddCameraPresets(SceneObject host, ChaseCamera chase)
    {
        var presets = host.Add(
            new NewModeCamChange(chase)
            {
                Truck_distance = 14,
                Truck_Hight = 6,
                Trailer_distance = 22,
                Trailer_Hight = 8.5f,
                Container_distance = 23,
                Container_Hight = 9.5f,
            }
        );
        // Hands CameraChange over as a start action rather than calling it here.
        host.Add(new EnableEvent { Onstart = { presets.CameraChange } });
        return presets;
    }
}
