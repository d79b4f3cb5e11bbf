/*
 * Fetching runs as a chain of callbacks: Check, then Fetch, then Activate, then OnActivated. A
 * step that fails logs an error and ends the chain, so the fields and the policy keep the values
 * they had. On success the values are copied into the fields, and from there to TimerChecker, with
 * one flag going to the second ad network's manager. ConnectionManager can run the chain again
 * when a connection returns.
 */
namespace Girder.Game;

/// <summary>Fetches the remote values shortly after the start and hands them to the pacing policy.</summary>
public sealed class RemoteConfigManager(bool isTest = false) : Component
{
    private const float FetchDelaySeconds = 2;

    public static RemoteConfigManager? instance;

    public required IAnalytics Platform;
    public required IRemoteValues Values;
    public float ads_interval;
    public float ForcedAdsIntetval;
    public bool HideAds;
    public bool _AdsStrategy;
    public bool PausedAds;
    public bool MenuAds;

    public void StartRemoteConfig()
    {
        Platform.Check(status =>
        {
            if (status == ServiceStatus.Available)
                FetchRemoteConfigValues();
            else
                Log.Error($"Could not resolve the analytics platform's dependencies: {status}");
        });
        // The check above has already been asked for, so a repeated call still fetches fresh
        // values; this guard concerns the shared instance alone. As instance is set here and not
        // on waking, callers that go through it find nothing before the first run.
        if (instance.Exists())
            return;
        instance = this;
        Log.Info("The remote configuration instance was created.");
    }

    protected override void OnStart()
    {
        // Offline at the start, no fetch is booked here.
        if (Internet.IsReachable)
            CallAfter(FetchDelaySeconds, StartRemoteConfig);
    }

    private void FetchRemoteConfigValues() =>
        Values.Fetch(fetched =>
        {
            if (fetched)
                Values.Activate(OnActivated);
            else
                Log.Error("Failed to fetch remote config values.");
        });

    private void OnActivated(bool activated)
    {
        if (!activated)
        {
            Log.Error("Failed to activate remote config values.");
            return;
        }
        ads_interval = (float)Values.Number(RemoteKeys.AdsInterval);
        ForcedAdsIntetval = (float)Values.Number(RemoteKeys.ForcedAdsInterval);
        HideAds = Values.Flag(RemoteKeys.HideAllAds);
        _AdsStrategy = Values.Flag(RemoteKeys.AdsStrategy);
        MenuAds = Values.Flag(RemoteKeys.MenuAds);
        PausedAds = Values.Flag(RemoteKeys.PausedAds);
        // The values are handed over at this moment and not watched afterwards. Without a living
        // TimerChecker they stay in the fields.
        if (TimerChecker.Instance.IfAlive() is { } policy)
            HandTo(policy);
        if (MaxAdsManager.instance.IfAlive() is { } ads)
            ads.admobAdsManager.isShowAdmobAppOpenAd = Values.Flag(RemoteKeys.AppOpenFromSecondNetwork);
        Log.Info("Remote Config values fetched and activated:");
        Log.Info($"adsInterval: {ads_interval}");
    }

    private void HandTo(TimerChecker policy)
    {
        policy.AdsTimer = ads_interval;
        policy.GamePlayAdInterval = ForcedAdsIntetval;
        policy.AdsStrategy = _AdsStrategy;
        policy.MenuAds = MenuAds;
        policy.PausedAds = PausedAds;
        // A test build hides ads whatever was fetched, while HideAds itself keeps the remote
        // value.
        policy.HideAllAds = isTest || HideAds;
    }
}
