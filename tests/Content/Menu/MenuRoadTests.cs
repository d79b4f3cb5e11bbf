/*
 * Follows each road through the menu, by mouse or by keyboard, to the scene it should load, and
 * checks the choices handed over in the statics of MainMenu_Manager or in the preferences.
 * MenuVisit swaps the level scenes for empty ones, so Arrive only waits for the loader and returns
 * a scene name. Saves given as JSON decide what is unlocked at the start. The last tests cover
 * buying a mode, the rules for interstitials and the analytics events.
 */
using static Girder.Content.Tests.MenuVisit;

namespace Girder.Content.Tests;

/// <summary>The way through the menu to a level, and back.</summary>
public sealed class MenuRoadTests
{
    /// <summary>
    /// A save with far progress: the values 18 and 7 lead to the last levels, 17 and 6 counted from
    /// zero, in the grid test below.
    /// </summary>
    private const string Finished = """
        {"UnlockLevel0": 18, "UnlockLevel1": 7, "UnlockLevel2": 18, "UnlockLevel3": 7, "ModeBought_3": 1,
         "HighestUnlockedLevel_CareerMode": 10, "HighestUnlockedLevel": 10, "FirstGarageTour": 1}
        """;

    [Theory]
    [InlineData("{}", ModeType.BridgeConstruction, 0, SceneNames.Construction)]
    [InlineData("{}", ModeType.MachinesDerby, 0, SceneNames.CityBuilding)]
    [InlineData("""{"UnlockLevel1": -4}""", ModeType.OilTransport, 0, SceneNames.Construction)]
    [InlineData("""{"UnlockLevel0": 9}""", ModeType.BridgeConstruction, 9, SceneNames.Construction)]
    [InlineData("""{"UnlockLevel1": 999}""", ModeType.OilTransport, 6, SceneNames.Construction)]
    [InlineData(Finished, ModeType.MachinesDerby, 17, SceneNames.CityBuilding)]
    [InlineData(Finished, ModeType.Transport_mode, 6, SceneNames.Construction)]
    public void The_grid_shows_the_newest_open_level_and_hands_it_over(
        string save,
        ModeType mode,
        int newest,
        string scene
    )
    {
        // The saved number is held within the grid: -4 gives level 0, and 999 gives level 6 for
        // oil transport. In range it is taken as it is, so 9 gives level 9.
        using var visit = new MenuVisit(save);
        visit.Click("Play", ModeCard.Of(mode).Title, "Next");

        var grid = Scenes.Find<LevelSelectionManager>()!;
        Assert.Same(grid.Highlighters[newest], Assert.Single(grid.Highlighters, frame => frame.IsActiveInTree));
        // Labels count from 1 and indexes from 0, so newest + 2 names the level after the newest,
        // which must be locked. "Start" may not be offered before a level has been picked.
        Assert.False(visit.Offers($"LEVEL {newest + 2}") || visit.Offers("Start"));
        // The newest level's button must lie on the screen, with its left edge at least 216 from
        // the right border, however far along the grid it is.
        Assert.InRange(grid.LevelBtns[newest].ScreenArea.Min.X, 0, Screen.Width - 216);
        visit.Click($"LEVEL {newest + 1}", "Start");

        Assert.Equal(scene, visit.Arrive());
        Assert.Equal(
            (mode, (int)mode, newest),
            (MainMenu_Manager.CurrentMode, MainMenu_Manager.Vehicle_ModeNum, MainMenu_Manager.Vehicle_LevelNum)
        );
    }

    [Fact]
    public void The_hand_points_the_way_until_a_level_has_once_been_chosen()
    {
        using var visit = new MenuVisit();
        string[] toGrid = ["Play", ModeCard.Of(ModeType.OilTransport).Title, "Next"];
        visit.Click(toGrid);
        var hand = Scenes.Find<LevelSelectionManager>()!.handpointer;
        Assert.True(hand.IsActiveInTree);

        // "Back" leads to the choice of modes, so the second trip leaves out "Play", the first
        // step of toGrid.
        visit.Click(["LEVEL 1", "Back", .. toGrid[1..]]);
        Assert.False(hand.IsActiveInTree);
        visit.Restart();
        visit.Click(toGrid);

        Assert.False(Scenes.Find<LevelSelectionManager>()!.handpointer.IsActiveInTree);
    }

