namespace Girder.Game;

/// <summary>A zone that asks for an interstitial the first time the player drives into it.</summary>
public sealed class FreeAd : Component
{
    public void PausedAdsStrategy() => AdPlacements.Paused();

    public void ShowInterAd() => PausedAdsStrategy();

    protected override void OnContactBegin(Collider other)
    {
        if (other.Owner.Tag != Tags.Player)
            return;
        PausedAdsStrategy();
        Owner.Active = false;
    }
}
