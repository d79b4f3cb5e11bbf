namespace Girder.Game;

/// <summary>Shows the rectangle ad while its panel is open: at once, late on the splash, never on an objective panel.</summary>
public sealed class RectBanner : Component
{
    private const float ObjectiveDelaySeconds = 0.6f;
    private const float SplashDelaySeconds = 4;

    public static bool is_SceneLoading;

    public bool isObjectivePanel;
    public bool isSplash;

    protected override void OnEnabled()
    {
        if (isObjectivePanel)
            CallAfter(ObjectiveDelaySeconds, Ads_Delay);
        else if (isSplash)
            CallAfter(SplashDelaySeconds, Ads_Delay_);
        else
            Ads_Delay_();
    }

    protected override void OnDisabled()
    {
        CancelCall();
        MaxAdsManager.instance.IfAlive()?.HideMediumRect();
    }

    // The player is reading the task, and is left to it.
    private static void Ads_Delay() { }

    private static void Ads_Delay_() => MaxAdsManager.instance.IfAlive()?.ShowMediumRect();
}
