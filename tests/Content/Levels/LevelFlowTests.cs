/*
 * Drives the opening level through its panels, clock, cameras, bays and map, and checks which
 * scene and level each way out leads to. Each test gets a fresh rig whose briefing the constructor
 * has already closed, so its body begins in play. The mode and level to play travel between scenes
 * in static fields of MainMenu_Manager: Enter and Play set them and then load the scene. Leave
 * goes the other way, pressing a panel's button and waiting for the scene that follows. Game and
 * Hud look up the current instances at each use, so after a load they mean the new scene's.
 */
using static Girder.Game.ModeType;

namespace Girder.Content.Tests;

/// <summary>The ways into, through and out of a construction level, in the real scene of the first one.</summary>
public sealed class LevelFlowTests : IDisposable
{
    private readonly Rig rig = LevelRig.Start();

    /// <summary>
    /// The field initialiser has started the level before this runs. xUnit builds a new instance
    /// for each test case, so no case inherits the rig of another.
    /// </summary>
    public LevelFlowTests()
    {
        rig.RunUntil(() => Hud.OkBtn.Active);
        rig.Tap(Key.Enter);
    }

    private static GamePlayManager Game => GamePlayManager.instance;
    private static GamePlay_UiManager Hud => GamePlay_UiManager.instance;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Climbs from the item through its parents, and counts the panel itself as within. A null item
    /// is within nothing.
    /// </summary>
    private static bool Within(SceneObject? item, SceneObject panel)
    {
        for (; item != null; item = item.Parent)
            if (item == panel)
                return true;
        return false;
    }

    [Fact]
    public void Running_out_of_time_fails_at_zero_and_a_win_after_that_pays_nothing()
    {
        int coins = PrefKeys.GetCoins();
        // A coarse frame rate makes the long countdown quicker to simulate; the half second of
        // tolerance below leaves room for it.
        rig.FramesPerSecond = 10;
        Assert.Equal(Game.Levels[0]!.LevelTime, rig.RunUntil(() => !Game.TimeRef.StartTime, timeLimit: 600), 0.5);
        Assert.Equal("00:00", Hud.TimeTxt.Text);
        // The win comes after the failure, so it must change neither the panel nor the coins.
        Hud.LevelCompleted();
        rig.Run(3);
        Assert.Equal(
            (true, false, coins),
            (Hud.LevelFailPanel.Active, Hud.LevelCompletedPanel.Active, PrefKeys.GetCoins())
        );

        Leave("Restart");
        Assert.Equal((SceneNames.Construction, 0), (Scenes.Active.Name, Game.currentLevel));
    }

    [Theory]
    [InlineData(true, "Time ran out before the job was done.")]
    [InlineData(false, "The job was not finished.")]
    public void The_failure_panel_says_when_the_clock_lost_the_level(bool clockRunsOut, string opening)
    {
        rig.FramesPerSecond = 10;
        rig.Run(1);
        // MaxMissionTime holds the seconds left, so half a second makes the clock itself lose the
        // level, while the other branch fails it with time to spare.
        if (clockRunsOut)
            Game.TimeRef.MaxMissionTime = 0.5f;
        else
            Hud.LevelFailed();
        rig.RunUntil(() => Hud.LevelFailPanel.Active, timeLimit: 10);
        rig.Run(1);

        var shown = Ui.LayOut().OfType<Label>().Where(label => Within(label.Owner, Hud.LevelFailPanel)).ToList();
        Assert.Contains(shown, label => label.Text.StartsWith(opening, StringComparison.Ordinal));
        Assert.DoesNotContain(shown, label => label.Overflows);
    }

