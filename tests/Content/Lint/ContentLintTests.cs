/*
 * Loads each scene or level in a rig, collects the errors logged on the way and the faults that
 * SceneLint finds in wiring, footing and texts, and fails with the whole list if there is any. The
 * static properties supply the cases, and AssertNone turns the collected faults into one result.
 * Quick and career levels share AssertTruckLevelIsSound, while construction levels gather their
 * own starts and messages. The last test checks the lint itself against a scene built with known
 * mistakes.
 */
namespace Girder.Content.Tests;

/// <summary>Builds every scene and level, and names what is wrong with it.</summary>
public sealed class ContentLintTests
{
    public static TheoryData<string> SceneNamesOutsidePlay =>
        [SceneNames.Gate, SceneNames.Splash, SceneNames.MainMenu, SceneNames.QuickGarage, SceneNames.World];

    /// <summary>
    /// Counted from the job list, so a job added there is linted without a change here.
    /// </summary>
    public static TheoryData<int> QuickLevels => [.. Enumerable.Range(0, QuickJobs.All.Count)];

    public static TheoryData<int> CareerLevels => [.. Enumerable.Range(0, CareerHauls.All.Count)];

    public static IEnumerable<object[]> ConstructionLevels =>
        ConstructionLevel.All.Select(level => new object[] { level.Mode, level.Index });

    [Theory]
    [MemberData(nameof(SceneNamesOutsidePlay))]
    public void The_scene_is_sound(string scene)
    {
        using var rig = new Rig(SceneList.All);
        rig.Load(scene);
        rig.Run(1);
        AssertNone([.. rig.Log.Errors, .. SceneLint.Wiring(), .. SceneLint.Texts()]);
    }

    [Theory]
    [MemberData(nameof(ConstructionLevels))]
    public void The_construction_level_is_sound(ModeType mode, int index)
    {
        using var rig = LevelRig.Start(mode, index);
        var game = GamePlayManager.instance;
        var hud = game.UiManagerRef;
        LevelData?[] tables =
        [
            .. game.Levels,
            .. game.LevelsOilTransport,
            .. game.LevelsCityBuilding,
            .. game.LevelsTransportonly,
        ];
        // The tables hold empty entries, which OfType drops. Exactly one level may remain across
        // all four, or Single throws.
        var objectives = tables.OfType<LevelData>().Single().Objectives;
        // Only the first objective's starting points are checked for footing. Tower cranes are
        // left out, both here and as the player's own vehicle below.
        var starts = objectives[0]
            .OtherVehicles.Where(other => other.otherVehicleOn != VehicleType.TowerCrane)
            .Select(other => other.VehiclePosition);
        if (objectives[0].Vehicle != VehicleType.TowerCrane)
            starts = starts.Append(objectives[0].InialPoint);
        var notes = Scenes
            .FindAll<NotificationSender>(includeInactive: true)
            .SelectMany(sender => new[] { sender.UrgentMsg, sender.NotificationToSend });

        // Each objective and notification text is paired with the box that shows it, so messages
        // that are not on display at this moment are measured too.
        AssertNone([
            .. rig.Log.Errors,
            .. SceneLint.Wiring(),
            .. starts.SelectMany(SceneLint.Footing),
            .. SceneLint.Texts([
                .. objectives.Select(objective => (hud.ObjectiveDescription, objective.MsgToShow)),
                .. notes.Select(note => (hud.NotificationDescription, note)),
            ]),
        ]);
    }

    [Theory]
    [MemberData(nameof(QuickLevels))]
    public void The_quick_level_is_sound(int index)
    {
        using var rig = LevelRig.StartQuick(index);
        AssertTruckLevelIsSound(rig, Scenes.Find<LevelNecessarySettings>()!.SpawnPoint);
    }

    [Theory]
    [MemberData(nameof(CareerLevels))]
    public void The_career_level_is_sound(int index)
    {
        // The remainder deals the truck designs out in turn and keeps the index in range: with
        // three designs, level 4 would get truck 1.
        using var rig = LevelRig.StartCareer(index, truck: index % TruckDesign.All.Length);
        rig.Run(3.1);
        var setUp = LevelManager._Instance;
        AssertTruckLevelIsSound(rig, setUp.truckSpawnPoints[index], setUp.driverSpawnPoints[index]);
    }

    /// <summary>
    /// Guards the other tests, which would pass without finding anything if the lint stopped
    /// noticing mistakes.
    /// </summary>
    [Fact]
    public void The_lint_names_each_kind_of_mistake()
    {
        using var rig = new Rig();
        // Every object brings its own fault: a button without an action, a text too long for a 40
        // by 24 box, a crane with an empty field and one site against no drops, and a wall around
        // the start. The text sits in an inactive area, so the lint has to look at hidden objects
        // too.
        var mark = rig.Open(scene =>
        {
            var canvas = scene.Hud("Canvas");
            canvas.PrimaryButton("Idle", Anchor.Centre(200, 56));
            canvas.Area("Hidden", active: false).Text("Far too long a text", Anchor.Centre(40, 24));
            scene
                .Add("Crane")
                .Add(
                    new CraneSystem
                    {
                        ObjectInHook = null!,
                        ContainerSite = [canvas],
                        ContainerDrop = [],
                    }
                );
            scene.Add("Wall", V(0, 1.5f, 0)).Add(new BoxCollider());
            return scene.Add("Start");
        });

        // Collection wants exactly these six faults in this order, so a new lint rule that also
        // fires on this scene, or a change in the order of reporting, fails here.
        Assert.Collection(
            [.. SceneLint.Wiring(), .. SceneLint.Footing(mark), .. SceneLint.Texts()],
            fault => Assert.Equal("Canvas/Idle: Button does nothing", fault),
            fault => Assert.Equal("Crane: CraneSystem.ObjectInHook is left empty", fault),
            fault => Assert.Equal("Crane: CraneSystem.ContainerDrop is not as long as ContainerSite", fault),
            fault => Assert.Equal("Start is inside Wall", fault),
            fault => Assert.StartsWith("Start is off the ground", fault),
            fault => Assert.EndsWith("does not fit its box", fault)
        );
    }

    private static void AssertTruckLevelIsSound(Rig rig, params SceneObject[] starts)
    {
        // Inactive objects are included, so that stops which are switched on later in the level
        // have their footing checked as well.
        var bays = Scenes.Objects(includeInactive: true).Where(each => each.Name is "Bay" or "Checkpoint" or "Greeter");

        AssertNone([
            .. rig.Log.Errors,
            .. SceneLint.Wiring(),
            .. bays.Concat(starts).SelectMany(SceneLint.Footing),
            .. SceneLint.Texts(),
        ]);
    }

    /// <summary>
    /// Repeated faults are printed once, and all of them appear in a single failure, one to a line.
    /// </summary>
    private static void AssertNone(string[] faults) =>
        Assert.True(faults.Length == 0, string.Join('\n', faults.Distinct()));
}
