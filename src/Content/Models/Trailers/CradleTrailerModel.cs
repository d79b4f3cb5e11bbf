/*
 * Gives the road trailer a steel deck and pairs of wedges, drawn with y = 0 at the floor. Cradles
 * holds the middle of each pair and is public, so other code can line loads up with the wedges.
 */
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>A steel-decked trailer with wedges that hold big pipes lying across it.</summary>
public sealed class CradleTrailerModel : RoadTrailerModel
{
    public static readonly float[] Cradles = [.. Forms.Row(4, 2.35f)];

    public CradleTrailerModel(SceneObject root, Paint livery)
        : base(root, 4500, FloorHeight, livery) =>
        root.AddPart("Cradles", MeshCache.Of(livery, DrawCradles), V(0, FloorHeight, 0));

    private static void DrawCradles(MeshBuilder mesh, Paint livery)
    {
        mesh.Patch(Frame, default, Width - 0.16f, Length - 0.2f);
        mesh.Headboard(livery, End - 0.06f, height: 1);
        mesh.BothSides(() =>
        {
            // Each pair slopes up and away from z, from 0.3 out at the deck to 0.9 out at a height
            // of 0.55. Feet reach 1.1 out, so a spacing of 2.35 leaves 0.15 between neighbours.
            foreach (float z in Cradles)
            foreach (int end in Sides.Both)
                mesh.Prism(livery, 0.85f, 0.3f, [(z + end * 0.3f, 0), (z + end * 1.1f, 0), (z + end * 0.9f, 0.55f)]);
        });
    }
}
