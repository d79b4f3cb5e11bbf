namespace Girder.Game;

/// <summary>The rules by which screens and levels ask for an interstitial. Without the ad services they do nothing.</summary>
public static class AdPlacements
{
    /// <summary>At the end of a level or of a task.</summary>
    public static void Standard() => ShowIf(Policy is { AdsStrategy: false });

    /// <summary>On pausing, resuming and the like.</summary>
    public static void Paused() => ShowIf(Policy is { AdsStrategy: false, PausedAds: false });

    /// <summary>On a change of screen.</summary>
    public static void Menu() => ShowIf(Policy is { AdsStrategy: false, MenuAds: false });

    /// <summary>Like <see cref="Menu"/>, but only the menus' own switch holds it back.</summary>
    public static void MenuWhateverTheStrategy() => ShowIf(Policy is { MenuAds: false });

    /// <summary>Held back by no placement's switch, only by the cooldown and by hiding all ads.</summary>
    public static void Direct() => MaxAdsManager.instance.IfAlive()?.ShowInterstitial();

    private static TimerChecker? Policy => TimerChecker.Instance.IfAlive();

    private static void ShowIf(bool allowed)
    {
        if (allowed)
            Direct();
    }
}
