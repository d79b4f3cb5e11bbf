/*
 * Holds at most one app-open ad in appOpenAd and fetches the next when that one is closed or
 * cannot be shown. OnStart settles the unit id and starts the network; a successful start loads
 * the first ad, and OnLoaded stores it and hooks up its events. Payments travel from the ad's Paid
 * event through SolarAdmobAdImpressionEvent to the attribution service.
 */
namespace Girder.Game;

/// <summary>Keeps one app-open ad of the second ad network loaded, and shows it when the ad manager asks.</summary>
public sealed class AdmobAdsManager(string appOpen_AdUnitId, bool enableTestAds = false) : Component
{
    private const int AppOpenTypeCode = 0;
    private const int HoursAnAdKeeps = 4;

    public required IAppOpenNetwork Network;
    public required IAttribution Attribution;
    public bool isShowAdmobAppOpenAd;

    private bool isStarting;
    private bool isAdmobSdkInit;
    private IAppOpenAd? appOpenAd;

    public DateTimeOffset _expireTime { get; private set; }

    /// <summary>
    /// Both OnStart and UMPManager come here. isStarting covers the time between Start and its
    /// answer, so two callers cause one start. A failed start leaves both flags false, and a later
    /// call may try again.
    /// </summary>
    public void StartNetwork()
    {
        if (isAdmobSdkInit)
        {
            Log.Info("The second ad network is already initialised.");
        }
        else if (!isStarting)
        {
            isStarting = true;
            Network.Start(OnNetworkStarted);
        }
    }

    public void ShowAdmobAppOpenAd()
    {
        if (appOpenAd is not { CanShow: true })
        {
            Log.Info("App open ad is not ready yet.");
            LoadAdmobAppOpenAd();
            return;
        }
        // Set before the ad covers the game: on the way back MaxAdsManager flips 1 to 0 and so
        // asks for no second ad.
        MaxAdsManager.instance.IfAlive()?.appOpenAdCounter = 1;
        appOpenAd.Show();
    }

    public void SolarAdmobAdImpressionEvent(string AdUnitId, AdPayment? adValue, int AdType)
    {
        if (adValue == null)
        {
            Log.Error("adValue is null, cannot proceed with solarEvent.");
            return;
        }
        try
        {
            string appId = Settings.GetText("SecondNetworkAppId");
            // Turns the payment for one impression into a rate per thousand: 2500 millionths is
            // 0.0025 for one, and 2500 / 1000.0 = 2.5 for a thousand.
            double perThousand = adValue.Millionths / 1000.0;
            Attribution.Record(new("admob", "custom", appId, AdUnitId, AdType, perThousand, adValue.Currency));
            Log.Info("Ad impression tracked successfully.");
        }
        catch (Exception problem)
        {
            Log.Error("Error sending impression data: " + problem.Message);
        }
    }

    protected override void OnStart()
    {
        SortingAdIDs();
        AdmobSdkInit();
    }

    /// <summary>
    /// Overwrites the constructor parameter, which the class keeps as state, so later loads use the
    /// trimmed id. It has to run before AdmobSdkInit, because a successful start loads with that
    /// id.
    /// </summary>
    private void SortingAdIDs() =>
        appOpen_AdUnitId = (
            enableTestAds ? Settings.GetText("SecondNetworkTestUnit", "test-app-open") : appOpen_AdUnitId
        ).Trim();

    private void AdmobSdkInit()
    {
        // Set ahead of the start, so that it is in place before the first callback.
        Network.ReportsOnMainThread = true;
        StartNetwork();
    }

    private void OnNetworkStarted(bool worked)
    {
        (isStarting, isAdmobSdkInit) = (false, worked);
        if (!worked)
        {
            Log.Error("The second ad network's initialisation failed.");
            return;
        }
        Log.Info("The second ad network's initialisation is complete.");
        LoadAdmobAppOpenAd();
    }

    private void LoadAdmobAppOpenAd()
    {
        // The old ad is released first. From here until OnLoaded stores a new one,
        // ShowAdmobAppOpenAd finds nothing to show.
        appOpenAd?.Dispose();
        appOpenAd = null;
        Log.Info("Loading the app open ad.");
        Network.Load(appOpen_AdUnitId, OnLoaded);
    }

    private void OnLoaded(IAppOpenAd? ad, string? error)
    {
        // An error counts as a failure even if an ad came with it. No retry is timed here; the
        // next request to show an ad loads again.
        if (ad == null || error != null)
        {
            Log.Info("App open ad failed to load an ad with error : " + error);
            return;
        }
        Log.Info("App open ad loaded with response : " + ad.Response);
        _expireTime = Clock.Host.GetUtcNow().AddHours(HoursAnAdKeeps);
        appOpenAd = ad;
        RegisterEventHandlers(appOpen_AdUnitId, ad);
    }

    private void RegisterEventHandlers(string AdUnitId, IAppOpenAd ad)
    {
        if (AdUnitId == "")
            return;
        ad.Reported += OnReported;
        // The payment may be null: the log line then has blanks, and SolarAdmobAdImpressionEvent
        // logs an error and records nothing.
        ad.Paid += payment =>
        {
            Log.Info($"App open ad paid {payment?.Millionths} {payment?.Currency}.");
            SolarAdmobAdImpressionEvent(AdUnitId, payment, AppOpenTypeCode);
        };
    }

    private void OnReported(AdEvent happened, string? error)
    {
        switch (happened)
        {
            case AdEvent.Seen:
                Log.Info("App open ad recorded an impression.");
                break;
            case AdEvent.Clicked:
                Log.Info("App open ad was clicked.");
                break;
            case AdEvent.Opened:
                Log.Info("App open ad full screen content opened.");
                break;
            case AdEvent.OpenFailed:
                Log.Error("App open ad failed to open full screen content with error : " + error);
                break;
            case AdEvent.Closed:
                Log.Info("App open ad full screen content closed.");
                // A closed ad is used up, so its successor is loaded now, ready for the next
                // request.
                LoadAdmobAppOpenAd();
                break;
        }
    }
}