    [Theory]
    [InlineData("Restart", SceneNames.Construction)]
    [InlineData("Home", SceneNames.MainMenu)]
    public void The_pause_holds_the_countdown_and_its_ways_out_leave_the_game_running_and_muted(
        string button,
        string scene
    )
    {
        // With the sound switched on, a volume of zero at the end must come from leaving the level
        // and not from the player's setting.
        PrefKeys.Set_Sound(true);
        rig.Tap(Key.Escape);
        float left = Game.TimeRef.MaxMissionTime;
        rig.Run(3);
        // Exact equality, since a paused clock must not lose even a single step.
        Assert.Equal(left, Game.TimeRef.MaxMissionTime);
        rig.Tap(Key.Escape);
        rig.Run(1);
        Assert.Equal(left - 1, Game.TimeRef.MaxMissionTime, 0.1);

        rig.Tap(Key.Escape);
        Leave(button);
        // A scale of 1 shows that the pause, still on when the button was pressed, was lifted on
        // the way out.
        Assert.Equal((scene, 1f, 0f), (Scenes.Active.Name, Clock.Scale, Audio.ListenerVolume));
    }

    [Fact]
    public void Leaving_the_window_brings_up_the_pause_panel_and_the_clock_waits_for_Resume()
    {
        float left = Game.TimeRef.MaxMissionTime;
        App.SetAway("window", true);
        rig.Run(3);
        App.SetAway("window", false);
        rig.Run(3);
        // Coming back to the window must not resume by itself, so the time is still what it was
        // before the window was left.
        Assert.Equal((true, left), (Hud.PausePanel.Active, Game.TimeRef.MaxMissionTime));

        rig.Click("Resume");
        rig.Run(1);
        Assert.Equal(left - 1, Game.TimeRef.MaxMissionTime, 0.1);
    }

    [Fact]
    public void Work_that_finishes_behind_the_loading_panel_does_not_turn_a_restart_into_the_next_level()
    {
        // Kept to tell the managers apart: Game returns another object once the restarted scene
        // has its own.
        var level = Game;
        rig.Tap(Key.Escape);
        rig.Run(1);
        rig.Click("Restart");
        // The job is finished after Restart was pressed but before the new scene is in, when a win
        // would otherwise move the level on to 1.
        Game.ObjecgtiveCount();
        rig.RunUntil(() => Game != level);
        Assert.Equal(0, Game.currentLevel);
    }

    /// <summary>
    /// The objective is reported twice, yet the coins gained must be a single one of the listed
    /// rewards. The win already moves the static level number on to 1, so Restart has to lead back
    /// to 0 in spite of it.
    /// </summary>
    [Fact]
    public void A_win_pays_once_unlocks_the_next_level_and_restart_plays_the_same_one()
    {
        int coins = PrefKeys.GetCoins();
        Game.ObjecgtiveCount();
        Game.ObjecgtiveCount();
        rig.RunUntil(() => Hud.Footer.IsActiveInTree);

        int reward = PrefKeys.GetCoins() - coins;
        Assert.Contains(reward, Hud.RewardAmounts);
        Assert.Equal($"{reward}/{reward} coins", Hud.CompleteScore.showValue.Text);
        Assert.Equal((1, 1), (Preferences.GetInt("UnlockLevel0"), MainMenu_Manager.Vehicle_LevelNum));
        Leave("Restart");
        Assert.Equal(0, Game.currentLevel);
    }

    /// <summary>
    /// Each row gives the level won, then the scene, mode and level that Next leads to, and the
    /// preference saved as a milestone, or null for none. Within a mode the level goes up by one;
    /// after the last, such as 17 of BridgeConstruction, the next mode starts at 0.
    /// </summary>
    [Theory]
    [InlineData(BridgeConstruction, 2, SceneNames.Construction, BridgeConstruction, 3, null)]
    [InlineData(BridgeConstruction, 4, SceneNames.MainMenu, BridgeConstruction, 5, "BuildingContruction")]
    [InlineData(BridgeConstruction, 17, SceneNames.CityBuilding, MachinesDerby, 0, null)]
    [InlineData(MachinesDerby, 4, SceneNames.CityBuilding, MachinesDerby, 5, "OilTransport")]
    [InlineData(MachinesDerby, 17, SceneNames.Construction, OilTransport, 0, null)]
    [InlineData(OilTransport, 4, SceneNames.Construction, OilTransport, 5, null)]
    [InlineData(OilTransport, 6, SceneNames.MainMenu, BridgeConstruction, 0, null)]
    [InlineData(Transport_mode, 6, SceneNames.Construction, OilTransport, 0, null)]
    public void Next_follows_the_chain_of_modes(
        ModeType mode,
        int level,
        string scene,
        ModeType nextMode,
        int nextLevel,
        string? milestone
    )
    {
        (MainMenu_Manager.Vehicle_ModeNum, MainMenu_Manager.CurrentMode, MainMenu_Manager.Vehicle_LevelNum) = (
            (int)mode,
            mode,
            level
        );
        // Only the static fields have changed and the first level's scene still stands, so the win
        // is judged by those fields alone.
        Hud.LevelCompleted();
        rig.RunUntil(() => Hud.Footer.IsActiveInTree);
        Leave("Next");

        Assert.Equal(
            (scene, nextMode, nextLevel),
            (Scenes.Active.Name, ConstructionModes.HandedOver, MainMenu_Manager.Vehicle_LevelNum)
        );
        Assert.Equal(level + 1, Preferences.GetInt($"UnlockLevel{(int)mode}"));
        // SingleOrDefault gives null when neither key is saved and throws when both are, so an
        // extra milestone fails the test too.
        Assert.Equal(milestone, new[] { "BuildingContruction", "OilTransport" }.SingleOrDefault(Preferences.Has));
    }

