namespace Girder.Content;

/// <summary>Draws a <see cref="Prop"/>, keeping its versions, solids and lamps in one frame of reference.</summary>
public sealed class PropBuilder
{
    private const float SlenderBelow = 1;

    /// <summary>
    /// A thin solid that is also this wide, and reaches this high, is a wall or a board, which a camera comes round.
    /// One that is narrower is a post, and one that is lower a rail: a camera passes through those.
    /// </summary>
    private const float BroadFrom = 2;

    private readonly List<SolidBox> solids = [];
    private readonly List<Vector3> lamps = [];
    private Pose placement = Pose.Identity;

    /// <summary>What shows at any distance.</summary>
    public MeshBuilder Shape { get; } = new();

    /// <summary>What shows only from close by.</summary>
    public MeshBuilder Detail { get; } = new();

    /// <summary>What stands in for the detail from far away.</summary>
    public MeshBuilder Far { get; } = new();

    /// <summary>Places what is drawn inside the <c>using</c> block.</summary>
    public Scope At(Vector3 position, float yaw = 0)
    {
        var pose = new Pose(position, yaw);
        var scope = new Scope(this, placement, Shape.At(pose), Detail.At(pose), Far.At(pose));
        placement = placement.Offset(position, yaw);
        return scope;
    }

    /// <summary>An unseen solid box standing on <paramref name="foot"/>.</summary>
    public void Solid(Vector3 foot, Vector3 size) => Solid(new Pose(foot + V(0, size.Y / 2, 0)), size);

    /// <summary>An unseen box standing on <paramref name="foot"/> in this layer, whatever its shape.</summary>
    public void Solid(Vector3 foot, Vector3 size, int layer) =>
        Solid(new Pose(foot + V(0, size.Y / 2, 0)), size, layer);

    /// <summary>An unseen box on <paramref name="foot"/> that stops loads and walkers, but that vehicles knock aside.</summary>
    public void Flimsy(Vector3 foot, Vector3 size) =>
        Solid(new Pose(foot + V(0, size.Y / 2, 0)), size, ObjectLayer.Flimsy);

    /// <summary>An unseen solid box from one point to another.</summary>
    public void SolidBeam(Vector3 from, Vector3 to, float width, float height) =>
        Solid(Pose.Looking((from + to) / 2, to), V(width, height, Vector3.Distance(from, to)));

    /// <summary>An unseen solid cylinder, made of crossed boxes whose ends are its sides.</summary>
    public void SolidRound(Vector3 foot, float radius, float height)
    {
        int boxes = radius < 4 ? 3 : 5;
        var (sin, cos) = SinCos(PI / 2 / boxes);
        for (int i = 0; i < boxes; i++)
            using (At(foot, i * 180f / boxes))
                Solid(Vector3.Zero, V(2 * radius * sin, height, 2 * radius * cos));
    }

    /// <summary>A block that is solid and shows at any distance.</summary>
    public void Mass(Paint paint, Vector3 foot, Vector3 size, Paint? top = null)
    {
        Shape.Block(paint, foot, size, top);
        Solid(foot, size);
    }

    /// <summary>A light that shines at night.</summary>
    public void Lamp(Vector3 position) => lamps.Add(placement.PointToWorld(position));

    public void Add(Prop prop, Vector3 position = default, float yaw = 0)
    {
        using var scope = At(position, yaw);
        Detail.Add(prop.Near);
        Far.Add(prop.Far);
        foreach (var solid in prop.Solids)
            Solid(solid.Pose, solid.Size, solid.Layer == ObjectLayer.Flimsy ? ObjectLayer.Flimsy : null);
        foreach (var lamp in prop.Lamps)
            Lamp(lamp);
    }

    /// <summary>Draws on each wall of a box in turn, as if it lay in the plane Z = 0 and faced +Z.</summary>
    public void OnWalls(float width, float depth, Action<Wall> draw)
    {
        for (int side = 0; side < 4; side++)
        {
            var (along, across) = side % 2 == 0 ? (width, depth) : (depth, width);
            using (At(default, side * 90))
            using (At(V(0, 0, across / 2)))
                draw(new Wall(along, IsFront: side == 0, IsEnd: side % 2 == 1));
        }
    }

    /// <summary>Hands the builders' room on to the next ones, so this one must not be used again.</summary>
    public Prop Build()
    {
        var shape = Shape.BuildLast();
        Detail.Add(shape);
        Far.Add(shape);
        return new(Detail.BuildLast(), Far.BuildLast(), [.. solids], [.. lamps]);
    }

    private void Solid(Pose middle, Vector3 size, int? layer = null)
    {
        var pose = new Pose(placement.PointToWorld(middle.Position), placement.Rotation * middle.Rotation);
        float top = pose.Position.Y + size.Y / 2;
        bool slender = Min(size.X, size.Z) < SlenderBelow && Min(Max(size.X, size.Z), top) < BroadFrom;
        solids.Add(new(pose, size, layer ?? (slender ? ObjectLayer.Slender : ObjectLayer.Scenery)));
    }

    public readonly record struct Wall(float Width, bool IsFront, bool IsEnd);

    public readonly struct Scope(
        PropBuilder builder,
        Pose placement,
        MeshBuilder.Scope shape,
        MeshBuilder.Scope detail,
        MeshBuilder.Scope far
    ) : IDisposable
    {
        public void Dispose()
        {
            builder.placement = placement;
            shape.Dispose();
            detail.Dispose();
            far.Dispose();
        }
    }
}
