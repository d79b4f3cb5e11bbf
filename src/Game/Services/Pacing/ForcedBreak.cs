namespace Girder.Game;

/// <summary>What both kinds of ad break share: a period, and panels that a break must not interrupt.</summary>
public abstract class ForcedBreak : Component
{
    public required SceneObject?[] Dont_Affect_Panels;
    public required SceneObject adBreak;

    /// <summary>Seconds between breaks. With 0 or less there are none.</summary>
    public float AdAfterTime = 30;
    public volatile bool IsGamePaused;

    private volatile bool onGameBg;

    protected bool IsCounting => !IsGamePaused && !onGameBg;

    protected bool IsProtectedPanelOpen => Array.Exists(Dont_Affect_Panels, panel => panel is { IsActiveInTree: true });

    protected static void ShowAd() => MaxAdsManager.instance.IfAlive()?.ShowForced_Interstitial();

    protected void ReadPeriod() => AdAfterTime = TimerChecker.Instance.IfAlive()?.GamePlayAdInterval ?? AdAfterTime;

    protected override void OnAppPaused(bool paused) => onGameBg = paused;
}
