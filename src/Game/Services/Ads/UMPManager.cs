namespace Girder.Game;

/// <summary>Holds the game still until the player has answered the consent form, then starts the second ad network.</summary>
public sealed class UMPManager : Component
{
    private const float WaitingTimeScale = 0.0001f;

    public required IConsent Consent;

    protected override void OnStart()
    {
        Consent.Update(isUnderAge: false, OnConsentInfoUpdated);
        StartAdsIfAllowed();
    }

    // A scene that is left with the question open must not leave the next one frozen.
    protected override void OnDisabled()
    {
        if (Clock.Scale == WaitingTimeScale)
            Clock.Scale = 1;
    }

    private void OnConsentInfoUpdated(string? consentError)
    {
        Clock.Scale = WaitingTimeScale;
        if (consentError == null)
            Consent.AskIfNeeded(Finish);
        else
            Finish(consentError);
    }

    private void Finish(string? error)
    {
        if (error == null)
            StartAdsIfAllowed();
        else
            Log.Error(error);
        Clock.Scale = 1;
    }

    private void StartAdsIfAllowed()
    {
        if (Consent.MayRequestAds)
            MaxAdsManager.instance.IfAlive()?.admobAdsManager.StartNetwork();
    }
}
