/*
 * Starts the whole game through `ServedGame` with chosen remote values, settings and connection,
 * lets it run, and judges it by its scene, shown texts, clock, log and event file. The data folder
 * outlasts a second `Launch` within a test, which is how a remembered answer is told from a fresh
 * one. xUnit builds a new instance for each case, so no case sees another's folder. The event file
 * test needs only that folder and launches no game.
 */
using System.Text.Json;

namespace Girder.Content.Tests;

/// <summary>Consent, connection and outside services as the game starts.</summary>
public sealed class StartUpTests : IDisposable
{
    private const string MustBeOnline =
        """{"OfflineModeNotAllowed": true, "NetworkSettingsLink": "https://example.org/"}""";

    private readonly ServedGame game = new();

    private string Events => Path.Combine(game.Folder, EventFile.Name);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Accept", true)]
    [InlineData("Decline", false)]
    public void The_splash_waits_for_consent_once_and_events_are_kept_only_with_it(string answer, bool keepsEvents)
    {
        // Two minutes without an answer must leave the splash where it is, with no ad pausing the
        // game.
        var rig = game.Launch();
        rig.Run(120);
        Assert.Equal((SceneNames.Splash, false), (Scenes.Active.Name, App.IsPaused));
        rig.Click(answer);

        // Launching again disposes the first rig and keeps the folder, so a missing Accept button
        // means that the answer was read back from disk.
        rig = game.Launch();
        Assert.Null(rig.FindControl("Accept"));
        Assert.Equal(SplashScreen.BarSeconds, game.RunToMenu(), 0.2);
        Analytics.Send("Probe");
        // The run ends before its file is read. `game.Dispose` disposes the same rig again, so a
        // rig has to bear being disposed twice.
        rig.Dispose();

        // After a refusal there may be no file, and `ReadLines` would throw, hence the check that
        // it exists.
        Assert.Equal(keepsEvents, File.Exists(Events) && File.ReadLines(Events).Contains("""{"name":"Probe"}"""));
    }

    [Fact]
    public void A_start_to_the_menu_logs_no_error_and_names_no_machine_that_it_does_not_run_on()
    {
        var rig = game.Launch();
        rig.RunUntil(() => rig.FindControl("Accept") != null);
        rig.Click("Accept");
        game.RunToMenu();
        rig.Run(5);

        Assert.Empty(rig.Log.Errors);
        Assert.DoesNotContain(rig.Log.Lines, line => line.Contains("iPhone") || line.Contains("iPad"));
    }

    /// <summary>
    /// A bad value falls back alone: with "MenuAds" as "no", the cooldown is still 12.5. Zero is
    /// allowed for the forced interval, yet 1e-30 is refused. Text that is cut short, or is no JSON
    /// object, fails as a whole, and then the forced interval is 0 rather than 600.
    /// </summary>
    [Theory]
    [InlineData("""{"Ads_Interval": 12.5, "Forced_Ads_Interval": 0, "Unknown": []}""", 12.5, 0, null)]
    [InlineData("""{"Ads_Interval": 12.5, "MenuAds": "no"}""", 12.5, 600, "MenuAds")]
    [InlineData("""{"Ads_Interval": true}""", 180, 600, "Ads_Interval")]
    [InlineData("""{"Ads_Interval": -1}""", 180, 600, "Ads_Interval")]
    [InlineData("""{"Ads_Interval": "NaN"}""", 180, 600, "Ads_Interval")]
    [InlineData("""{"Ads_Interval": 1e300}""", 180, 600, "Ads_Interval")]
    [InlineData("""{"Forced_Ads_Interval": 1e-30}""", 180, 600, "Forced_Ads_Interval")]
    [InlineData("""{"Forced_Ads_Interval": 1e400}""", 180, 600, "Forced_Ads_Interval")]
    [InlineData("""{"Ads_Interval": 12""", 180, 0, "Failed to fetch")]
    [InlineData("[]", 180, 0, "Failed to fetch")]
    public void Remote_values_out_of_their_range_leave_the_shipped_ones_and_the_log_names_them(
        string remote,
        float cooldown,
        float breakPeriod,
        string? named
    )
    {
        var rig = game.Settle(remote);

        var policy = TimerChecker.Instance!;
        Assert.Equal((cooldown, breakPeriod, true), (policy.AdsTimer, policy.GamePlayAdInterval, policy.MenuAds));
        var warnings = rig.Log.Lines.Where(line => line.Contains(RemoteValuesFile.Name) || line.Contains("Failed"));
        if (named == null)
            Assert.Empty(warnings);
        else
            Assert.Contains(warnings, line => line.Contains(named));
    }

