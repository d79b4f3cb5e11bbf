/*
 * Plays through the game's ads by way of ServedGame, which launches the game with a given set of
 * remote settings. Settle or Launch hands back the rig; a test then asks MaxAdsManager for an ad
 * or waits for a timed break, and checks what happens to the clock, the pause state, the coins or
 * the layout. App.IsPaused and Clock.Scale are checked separately, since an ad holds the game
 * through the first and a panel or deal stops play through the second. CoveredByAds serves the
 * layout tests.
 */
namespace Girder.Content.Tests;

/// <summary>The game's own ads, as the player meets them.</summary>
public sealed class HouseAdTests : IDisposable
{
    private readonly ServedGame game = new();

    /// <summary>
    /// Looked up at each use, so that a test which launches the game twice does not hold on to the
    /// first launch's manager.
    /// </summary>
    private static MaxAdsManager Ads => MaxAdsManager.instance!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// 4.8 and 5.1 seconds lie on either side of the five that earn the reward, and both closing
    /// keys are tried.
    /// </summary>
    [Theory]
    [InlineData(4.8, Key.Enter, 0)]
    [InlineData(5.1, Key.Escape, 1)]
    [InlineData(20, Key.Enter, 1)]
    public void A_rewarded_ad_holds_the_game_and_pays_after_five_seconds(double watched, Key close, int rewards)
    {
        var rig = game.Settle();
        var (paid, before) = (0, Clock.Now);

        Ads.ShowRewardedVideo(() => paid++);
        rig.Run(watched);
        // The rig has run for the watched time, yet the game's clock must not have moved.
        Assert.Equal(before, Clock.Now);
        rig.Tap(close);
        rig.RunUntil(Ads.isRewardedVideoAvailable);
        // Runs on after the next ad is ready, so that a second payment or a late pause would still
        // show in the result.
        rig.Run(6);

        Assert.Equal((rewards, false), (paid, App.IsPaused));
    }

    [Fact]
    public void The_second_network_can_serve_the_ad_that_greets_the_player_and_loads_another()
    {
        var rig = game.Settle("""{"show_open_ad_admob": true}""");
        Assert.Contains("App open ad paid 0 USD.", rig.Log.Lines);

        Ads.ShowAppOpenAdIfReady();

        // One opening is the greeting and the other was asked for above, which takes a second ad
        // loaded after the first was used.
        Assert.Equal(2, rig.Log.Lines.Count(line => line == "App open ad full screen content opened."));
    }

    [Theory]
    [InlineData(false, 1280, 720)]
    [InlineData(true, 800, 600)]
    [InlineData(true, 2560, 1080)]
    public void The_splash_shows_the_rectangle_clear_of_its_text_before_it_gives_way_to_the_menu(
        bool hasAnsweredBefore,
        int width,
        int height
    )
    {
        var rig = game.Launch();
        // Accepted in the first launch, so the second goes ahead without a click on Accept.
        if (hasAnsweredBefore)
            rig.Click("Accept");
        rig = game.Launch();
        Screen.Resize(width, height);
        if (!hasAnsweredBefore)
        {
            rig.Run(20);
            rig.Click("Accept");
        }
        var (network, seen, covered) = ((HouseAds)Ads.Network, 0.0, new List<UiElement>());

        game.RunToMenu(() =>
        {
            // Time during which the game is paused does not count as time in which the player sees
            // the rectangle.
            if (App.IsPaused || !network.Units.Contains((Ads.mrecAdUnitId, AdFormat.Rectangle, AdUnitState.Showing)))
                return;
            // The layout is examined once, when the rectangle first shows.
            if (seen == 0)
                covered = CoveredByAds();
            // Adds one frame's length per counted call: at 60 frames a second, 120 calls make two
            // seconds.
            seen += 1.0 / rig.FramesPerSecond;
        });

        // The lower bound also gives the next check its meaning, since the list would be empty too
        // if the rectangle had never shown.
        Assert.InRange(seen, 2, SplashScreen.BarSeconds);
        Assert.Empty(covered);
    }

    [Fact]
    public void The_banners_that_come_up_before_a_quick_level_change_to_its_tips_once_it_begins()
    {
        var rig = game.Settle();
        Preferences.SetInt(QuickProgress.LevelKey, 2);
        // Shown before the level loads, so the banners start with tips that were picked outside it
        // and have to change.
        Ads.ShowBanner();
        rig.Load(SceneNames.QuickMode);
        rig.Run(3);

        var banners = Scenes.FindAll<AdTipView>().Where(view => view.Brief is { Owner.IsActiveInTree: true }).ToArray();
        Assert.NotEmpty(banners);
        var suited = AdTips.For(AdTips.Player).Select(tip => tip.Brief).ToArray();
        // Makes sure that the suited tips are a real selection; if they held all the tips, the
        // check below would pass for any banner.
        Assert.DoesNotContain(suited, brief => brief.StartsWith("Tower crane"));
        Assert.All(banners, banner => Assert.Contains(banner.Brief!.Text, suited));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(2560, 1080)]
    public void Banners_and_the_rectangle_cover_no_control_or_text_and_every_tip_fits(int width, int height)
    {
        var rig = game.Settle();
        Screen.Resize(width, height);
        rig.Load(SceneNames.Construction);
        Ads.ShowMediumRect();
        Ads.ShowBanner();
        rig.Run(1);

        // The rectangle and two banners.
        Assert.Equal(3, Ui.LayOut().Count(element => element is Image && element.Has<AdSlot>(out _)));
        Assert.Empty(CoveredByAds());

        // Opened as well, so that its view is among those that have to fit each tip.
        Ads.ShowRewardedVideo(() => { });
        foreach (var tip in AdTips.All)
        {
            Scenes.FindAll<AdTipView>().ToList().ForEach(view => view.Show(tip));
            Assert.DoesNotContain(Ui.LayOut(), element => element is Label { Overflows: true });
        }
    }