    [Fact]
    public void The_first_level_opens_with_the_walker_in_view_from_behind()
    {
        var (walker, camera) = (Game.ThirdPerson, Camera.Current!.Owner);
        Assert.Equal(Game.ThirdPersonCamera, camera);
        // The walker's position is at the feet, so the distance is measured from 1.6 m above them;
        // the framing below takes in both the feet and a point 1.8 m up.
        Assert.InRange(Vector3.Distance(walker.Position + V(0, 1.6f, 0), camera.Position), 4, 6);
        Assert.True(
            Camera.Current.Frames(walker.Position, 0) && Camera.Current.Frames(walker.Position + V(0, 1.8f, 0), 0)
        );
    }

    /// <summary>
    /// Plays one level first and then enters another in the same process, to catch a camera,
    /// control or hint that carries over from the earlier one.
    /// </summary>
    [Theory]
    [InlineData(BridgeConstruction, 9, BridgeConstruction, 10, "Drive", "Stop under the concrete plant")]
    [InlineData(BridgeConstruction, 0, BridgeConstruction, 1, "Boom down", "Hold J to lower the boom")]
    [InlineData(BridgeConstruction, 10, BridgeConstruction, 9, "Hook down", "Hold to lower the hook")]
    [InlineData(MachinesDerby, 0, Transport_mode, 0, "Drive", "Drive up onto the transporter")]
    public void A_level_after_another_opens_in_its_own_camera_and_gives_its_controls_and_first_hint_as_the_briefing_closes(
        ModeType lastMode,
        int last,
        ModeType mode,
        int level,
        string control,
        string hint
    )
    {
        Enter(lastMode, last);
        rig.RunUntil(() => Hud.OkBtn.Active);
        rig.Tap(Key.Enter);
        rig.Tap(Key.C);
        rig.Run(2);

        Enter(mode, level);
        Assert.Equal(Game.ActiveCamera, Camera.Current?.Owner);
        // Some levels open in a camera of another kind, so the view and the target are checked
        // only where there is a chase camera.
        if (Camera.Current!.Owner.Has(out ChaseCamera? chase))
            Assert.Equal((CameraView.Chase, Game.ActivePlayer), (chase.View, chase.Target));
        rig.RunUntil(() => Hud.OkBtn.Active);
        rig.Tap(Key.Enter);
        // Nothing runs between the key and these checks, so the controls and the hint must come
        // with the closing of the briefing and not seconds later.
        Assert.NotNull(rig.FindControl(control));
        Assert.Contains(hint, rig.ShownTexts());
        // No cutscene runs on as play begins.
        var playing = Camera.Current;
        rig.Run(3);
        Assert.Equal(playing, Camera.Current);
    }

    /// <summary>
    /// The fields must be set before the load, because the scene takes its mode and level from them
    /// as it starts.
    /// </summary>
    private void Enter(ModeType mode, int level)
    {
        (MainMenu_Manager.Vehicle_ModeNum, MainMenu_Manager.CurrentMode, MainMenu_Manager.Vehicle_LevelNum) = (
            (int)mode,
            mode,
            level
        );
        rig.Load(mode.SceneName());
    }

