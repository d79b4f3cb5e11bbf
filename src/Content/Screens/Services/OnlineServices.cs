/*
 * Creates the services behind ads, analytics, attribution and remote values, and joins them up.
 * AddTo first makes the local back ends, where analytics and attribution share one event file,
 * then puts the managers that use them on scene objects, and AddAds finishes with the ad managers.
 * An existing MaxAdsManager stands for the whole set, so a later call returns it and adds nothing.
 */
namespace Girder.Content;

/// <summary>Sets up ads, analytics and remote values, each with a local service. A publisher's own would go in here.</summary>
public static class OnlineServices
{
    public const string ConsentKey = "Consent";

    /// <summary>
    /// Serves both as the shipped remote value and as the timer's starting value, so that the two
    /// agree until another value is applied.
    /// </summary>
    private const double CooldownSeconds = 180;
    private const double Day = 24 * 60 * 60;

    /// <summary>A break sooner than this after the last leaves too little time to play between them.</summary>
    private const double ShortestBreakPeriod = 30;

    /// <summary>
    /// A RemoteNumber holds the shipped value and then its bounds, here in seconds. For the breaks
    /// that is 600 within 30 to 86400; 0 lies below that range and is let in only by MayBeZero.
    /// </summary>
    private static readonly Dictionary<string, object> ShippedValues = new()
    {
        [RemoteKeys.AdsInterval] = new RemoteNumber(CooldownSeconds, 0, Day),
        // At 0 there are no breaks.
        [RemoteKeys.ForcedAdsInterval] = new RemoteNumber(600, ShortestBreakPeriod, Day, MayBeZero: true),
        [RemoteKeys.MenuAds] = true,
        [RemoteKeys.PausedAds] = true,
        [RemoteKeys.HideAllAds] = false,
        [RemoteKeys.AdsStrategy] = false,
        [RemoteKeys.AppOpenFromSecondNetwork] = false,
    };

    /// <summary>Adds the services, which outlive scene loads, unless the run has them.</summary>
    public static MaxAdsManager AddTo(Scene scene)
    {
        if (MaxAdsManager.instance.Exists())
            return MaxAdsManager.instance;
        var options = Runtime.Current.Options;
        // Consent is passed as a function and not as a value, so the file can ask for the present
        // answer and is not tied to the one at start-up.
        var file = Runtime.Current.Shared(() =>
            new EventFile(options.DataFolder, () => ConsentForm.IsGiven(ConsentKey))
        );
        var (analytics, attribution) = (new LocalAnalytics(file), new LocalAttribution(file));
        // With no data folder set, null is passed in place of an opened folder, and the shipped
        // values are still supplied.
        var values = new RemoteValuesFile(
            options.DataFolder is { } path ? options.OpenFolder(path) : null,
            ShippedValues
        );
        scene.Add("Remote values").Add(new RemoteConfigManager { Platform = analytics, Values = values });

        var host = scene.Add("Services");
        host.Add(new ZorvaMainThread());
        // Breaks begin only when the remote values give them a period, so that offline play is left alone.
        host.Add(
            new TimerChecker
            {
                AdsTimer = (float)CooldownSeconds,
                MenuAds = true,
                PausedAds = true,
            }
        );
        host.Add(new FireBaseWork { Service = analytics });
        host.Add(new SolarEngineIntergration { Service = attribution, AppId = Settings.GetText("AttributionAppId") });
        return AddAds(host, attribution);
    }

    private static MaxAdsManager AddAds(SceneObject host, IAttribution attribution)
    {
        var network = HouseAdScreens.AddTo(host);
        host.Add(new AdmobController());
        host.Add(new CustomBannerAd());
        // The app-open ads borrow the full-screen card of the first network, so the two share one
        // screen and cannot each show an ad of their own at once.
        var second = new AdmobAdsManager(Settings.GetText("SecondAppOpenUnit", "second-app-open"))
        {
            Network = host.Add(new HouseAppOpenAds { FullScreen = network.FullScreen }),
            Attribution = attribution,
        };
        // The initialiser runs before the outer Add, so the second manager is already on the host
        // and the references are set when this one joins it. The two banner positions must match
        // those given to the banner slots in HouseAdScreens.
        return host.Add(
            new MaxAdsManager
            {
                Network = network,
                Attribution = attribution,
                admobAdsManager = host.Add(second),
                bannerAdUnitId = Settings.GetText("BannerUnit", "banner"),
                Sec_bannerAdUnitId = Settings.GetText("SecondBannerUnit", "second-banner"),
                mrecAdUnitId = Settings.GetText("RectangleUnit", "rectangle"),
                AppOpenAdUnitId = Settings.GetText("AppOpenUnit", "app-open"),
                Interstitial_id = Settings.GetText("InterstitialUnit", "interstitial"),
                Interstitial_ActingAppOpen_id = Settings.GetText("ActingAppOpenUnit", "acting-app-open"),
                ForcedInterstitial_id = Settings.GetText("BreakUnit", "break"),
                RewardedVideo_id = Settings.GetText("RewardedUnit", "rewarded"),
                First_BannerPos = AdPosition.TopLeft,
                Sec_BannerPos = AdPosition.TopRight,
            }
        );
    }
}
