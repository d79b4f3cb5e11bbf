namespace Girder.Game;

/// <summary>Lets something happen each time it is switched on.</summary>
public sealed class EnableEvent : Component
{
    public SceneEvent Onstart = [];

    protected override void OnEnabled() => Onstart.Raise();
}
