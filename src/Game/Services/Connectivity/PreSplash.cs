using Girder.Game;

namespace InternetCheck;

/// <summary>Marks the time for which the screen before the splash is up.</summary>
public sealed class PreSplash : Component
{
    protected override void OnEnabled() => ConnectionManager.isPresSplash = true;

    protected override void OnDisabled() => ConnectionManager.isPresSplash = false;
}
