/*
 * Puts together a construction level on the common gameplay stage. The roster of vehicles, the
 * walking camera and the HUD are made first, because the level builder draws on them. The chosen
 * level then builds itself, its light and its works, and other levels of the same mode add to the
 * site around it. The game manager comes last, as it collects objects from all of these. Without a
 * chosen level the same steps run and leave a scene with no level in it.
 */
namespace Girder.Content;

/// <summary>The scene of the four construction modes. It holds only the level that the menu has handed over.</summary>
internal static class ConstructionScene
{
    /// <summary>
    /// Looks up the level by the mode and number that the menu left in static state, then passes it
    /// on; the result may be null.
    /// </summary>
    public static void Build(Scene scene) =>
        Build(scene, ConstructionLevel.Find(ConstructionModes.HandedOver, MainMenu_Manager.Vehicle_LevelNum));

    public static void Build(Scene scene, ConstructionLevel? chosen)
    {
        var stage = new GameplayStage(scene);
        var roster = new Roster(scene, stage.Chase);
        // The driver's camera must exist before the HUD, which takes it, and the same camera goes
        // to the manager later.
        var footCamera = AddWalking(roster[VehicleType.Man]);
        var hud = new ConstructionHud(scene, chosen?.Title ?? "", stage.Route, footCamera);
        hud.Minimap.Owner.Parent!.Add(new MiniMap { route = stage.Route, map = hud.Minimap });

        AddAdBreak(scene, hud.Manager);

        var levels = scene.Add("Levels");
        // Level objects are made up to the chosen one so that its place among the children equals
        // its index: for index 2 there are three, and the last is built. With no choice the
        // comparison with null is false and none is made.
        for (int index = 0; index <= chosen?.Index; index++)
            levels.AddChild($"Level {index + 1}", active: false);
        // With no chosen level the builder works on the parent itself, so the HUD and manager code
        // below needs no case of its own.
        var level = new LevelBuilder(chosen == null ? levels : levels.Children[chosen.Index], hud, roster);
        chosen?.Build(level);
        chosen?.Light(level);
        chosen?.AddWorks(level.Site);
        // With no choice the mode compared is null, so no level passes the filter and chosen is
        // not read in the loop.
        foreach (var other in ConstructionLevel.All.Where(other => other.Mode == chosen?.Mode && other != chosen))
            other.AddToSite(level.Site, playing: chosen!.Index);

        // Must follow the building steps, since the manager is given the level's tower crane
        // camera, arrow marks and site life as they are at this moment.
        var game = AddManager(scene.Add("Gameplay"), stage, level, levels, footCamera);
        if (chosen != null)
            level.HandTo(game, chosen);
        // The stage's traffic starts switched off. The object that refers to it hangs under the
        // level's root and is added only for a level that has traffic.
        if (level.HasTraffic)
            level.Root.AddChild("Traffic switch").Add(new EnableMe { Environment = stage.Traffic });
    }

    /// <summary>
    /// The loading screen comes from another object that may be gone or never made; null is passed
    /// then.
    /// </summary>
    private static void AddAdBreak(Scene scene, GamePlay_UiManager hud) =>
        AdBreaks.AddDeal(
            scene,
            hud.PausePanel,
            hud.ObjectivePanel,
            hud.LevelCompletedPanel,
            hud.LevelFailPanel,
            hud.PayToolPanel,
            LoadingScript.instance.IfAlive()?.loading
        );

    /// <summary>
    /// Gives the driver its walking controls and returns their camera, which starts switched off.
    /// The driver must already carry a Walker and an Animator.
    /// </summary>
    private static FootCamera AddWalking(SceneObject driver)
    {
        var camera = driver.Scene.Add("On-foot camera", active: false).Add(new FootCamera { Target = driver });
        camera.Owner.Add(new CameraLockHandler { gameCamera = camera });
        driver.Add(
            new ThirdPersonController_Custom
            {
                Charactor = driver.Get<Walker>(),
                Cam = camera.Owner,
                PlayerAnimator = driver.Get<Animator>(),
            }
        );
        return camera;
    }