    [Theory]
    [InlineData("Take it", 500)]
    [InlineData("No thanks", 0)]
    public void The_deal_comes_on_time_but_never_over_the_pause_panel_which_it_leaves_paused(string answer, int coins)
    {
        var rig = game.Settle("""{"Forced_Ads_Interval": 30, "Ads_Interval": 0, "PausedAds": false}""");
        rig.Load(SceneNames.Construction);
        var timer = TimerAd_ForcedAd.instance!;
        rig.RunUntil(() => rig.FindControl("OK") != null);
        rig.Click("OK");
        rig.Run(1);

        rig.Click("Pause");
        rig.Click("Close ad");
        // More than twice the interval of 30 seconds, so a timer that ran on under the pause panel
        // would bring up the deal.
        rig.Run(70);
        Assert.Equal((0, false), (Clock.Scale, timer.adBreak.Active));

        rig.Click("Resume");
        Assert.InRange(rig.RunUntil(() => timer.adBreak.Active), 18.9, 20.1);
        rig.Run(5);
        Assert.Equal(0, Clock.Scale);
        // Read while the deal is open, so that the difference below holds just what the answer
        // brought.
        int before = PrefKeys.GetCoins();
        rig.Click(answer);
        rig.Click("Close ad");
        rig.Run(2);
        Assert.Equal((1, false, coins), (Clock.Scale, timer.adBreak.Active, PrefKeys.GetCoins() - before));
    }

    [Fact]
    public void Leaving_the_window_pauses_the_level_as_Escape_would_and_the_deal_counts_only_while_the_player_is_back()
    {
        var rig = game.Settle("""{"Forced_Ads_Interval": 30, "Ads_Interval": 0, "PausedAds": true}""");
        rig.Load(SceneNames.Construction);
        var timer = TimerAd_ForcedAd.instance!;
        rig.RunUntil(() => rig.FindControl("OK") != null);
        rig.Click("OK");
        rig.Run(1);
        float counted = timer.elapsedTime;

        App.SetAway("window", true);
        rig.Run(70);
        // An exact match: 70 seconds away from the window must not add even one frame to the
        // count.
        Assert.Equal(counted, timer.elapsedTime);
        App.SetAway("window", false);
        // Coming back does not resume play by itself: the pause panel waits for the click on
        // Resume.
        Assert.Equal((0, true), (Clock.Scale, GamePlay_UiManager.instance.PausePanel.Active));

        rig.Click("Resume");
        // What was counted before leaving still stands: had it been 10 seconds, the deal would be
        // due 19 to 21 seconds after Resume.
        Assert.InRange(rig.RunUntil(() => timer.adBreak.Active), 29 - counted, 31 - counted);
    }

    [Fact]
    public void The_countdown_break_counts_five_seconds_of_play_aloud_and_spares_an_open_panel()
    {
        var rig = game.Settle("""{"Forced_Ads_Interval": 30, "Ads_Interval": 0}""");
        var panel = rig.Open(scene => scene.Add("Protected"));
        var timer = rig.Open(scene => AdBreaks.AddCountdown(scene, null, panel));
        // Longer than the interval, yet the active panel must keep the break away.
        rig.Run(31);
        Assert.False(App.IsPaused);
        panel.Active = false;
        Clock.Scale = 0;
        rig.Run(60);
        Clock.Scale = 1;

        // Play still has to run for 24 seconds, so neither the 31 seconds under the panel nor the
        // 60 with the clock stopped used up the wait.
        Assert.Equal(24, rig.RunUntil(() => timer.adBreak.Active), 0.1);
        List<string> counted = [];
        for (; timer.adBreak.Active; rig.Frame())
            counted.Add(timer.TimmerText.Text);

        // The text is collected once a frame and so repeats many times; Distinct keeps the first
        // of each number in the order in which they appeared.
        Assert.Equal(["5", "4", "3", "2", "1"], counted.Distinct());
        Assert.True(App.IsPaused);
    }

    [Theory]
    [InlineData("""{"HideAllAds": true, "Forced_Ads_Interval": 0}""", true)]
    [InlineData("{}", false)]
    public void With_ads_turned_off_or_offline_nothing_interrupts_the_player(string remote, bool online)
    {
        var rig = game.Launch(remote, online: online);
        rig.Run(20);
        rig.Click("Accept");
        rig.Run(10);
        var breaks = rig.Open<ForcedBreak[]>(scene => [AdBreaks.AddDeal(scene), AdBreaks.AddCountdown(scene)]);
        // Coarse frames keep the long run cheap: 700 seconds take 7,000 frames.
        rig.FramesPerSecond = 10;
        rig.Run(700);
        AdPlacements.Direct();
        Ads.ShowBanner();

        Assert.Equal((1, false), (Clock.Scale, App.IsPaused));
        Assert.DoesNotContain("Ad", rig.ShownTexts());
        Assert.All(breaks, each => Assert.False(each.adBreak.Active));
    }

    private static List<UiElement> CoveredByAds()
    {
        var ads = Ui.LayOut().Where(element => element is Image && element.Has<AdSlot>(out _)).ToArray();
        // Text and buttons under the ads manager's own object are left out, because an ad's
        // caption naturally lies on the ad.
        var others = Ui.LayOut().Where(element => element is Label or Button && !element.Owner.IsWithin(Ads.Owner));
        return [.. others.Where(other => ads.Any(ad => ad.ScreenArea.Overlaps(other.ScreenArea)))];
    }
}
