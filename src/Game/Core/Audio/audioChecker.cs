namespace Girder.Game;

/// <summary>Moves the player's ears to this object's listener when it is switched on.</summary>
public sealed class audioChecker : Component
{
    public required SoundListener Listener;
    public required SoundListener Listener_ME;

    protected override void OnEnabled()
    {
        Listener.Enabled = false;
        Listener_ME.Enabled = true;
    }
}