    private static GamePlayManager AddManager(
        SceneObject host,
        GameplayStage stage,
        LevelBuilder level,
        SceneObject levels,
        FootCamera footCamera
    )
    {
        var (hud, roster) = (level.Hud, level.Roster);
        // One object for each vehicle type, in the order of the enum's values. The map items below
        // keep this order and length, but the player handlers don't: OfType drops the nulls of
        // those without a handler, so that list can be shorter and must not be indexed by vehicle
        // type.
        SceneObject[] everyone = [.. Enum.GetValues<VehicleType>().Select(slot => roster[slot])];
        // Several of these members take the same object under different names. The arrow template
        // sits under an inactive parent, so it stays hidden itself.
        return host.Add(
            new GamePlayManager
            {
                DataEnabler_Ref = host.Add(new DataEnablerForBake()),
                TimeRef = host.Add(new GameTime()),
                UiManagerRef = hud.Manager,
                playerHandlers = [.. everyone.Select(each => each.Find<PlayerHandler>()).OfType<PlayerHandler>()],
                ThirdPerson = roster[VehicleType.Man],
                VigoDala = roster.Car(VehicleType.VigoDala),
                DumperTruck = roster.Car(VehicleType.TruckDumper),
                TruckTrailer = roster.Car(VehicleType.TruckTrailer),
                OilTanker = roster.Car(VehicleType.OilTanker),
                MixerMachine = roster.Car(VehicleType.MixerMachine),
                Crane = roster.Car(VehicleType.Crane),
                DrillerCrane = roster.Car(VehicleType.DrillerCrane),
                TowerCrane = roster[VehicleType.TowerCrane],
                police_car1 = roster.Car(VehicleType.police_car1),
                police_car2 = roster.Car(VehicleType.police_car2),
                Monster_car = roster.Car(VehicleType.monster_car3),
                Sports_car1 = roster.Car(VehicleType.sport_Car1),
                Sports_car2 = roster.Car(VehicleType.sport_Car2),
                Sports_car3 = roster.Car(VehicleType.sport_Car3),
                Truck1 = roster.Car(VehicleType.truck1),
                Truck2 = roster.Car(VehicleType.truck2),
                ThirdPersonCamera = footCamera.Owner,
                VehiclesCamera = stage.Chase,
                TowerCraneCamera = level.TowerCraneCamera,
                GeneralCanvas = hud.General,
                Dravok_Canvas = hud.Driving.Canvas,
                ThirdPersonCanvas = hud.Walking,
                CraneControl = hud.Excavator,
                TowerCraneControl = hud.TowerCrane,
                DumperTrcukControl = hud.Dumper,
                DrillerControl = hud.Driller,
                MixerMachineControl = hud.Mixer,
                DravokBtns = hud.Driving.Buttons,
                BrakeBtn = hud.Driving.Brake,
                HandBreakBtn = Driving.Controls.HandBrake,
                racebtn = Driving.Controls.Accelerate,
                brakebtn = Driving.Controls.Brake,
                RadioBtn = hud.Radio,
                // Only one mode's level is ever in the scene, so the modes share a parent.
                LevelsParent = levels,
                CareerLevels = levels,
                TransportLevels = levels,
                CityLevels = levels,
                MiniMapObj = hud.Minimap.Owner,
                PlayerOnMap = hud.Minimap,
                MapRoutes = stage.Route,
                ItemOnMap = [.. everyone.Select(each => each.Get<MapItem>())],
                ArrowPrefab = GoalMarkers.AddGroundArrow(host.AddChild("Templates", active: false)),
                PointsParent = level.ArrowMarks,
                arrowParent = level.GroundArrows,
                WeatherObj = level.SiteLife,
            }
        );
    }
}
