/*
 * Builds what the floor-carrying trailers share: bounds, chassis, two axles and tail lamps. The
 * base constructor runs before a subclass adds its body, and subclasses measure that body from
 * FloorHeight, Length, Width and End. The length runs along z from -End to End, with the kingpin 1
 * short of the front.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>The everyday semi-trailer below its floor: a frame on two axles, with side rails and lamps.</summary>
public abstract class RoadTrailerModel : TrailerModel
{
    public const float FloorHeight = 1.56f;
    public const float Length = 10;
    public const float Width = 2.5f;

    protected const float End = Length / 2;

    private const float Kingpin = 4;
    private static readonly float[] Axles = [-3.5f, -2.25f];

    /// <summary>
    /// The height is measured from the road, not from the floor: a bare deck passes FloorHeight
    /// itself, and a body passes its top.
    /// </summary>
    protected RoadTrailerModel(SceneObject root, float mass, float height, Paint livery)
        : base(root, mass, Across(Width, 1.38f, height, -End, End), Kingpin)
    {
        root.AddPart("Chassis", MeshCache.Of(livery, DrawChassis));
        foreach (float z in Axles)
            AddAxle(WheelStyle.TwinTruck(livery), z, Width);
        // The bounds above begin at 1.38, so this box fills in the running gear below. It stops at
        // z = 0.9 and leaves the space under the front open for the tractor.
        AddBox(Across(2.4f, 0.55f, 1.38f, -End, 0.9f));
        this.AddTailLamps(V(0.88f, 1.05f, -End));
    }

    private static void DrawChassis(MeshBuilder mesh, Paint livery)
    {
        mesh.Weather();
        mesh.LadderFrame(-End + 0.1f, Kingpin - TractorRoom, top: 1.36f);
        mesh.RearBumper(-End);
        // Its top comes to 1.55, just under the floor at 1.56, so a floor drawn there does not
        // share its plane.
        mesh.Box(livery, V(0, FloorHeight - 0.12f, 0), V(Width, 0.22f, Length), 0.03f);
        mesh.HazardStripes(V(0, FloorHeight - 0.12f, -End), V(2.3f, 0.16f, 0.03f), White, Red);
        mesh.Bogie(Frame, Axles);
        mesh.BothSides(() =>
        {
            mesh.ToolBox(Alloy, V(0.92f, 1, -0.7f), 1.1f);
            foreach (float y in new[] { 0.7f, 1 })
                mesh.Box(Alloy, V(1.18f, y, 0.6f), V(0.04f, 0.1f, 1.3f));
            mesh.Box(Frame, V(1.14f, 1, 0.6f), V(0.05f, 0.72f, 0.08f));
            mesh.SideMarkers(V(Width / 2, FloorHeight - 0.13f, -4.4f), V(Width / 2, FloorHeight - 0.13f, 4.4f), 5);
        });
    }
}
