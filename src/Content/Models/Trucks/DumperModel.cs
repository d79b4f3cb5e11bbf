/*
 * Builds a tipping truck whose bed can hold loose bodies. Hold is the measure for the bed: its
 * collision walls, most of its mesh and the tailgate's hinge are worked out from it, in the bed's
 * coordinates. The constructor sets up the cab, chassis and wheels, then hangs Bed on the truck
 * and Tailgate on Bed, so tipping the bed carries the gate along. The class only exposes those two
 * parts and does not turn them.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>The six-wheeled tipper. Its bed is open and solid, so loose stones can ride in it and slide out.</summary>
public sealed class DumperModel : VehicleModel
{
    /// <summary>The space that holds the load, in the bed's own coordinates.</summary>
    public static readonly Bounds Hold = Across(2.2f, 0.24f, 1.42f, -0.2f, 4.42f);

    private const float FrontAxle = 2.6f;
    private const float Tail = -3.62f;
    private const float Wall = 0.15f;
    private static readonly float[] RearAxles = [-2.45f, -1.15f];

    /// <summary>
    /// The hull stops at 1.3, below the bed's floor at 1.36. A taller one would reach into the hold
    /// and take room from the load.
    /// </summary>
    public DumperModel(SceneObject root)
        : base(root, 9000, Across(2.45f, 0.5f, 1.3f, Tail, 3.9f))
    {
        var cab = new FlatCab(Red, White);
        cab.FitTo(this, FrontAxle);
        root.AddPart("Chassis", MeshCache.Of(DrawChassis));
        AddAxle(WheelStyle.Truck(Red), FrontAxle, 2.52f, steered: true);
        foreach (float z in RearAxles)
            AddAxle(WheelStyle.TwinTruck(Red), z, 2.56f);
        this.AddTailLamps(V(0.88f, 1, Tail));
        foreach (int side in Sides.Both)
            root.AddBeacon(cab.Roof + V(side * 0.75f, 0, FrontAxle + 0.2f), side * 0.25f);

        Bed = root.AddPart("Bed", MeshCache.Of(DrawBed), V(0, 1.36f, -3.25f));
        // Hung from the hold's top edge. With the bed at -45 degrees, a gate pitch of 45 leaves it
        // hanging plumb.
        Tailgate = Bed.AddPart("Tailgate", MeshCache.Of(DrawTailgate), V(0, Hold.Max.Y, Hold.Min.Z - 0.06f));
        // Needs Bed to exist. At rest the upper end is at Y 3.11 and Z 1.45, almost straight above
        // the foot.
        HydraulicRam.Between(root, V(0, 1, 1.46f), Bed, V(0, 1.75f, Hold.Max.Z + 0.28f), 0.14f, 1.5f, Frame);
        AddWalls();
    }

    /// <summary>Hinged at the rear; a pitch of -45 degrees tips it fully.</summary>
    public SceneObject Bed { get; }

    /// <summary>Hinged along its top; a positive pitch swings it open.</summary>
    public SceneObject Tailgate { get; }

    /// <summary>
    /// Encloses Hold from outside and leaves the top open. The boxes belong to Bed or Tailgate, so
    /// they turn with what is drawn.
    /// </summary>
    private void AddWalls()
    {
        var (low, high) = Hold;
        AddBox(Across(2.5f, 0, low.Y, low.Z, high.Z), Bed);
        AddBox(Across(2.5f, low.Y, high.Y + 0.45f, high.Z, high.Z + Wall), Bed);
        // From X 1.1 to 1.25, and the next box mirrors it. The outer faces are then 2.5 apart, as
        // wide as the floor.
        AddBox(new(low with { X = high.X }, high + V(Wall, 0, 0)), Bed);
        AddBox(new(low - V(Wall, 0, 0), high with { X = low.X }), Bed);
        // In the gate's own coordinates, so it reaches from the hinge at 0 down to -1.18, the
        // depth of the hold.
        AddBox(Across(2.5f, -Hold.Size.Y, 0, -Wall / 2, Wall / 2), Tailgate);
    }

    private static void DrawChassis(MeshBuilder mesh)
    {
        mesh.Weather();
        mesh.LadderFrame(Tail + 0.1f, 3.4f, top: 1.3f);
        mesh.RearBumper(Tail);
        mesh.Bogie(Frame, RearAxles);
        mesh.BothSides(() =>
        {
            mesh.FuelTank(V(0.88f, 0.82f, 0.65f), 1.5f);
            mesh.ExhaustStack(V(1.1f, 1.15f, 1.52f), 2.35f);
        });
    }

    private static void DrawBed(MeshBuilder mesh)
    {
        var (middle, length, front, top) = (Hold.Centre, Hold.Size.Z, Hold.Max.Z, Hold.Max.Y);
        var panel = Yellow * 0.9f;
        mesh.Box(panel, V(0, 0.12f, middle.Z), V(2.5f, 0.23f, length + 0.2f), 0.04f);
        // Its top is at 0.24, flush with Hold.Min.Y, so the load rests on the floor that is seen.
        mesh.Box(Steel * 0.85f, V(0, Hold.Min.Y - 0.01f, middle.Z), V(2.2f, 0.02f, length));
        mesh.Box(Yellow, V(0, 1.04f, front + 0.07f), V(2.4f, 1.7f, 0.14f), 0.04f);
        mesh.Beam(Yellow, V(0, 1.84f, front), V(0, 2.02f, front + 0.85f), 1.9f, 0.09f, 0.03f);
        mesh.HazardStripes(V(0, 0.12f, Hold.Min.Z - 0.11f), V(2.36f, 0.2f, 0.03f), White, Red);
        mesh.BothSides(() =>
        {
            mesh.Box(panel, V(1.14f, middle.Y, middle.Z), V(0.08f, Hold.Size.Y, length));
            mesh.Box(Yellow, V(1.19f, top - 0.04f, middle.Z), V(0.22f, 0.18f, length + 0.2f), 0.04f);
            mesh.Prism(Yellow, 1.15f, 0.1f, [(front - 0.8f, top), (front, top), (front, top + 0.44f)]);
            mesh.Box(Frame, V(0.45f, -0.02f, middle.Z), V(0.14f, 0.1f, length));
            for (int i = 0; i < 7; i++)
                mesh.Box(Yellow, V(1.21f, middle.Y - 0.04f, -0.13f + i * 0.748f), V(0.14f, 1.14f, 0.18f), 0.035f);
            mesh.SideMarkers(V(1.255f, 0.12f, 0.25f), V(1.255f, 0.12f, 4), 3);
        });
    }

    /// <summary>
    /// Drawn downwards from Y 0, so that turning the part swings it from its top edge.
    /// </summary>
    private static void DrawTailgate(MeshBuilder mesh)
    {
        float height = Hold.Size.Y;
        mesh.Box(Yellow * 0.9f, V(0, -height / 2, 0), V(2.2f, height, 0.08f));
        mesh.Box(Yellow, V(0, -0.04f, -0.02f), V(2.2f, 0.18f, 0.18f), 0.04f);
        mesh.Tube(Frame, V(-1.33f, -0.04f, 0), V(1.33f, -0.04f, 0), 0.05f, 6);
        for (int i = 0; i < 4; i++)
            mesh.Box(Yellow, V(-1.02f + i * 0.68f, -height / 2, -0.05f), V(0.17f, height, 0.13f), 0.035f);
    }
}
