/*
 * Checks each request against TimerChecker's policy and the network's readiness, then passes it
 * on. Interstitials and rewarded videos end in ShowFullScreen, which sets appOpenAdCounter to 1.
 * When the app is paused the banners and rectangle are hidden; on return they come back, and the
 * counter decides whether an app-open ad is asked for. OnWake keeps the first instance and
 * subscribes it to the reports that bring reloads and rewards.
 */
namespace Girder.Game;

/// <summary>The one place that the game asks for ads. A request that cannot be met just now does nothing.</summary>
public sealed partial class MaxAdsManager : Component
{
    public static MaxAdsManager? instance;

    public required IAdNetwork Network;
    public required IAttribution Attribution;
    public required AdmobAdsManager admobAdsManager;
    public string SdkKey = "YOUR_SDK_KEY_HERE";
    public string bannerAdUnitId = "YOUR_ANDROID_BANNER_AD_UNIT_ID";
    public string Sec_bannerAdUnitId = "YOUR_ANDROID_BANNER_AD_UNIT_ID";
    public string mrecAdUnitId = "YOUR_ANDROID_AD_UNIT_ID";
    public string AppOpenAdUnitId = "App Open Id";
    public string Interstitial_id = "YOUR_ANDROID_AD_UNIT_ID";
    public string Interstitial_ActingAppOpen_id = "YOUR_ANDROID_AD_UNIT_ID";
    public string ForcedInterstitial_id = "YOUR_ANDROID_AD_UNIT_ID";
    public string RewardedVideo_id = "YOUR_ANDROID_AD_UNIT_ID";
    public AdPosition First_BannerPos;
    public AdPosition Sec_BannerPos;
    public Colour Bg_Color = new(0, 0, 0, 0.2f);
    public bool isMRectActive;
    public bool isSplashScreen;
    public bool zorvaLogs = true;

    /// <summary>1 when the game has just shown a full-screen ad, so that coming back from it brings no other.</summary>
    public int appOpenAdCounter;

    /// <summary>
    /// The reward for the video now showing. Answer takes it out when the network reports it
    /// earned; a newer request replaces it.
    /// </summary>
    private Action? RewardedFun;

    // The start-up counts real time, whatever is on screen.
    protected override bool WorksWhileAppPaused => true;

    /// <summary>
    /// The pattern fails on null as well, so until a TimerChecker exists no ad that asks this is
    /// shown.
    /// </summary>
    private static bool AdsAreAllowed => TimerChecker.Instance is { HideAllAds: false };
    private static bool HoldsBackExtras => TimerChecker.Instance is { AdsStrategy: true };

    public void ShowInterstitial() => ShowAfterCooldown(Interstitial_id);

    public void ShowForced_Interstitial() => ShowAfterCooldown(ForcedInterstitial_id);

    /// <summary>
    /// Leaves canShowAd out, so the cooldown does not hold this one back, but AdsStrategy does.
    /// </summary>
    public void ShowActingAppOpen_Interstitial()
    {
        if (AdsAreAllowed && !HoldsBackExtras && Network.IsReady(Interstitial_ActingAppOpen_id))
            ShowFullScreen(Interstitial_ActingAppOpen_id);
    }

    public bool isRewardedVideoAvailable() => Network.IsReady(RewardedVideo_id);

    /// <summary>Shows a video, and runs <paramref name="Fun"/> once, on the main thread, if it is watched.</summary>
    public void ShowRewardedVideo(Action Fun)
    {
        // Neither HideAllAds nor the cooldown is consulted for a rewarded video. On this early
        // return Fun is dropped without being called.
        if (!Internet.IsReachable || !isRewardedVideoAvailable())
            return;
        RewardedFun = Fun;
        ShowFullScreen(RewardedVideo_id);
    }

    public void ShowBanner()
    {
        if (!AdsAreAllowed)
            return;
        // Under AdsStrategy the second banner is hidden and the first shows alone.
        Network.SetVisible(Sec_bannerAdUnitId, !HoldsBackExtras);
        Network.SetVisible(bannerAdUnitId, true);
    }

    public void HideBanner()
    {
        Network.SetVisible(bannerAdUnitId, false);
        Network.SetVisible(Sec_bannerAdUnitId, false);
    }

    public void ShowMediumRect()
    {
        if (!AdsAreAllowed)
            return;
        SetShowOption();
        Network.SetVisible(mrecAdUnitId, true);
        // The second banner gives way to the rectangle; HideMediumRect brings it back unless
        // AdsStrategy holds it off.
        Network.SetVisible(Sec_bannerAdUnitId, false);
    }

    public void HideMediumRect()
    {
        if (!AdsAreAllowed)
            return;
        Network.SetVisible(mrecAdUnitId, false);
        if (!HoldsBackExtras)
            Network.SetVisible(Sec_bannerAdUnitId, true);
    }

    public void ShowAppOpenAdIfReady()
    {
        if (!AdsAreAllowed)
            return;
        if (admobAdsManager.isShowAdmobAppOpenAd)
        {
            admobAdsManager.ShowAdmobAppOpenAd();
        }
        else if (Network.IsReady(AppOpenAdUnitId))
        {
            SetShowOption();
            Network.Show(AppOpenAdUnitId);
        }
        else
        {
            // There is nothing to show this time, so the request is used to have an ad ready for a
            // later one.
            loadAppOpen();
        }
    }

    public void ShowDebugger() => Network.ShowDebugger();

    protected override void OnWake()
    {
        // Subscribing the first instance alone means that each report is answered once; a later
        // copy destroys its owner instead.
        if (this.PersistIfFirst(ref instance))
            Network.Reported += OnReported;
        else
            Owner.Destroy();
        Log.Enabled = zorvaLogs;
        isSplashScreen = true;
    }

    protected override void OnAppPaused(bool paused)
    {
        // While the splash flag is set, leaving the app and coming back touch no ads and leave the
        // counter as it was.
        if (isSplashScreen)
            return;
        if (paused)
            StepAside();
        else
            ComeBack();
    }

    private void StepAside()
    {
        // The rectangle goes first because hiding it can turn the second banner on; HideBanner
        // then turns both banners off. The other way round, that banner could stay up.
        if (isMRectActive)
            HideMediumRect();
        HideBanner();
    }

    private void ComeBack()
    {
        // Banners come first, since ShowMediumRect then hides the second one again to make room
        // for the rectangle.
        ShowBanner();
        if (isMRectActive)
            ShowMediumRect();
        // Flips between 0 and 1. After a full-screen ad it goes from 1 to 0 and nothing is shown;
        // from 0 it goes to 1 and an app-open ad is asked for. The return after that flips it to 0
        // again, so an ad never follows its own closing.
        appOpenAdCounter = 1 - appOpenAdCounter;
        if (appOpenAdCounter == 1)
            ShowAppOpenAdIfReady();
    }

    private void ShowAfterCooldown(string unit)
    {
        if (TimerChecker.Instance is { HideAllAds: false, canShowAd: true } && Network.IsReady(unit))
            ShowFullScreen(unit);
    }

    private void ShowFullScreen(string unit)
    {
        SetShowOption();
        // Set before Show, because the ad may pause the app and ComeBack reads this on return.
        appOpenAdCounter = 1;
        Network.Show(unit);
    }

    private void SetShowOption() => Network.SetOption("pisw", "true");
}
