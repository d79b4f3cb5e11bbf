namespace Girder.Content;

/// <summary>Something for a tower crane to lift. Its mesh stands on the origin and fills <paramref name="Size"/>.</summary>
internal sealed record CraneLoad(Mesh Mesh, Vector3 Size)
{
    /// <summary>Where its slings meet.</summary>
    public Vector3 Eye => EyeOf(Size);

    /// <summary>Shows it on an object.</summary>
    public SceneObject AddTo(SceneObject parent, string name, Pose at) => parent.AddPart(name, Mesh).At(at);

    /// <summary>Its slings, drawn taut and switched off.</summary>
    public SceneObject AddSlings(SceneObject piece)
    {
        var slings = piece.AddChild("Slings", active: false);
        slings.Show(MeshCache.Of(Size, DrawSlings));
        return slings;
    }

    /// <summary>What stops the hook and other loads where it stands.</summary>
    public SceneObject AddSolid(SceneObject parent, Pose at)
    {
        var solid = parent.AddChild("Solid").At(at);
        solid.Add(new BoxCollider { Centre = V(0, Size.Y / 2, 0), Size = Size });
        return solid;
    }

    private static Vector3 EyeOf(Vector3 size) => V(0, size.Y + Max(1.6f, Max(size.X, size.Z) * 0.24f), 0);

    private static void DrawSlings(MeshBuilder mesh, Vector3 size)
    {
        var eye = EyeOf(size);
        foreach (var corner in Forms.Corners(size.X * 0.68f, size.Z * 0.9f, size.Y))
            mesh.Strut(Palette.Chassis, corner, eye, 0.08f);
        mesh.Box(Palette.Yellow, eye, V(0.3f, 0.36f, 0.3f), 0.08f);
    }
}