    [Theory]
    [InlineData("{}", 0, "Career", "Next", "Customise", "Done", "Next")]
    [InlineData(Finished, 9, "Play", "Career", "Next", "Next", "Next")]
    public void The_career_road_leads_to_the_newest_open_job(string save, int newest, params string[] road)
    {
        using var visit = new MenuVisit(save);
        visit.Click(road);

        // Of all the haul titles only the newest open job's may be on screen, which shows that the
        // panel selected it unasked.
        Assert.Equal([CareerHauls.All[newest].Title], CareerHauls.All.Select(haul => haul.Title).Where(visit.Says));
        // Job 6 has index 5, so it is open in the second case, where the newest is 9, and locked
        // in the first, where clicking it must leave no "Start".
        visit.Click("Job 6");
        Assert.Equal(newest >= 5, visit.Offers("Start"));
        visit.Click($"Job {newest + 1}", "Start");

        Assert.Equal(SceneNames.Career, visit.Arrive());
        // The default of -1 tells a missing key apart from job 0, which is the expected value in
        // the first case.
        Assert.Equal(newest, Preferences.GetInt(CareerProgress.LevelKey, -1));
    }

    [Theory]
    [InlineData("{}", "Quick drive")]
    [InlineData(Finished, "Play", "Oil transport", "Truckers Mode", "Next")]
    public void The_quick_roads_lead_to_the_garage(string save, params string[] road)
    {
        using var visit = new MenuVisit(save);
        visit.Click(road);

        Assert.Equal((SceneNames.QuickGarage, 4), (visit.Arrive(), MainMenu_Manager.Vehicle_ModeNum));
    }

    [Theory]
    [InlineData("Back")]
    [InlineData("Header back")]
    public void Back_retraces_the_road_that_led_to_the_level_panel(string back)
    {
        using var visit = new MenuVisit("""{"OnLevel": 1, "FirstGarageTour": 1}""");
        // The flag opens the menu on the career's jobs once: by the time they are shown it has
        // been set back to 0, so a later run starts normally.
        Assert.True(visit.Offers("Job 1") && Preferences.GetInt("OnLevel") == 0);
        // Going back and then forward again checks that the road can still be retraced after the
        // menu opened in the middle of it.
        visit.Click("Back", "Next");
        foreach (string panel in (string[])["Trucks", "Drivers", "Modes"])
        {
            visit.Click(back);
            Assert.Equal([panel], Panels);
        }

        // A level panel reached from a mode must show that mode's grid rather than the jobs seen
        // before, and must lead back to the modes, not to the trucks.
        visit.Click("Oil transport", "Next");
        Assert.False(visit.Offers("Job 1"));
        visit.Click(back);
        Assert.Equal(["Modes"], Panels);
        visit.Click(back);
        Assert.True(visit.Offers("Play") && visit.Offers("Exit"));
    }

    [Fact]
    public void Every_job_has_a_route_that_stays_on_its_map()
    {
        using var visit = new MenuVisit("""{"OnLevel": 1}""");
        for (int job = 1; job <= CareerHauls.All.Count; job++)
        {
            visit.Click($"Job {job}");
            var route = Ui.LayOut().OfType<UiLine>().First();
            Assert.True(route.Points.Count > 10);
            // The points are measured from the centre of the map, so each coordinate must stay
            // strictly below half the size in either direction.
            Assert.All(route.Points, point => Assert.True(Vector2.LessThanAll(Vector2.Abs(point), route.Size / 2)));
        }
    }

    [Theory]
    [InlineData(SceneNames.CityBuilding, 2, Key.Digit2, Key.Enter, Key.Right, Key.Up, Key.Enter, Key.Enter)]
    [InlineData(SceneNames.Construction, 5, Key.Enter, Key.Enter, Key.Enter, Key.Enter)]
    public void The_keyboard_alone_gets_into_a_level(string scene, int level, params Key[] keys)
    {
        // The first case arrives at level 2 although its save says 3, so the arrow keys must have
        // moved the choice. The second presses only Enter and gets the newest level, 5.
        using var visit = new MenuVisit("""{"UnlockLevel0": 5, "UnlockLevel2": 3}""");
        visit.Type([Key.Enter, .. keys]);

        Assert.Equal((scene, level), (visit.Arrive(), MainMenu_Manager.Vehicle_LevelNum));
    }

