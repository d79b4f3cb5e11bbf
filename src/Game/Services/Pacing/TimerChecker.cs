namespace Girder.Game;

/// <summary>How often ads may come and where: the cooldown between interstitials, the break period and the switches.</summary>
public sealed class TimerChecker : Component
{
    public static TimerChecker? Instance;

    public float AdsTimer;
    public float GamePlayAdInterval;

    /// <summary>True holds back most interstitials and the second banner.</summary>
    public bool AdsStrategy;

    /// <summary>True holds back the menus' interstitials.</summary>
    public bool MenuAds;

    /// <summary>True holds back the pause panel's interstitials.</summary>
    public bool PausedAds;

    /// <summary>True holds back everything but the videos that the player asks for.</summary>
    public bool HideAllAds;
    public float elapsedTime;
    public bool canShowAd;

    public void ResetTimer() => (canShowAd, elapsedTime) = (false, 0);

    protected override void OnWake() => this.PersistIfFirst(ref Instance);

    protected override void OnFrame()
    {
        elapsedTime += Clock.RealDelta;
        canShowAd |= AdsTimer <= elapsedTime;
    }
}
