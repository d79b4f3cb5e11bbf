namespace Girder.Kits;

/// <summary>Takes its rules from the settings and looks at the connection once a second, for the whole run.</summary>
public sealed class OnlineCheck : Component, IOnlineCheck
{
    private const float SecondsBetweenLooks = 1;

    private bool wasReachable;

    public static bool IsRequiredBySettings => Settings.GetFlag("OfflineModeNotAllowed");

    public bool RequiresConnection => IsRequiredBySettings;
    public bool IsTeaser => Settings.GetFlag("TeaserMode");
    public SceneEvent Restored { get; } = [];

    protected override void OnWake()
    {
        Owner.MakePersistent();
        wasReachable = Internet.IsReachable;
        CallRepeatedly(SecondsBetweenLooks, SecondsBetweenLooks, Look);
    }

    private void Look()
    {
        (bool before, wasReachable) = (wasReachable, Internet.IsReachable);
        if (wasReachable && !before)
            Restored.Raise();
    }
}