    [Fact]
    public void Transport_is_sold_once_to_whoever_can_pay_and_stays_open()
    {
        using var visit = new MenuVisit();
        // A new save has 1000 coins, 500 too few, so the purchase must be refused and leave both
        // the balance and the lock alone.
        visit.Click("Play", "Unlock", "Buy for 1500 coins");
        Assert.True(visit.Says("you dont have sufficient amount to buy this mode."));
        visit.Click("Close");
        Assert.Equal((1000, false), (PrefKeys.GetCoins(), visit.Offers("Next")));

        // SetCoins adds to the balance: 1000 and 500 make exactly the price of 1500, which is why
        // 0 is left after buying.
        PrefKeys.SetCoins(500);
        visit.Click("Unlock", "Buy for 1500 coins");
        Assert.True(visit.Says("0") && visit.Offers("Next"));
        visit.Restart();
        visit.Click("Play", "Transport", "Next");

        Assert.Equal((0, ModeType.Transport_mode), (PrefKeys.GetCoins(), MainMenu_Manager.CurrentMode));
    }

    [Theory]
    [InlineData("{}", false, "Play")]
    [InlineData("""{"MenuAds": false}""", true, "Play")]
    [InlineData("""{"MenuAds": false, "AdsStrategy": true}""", false, "Play")]
    [InlineData("""{"PausedAds": false}""", false, "Play")]
    [InlineData("""{"PausedAds": false}""", true, "Career", "Next", "Customise", "Done")]
    [InlineData("""{"MenuAds": false}""", false, "Career", "Next", "Customise", "Done", "Next", "Start")]
    public void An_interstitial_comes_only_where_its_rule_allows(string remote, bool shows, params string[] road)
    {
        using var game = new ServedGame();
        var rig = game.Settle(remote);
        foreach (string control in road)
        {
            // Checked before each click, so an ad that comes too early on the road fails here and
            // only the last click can bring the expected one.
            Assert.False(App.IsPaused);
            // Allowed again before every click, so that the timer never holds an ad back and the
            // remote settings alone decide.
            TimerChecker.Instance!.canShowAd = true;
            rig.Click(control);
            rig.Run(2.2);
        }

        Assert.Equal(shows, App.IsPaused);
    }

    [Fact]
    public void Starting_a_career_job_asks_for_an_interstitial_and_goes_on_after_it()
    {
        using var visit = new MenuVisit();
        visit.GoOnline();
        Preferences.SetInt(CareerProgress.OpensOnLevelsKey, 1);
        // The menu is loaded again because it reads the flag when it opens; it then starts on the
        // jobs, where "Start" can be clicked at once.
        visit.Rig.Load(SceneNames.MainMenu);
        visit.Rig.Run(1);
        (TimerChecker.Instance!.PausedAds, TimerChecker.Instance.canShowAd) = (false, true);
        // "Close ad" can only be clicked if an interstitial came up, and the career scene must
        // still load once it is gone.
        visit.Click("Start", "Close ad");

        Assert.Equal(SceneNames.Career, visit.Arrive());
    }

    [Fact]
    public void The_roads_are_reported_to_analytics()
    {
        using var visit = new MenuVisit();
        visit.GoOnline();
        // The visit's first menu opened before analytics was started, so the menu is loaded again
        // for its event to be recorded.
        visit.Rig.Load(SceneNames.MainMenu);
        visit.Rig.Run(1);
        visit.Click("Play", "Career", "Next", "Header back", "Header back", "Quick drive");

        // The (?s) lets the pattern run across lines, as the events must come in this order but
        // others may stand between them. Events restarts the visit first, which ends the run
        // before the file is read.
        Assert.Matches("(?s)Main_Menu.*PlayButtonPressed.*CareerMode_selected.*QuickMode_selected", visit.Events());
    }
}
