/*
 * Plays the levels of six modes one after another with one player, so that progress and coins
 * carry over from each to the next. Play runs Win for each level; Win gets into the level, has the
 * mode's family win it, and keeps its own count of coins to compare with the game's. Back in the
 * main menu, Play checks the unlocks, the analytics events and the memory in use.
 */
using System.Text.Json;

namespace Girder.Autopilot;

/// <summary>A new player wins every level in one run, by Next and the menus, and everything they earn adds up.</summary>
internal sealed class Campaign() : Playthrough(Mode.Campaign, 0)
{
    private const int StartingCoins = 1000;
    private const int TransportPrice = 1500;
    private const int TruckModeReward = 1000;
    private const int SettledAfterLevels = 5;
    private const double MostGrowth = 0.1;

    /// <summary>As Next chains them, where it does.</summary>
    private static readonly Mode[] InOrderPlayed =
    [
        Mode.Bridge,
        Mode.City,
        Mode.Oil,
        Mode.Transport,
        Mode.Quick,
        Mode.Career,
    ];

    /// <summary>
    /// What the balance ought to be, reckoned here apart from the game's own.
    /// </summary>
    private int coins = StartingCoins;
    private int levelsWon;
    /// <summary>
    /// Zero means not measured yet, so the reading is taken just once.
    /// </summary>
    private long settledMemory;

    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("Accept");
        // Goes through All once for each mode: the modes follow the array, while the levels within
        // a mode keep the order they have in All.
        foreach (var level in InOrderPlayed.SelectMany(mode => All.Where(play => play.Mode == mode)))
            yield return new Step(level.Name, Win(player, level));
        yield return player.WaitFor(() => player.CanPress("Play"), "the main menu shows");
        CheckUnlocks();
        CheckEvents();
        CheckMemory();
    }

    private IEnumerable<Step> Win(Player player, Playthrough level)
    {
        var family = ModeFamily.Of(level.Mode);
        if (level is { Mode: Mode.Transport, Index: 0 })
            yield return new Step("buy the transport mode", BuyTransport(player));
        // Taken in the menu, like the reading at the end, so that the two compare like with like,
        // and only after five wins, so that what the first levels leave loaded does not count as
        // growth.
        if (Scenes.Active.Name == SceneNames.MainMenu && levelsWon >= SettledAfterLevels && settledMemory == 0)
            settledMemory = Memory();
        // Next may have led straight into the level, and then there is nothing to enter.
        if (Scenes.Active.Name is SceneNames.Splash or SceneNames.MainMenu)
            yield return new Step(
                "enter the level",
                family.Resume(player, level, truck: level.Mode == Mode.Quick ? 2 : 5)
            );
        yield return family.Arrive(player);
        yield return family.Win(player, level);

        yield return player.WaitFor(() => player.CanPress("Next"), "the complete panel offers Next");
        // Quick and career levels pay a fixed sum; for the others it is read off the complete
        // panel, which has to happen before the click below leaves it.
        coins += level.Mode is Mode.Quick or Mode.Career
            ? TruckModeReward
            : int.Parse(GamePlay_UiManager.instance.LevelReward.Text);
        Expect("coins", coins, PrefKeys.GetCoins());
        levelsWon++;

        // After the last transport level Next would go round to the oil levels again.
        var scene = Scenes.Active;
        yield return player.Click(level is { Mode: Mode.Transport, Index: 6 } ? "Home" : "Next");
        yield return player.WaitFor(() => Scenes.Active != scene, "the next scene is there");
    }

    private IEnumerable<Step> BuyTransport(Player player)
    {
        yield return player.Click("Play");
        yield return player.Click("Unlock");
        yield return player.Click($"Buy for {TransportPrice} coins");
        yield return player.Click("Back");
        // Not checked here: a wrong price shows in the comparison after the first transport level.
        coins -= TransportPrice;
    }

    private static void CheckUnlocks()
    {
        foreach (var mode in Enum.GetValues<ModeType>().Where(mode => mode.IsConstruction()))
            Expect(mode.UnlockKey(), mode.LevelCount(), Preferences.GetInt(mode.UnlockKey()));
        // The levels count from 0 to 9, so a frontier of 10 lies just past the last.
        Expect(QuickProgress.FrontierKey, 10, Preferences.GetInt(QuickProgress.FrontierKey));
        Expect(CareerProgress.FrontierKey, 10, Preferences.GetInt(CareerProgress.FrontierKey));
    }

    private static void CheckEvents()
    {
        // Counts the lines of all matching files by event name, so events of another run in the
        // same folder would count too and fail the check.
        var counts = Directory
            .GetFiles(Runtime.Current.Options.DataFolder!, "analytics*.jsonl")
            .SelectMany(File.ReadLines)
            .CountBy(line => JsonDocument.Parse(line).RootElement.GetProperty("name").GetString()!)
            .ToDictionary();
        string[] perLevel =
        [
            "Level_Started_QuickMode",
            "Level_Completed_QuickMode",
            "LevelStarted_CareerMode_",
            "Level_Completed_CareerMode",
        ];
        // Four prefixes with ten indexes make 40 names. A missing event counts as 0, so it fails
        // just as a doubled one does.
        foreach (string name in perLevel.SelectMany(prefix => Enumerable.Range(0, 10).Select(index => prefix + index)))
            Expect($"events \"{name}\"", 1, counts.GetValueOrDefault(name));
    }

    private void CheckMemory()
    {
        long memory = Memory();
        Console.WriteLine(
            $"{levelsWon} levels and {coins} coins; {settledMemory >> 20} MiB in use in the menu after level {SettledAfterLevels} and {memory >> 20} MiB there at the end"
        );
        // With 200 MiB at the first reading, up to 220 MiB passes.
        if (memory > settledMemory * (1 + MostGrowth))
            throw new PlayFailure($"memory grew by more than {MostGrowth:P0}");
    }

    /// <summary>
    /// Collects first, so that garbage not yet cleared does not pass for growth.
    /// </summary>
    private static long Memory() => GC.GetTotalMemory(forceFullCollection: true);

    private static void Expect(string what, int expected, int actual)
    {
        if (expected != actual)
            throw new PlayFailure($"{what}: expected {expected}, but there are {actual}");
    }
}
