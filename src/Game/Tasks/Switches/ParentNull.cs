namespace Girder.Game;

/// <summary>Lets go of its parent when it wakes, and stays where it is.</summary>
public sealed class ParentNull : Component
{
    protected override void OnWake() => Owner.AttachTo(null);
}
