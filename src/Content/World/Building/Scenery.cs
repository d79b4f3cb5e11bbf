namespace Girder.Content;

/// <summary>
/// Collects what stands still in the world. Positions are in the present frame, which begins as the place's own and
/// is moved by <see cref="At(Vector3, float)"/>. It may run on any thread, so it never touches a scene or the dice.
/// </summary>
public sealed class Scenery
{
    // How far off the line of a straightened run the ends of its lengths may lie.
    private const float BeamLeeway = 0.04f;

    private readonly Dictionary<(Chunk Chunk, Detail Detail), MeshBuilder> builders = [];
    private readonly List<SolidBox> solids = [];
    private readonly List<SceneryLamp> lamps = [];
    private readonly List<ShadeCaster> casters = [];
    private readonly List<LiveObject> liveObjects = [];
    private readonly List<Knockable> knockables = [];

    // The ends of the lengths that the last beam was made of, from the first.
    private readonly List<Vector3> beamJoints = [];
    private readonly Stack<(MeshBuilder Builder, MeshBuilder.Scope Scope)> placed = [];
    private SolidBox? lastBeam;
    private Loose? loose;
    private Chunk chunk;
    private int depth;
    private int placedBefore;

    private Scenery(Pose frame) => (Frame, chunk) = (frame, Chunk.At(frame.Position));

    /// <summary>The present frame in the world.</summary>
    public Pose Frame { get; private set; }

    /// <summary>Small things that only show near the camera, on top of the ordinary version.</summary>
    public MeshBuilder Close => Version(Detail.Close);

    public MeshBuilder Ordinary => Version(Detail.Ordinary);

    /// <summary>The few faces that stand in for the ordinary version from afar.</summary>
    public MeshBuilder Far => Version(Detail.Far);

    /// <summary>Shapes so plain that they are their own far version.</summary>
    public MeshBuilder Always => Version(Detail.Always);

    public static SceneryParts Build(Pose frame, Action<Scenery> draw)
    {
        var scenery = new Scenery(frame);
        draw(scenery);
        var meshes = scenery
            .builders.Where(entry => entry.Value.TriangleCount > 0)
            .Select(entry => new ChunkMesh(entry.Key.Chunk, entry.Key.Detail, entry.Value.BuildPacked()));
        return new(
            [.. meshes],
            scenery.solids,
            scenery.lamps,
            scenery.casters,
            scenery.liveObjects,
            scenery.knockables
        );
    }

    /// <summary>The builder for a level of detail, placed in the present frame. Ask again inside each <c>At</c>.</summary>
    public MeshBuilder Version(Detail detail)
    {
        var builder = loose?.Builder;
        if (builder == null && !builders.TryGetValue((chunk, detail), out builder))
            builders[(chunk, detail)] = builder = new();
        int toCheck = placed.Count - placedBefore;
        foreach (var entry in placed)
            if (toCheck-- > 0 && entry.Builder == builder)
                return builder;
        placed.Push((builder, builder.Within(Frame.Matrix)));
        return builder;
    }

    /// <summary>
    /// Moves the frame for the length of a <c>using</c> block. All that is drawn within the outermost block belongs to
    /// the chunk where that block stands, and changes detail as one.
    /// </summary>
    public Scope At(Vector3 position, float yaw = 0) => At(new Pose(position, yaw));

    /// <inheritdoc cref="At(Vector3, float)"/>
    public Scope At(Pose pose) => AtWorld(ToWorld(pose));

    /// <summary>Like <see cref="At(Pose)"/>, for a pose in the world such as a place's named point.</summary>
    public Scope AtWorld(Pose pose) => Enter(pose, pose.Position);

    /// <summary>A block that picks the chunk by a point in the world, and leaves the frame as it is.</summary>
    public Scope InChunkOf(Vector3 point) => Enter(Frame, point);

    /// <summary>A box that nothing passes through. Decks and ramps take <see cref="ObjectLayer.Ground"/>.</summary>
    public void Solid(Vector3 centre, Vector3 size, int layer = ObjectLayer.Scenery) =>
        (loose?.Solids ?? solids).Add(new(Frame.Offset(centre), size, layer));

    /// <summary>
    /// A solid box from one point to another: a wall, a rail or a ramp. One that goes on from the last along nearly the
    /// same line, as the lengths of a fence do, lengthens its solid instead: a corner that slid along the run caught on
    /// the joint between two and stopped dead.
    /// </summary>
    /// <param name="runsOn">Which of its ends, at the start and at the end, reach into the next length of a run.</param>
    public void SolidBeam(
        Vector3 from,
        Vector3 to,
        float width,
        float height,
        int layer = ObjectLayer.Scenery,
        (bool Start, bool End) runsOn = default
    )
    {
        var list = loose?.Solids ?? solids;
        var (start, end) = (Frame.PointToWorld(from), Frame.PointToWorld(to));
        if (
            list.Count > 0
            && list[^1] == lastBeam
            && lastBeam is { } last
            && last.Layer == layer
            && last.Size.X == width
            && last.Size.Y == height
            && IsInLine(beamJoints[0], end, [.. beamJoints, start])
        )
        {
            beamJoints.AddRange(start, end);
            list[^1] = Beam(beamJoints[0], end) with { RunsOn = (last.RunsOn.Back, runsOn.End) };
        }
        else
        {
            beamJoints.Clear();
            beamJoints.AddRange(start, end);
            list.Add(
                new(
                    ToWorld(Pose.Looking((from + to) / 2, to)),
                    V(width, height, Vector3.Distance(from, to)),
                    layer,
                    runsOn
                )
            );
        }
        lastBeam = list[^1];

        SolidBox Beam(Vector3 from, Vector3 to) =>
            new(Pose.Looking((from + to) / 2, to), V(width, height, Vector3.Distance(from, to)), layer);
    }

