namespace Girder.Game;

/// <summary>Shows the rectangle ad for as long as its panel is open.</summary>
public sealed class NativeBannerAdSCript : Component
{
    public static bool isSceneLoading;

    public bool isShowRectBanner;

    protected override void OnEnabled() => MaxAdsManager.instance.IfAlive()?.ShowMediumRect();

    protected override void OnDisabled() => MaxAdsManager.instance.IfAlive()?.HideMediumRect();
}
