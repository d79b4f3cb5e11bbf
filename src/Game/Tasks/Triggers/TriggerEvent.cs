namespace Girder.Game;

/// <summary>Lets something happen when the player reaches it, once.</summary>
public sealed class TriggerEvent : Component
{
    public SceneEvent OnReached = [];

    protected override void OnContactBegin(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        OnReached.Raise();
        Owner.Active = false;
    }
}
