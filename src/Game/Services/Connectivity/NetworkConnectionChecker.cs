namespace Girder.Game;

/// <summary>Freezes the game when the connection is lost, until the player says that it is back.</summary>
public sealed class NetworkConnectionChecker : Component
{
    private const float SecondsBetweenChecks = 5;

    /// <summary>The overlay is up and the checks have stopped.</summary>
    public static bool isOK;

    public required SceneObject EnableInternetPanel;

    public void _Ok_internet()
    {
        if (!Internet.IsReachable)
        {
            App.OpenLink(Settings.GetText("NetworkSettingsLink"));
            return;
        }
        Freeze(false);
        Run(internet_check());
        if (MaxAdsManager.instance.IfAlive() is { isInit: false } ads)
            ads.InitializeAdsAsync();
    }

    protected override void OnWake() => Owner.MakePersistent();

    protected override void OnStart() => Run(internet_check());

    // A load that was under way finishes in real time, and the scene that it brings sets the clock going.
    protected override void OnFrame()
    {
        if (isOK)
            Clock.Scale = 0;
    }

    private IEnumerable<Wait> internet_check()
    {
        while (!isOK)
        {
            yield return Wait.Seconds(SecondsBetweenChecks);
            if (Internet.IsReachable)
                EnableInternetPanel.Active = false;
            else
                Freeze(true);
        }
    }

    private void Freeze(bool frozen)
    {
        Clock.Scale = frozen ? 0 : 1;
        isOK = EnableInternetPanel.Active = Audio.ListenerPaused = frozen;
    }
}
