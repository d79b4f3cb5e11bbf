/*
 * Adds a closed body to the road trailer that the base class builds. The constructor hands the
 * roof height to the base for its bounds, then hangs one mesh on the root, drawn by DrawBox in the
 * trailer's own coordinates. Heights there therefore start from the road, and Middle and Tall
 * place whatever spans floor to roof.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>A closed trailer in the firm's colours, with two doors at the back.</summary>
public sealed class BoxTrailerModel : RoadTrailerModel
{
    private const float Roof = 4;
    /// <summary>
    /// With the floor at 1.56 and the roof at 4, the walls are centred at 2.78 and stand 2.44 tall.
    /// </summary>
    private const float Middle = (FloorHeight + Roof) / 2;
    private const float Tall = Roof - FloorHeight;

    public BoxTrailerModel(SceneObject root, Paint livery)
        : base(root, 7000, Roof, livery) => root.AddPart("Box", MeshCache.Of(livery, DrawBox));

    private static void DrawBox(MeshBuilder mesh, Paint livery)
    {
        mesh.Box(White, V(0, Middle, 0), V(Width - 0.06f, Tall, Length - 0.06f), 0.04f);
        foreach (float z in Forms.Row(7, 1.3f))
            mesh.Box(Alloy, V(0, Roof, z), V(Width - 0.1f, 0.03f, 0.08f));
        mesh.Box(Frame, V(0, Middle, -End + 0.02f), V(0.04f, Tall, 0.04f));
        mesh.BothSides(() =>
        {
            mesh.Box(livery, V(Width / 2 - 0.04f, Roof - 0.04f, 0), V(0.1f, 0.12f, Length));
            foreach (int end in Sides.Both)
                mesh.Box(livery, V(Width / 2 - 0.05f, Middle, end * (End - 0.05f)), V(0.12f, Tall, 0.12f));
            foreach (float x in new[] { 0.25f, 0.8f })
            {
                mesh.Tube(Alloy, V(x, FloorHeight, -End - 0.02f), V(x, Roof, -End - 0.02f), 0.025f, 4);
                mesh.Box(Frame, V(x + 0.1f, FloorHeight + 0.45f, -End - 0.03f), V(0.26f, 0.05f, 0.04f));
            }
            mesh.Box(livery, V(0.6f, FloorHeight + 1.1f, -End + 0.02f), V(1.1f, 0.45f, 0.02f));
        });
        // Turning the frame by 90 degrees either way lets one set of flat drawings face outwards
        // on both sides, with the lettering turned rather than mirrored. Its plane at 1.23 lies
        // just outside the wall at 1.22.
        foreach (int side in Sides.Both)
            using (mesh.At(V(side * (Width / 2 - 0.02f), 0, 0), side * 90))
            {
                mesh.Panel(livery, V(0, FloorHeight + 0.45f, 0), Length - 0.2f, 0.6f);
                mesh.Panel(Yellow, V(0, FloorHeight + 0.86f, 0), Length - 0.2f, 0.1f);
                mesh.Text(Finishes.Navy, "GRAVEL & GIRDER", V(0, Middle + 0.42f, 0.01f), 0.62f);
            }
    }
}
