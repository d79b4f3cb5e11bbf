namespace Girder.Engine;

/// <summary>The player's ears. Of several the one enabled last hears; with none, the camera does.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnabled() => Soundscape.Current.Listeners.Add(this);

    protected override void OnDisabled() => Soundscape.Current.Listeners.Remove(this);
}