    /// <summary>Whether a run may go on straight to a new end and keep the ends of its lengths within its solid.</summary>
    private static bool IsInLine(Vector3 start, Vector3 end, List<Vector3> joints)
    {
        var way = end - start;
        float length = way.Length();
        if (length == 0 || Vector3.Dot(joints[^2] - start, way) >= length * length)
            return false;
        foreach (var joint in joints)
        {
            float along = Vector3.Dot(joint - start, way) / (length * length);
            if (along < -0.01f || Vector3.Distance(joint, start + way * along) > BeamLeeway)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Like <see cref="At(Pose)"/>, for something light that a vehicle knocks flat (<see cref="Toppling"/>): what the
    /// block draws is an object of its own, which falls about the pose's origin, shown as one version at
    /// <paramref name="detail"/>'s distances. Its solids give way to vehicles.
    /// </summary>
    public LooseScope Knockable(Pose at, Detail detail) => Knockable(At(at), detail);

    /// <inheritdoc cref="Knockable(Pose, Detail)"/>
    public LooseScope KnockableAtWorld(Pose pose, Detail detail) => Knockable(AtWorld(pose), detail);

    private LooseScope Knockable(Scope frame, Detail detail)
    {
        if (loose != null)
            throw new InvalidOperationException("A knockable thing is already being drawn.");
        loose = new Loose(new MeshBuilder(), [], detail, Frame.Position);
        return new LooseScope(this, frame);
    }

    /// <summary>A solid post or trunk.</summary>
    public void Post(Vector3 foot, float radius, float height) =>
        Solid(foot + V(0, height / 2, 0), V(2 * radius, height, 2 * radius), ObjectLayer.Slender);

    /// <summary>Light at night. The lamp itself is drawn like anything else, its glass with <see cref="Glow.AtNight"/>.</summary>
    public void Lamp(Vector3 head, float reach = 18) => lamps.Add(new(Frame.PointToWorld(head), reach, 0xFFC877));

    /// <summary>A shadow on the distant ground, for what is much wider than its solid, such as a tree's crown.</summary>
    public void Shade(Vector3 foot, float radius, float height) =>
        casters.Add(new(Frame.PointToWorld(foot), radius, height));

    /// <summary>Paints a rectangle of level ground. Where patches overlap, the higher coat (0 to 3) shows.</summary>
    public void Patch(Paint paint, Vector3 centre, Vector2 size, int coat = 0, Detail? detail = null)
    {
        var middle = centre + V(0, 0.01f + coat * 0.008f, 0);
        var (across, along) = (V(size.X / 2, 0, 0), V(0, 0, size.Y / 2));
        Version((detail ?? Detail.Always).Shadowless())
            .Floor(
                paint,
                middle - across - along,
                middle - across + along,
                middle + across + along,
                middle + across - along
            );
    }

    /// <summary>An object of its own, which <paramref name="build"/> fills each time the scene loads.</summary>
    public void Live(string name, Vector3 at, Action<SceneObject> build) =>
        liveObjects.Add(new(name, Frame.Offset(at), build));

    private void EndLoose()
    {
        var (builder, looseSolids, detail, foot) = loose!;
        loose = null;
        knockables.Add(new(builder.Build(), detail, foot, [.. looseSolids]));
    }

    private sealed record Loose(MeshBuilder Builder, List<SolidBox> Solids, Detail Detail, Vector3 Foot);

    public readonly struct LooseScope(Scenery scenery, Scope frame) : IDisposable
    {
        public void Dispose()
        {
            frame.Dispose();
            scenery.EndLoose();
        }
    }

    private Scope Enter(Pose frame, Vector3 anchor)
    {
        var scope = new Scope(this, Frame, chunk, placedBefore);
        (Frame, placedBefore) = (frame, placed.Count);
        if (depth++ == 0)
            chunk = Chunk.At(anchor);
        return scope;
    }

    private Pose ToWorld(Pose local) => new(Frame.PointToWorld(local.Position), Frame.Rotation * local.Rotation);

    public readonly struct Scope(Scenery scenery, Pose frame, Chunk chunk, int placedBefore) : IDisposable
    {
        public void Dispose()
        {
            while (scenery.placed.Count > scenery.placedBefore)
                scenery.placed.Pop().Scope.Dispose();
            (scenery.Frame, scenery.chunk, scenery.placedBefore) = (frame, chunk, placedBefore);
            scenery.depth--;
        }
    }
}
