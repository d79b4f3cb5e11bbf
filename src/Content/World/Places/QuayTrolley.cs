namespace Girder.Content;

/// <summary>Keeps a quay crane at work, running a container out along its boom and back.</summary>
public static class QuayTrolley
{
    private const float RoundSeconds = 36;
    private const float Travel = 23;
    private const float Drop = 7;

    private static Mesh Mesh => MeshCache.Of(Draw);

    /// <summary>Fills an object that stands at the crane's origin.</summary>
    public static void Build(SceneObject crane)
    {
        var trolley = crane.AddChild("Trolley", V(0, Port.BoomHeight, 0));
        trolley.Show(Mesh).CastsShadow = false;
        var round = new Motion(RoundSeconds, loops: true).Move(
            trolley,
            time => V(0, 0, Travel * Smooth(2, RoundSeconds / 2 - 2, Abs(time - RoundSeconds / 2)))
        );
        crane.Add(new Animator()).State("work", round);
    }

    /// <summary>What runs on the boom, with the driver's cab.</summary>
    public static void DrawCarriage(MeshBuilder mesh)
    {
        mesh.Box(Palette.Yellow, V(0, -0.5f, 0), V(4.6f, 1, 3.4f));
        mesh.Box(Palette.Glass, V(0, -1.8f, -2.4f), V(1.8f, 1.8f, 1.8f));
    }

    public static void DrawRopes(MeshBuilder mesh, float length)
    {
        foreach (var corner in Forms.Corners(3.6f, 1.8f))
            mesh.Strut(Finishes.Gloom, corner, corner - V(0, length, 0), 0.09f);
    }

    /// <summary>The frame that grips a container, whose roof is at the origin.</summary>
    public static void DrawSpreader(MeshBuilder mesh) => mesh.Box(Palette.Yellow, V(0, 0.25f, 0), V(6.2f, 0.5f, 2.4f));

    private static void Draw(MeshBuilder mesh)
    {
        DrawCarriage(mesh);
        DrawRopes(mesh, Drop);
        using (mesh.At(V(0, -Drop, 0)))
            DrawSpreader(mesh);
        using (mesh.At(V(0, -Drop - Cabins.ContainerHeight, 0), 90))
        {
            mesh.Add(Cabins.Container(Finishes.Teal).Near);
            mesh.Box(Finishes.Gloom, default, V(Cabins.ContainerWidth, 0.1f, 6.1f));
        }
    }
}