    [Fact]
    public async Task The_event_file_keeps_its_newest_lines_within_a_bound_and_outlasts_a_refusal()
    {
        // A directory standing under the file's name makes the first append fail. Awaiting
        // `Written` must not throw, and later appends must work once the directory is gone.
        var file = new EventFile(game.Folder, () => true, mostBytes: 500);
        Directory.CreateDirectory(Events);
        file.Append("lost", new { });
        await file.Written;
        Directory.Delete(Events);

        // At some 27 bytes a line, 200 lines come to over 5,000 bytes, more than ten times the
        // bound.
        foreach (int number in Enumerable.Range(0, 200))
            file.Append("step", new { number });
        await file.Written;

        // The sum takes in whatever files are left in the folder, and may reach twice `mostBytes`.
        Assert.InRange(new DirectoryInfo(game.Folder).GetFiles().Sum(each => each.Length), 450, 1000);
        Assert.Equal(199, JsonElement.Parse(File.ReadLines(Events).Last()).GetProperty("number").GetInt32());
    }

    /// <summary>
    /// The "Reachability" setting overrules the machine's own connection, both ways, and
    /// "TeaserMode" lets an offline player through.
    /// </summary>
    [Theory]
    [InlineData("""{"OfflineModeNotAllowed": true}""", false, true)]
    [InlineData("""{"OfflineModeNotAllowed": true, "Reachability": "offline"}""", true, true)]
    [InlineData("""{"OfflineModeNotAllowed": true, "Reachability": "online"}""", false, false)]
    [InlineData("""{"OfflineModeNotAllowed": true, "TeaserMode": true}""", false, false)]
    public void The_gate_holds_an_offline_player(string settings, bool machineIsOnline, bool holds)
    {
        // Without an answer to the consent question the splash stays, so ten seconds on it is
        // still the scene to find if the gate let the player by.
        game.Launch(settings: settings, online: machineIsOnline).Run(10);

        Assert.Equal(holds ? SceneNames.Gate : SceneNames.Splash, Scenes.Active.Name);
    }

    [Fact]
    public void The_gate_opens_when_the_connection_comes()
    {
        var rig = game.Launch(settings: MustBeOnline, online: false);
        rig.Run(10);
        Assert.Contains("No internet connection", rig.ShownTexts());

        game.SetOnline(true);
        rig.Run(2);

        Assert.Equal(SceneNames.Splash, Scenes.Active.Name);
        Assert.DoesNotContain("No internet connection", rig.ShownTexts());
    }

    [Fact]
    public void Losing_a_required_connection_freezes_the_game_until_it_is_back_and_confirmed()
    {
        var rig = game.Settle(settings: MustBeOnline);
        game.SetOnline(false);
        // The loss has to be noticed within 5.1 seconds, or `RunUntil` fails the test.
        rig.RunUntil(() => Clock.Scale == 0, timeLimit: 5.1);

        // Neither OK while still offline nor loading a scene may thaw the game; the press only
        // opens a page.
        rig.Click("OK");
        rig.Load(SceneNames.MainMenu);
        rig.Run(1);
        Assert.Equal((0, true, 1), (Clock.Scale, Audio.ListenerPaused, rig.Platform.OpenedPages.Count));

        game.SetOnline(true);
        rig.Click("OK");
        rig.Run(10);
        Assert.Equal((1, false, SceneNames.MainMenu), (Clock.Scale, Audio.ListenerPaused, Scenes.Active.Name));

        // A second loss must freeze it again, which shows that the checks go on after a recovery.
        game.SetOnline(false);
        rig.RunUntil(() => Clock.Scale == 0, timeLimit: 5.1);
    }

    [Fact]
    public void Under_the_offline_overlay_the_no_internet_plate_gives_way_and_comes_back_with_the_checks()
    {
        var rig = game.Settle(settings: MustBeOnline);
        game.SetOnline(false);
        rig.RunUntil(() => Clock.Scale == 0, timeLimit: 5.1);
        rig.Run(3);
        Assert.Contains("You are offline", rig.ShownTexts());
        Assert.DoesNotContain("No internet connection", rig.ShownTexts());

        game.SetOnline(true);
        rig.Click("OK");
        game.SetOnline(false);
        // Two seconds after the new loss the plate is up while the clock still runs, so it comes
        // before the overlay freezes the game.
        rig.Run(2);
        Assert.Equal((1, true), (Clock.Scale, rig.ShownTexts().Contains("No internet connection")));
    }
}
