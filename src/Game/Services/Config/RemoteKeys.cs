namespace Girder.Game;

/// <summary>The values that can be changed without a new build.</summary>
public static class RemoteKeys
{
    public const string AdsInterval = "Ads_Interval";
    public const string ForcedAdsInterval = "Forced_Ads_Interval";
    public const string HideAllAds = "HideAllAds";
    public const string AdsStrategy = "AdsStrategy";
    public const string MenuAds = "MenuAds";
    public const string PausedAds = "PausedAds";
    public const string AppOpenFromSecondNetwork = "show_open_ad_admob";
}
