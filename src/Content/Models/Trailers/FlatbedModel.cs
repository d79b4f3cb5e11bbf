using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>An open trailer with a plank floor and a headboard.</summary>
public sealed class FlatbedModel : RoadTrailerModel
{
    private const float StakeHeight = 1.7f;

    /// <param name="hasStakes">Whether posts stand along its sides, to hold round loads.</param>
    public FlatbedModel(SceneObject root, Paint livery, bool hasStakes = false)
        : base(root, 4500, FloorHeight, livery)
    {
        Bed = root.AddPart("Bed", MeshCache.Of(livery, DrawBed), V(0, FloorHeight, 0));
        if (hasStakes)
            Bed.AddPart("Stakes", MeshCache.Of(livery, DrawStakes));
    }

    /// <summary>The middle of the floor, which takes a load 9.6 m long.</summary>
    public SceneObject Bed { get; }

    private static void DrawBed(MeshBuilder mesh, Paint livery)
    {
        mesh.Planking(Width - 0.16f, Length - 0.2f);
        mesh.Headboard(livery, End - 0.06f, height: 1.4f);
    }

    private static void DrawStakes(MeshBuilder mesh, Paint livery) =>
        mesh.BothSides(() =>
        {
            foreach (float z in Forms.Row(4, 2.2f))
            {
                mesh.Box(livery, V(Width / 2 - 0.05f, StakeHeight / 2, z), V(0.1f, StakeHeight, 0.14f));
                mesh.Box(Alloy, V(Width / 2 - 0.05f, StakeHeight, z), V(0.12f, 0.14f, 0.16f));
            }
        });
}
