/*
 * InitializeAdsAsync runs StartNetwork, which polls until OnNetworkReady has set isInit and put up
 * the first banner. It then hands over to loadAllAdsAsync, which sets up one format every two
 * seconds. FirstTime runs beside the later steps and asks once for an app-open ad when one is
 * allowed. After a lost connection, CheckAndLoadOnInternetRestore repeats the loads and views in
 * one go, or begins the start-up if the network is not ready.
 */
namespace Girder.Game;

// Starts the network and sets the formats up one at a time, so that they do not all load at once.
public sealed partial class MaxAdsManager
{
    private const float PollSeconds = 1;
    private const float SecondsBetweenFormats = 2;
    private const int MostAppOpenChecks = 60;
    private const float TabletBannerPixels = 1000;

    public bool isInit;
    public bool isFirstTime;
    public int counter;

    private Routine? startUp;

    /// <summary>
    /// The stored routine makes repeated calls harmless: the start, a restored connection and the
    /// offline overlay can all ask, and the network is started once.
    /// </summary>
    public void InitializeAdsAsync() => startUp ??= Run(StartNetwork());

    /// <summary>Reloads whatever went missing while offline. A network that never started is started instead.</summary>
    public void CheckAndLoadOnInternetRestore()
    {
        if (!isInit)
        {
            InitializeAdsAsync();
            return;
        }
        LoadInterstitial();
        LoadRewardedAd();
        loadAppOpen();
        InitializeBannerAds();
        Initialize_SecBannerAds();
        InitializeMRecAds();
    }

    public void LoadInterstitial()
    {
        LoadUnlessReady(AdFormat.Interstitial, Interstitial_id);
        LoadUnlessReady(AdFormat.Interstitial, Interstitial_ActingAppOpen_id);
        LoadUnlessReady(AdFormat.Interstitial, ForcedInterstitial_id);
    }

    public void LoadRewardedAd() => LoadUnlessReady(AdFormat.Rewarded, RewardedVideo_id);

    public void loadAppOpen() => LoadUnlessReady(AdFormat.AppOpen, AppOpenAdUnitId);

    protected override void OnStart()
    {
        // A duplicate whose owner is being destroyed must not start the network. If the game
        // starts offline nothing begins here, and the connectivity classes call InitializeAdsAsync
        // later.
        if (instance == this && Internet.IsReachable)
            InitializeAdsAsync();
    }

    private IEnumerable<Wait> StartNetwork()
    {
        // The answer is posted to the main-thread queue, so isInit changes and the banner is
        // created there, whichever thread the network calls back on.
        Network.Start(() => ZorvaMainThread.Post(OnNetworkReady));
        // Real seconds keep this going while the consent form or the offline overlay has slowed or
        // stopped the game clock.
        while (!isInit)
            yield return Wait.RealSeconds(PollSeconds);
        yield return Wait.RealSeconds(PollSeconds);
        Run(loadAllAdsAsync());
    }

    private void OnNetworkReady()
    {
        isInit = true;
        InitializeBannerAds();
    }

    private IEnumerable<Wait> loadAllAdsAsync()
    {
        // The order sets the timing: rewarded at 0 seconds, app-open at 2, FirstTime at 4 and so
        // on, with interstitials last at 10. The app-open load comes before FirstTime, which gives
        // that ad a head start. Run returns without waiting for FirstTime, so the later steps are
        // not held up.
        Action[] steps =
        [
            InitializeRewardedAds,
            AppOpenImplementation,
            () => Run(FirstTime()),
            Initialize_SecBannerAds,
            InitializeMRecAds,
            InitializeInterstitialAds,
        ];
        foreach (var step in steps)
        {
            step();
            yield return Wait.RealSeconds(SecondsBetweenFormats);
        }
    }

    private void InitializeRewardedAds() => LoadRewardedAd();

    private void AppOpenImplementation() => loadAppOpen();

    private void InitializeInterstitialAds() => LoadInterstitial();

    private void InitializeBannerAds() => CreateBanner(bannerAdUnitId, First_BannerPos);

    private void Initialize_SecBannerAds() => CreateBanner(Sec_bannerAdUnitId, Sec_BannerPos);

    private void InitializeMRecAds() =>
        Network.CreateView(mrecAdUnitId, new AdView(AdFormat.Rectangle, AdPosition.BottomLeft));

    private void CreateBanner(string unit, AdPosition position)
    {
        // A restored connection brings the same unit through here again, so the earlier view is
        // removed before a new one is made.
        Network.DestroyView(unit);
        Log.Info($"Putting up the banner {unit}" + (Network.IsTablet ? ", at a tablet's width" : ""));
        // Converts pixels to the screen's own units: at a density of 2.5, 1000 pixels become a
        // width of 400. Off a tablet no width is given.
        float? width = Network.IsTablet ? TabletBannerPixels / Network.ScreenDensity : null;
        Network.CreateView(unit, new AdView(AdFormat.Banner, position, Bg_Color, width));
    }

    /// <summary>
    /// The guard that lets the load methods be called again at will: a unit that still holds an ad
    /// is left alone.
    /// </summary>
    private void LoadUnlessReady(AdFormat format, string unit)
    {
        if (!Network.IsReady(unit))
            Network.Load(format, unit);
    }

    private IEnumerable<Wait> FirstTime()
    {
        // Looks once a second and gives up after 60 looks. Unlike the waits above, this one uses
        // game time, so it stretches while the clock is slowed.
        for (; !isFirstTime && counter < MostAppOpenChecks; counter++)
        {
            bool usesSecondNetwork = admobAdsManager.isShowAdmobAppOpenAd;
            if (AdsAreAllowed && (usesSecondNetwork || Network.IsReady(AppOpenAdUnitId)))
            {
                (appOpenAdCounter, isFirstTime) = (1, true);
                if (usesSecondNetwork)
                    admobAdsManager.ShowAdmobAppOpenAd();
                else
                    Network.Show(AppOpenAdUnitId);
            }
            yield return Wait.Seconds(1);
        }
    }
}
