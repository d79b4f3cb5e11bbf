namespace Girder.Game;

/// <summary>Shows a panel while there is no connection, unless the offline overlay is up. Play goes on.</summary>
public sealed class InternetCheckNew : Component
{
    private const float SecondsBetweenChecks = 1;

    public static InternetCheckNew? instance;

    public required SceneObject InternetPanel;

    protected override void OnWake() => this.PersistIfFirst(ref instance);

    protected override void OnEnabled() => Run(Check());

    protected override void OnDisabled() => StopRoutines();

    // The overlay stops the clock, and with it the checks, so the plate is put away frame by frame.
    protected override void OnFrame()
    {
        if (NetworkConnectionChecker.isOK)
            InternetPanel.Active = false;
    }

    private IEnumerable<Wait> Check()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenChecks);
            InternetPanel.Active = !Internet.IsReachable && !NetworkConnectionChecker.isOK;
        }
    }
}
