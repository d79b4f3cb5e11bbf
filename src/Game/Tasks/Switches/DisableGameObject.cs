namespace Girder.Game;

/// <summary>Switches its object off a while after each time it is switched on, in scaled time.</summary>
public sealed class DisableGameObject : Component
{
    public required float time;

    public void DisableGameObj() => Owner.Active = false;

    protected override void OnEnabled() => CallAfter(time, DisableGameObj);

    protected override void OnDisabled() => CancelCall(nameof(DisableGameObj));
}
