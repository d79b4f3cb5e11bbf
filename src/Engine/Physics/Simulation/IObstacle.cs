using Jitter2.Collision;

namespace Girder.Engine;

/// <summary>A solid collider as casts and triggers meet it. All shapes are given in the world.</summary>
internal interface IObstacle : IDynamicTreeProxy
{
    Presence Presence { get; }

    bool Overlaps(in Convex shape);

    /// <summary>The shortest move that frees the shape; zero when it is free.</summary>
    Vector3 Expel(in Convex shape);

    /// <summary>Replaces <paramref name="nearest"/> if the sliding shape meets this obstacle sooner.</summary>
    void Stop(in Convex shape, Vector3 travel, ref Hit nearest);
}
