using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>The measurements of a trailer with no floor, along its length from the middle.</summary>
/// <param name="Bolsters">The cross beams that the load rests on, rearmost first.</param>
/// <param name="Horns">How high the posts at the bolsters' ends stand.</param>
public sealed record Spine(Paint Livery, float Kingpin, float[] Axles, float[] Bolsters, float Horns);

/// <summary>A long trailer that is only a backbone with cross beams, for loads stiff enough to carry themselves.</summary>
public sealed class SpineTrailerModel : TrailerModel
{
    public const float BolsterHeight = 1.6f;

    private const float Width = 2.5f;

    public SpineTrailerModel(SceneObject root, Spine spine)
        : base(root, 5500, Across(Width, 1.38f, BolsterHeight, Tail(spine), spine.Kingpin + 0.9f), spine.Kingpin)
    {
        root.AddPart("Spine", MeshCache.Of(spine, Draw));
        foreach (float z in spine.Axles)
            AddAxle(WheelStyle.TwinTruck(spine.Livery), z, Width);
        AddBox(Across(2.4f, 0.55f, 1.38f, Tail(spine), spine.Axles[^1] + 0.8f));
        this.AddTailLamps(V(0.88f, 1.05f, Tail(spine)));
    }

    private static float Tail(Spine spine) => Min(spine.Bolsters[0] - 0.15f, spine.Axles[0] - 1.1f);

    private static void Draw(MeshBuilder mesh, Spine spine)
    {
        var (livery, tail, nose) = (spine.Livery, Tail(spine), spine.Kingpin + 0.9f);
        var (bogie, neck) = (spine.Axles[^1] + 0.9f, spine.Kingpin - TractorRoom);
        mesh.Weather();
        mesh.LadderFrame(tail + 0.1f, bogie, top: 1.36f);
        mesh.RearBumper(tail);
        mesh.HazardStripes(V(0, 1.4f, tail), V(Width, 0.24f, 0.06f), White, Red);
        foreach (float z in spine.Axles)
            mesh.AxleBeam(z);
        foreach (float z in spine.Bolsters)
            mesh.Box(livery, V(0, BolsterHeight - 0.12f, z), V(Width + 0.1f, 0.24f, 0.3f), 0.03f);
        mesh.Box(Frame, V(0, 1.3f, neck - 0.2f), V(1.75f, 0.2f, 0.2f));
        mesh.BothSides(() =>
        {
            mesh.Box(livery, V(0.42f, 1.44f, (tail + nose) / 2), V(0.26f, 0.22f, nose - tail - 0.1f));
            mesh.Prism(
                livery,
                0.42f,
                0.2f,
                [(bogie - 0.5f, 1.35f), (bogie + 0.3f, 0.9f), (neck - 1, 0.9f), (neck, 1.35f)]
            );
            mesh.BogieGuard(livery, spine.Axles[0], spine.Axles[^1]);
            mesh.ToolBox(Alloy, V(0.85f, 1, bogie + 0.9f), 1.1f);
            mesh.SideMarkers(V(0.56f, 1.42f, bogie), V(0.56f, 1.42f, neck), 5);
            foreach (float z in spine.Bolsters)
                mesh.Box(Yellow, V(Width / 2, BolsterHeight + spine.Horns / 2, z), V(0.12f, spine.Horns, 0.2f), 0.02f);
        });
    }
}
