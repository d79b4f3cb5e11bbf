namespace Girder.Game;

/// <summary>A place where a bucket that reaches it lets its load go.</summary>
public sealed class StonesUnloader : Component
{
    public SceneEvent OntriggerEnter = [];

    protected override void OnContactBegin(Collider other)
    {
        if (other.Tag != Tags.Bucket)
            return;
        OntriggerEnter.Raise();
        other.Owner.Find<StonesCollector>()?.FreeStones();
    }
}
