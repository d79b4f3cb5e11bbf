/*
 * Plays the quick and career truck modes through to a level's end and checks the coins, the
 * unlocked level, the stored choices and where the buttons lead. The constructor's rig knows four
 * scenes, and loading either mode's scene calls Build, which fills the hud and manager fields that
 * the tests work on. A test stores its preferences, then calls Open, which has to come before Win
 * or any use of those fields, and may end with Leave. Both modes run through the same tests but
 * keep their progress under different preference keys.
 */
namespace Girder.Content.Tests;

/// <summary>Both truck modes' managers behind their real panels, over three empty levels.</summary>
public sealed class TruckModeTests : IDisposable
{
    private const int LevelCount = 3;

    private readonly Rig rig;
    /// <summary>
    /// Null until Open loads a mode's scene. Build replaces it together with the manager at each
    /// such load, so after a restart both belong to the new scene.
    /// </summary>
    private TruckHud hud = null!;
    private TruckModeManager manager = null!;

    public TruckModeTests() =>
        rig = new([
            new(SceneNames.Splash, _ => { }),
            new(SceneNames.MainMenu, scene => LoadingScreen.AddTo(scene)),
            new(SceneNames.QuickMode, Build),
            new(SceneNames.Career, Build),
        ]);

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(SceneNames.QuickMode, 1, 1, 1000, 2)]
    [InlineData(SceneNames.QuickMode, 2, 0, 1000, 3)]
    [InlineData(SceneNames.QuickMode, 0, 2, 0, 2)]
    [InlineData(SceneNames.Career, 1, 1, 1000, 2)]
    [InlineData(SceneNames.Career, 1, 2, 0, 2)]
    public void A_level_pays_once_and_only_from_the_frontier_on(
        string mode,
        int level,
        int frontier,
        int pay,
        int after
    )
    {
        string frontierKey = FrontierKey(mode);
        Preferences.SetInt(frontierKey, frontier);
        Open(mode, level);

        Win();
        // Win has completed the level once already, so this call must add nothing: quick level 1
        // at frontier 1 stays at 1000 coins, not 2000, and the frontier stops at 2.
        manager.LevelCompleted();

        Assert.Equal(
            (pay, $"{pay}", after),
            (PrefKeys.GetCoins(), manager.Totalcoins.Text, Preferences.GetInt(frontierKey))
        );
    }

    [Theory]
    [InlineData(SceneNames.QuickMode, 1, 1, "2000")]
    [InlineData(SceneNames.QuickMode, 0, 2, "1000")]
    [InlineData(SceneNames.Career, 1, 0, "2000")]
    [InlineData(SceneNames.Career, 1, 2, "1000")]
    public void The_doubling_pays_the_reward_once_more_and_shows_what_the_level_paid_in_all(
        string mode,
        int level,
        int frontier,
        string shown
    )
    {
        Preferences.SetInt(FrontierKey(mode), frontier);
        Open(mode, level);
        Win();
        // Read after Win, so that the comparison measures the doubling alone. The panel shows both
        // payments: 1000 + 1000 at the frontier, but 0 + 1000 for level 0 when the frontier is 2.
        int before = PrefKeys.GetCoins();

        manager.coinsAdded();

        Assert.Equal(
            (before + 1000, shown, false),
            (PrefKeys.GetCoins(), manager.Totalcoins.Text, manager.rewarded2xButton.Owner.Active)
        );
    }

    /// <summary>
    /// Levels count from 0, so 2 is the last of the three: Next goes home from there and leaves the
    /// stored level at 2.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.QuickMode, 1, "Next", SceneNames.QuickMode, 2, 0)]
    [InlineData(SceneNames.QuickMode, 2, "Next", SceneNames.MainMenu, 2, 0)]
    [InlineData(SceneNames.QuickMode, 1, "Restart", SceneNames.QuickMode, 1, 0)]
    [InlineData(SceneNames.Career, 1, "Next", SceneNames.MainMenu, 2, 1)]
    [InlineData(SceneNames.Career, 2, "Next", SceneNames.MainMenu, 2, 0)]
    [InlineData(SceneNames.Career, 1, "Restart", SceneNames.Career, 1, 0)]
    public void The_ways_on_lead_where_they_should(
        string mode,
        int level,
        string button,
        string scene,
        int stored,
        int onLevel
    )
    {
        Open(mode, level);
        Win();

        Leave(button);

        Assert.Equal(
            (scene, stored, onLevel),
            (Scenes.Active.Name, Preferences.GetInt(LevelKey(mode)), Preferences.GetInt("OnLevel"))
        );
        Assert.Equal(button == "Next" && level == LevelCount - 1, rig.Log.Lines.Contains("All levels completed!"));
    }

    [Theory]
    [InlineData(SceneNames.QuickMode, 0, 1)]
    [InlineData(SceneNames.Career, 1, 0)]
    public void Only_the_career_restores_time_and_forgets_its_level_screen_on_going_home(
        string mode,
        float scale,
        int onLevel
    )
    {
        Preferences.SetInt("OnLevel", 1);
        Open(mode, 1);
        // Level 1 is open, so just the middle object of each per-level array may be active.
        Assert.All(
            [
                manager.levelObjects,
                manager.BGs,
                manager.BGsFailedPanel,
                manager.BGsPausedPanel,
                manager.BgsObjectivePanel,
            ],
            perLevel => Assert.Equal([false, true, false], perLevel.Select(each => each.Active))
        );
        rig.Tap(Key.Escape);
        rig.Run(1);

        Leave("Home");

        Assert.Equal(
            (SceneNames.MainMenu, scale, onLevel),
            (Scenes.Active.Name, Clock.Scale, Preferences.GetInt("OnLevel"))
        );
    }

    private static string FrontierKey(string mode) =>
        mode == SceneNames.Career ? "HighestUnlockedLevel_CareerMode" : "HighestUnlockedLevel";

    private static string LevelKey(string mode) =>
        mode == SceneNames.Career ? "SelectedLevel_CareerMode" : "SelectedLevel";

    private void Build(Scene scene)
    {
        hud = new TruckHud(scene, GoalMarkers.AddRoute(scene), Preferences.GetInt(LevelKey(scene.Name)), "A job");
        manager = hud.Serve<TruckModeManager>(
            scene.Name == SceneNames.Career
                ? new UIManager { CompletedPanel = hud.Complete, FailedPanel = hud.Failure }
                : new LevelManager_New(),
            [.. Enumerable.Range(0, LevelCount).Select(_ => scene.Add("Level"))],
            [.. Enumerable.Repeat(Icons.Truck, LevelCount)]
        );
    }

    private void Open(string mode, int level)
    {
        // Build reads this key while the mode's scene loads, so it has to be stored before the
        // loads.
        Preferences.SetInt(LevelKey(mode), level);
        rig.Load(SceneNames.MainMenu);
        rig.Load(mode);
        rig.Run(0.5);
    }

    private void Win()
    {
        manager.LevelCompleted();
        hud.Complete.Active = true;
        rig.Run(2.5);
    }

    private void Leave(string button)
    {
        // The scene object is compared, not its name, because a restart leads to a new scene of
        // the same name.
        var scene = Scenes.Active;
        rig.Click(button);
        rig.RunUntil(() => Scenes.Active != scene);
    }
}
