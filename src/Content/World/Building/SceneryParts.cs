namespace Girder.Content;

/// <summary>What one chunk shows at one level of detail, in world coordinates.</summary>
public sealed record ChunkMesh(Chunk Chunk, Detail Detail, Mesh Mesh);

/// <summary>
/// A box that nothing passes through; its pose is its middle. A length of a run says which of its ends along Z reach
/// into the next (<see cref="BoxCollider.RunsOn"/>).
/// </summary>
public readonly record struct SolidBox(Pose Pose, Vector3 Size, int Layer, (bool Back, bool Front) RunsOn = default)
{
    public void AddTo(SceneObject parent)
    {
        var solid = parent.AddChild("Solid");
        (solid.LocalPose, solid.Layer) = (Pose, Layer);
        solid.Add(
            new BoxCollider
            {
                Size = Size,
                Stops = Layer == ObjectLayer.Flimsy ? ObjectLayer.NotVehicles : Layers.All,
                RunsOn = RunsOn,
            }
        );
    }
}

/// <summary>A lamp that lights the ground within its reach at night.</summary>
public readonly record struct SceneryLamp(Vector3 Head, float Reach, Colour Colour);

/// <summary>Something that throws a shadow, roughly: an upright cylinder.</summary>
public readonly record struct ShadeCaster(Vector3 Foot, float Radius, float Height);

/// <summary>Scenery that moves or smokes, and is therefore built anew with every scene.</summary>
public sealed record LiveObject(string Name, Pose Pose, Action<SceneObject> Build);

/// <summary>
/// Something light that a vehicle knocks flat, drawn in the world's coordinates: an object of its own in every scene,
/// whose still mesh is drawn with the rest until it falls about its foot.
/// </summary>
public sealed record Knockable(Mesh Mesh, Detail Detail, Vector3 Foot, SolidBox[] Solids)
{
    public void AddTo(SceneObject parent)
    {
        var thing = parent.AddChild("Knockable");
        thing.Add(View());
        foreach (var solid in Solids)
            solid.AddTo(thing);
        thing.Add(new Toppling { Foot = Foot });
    }

    public MeshView View() =>
        new()
        {
            Mesh = Mesh,
            Range = new(Detail.From, Detail.To),
            IsStatic = true,
            CastsShadow = Detail.CastsShadow,
        };
}

/// <summary>Finished scenery as plain data, which any number of scenes can share.</summary>
public sealed record SceneryParts(
    IReadOnlyList<ChunkMesh> Meshes,
    IReadOnlyList<SolidBox> Solids,
    IReadOnlyList<SceneryLamp> Lamps,
    IReadOnlyList<ShadeCaster> ShadeCasters,
    IReadOnlyList<LiveObject> LiveObjects,
    IReadOnlyList<Knockable> Knockables
)
{
    public static SceneryParts Join(SceneryParts[] parts) =>
        new(
            [.. parts.SelectMany(part => part.Meshes)],
            [.. parts.SelectMany(part => part.Solids)],
            [.. parts.SelectMany(part => part.Lamps)],
            [.. parts.SelectMany(part => part.ShadeCasters)],
            [.. parts.SelectMany(part => part.LiveObjects)],
            [.. parts.SelectMany(part => part.Knockables)]
        );

    /// <summary>Puts it all into a scene, under an object that stands unturned at the world's origin.</summary>
    public void AddTo(SceneObject parent)
    {
        AddMeshesTo(parent.AddChild("Meshes"));
        foreach (var solid in Solids)
            solid.AddTo(parent);
        foreach (var knockable in Knockables)
            knockable.AddTo(parent);
        foreach (var (name, pose, build) in LiveObjects)
        {
            var live = parent.AddChild(name);
            live.LocalPose = pose;
            build(live);
        }
    }

    /// <summary>Only what stands still and can be seen, which is all that a photograph needs.</summary>
    public void AddMeshesTo(SceneObject views)
    {
        foreach (var (chunk, detail, mesh) in Meshes)
            views.Add(
                new MeshView
                {
                    Mesh = mesh,
                    Range = new(detail.From, detail.To, chunk.Area),
                    IsStatic = true,
                    CastsShadow = detail.CastsShadow,
                }
            );
        foreach (var knockable in Knockables)
            views.Add(knockable.View());
    }
}
