namespace Girder.Game;

/// <summary>Shows a panel for as long as there is no connection. The game goes on behind it.</summary>
public sealed class InternetCheckNew : Component
{
    private const float SecondsBetweenChecks = 1;

    public static InternetCheckNew? instance;

    public required SceneObject InternetPanel;

    protected override void OnWake() => this.PersistIfFirst(ref instance);

    protected override void OnEnabled() => Run(Check());

    protected override void OnDisabled() => StopRoutines();

    private IEnumerable<Wait> Check()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenChecks);
            InternetPanel.Active = !Internet.IsReachable;
        }
    }
}
