namespace Girder.Content;

/// <summary>What a pad is covered with.</summary>
public enum Surface
{
    Grass,
    Dirt,
    Gravel,
    Concrete,
    Asphalt,
    Snow,
}

/// <summary>A level rectangle of ground along the world's axes. Its own frame has its origin in the middle.</summary>
/// <param name="Size">From west to east and from south to north.</param>
public sealed record Pad(Vector3 Centre, Vector2 Size, Surface Surface)
{
    /// <summary>How wide the slope is where the pad meets water.</summary>
    public float Bank { get; init; } = 12;

    public Pose Pose => new(Centre);

    /// <summary>The world pose of a spot given in the pad's own frame.</summary>
    public Pose At(float x, float z, float yaw = 0) => new(Centre + V(x, 0, z), yaw);

    /// <summary>The world pose of a camera between two points in the pad's own frame.</summary>
    public Pose View(Vector3 from, Vector3 at) => Pose.Looking(Centre + from, Centre + at);

    /// <summary>On the map, from the pad's edge; negative inside it.</summary>
    public float DistanceTo(Vector3 point)
    {
        float x = Abs(point.X - Centre.X) - Size.X / 2;
        float z = Abs(point.Z - Centre.Z) - Size.Y / 2;
        return x > 0 && z > 0 ? Sqrt(x * x + z * z) : Max(x, z);
    }
}
