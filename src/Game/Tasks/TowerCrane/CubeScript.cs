namespace Girder.Game;

/// <summary>Stands for a load until the hook touches it, and then shows that load on the hook.</summary>
public sealed class CubeScript : Component
{
    /// <summary>Which of the hook's children is the load.</summary>
    public required int childno;

    protected override void OnContactBegin(Collider other)
    {
        if (other.Tag != Tags.Hook)
            return;
        other.Owner.Children[childno].Active = true;
        Owner.Active = false;
    }
}
