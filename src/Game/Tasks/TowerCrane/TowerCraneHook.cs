namespace Girder.Game;

/// <summary>The tower crane's hook, which takes up the load that it touches.</summary>
public sealed class TowerCraneHook : Component
{
    /// <summary>What a load is attached to.</summary>
    public required SceneObject Hook;
    public required Collider HookCollider;
    public required SceneObject DropPointTrigger;
    public SceneObject? PickedObject;

    /// <summary>Where a load hangs.</summary>
    public required SceneObject ObjectPos;
    public SceneEvent OnDropObject = [];

    protected override void OnContactBegin(Collider other)
    {
        if (other.Tag != Tags.Pickable || PickedObject != null || !other.Has(out PickAble? pickable))
            return;
        PickedObject = pickable.PickAbleObject;
        PickedObject.AttachTo(Hook);
        PickedObject.Position = ObjectPos.Position;
        if (SoundManager.instance.IfAlive() is { } sound)
            sound.PlaySound(sound.PickSound);
        other.Owner.Active = false;
        HookCollider.Enabled = false;
        DropPointTrigger.Active = true;
    }
}