    /// <summary>
    /// The bar shows done over total, so 1 of 4 gives 0.25, and 5 of 4 stays at 1. A total of 0
    /// counts as full and wins at once.
    /// </summary>
    [Theory]
    [InlineData(BridgeConstruction, 0, 0, 1, true)]
    [InlineData(OilTransport, 4, 1, 0.25f, false)]
    [InlineData(OilTransport, 4, 4, 1, true)]
    [InlineData(MachinesDerby, 4, 4, 1, false)]
    [InlineData(Transport_mode, 4, 5, 1, false)]
    public void A_full_bar_ends_only_bridge_and_oil_levels(
        ModeType mode,
        float total,
        float done,
        float fill,
        bool wins
    )
    {
        (Game.CurrentMode, Game.TotalFillerCount) = (mode, total);
        Game.FillerValue(done);
        // Leaves time for the completed panel to come up, so that its absence in the other modes
        // means something.
        rig.Run(3);
        Assert.Equal((fill, wins), (Hud.ObjectiveFiller.Fill, Hud.LevelCompletedPanel.Active));
    }

    [Fact]
    public void Only_the_first_city_level_draws_the_chase_camera_back_and_its_reset_takes_it_further()
    {
        var camera = Play(MachinesDerby, 0);
        Assert.Equal((20f, 7f), (camera.Distance, camera.Height));
        var truck = Game.ActivePlayer!.Get<Dravok_BehaviourChanger>();
        truck.SetCamera = true;
        truck.SetBehaviour();
        // The camera eases towards its new place, so the values below are met within a tolerance
        // after eight seconds.
        rig.Run(8);
        Assert.Equal(24.98f, camera.Distance, 0.31f);
        Assert.Equal(8, camera.Height, 0.31f);

        Play(BridgeConstruction, 1);
        Assert.DoesNotContain(
            (20f, 7f),
            Scenes.FindAll<Dravok_BehaviourChanger>(includeInactive: true).Select(each => (each.Distance, each.Height))
        );

        ChaseCamera Play(ModeType mode, int level)
        {
            (MainMenu_Manager.Vehicle_ModeNum, MainMenu_Manager.CurrentMode, MainMenu_Manager.Vehicle_LevelNum) = (
                (int)mode,
                mode,
                level
            );
            rig.Load(mode.SceneName());
            rig.Run(1);
            return Game.VehiclesCamera;
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void A_level_outside_the_table_leads_back_to_the_menu(int level)
    {
        MainMenu_Manager.Vehicle_LevelNum = level;
        rig.Load(SceneNames.Construction);
        rig.RunUntil(() => Scenes.Active.Name == SceneNames.MainMenu, timeLimit: 10);
        // Assert.Single returns the one error logged, so a second error of any kind fails the test
        // as well.
        Assert.Contains($"no level {level}", Assert.Single(rig.Log.Errors));
    }

    /// <summary>
    /// With three seconds to stay, 2 s inside fill two thirds and 1 s outside drains one third,
    /// leaving a third. The bay then needs 2 s more, and 2.2 s finishes it with a little to spare.
    /// </summary>
    [Fact]
    public void A_bay_drains_when_left_early_and_hands_the_route_on_when_done()
    {
        var bay = Scenes.Find<ParkingSc>()!;
        (bay.MaxTimeToStay, bay.IgnoreExit) = (3, false);
        // Both are read before the bay is done, while the walker still stands where play began.
        var (outside, driver) = (Game.ThirdPerson.Position, Game.ThirdPerson);
        Stay(bay.Owner.Position, 2);
        Stay(outside, 1);
        Assert.Equal(1 / 3.0, Hud.ObjectiveFiller.Fill, 0.05);
        Stay(bay.Owner.Position, 2.2);

        Assert.Equal((false, true), (driver.Active, Game.VigoDala.TakesInput));
        Assert.True(Game.Dravok_Canvas.Active && Game.MapRoutes.IsShowing);
        rig.RunUntil(() => Game.MapRoutes.IsUpToDate, timeLimit: 1);
        // The bay is looked up afresh, because the route must now end at the one that comes next.
        Assert.Equal(Scenes.Find<ParkingSc>()!.Owner.Position, Game.MapRoutes.Points[^1]);

        void Stay(Vector3 at, double seconds)
        {
            driver.Position = at;
            rig.Run(seconds);
        }
    }

    [Fact]
    public void Goals_keep_their_marks_until_cleared_and_the_route_leaves_from_the_vehicle_in_use()
    {
        var (route, marked) = (MiniMap.Inst!.route, MiniMap.Inst.map.Highlighted);
        var (first, second, unseen) = (Goal("First"), Goal("Second"), Goal("Unseen"));

        first.Owner.Active = true;
        second.Owner.Active = true;
        // Both goals are on, and the route goes to the one switched on last.
        Assert.Equal((true, second.Owner), (route.IsShowing, route.Destination));
        second.Owner.Active = false;
        MiniMap.Destination(null, "");
        // Clearing the destination hides the route but leaves the first goal marked; the second
        // lost its mark by being switched off.
        Assert.Equal(
            (false, true, false),
            (route.IsShowing, marked.Contains(first.item), marked.Contains(second.item))
        );

        // While the active player is switched off, a goal that comes on gets neither a route nor a
        // mark.
        Game.ActivePlayer!.Active = false;
        unseen.Owner.Active = true;
        Assert.Equal((false, false), (route.IsShowing, marked.Contains(unseen.item)));

        Game.ActivePlayer = Game.ThirdPerson;
        rig.Frame();
        Assert.Same(Game.ThirdPerson, route.Start);
    }

    [Fact]
    public void A_weather_gate_changes_the_weather_behind_a_fade_the_first_time_the_player_meets_it()
    {
        var gate = Scenes.Active.Add("Weather", Game.ActivePlayer!.Position);
        // The box is 30 m wide about the player, so the meeting happens where the player stands.
        gate.Add(new BoxCollider { IsTrigger = true, Size = V(30, 30, 30) });
        var changer = gate.Add(new WeatherChanger { SetWeather = weather.night });
        rig.Run(0.2);
        Assert.Equal((Sky.Night, true, false), (Lighting.Current.Sky, Hud.FadeImage_Black.Active, gate.Active));

        changer.SetWeather = weather.rain;
        gate.Active = true;
        // The collider is switched on by hand, so that a gate which does nothing now does so
        // because it has been used and not because it cannot be touched.
        gate.Get<Collider>().Enabled = true;
        rig.Run(0.2);
        Assert.Equal((Sky.Night, true), (Lighting.Current.Sky, gate.Active));
    }

    [Fact]
    public void A_gate_of_random_weather_draws_each_weather_about_as_often_each_time_it_is_switched_on()
    {
        var gate = Scenes.Active.Add("Weather", active: false);
        var changer = gate.Add(new WeatherChanger { setRandom = true });
        var drawn = new int[3];
        // The gate starts switched off, so each round switches it on once and off once and makes
        // one draw. Three weathers in 600 draws average 200 each, and a fair draw very rarely
        // strays by 50.
        for (int time = 0; time < 600; time++)
        {
            gate.Active = !gate.Active;
            gate.Active = !gate.Active;
            drawn[(int)changer.SetWeather]++;
        }
        Assert.All(drawn, count => Assert.InRange(count, 150, 250));
    }

    /// <summary>
    /// The goal is made switched off, so that its item is in place before it first comes on and the
    /// test chooses that moment.
    /// </summary>
    private static SetRoutLine Goal(string name)
    {
        var goal = Scenes.Active.Add(name, active: false);
        return goal.Add(new SetRoutLine { item = goal.Add(new MapItem()) });
    }

    /// <summary>Presses a panel's button and waits for the scene that it loads.</summary>
    private void Leave(string button)
    {
        // The scene object is compared and not its name, because Restart loads a scene of the same
        // name.
        var scene = Scenes.Active;
        rig.Run(1);
        rig.Click(button);
        rig.RunUntil(() => Scenes.Active != scene, timeLimit: 10);
        // One more frame lets the new scene begin before the test reads its managers.
        rig.Frame();
    }
}
