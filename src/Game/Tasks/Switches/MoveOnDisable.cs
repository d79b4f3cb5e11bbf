namespace Girder.Game;

/// <summary>Lifts its object each time it is switched off.</summary>
public sealed class MoveOnDisable : Component
{
    public float upwardDistance = 1;

    protected override void OnDisabled() => Owner.MoveAlongOwnAxes(V(0, upwardDistance, 0));
}
