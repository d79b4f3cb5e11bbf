namespace Girder.Game;

/// <summary>
/// A slab that gives way to the hammer one shard at a time. Only the next shard's weak spot can be struck, and only
/// once, so the hits that the hammer counts are exactly the shards.
/// </summary>
public sealed class RoadSlab : Component
{
    private const float SecondsBetweenShards = 0.45f;

    /// <summary>A trigger on each shard's body.</summary>
    public required Collider[] WeakSpots;

    private int struck;

    protected override void OnStart() => Expose();

    protected override void OnStep()
    {
        if (WeakSpots[struck].Body!.Frozen != Freeze.None)
            return;
        WeakSpots[struck++].Enabled = false;
        if (struck < WeakSpots.Length)
            CallAfter(SecondsBetweenShards, Expose);
        else
            Enabled = false;
    }

    private void Expose() => WeakSpots[struck].Enabled = true;
}
