namespace Girder.Game;

/// <summary>The digger's bucket: it takes up a pile of earth and lets it fall into a place that waits for one.</summary>
public sealed class PileInBucket : Component
{
    /// <summary>What each pick leaves to be seen. The work is done one pick before the last of them.</summary>
    public SceneObject[]? pileOut;
    public int counter;
    public Material? mat;
    public required SceneObject parkingPoint;
    public bool ispick;
    public required Animator anim;
    public required CraneController2 cr2;

    protected override void OnContactBegin(Collider other)
    {
        if (other.Tag == Tags.DigPile && !ispick)
            Pick(other.Owner);
        else if (other.Tag == Tags.PileSlot && ispick)
            Drop(other.Owner);
    }

    private void Pick(SceneObject pile)
    {
        ispick = true;
        pile.FindAbove<Animator>()?.Enabled = true;
        pile.Get<MeshCollider>().Enabled = false;
        Get<MeshView>().Enabled = anim.Enabled = true;
        cr2.allboolsfalse();
        anim.Fire("pick");
        pileOut?.ElementAtOrDefault(counter)?.Active = true;
        counter++;
    }

    private void Drop(SceneObject slot)
    {
        ispick = false;
        slot.Get<MeshView>().Enabled = slot.Get<MeshCollider>().Enabled = false;
        slot.Children[0].Active = true;
        Get<MeshView>().Enabled = false;
        anim.Fire("drop");
        if (counter < (pileOut?.Length ?? 0) - 1)
            return;
        cr2.ResetPositions();
        parkingPoint.Active = true;
    }
}
