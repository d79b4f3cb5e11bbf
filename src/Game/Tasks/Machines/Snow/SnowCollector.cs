/*
 * Turns contacts with snow into progress and into a heap that grows in front of the blade. A new
 * contact uses up the piece, starts the sprays, makes the heap if there is none and sets
 * increaseSize. A later contact with the heap spends that flag on one step of growth.
 */
namespace Girder.Game;

/// <summary>The plough's blade, which scrapes snow off the road and pushes a growing heap of it along.</summary>
public sealed class SnowCollector : Component
{
    private const float ScrapeSeconds = 1;
    private const float Growth = 0.35f;
    private const float GrowthSeconds = 0.5f;

    public required Particles JumpingSnow;
    public required Particles SidewaysSnow;

    /// <summary>The heap, once there is one.</summary>
    public SceneObject? OnFronBucketSnow;
    public required SceneObject SnowFrontPrefab;
    public required SceneObject SnowSpawn;

    /// <summary>Snow has been gathered since the heap last grew.</summary>
    public bool increaseSize;
    public int Snowcounter;

    protected override void OnContactBegin(Collider other)
    {
        if (other.Tag != Tags.Snow)
            return;
        var piece = other.Owner;
        // With a new tag and no box, the piece can't come back through the snow check and be
        // counted again.
        piece.Tag = Tags.Pickable;
        piece.Find<BoxCollider>()?.Remove();
        increaseSize = true;
        piece.ScaleYTo(0, ScrapeSeconds);
        if (!JumpingSnow.IsPlaying)
        {
            JumpingSnow.ShowAndPlay();
            SidewaysSnow.ShowAndPlay();
        }
        OnFronBucketSnow ??= SnowFrontPrefab.Copy(null, SnowSpawn.Pose);
        GamePlayManager.instance.FillerValue(++Snowcounter);
    }

    protected override void OnContactStay(Collider other)
    {
        if (other.Tag != Tags.SnowHeap || !increaseSize || OnFronBucketSnow is not { } heap)
            return;
        // Cleared at once, so several pieces gathered between two heap contacts give one step: a
        // heap at scale 1 heads for 1.35.
        increaseSize = false;
        heap.ScaleTo(heap.LocalScale + new Vector3(Growth), GrowthSeconds);
    }

    protected override void OnContactEnd(Collider other)
    {
        if (other.Tag is not (Tags.SnowHeap or Tags.Snow))
            return;
        JumpingSnow.Owner.Active = false;
        JumpingSnow.Stop();
        SidewaysSnow.Stop();
    }
}
