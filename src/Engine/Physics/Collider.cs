namespace Girder.Engine;

/// <summary>A shape that is solid or, as a trigger, reports what is inside it.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }

    /// <summary>The tag of the object that carries the collider.</summary>
    public string Tag => Owner.Tag;
}

public sealed class BoxCollider : Collider
{
    public Vector3 Centre { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;
}

public sealed class SphereCollider : Collider
{
    public Vector3 Centre { get; set; }
    public float Radius { get; set; } = 0.5f;
}

/// <summary>An upright capsule; its height includes the round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Centre { get; set; }
    public float Radius { get; set; } = 0.5f;
    public float Height { get; set; } = 2;
}

/// <summary>A mesh's own triangles or, when convex, its hull. Only a convex one can move with a body.</summary>
public sealed class MeshCollider : Collider
{
    public required Mesh Mesh { get; set; }
    public bool IsConvex { get; set; }
}

/// <summary>Ground that is solid below its surface. The grid is in world coordinates.</summary>
public sealed class TerrainCollider : Collider
{
    public required HeightGrid Grid { get; init; }
}
