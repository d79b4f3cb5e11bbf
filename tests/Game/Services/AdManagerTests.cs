/*
 * Checks the ad manager and its neighbours, which are consent, remote settings, the splash's
 * rectangle and the offline overlay, with no real service behind them. Serve puts a manager on the
 * rig, optionally with a policy of switches and a cooldown. Tests then play the network by calling
 * Report, let simulated time pass, and read what it noted in Loads, Shown, Visible and
 * Impressions. Shows turns a request into a yes or no, and the two failing classes at the end
 * replace services that report errors.
 */
using Girder.Kits;

namespace Girder.Game.Tests;

/// <summary>When ads are loaded, shown and given up, against a scripted network.</summary>
public sealed class AdManagerTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly ScriptedNetwork network = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The strategy switch holds back standard, paused and menu ads and the second banner. The menu
    /// switch stops both menu placements, the paused switch its own one, and the last switch stops
    /// the banners too.
    /// </summary>
    [Theory]
    [InlineData("", "standard paused menu anyMenu direct", "banner,banner 2")]
    [InlineData("strategy", "anyMenu direct", "banner")]
    [InlineData("menu", "standard paused direct", "banner,banner 2")]
    [InlineData("paused", "standard menu anyMenu direct", "banner,banner 2")]
    [InlineData("all", "", "")]
    public void Each_switch_holds_back_its_own_ads_and_none_holds_back_a_video(string on, string shown, string banners)
    {
        var ads = network.Serve(
            rig,
            new()
            {
                AdsStrategy = on == "strategy",
                MenuAds = on == "menu",
                PausedAds = on == "paused",
                HideAllAds = on == "all",
            }
        );
        (string Name, Action Ask)[] placements =
        [
            ("standard", AdPlacements.Standard),
            ("paused", AdPlacements.Paused),
            ("menu", AdPlacements.Menu),
            ("anyMenu", AdPlacements.MenuWhateverTheStrategy),
            ("direct", AdPlacements.Direct),
        ];

        // The rectangle is shown and hidden again before the check, so it must be missing from the
        // visible banners in every row.
        ads.ShowBanner();
        ads.ShowMediumRect();
        ads.HideMediumRect();

        // Where asks the placements one after another in table order, so the joined names show
        // which of them put up an ad.
        Assert.Equal(shown, string.Join(' ', placements.Where(each => Shows(each.Ask)).Select(each => each.Name)));
        // Sorting keeps the expected text independent of the order in which the banners appeared.
        Assert.Equal(banners, string.Join(',', network.Visible.Order()));
        Assert.True(Shows(() => ads.ShowRewardedVideo(() => { })));
    }

    [Theory]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.Rewarded)]
    public void The_cooldown_counts_real_time_from_the_start_and_from_each_close(AdFormat closed)
    {
        var ads = network.Serve(rig, new() { AdsTimer = 40 });
        // Stopping scaled time shows that the cooldown counts real seconds.
        Clock.Scale = 0;

        // The first ad comes after 25 seconds, 15 sooner than the full cooldown of 40. The request
        // is repeated whenever the condition is checked, so a refused one must not start the count
        // again.
        Assert.Equal(25, rig.RunUntil(() => Shows(ads.ShowInterstitial)), 0.1);
        network.Report(closed, AdEvent.Closed);
        rig.Frame();
        // The full 40 seconds count from the close, also when the ad that closed was a rewarded
        // one and the next is an interstitial.
        Assert.Equal(40, rig.RunUntil(() => Shows(ads.ShowForced_Interstitial)), 0.1);
    }

    [Theory]
    [InlineData(AdFormat.Interstitial, "interstitial")]
    [InlineData(AdFormat.Rewarded, "rewarded")]
    public void Failed_loads_back_off_to_64_seconds_until_one_succeeds(AdFormat format, string unit)
    {
        network.Serve(rig);
        network.IsStocked = false;

        // The wait doubles from 2 with each failure and stays at 64 from the sixth on. ToArray
        // runs the eight failures one after another.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64, 64], Enumerable.Range(0, 8).Select(_ => SecondsToRetry()).ToArray());
        network.Report(format, AdEvent.Loaded);
        // The successful load has put the wait back to its start.
        Assert.Equal(2, SecondsToRetry());

        double SecondsToRetry()
        {
            // Earlier loads are forgotten, so the one found below is the retry itself.
            network.Loads.Clear();
            network.Report(format, AdEvent.LoadFailed);
            // Rounding hides the length of a frame, and the limit of 70 leaves room for the
            // longest wait of 64.
            return Math.Round(rig.RunUntil(() => network.Loads.Exists(load => load.Unit == unit), timeLimit: 70));
        }
    }

    [Fact]
    public void Only_the_latest_reward_that_could_be_shown_runs_once_and_on_the_main_thread()
    {
        var ads = network.Serve(rig);
        List<(string, int)> paid = [];
        ads.ShowRewardedVideo(() => Pay("closed early"));
        // The ad closes before a reward was earned, so this callback is dropped and must not run
        // for a later ad.
        network.Report(AdFormat.Rewarded, AdEvent.Closed);
        rig.Frame();
        ads.ShowRewardedVideo(() => Pay("watched"));
        rig.Platform.Reachability = Reachability.None;
        // Without a connection no ad can be shown, so this request must not replace the pending
        // "watched" callback.
        ads.ShowRewardedVideo(() => Pay("offline"));

        network.Report(AdFormat.Rewarded, AdEvent.RewardEarned);
        // The second report finds no callback left, and the reward is paid once.
        network.Report(AdFormat.Rewarded, AdEvent.RewardEarned);
        rig.Run(1);

        // Pay notes the thread it runs on, which has to be the test's own, the one that steps the
        // rig.
        Assert.Equal([("watched", Environment.CurrentManagedThreadId)], paid);

        void Pay(string name) => paid.Add((name, Environment.CurrentManagedThreadId));
    }

    [Theory]
    [InlineData(AdFormat.AppOpen, 0)]
    [InlineData(AdFormat.Rewarded, 1)]
    [InlineData(AdFormat.Interstitial, 3)]
    [InlineData(AdFormat.Banner, 5)]
    [InlineData(AdFormat.Rectangle, 10)]
    public void Revenue_is_recorded_once_also_after_the_connection_came_back_twice(AdFormat format, int code)
    {
        var ads = network.Serve(rig);
        // Restoring the connection twice must not attach the revenue handler again, or one payment
        // would be recorded several times.
        ads.CheckAndLoadOnInternetRestore();
        ads.CheckAndLoadOnInternetRestore();

        network.Report(format, AdEvent.Paid, revenue: 0.002);
        // The record may take real time to arrive, so this waits by the wall clock, up to a
        // minute, and steps a frame at each try.
        Assert.True(SpinWait.SpinUntil(HasArrived, TimeSpan.FromMinutes(1)));
        // A further second gives a duplicate the chance to show up before the exact comparison.
        rig.Run(1);

        // Revenue is recorded per thousand impressions: 0.002 * 1000 = 2.
        Assert.Equal([new AdImpression("seller", "max", null, "place", code, 2, "USD")], network.Impressions);

        bool HasArrived()
        {
            rig.Frame();
            return network.Impressions.Count > 0;
        }
    }

    [Fact]
    public void The_second_network_logs_its_failures_and_the_game_goes_on()
    {
        var second = network.Serve(rig).admobAdsManager;
        // Serving has already caused loads, and clearing them lets Single below see just the one
        // that follows the app-open request.
        network.Loads.Clear();

        second.ShowAdmobAppOpenAd();
        second.SolarAdmobAdImpressionEvent("second", new AdPayment(1500, "EUR"), 0);
        network.RefusesRecords = true;
        second.SolarAdmobAdImpressionEvent("second", new AdPayment(1500, "EUR"), 0);
        // The network still refuses records here, yet the message is the one about the missing
        // payment, so that check comes before sending.
        second.SolarAdmobAdImpressionEvent("second", null, 0);

        Assert.Equal("second", network.Loads.Single().Unit);
        // The first payment is the one that got through, and 1500 becomes 1500 / 1000 = 1.5.
        Assert.Equal(1.5, network.Impressions.Single().ad_ecpm);
        Assert.Equal(
            ["Error sending impression data: refused", "adValue is null, cannot proceed with solarEvent."],
            rig.Log.Errors
        );
    }

    /// <summary>
    /// One of the two errors is set in each row, so the failure comes either from the update or
    /// from the form after it.
    /// </summary>
    [Theory]
    [InlineData("update failed", null)]
    [InlineData(null, "form failed")]
    public void A_consent_error_is_logged_and_lets_the_game_go_on(string? updateError, string? formError)
    {
        network.Serve(rig);

        rig.Add(new UMPManager { Consent = new FailingConsent(updateError, formError) });
        rig.Frame();

        Assert.Equal([updateError ?? formError], rig.Log.Errors);
        // Time runs at normal speed and the second network has been started exactly once.
        Assert.Equal((1, 1), (Clock.Scale, network.SecondNetworkStarts));
    }

    /// <summary>
    /// The rectangle is due after four seconds, and the rows stop just before and just after that.
    /// </summary>
    [Theory]
    [InlineData(3.9, false)]
    [InlineData(4.1, true)]
    public void The_splashs_rectangle_comes_late_and_never_outlasts_it(double seconds, bool comes)
    {
        network.Serve(rig);
        var hook = rig.Add(new RectBanner { isSplash = true });

        rig.Run(seconds);
        Assert.Equal(comes, network.Visible.Contains("rectangle"));
        hook.Owner.Active = false;
        // This runs past the four-second mark, so a wait that outlived its object would still
        // bring the rectangle up.
        rig.Run(5);

        Assert.Equal(["banner 2"], network.Visible);
    }

    /// <summary>
    /// The steps run in the order check, fetch, activate, and the one named in the row is the one
    /// that fails.
    /// </summary>
    [Theory]
    [InlineData("check", "Could not resolve the analytics platform's dependencies: Unavailable")]
    [InlineData("fetch", "Failed to fetch remote config values.")]
    [InlineData("activate", "Failed to activate remote config values.")]
    public void The_policy_keeps_its_values_whichever_step_of_the_fetch_fails(string step, string error)
    {
        var policy = rig.Add(new TimerChecker { AdsTimer = 7 });
        var platform = new FailingPlatform(step);

        // The same object serves as analytics and as the source of values, so one step name
        // controls the whole chain.
        rig.Add(new RemoteConfigManager(isTest: true) { Platform = platform, Values = platform });
        rig.Run(3);

        Assert.Equal([error], rig.Log.Errors);
        // The platform would answer 0 for numbers, so a timer still at 7 proves that its values
        // were not applied.
        Assert.Equal((7, false), (policy.AdsTimer, policy.HideAllAds));
    }

    [Fact]
    public void After_an_offline_start_the_overlays_button_starts_the_ads()
    {
        // The connection is cut before the overlay and the ads exist, so both meet the offline
        // state as they start.
        rig.Platform.Reachability = Reachability.None;
        var overlay = rig.Add(
            new NetworkConnectionChecker
            {
                EnableInternetPanel = rig.Open(scene => scene.Add("Overlay", active: false)),
            }
        );
        var ads = network.Serve(rig);
        Assert.Equal((false, true), (ads.isInit, overlay.EnableInternetPanel.Active));

        rig.Platform.Reachability = Reachability.Carrier;
        // The connection is back by the time the button is pressed, so the press can start the ads
        // and close the panel.
        overlay._Ok_internet();
        rig.Run(1);

        Assert.Equal((true, false), (ads.isInit, overlay.EnableInternetPanel.Active));
    }

    /// <summary>
    /// Earlier ads are cleared first, and the answer is read without a frame in between, so an ad
    /// counts only if the request shows it at once.
    /// </summary>
    private bool Shows(Action ask)
    {
        network.Shown.Clear();
        ask();
        return network.Shown.Count > 0;
    }

    /// <summary>
    /// Fails at the named step and reports success at the others, calling back at once, so the
    /// chain runs exactly as far as the failure.
    /// </summary>
    private sealed class FailingPlatform(string step) : IAnalytics, IRemoteValues
    {
        public void Check(Action<ServiceStatus> done) =>
            done(step == "check" ? ServiceStatus.Unavailable : ServiceStatus.Available);

        public void Fetch(Action<bool> done) => done(step != "fetch");

        public void Activate(Action<bool> done) => done(step != "activate");

        public double Number(string key) => 0;

        public bool Flag(string key) => false;

        public void Record(string name, params (string Name, object Value)[] parameters) { }
    }

    /// <summary>
    /// Reports the given errors at once, where null means success. It permits ads regardless, so an
    /// error alone must not keep them from starting.
    /// </summary>
    private sealed class FailingConsent(string? updateError, string? formError) : IConsent
    {
        public bool MayRequestAds => true;

        public void Update(bool isUnderAge, Action<string?> done) => done(updateError);

        public void AskIfNeeded(Action<string?> done) => done(formError);
    }
}
