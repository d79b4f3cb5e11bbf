namespace Girder.Game;

/// <summary>Sets the hook's load down on the drop spot that it touches.</summary>
public sealed class DropObject : Component
{
    private const float FallSeconds = 0.1f;

    public required TowerCraneHook Hook_Ref;

    /// <summary>A drop is under way.</summary>
    public bool once;

    /// <summary>The spot of that drop.</summary>
    public SceneObject? dummy;

    /// <summary>Whether a collider is the tower crane's drop trigger.</summary>
    public static bool IsOn(Collider collider) => collider.Tag == Tags.Hook && collider.Has<DropObject>(out _);

    protected override void OnContactBegin(Collider other)
    {
        if (other.Tag != Tags.Drop || once || Hook_Ref.PickedObject is not { } load)
            return;
        (once, dummy) = (true, other.Owner);
        Run(Fall(load, dummy));
    }

    private IEnumerable<Wait> Fall(SceneObject load, SceneObject spot)
    {
        Log.Info("drop start");
        load.MoveTo(spot.Position, FallSeconds);
        load.AttachTo(null);
        yield return Wait.Seconds(FallSeconds);
        once = false;
        load.Active = false;
        Hook_Ref.HookCollider.Enabled = true;
        if (SoundManager.instance.IfAlive() is { } sound)
            sound.PlaySound(sound.DropSound);
        Hook_Ref.PickedObject = null;
        Hook_Ref.OnDropObject.Raise();
        Owner.Active = false;
    }
}
