/*
 * Builds the common carrier for machines that brace themselves on legs at their sides. The
 * constructor makes each leg as a holder turned sideways, with a beam that slides in it and a jack
 * hung on the beam, and keeps the moving pairs in a list. Spread then poses every pair from one
 * share, so a leg has no state beyond its two local positions.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>An eight-wheeled carrier that stands on four outriggers while it works.</summary>
public abstract class OutriggerTruck : VehicleModel
{
    protected const float Deck = 1.5f;

    private const float FrontAxle = 3.3f;
    private const float Tail = -4.7f;
    private const float BeamHeight = 0.95f;
    private static readonly float[] RearAxles = [-3, -1.7f];

    private readonly List<(SceneObject Beam, SceneObject Jack)> outriggers = [];

    protected OutriggerTruck(SceneObject root, Paint paint, Paint trim)
        : base(root, 14000, Across(2.5f, 0.5f, Deck, Tail, 4.6f))
    {
        var cab = new FlatCab(paint, trim);
        cab.FitTo(this, FrontAxle);
        root.AddPart("Carrier", MeshCache.Of(paint, DrawCarrier));
        AddAxle(WheelStyle.Truck(trim), FrontAxle, 2.52f, steered: true);
        AddAxle(WheelStyle.Truck(trim), 1.6f, 2.52f, steered: true);
        foreach (float z in RearAxles)
            AddAxle(WheelStyle.TwinTruck(trim), z, 2.56f);
        this.AddTailLamps(V(0.88f, 1, Tail));
        foreach (int side in Sides.Both)
        {
            root.AddBeacon(cab.Roof + V(side * 0.85f, 0, FrontAxle + 0.2f), side * 0.25f);
            // The holder is turned by 90 degrees to its side, so the beam's local Z points
            // outward. DrawCarrier repeats these two Z values for the fixed housings; change both
            // together.
            foreach (float z in new[] { 0.45f, -4.2f })
            {
                var beam = root.AddChild("Outrigger", V(0, BeamHeight, z), side * 90)
                    .AddPart("Beam", MeshCache.Of(paint, DrawBeam));
                outriggers.Add((beam, beam.AddPart("Jack", MeshCache.Of(DrawJack))));
            }
        }
        // Has to follow the loop, as it poses what the loop has put in the list.
        Spread(0);
    }

    /// <summary>Poses the outriggers, from stowed (0) through run out to standing on the ground (1).</summary>
    public void Spread(float share)
    {
        foreach (var (beam, jack) in outriggers)
        {
            // The striped part reaches from 2.25 to 0.05 behind the beam's origin. At 3.1 its
            // inner end is at 0.85, still inside the housing, whose half width is 1.05.
            beam.LocalPosition = V(0, 0, Mix(1.2f, 3.1f, Smooth(0, 0.6f, share)));
            // The jack starts down at 0.55, just before the beam stops at 0.6. Its lowest point is
            // 0.95 - 0.91 = 0.04 above the root's origin.
            jack.LocalPosition = V(0, Mix(-0.35f, -BeamHeight + 0.04f, Smooth(0.55f, 1, share)), 0);
        }
    }

    private static void DrawCarrier(MeshBuilder mesh, Paint paint)
    {
        mesh.Weather();
        mesh.LadderFrame(Tail + 0.1f, 4, top: 1.3f);
        mesh.RearBumper(Tail);
        mesh.Box(paint, V(0, Deck - 0.14f, -1.18f), V(2.5f, 0.28f, 7), 0.05f);
        mesh.Patch(Tread * 1.5f, V(0, Deck + 0.01f, -1.18f), 2.25f, 6.7f);
        mesh.HazardStripes(V(0, Deck - 0.14f, Tail), V(2.36f, 0.22f, 0.04f), White, Red);
        foreach (float z in RearAxles)
            mesh.AxleBeam(z);
        foreach (float z in new[] { 0.45f, -4.2f })
            mesh.Box(Frame, V(0, BeamHeight, z), V(2.1f, 0.46f, 0.44f), 0.04f);
        mesh.BothSides(() =>
        {
            mesh.ToolBox(paint, V(0.95f, 0.85f, -0.45f), 1.05f);
            mesh.SideMarkers(V(1.255f, Deck - 0.14f, -4.2f), V(1.255f, Deck - 0.14f, 1.9f), 5);
        });
        mesh.ExhaustStack(V(1.05f, Deck, 2.2f), 1.7f);
    }

    private static void DrawBeam(MeshBuilder mesh, Paint paint)
    {
        using (mesh.At(V(0, 0, -1.15f), yaw: 90))
            mesh.HazardStripes(default, V(2.2f, 0.32f, 0.3f), Yellow, Chassis);
        mesh.Tube(paint, V(0, -0.25f, 0), V(0, 0.6f, 0), 0.16f);
    }

    private static void DrawJack(MeshBuilder mesh)
    {
        mesh.Tube(Chrome, default, V(0, 0.85f, 0), 0.09f, 6);
        mesh.Tube(Chassis, default, V(0, 0.1f, 0), 0.34f, 8, 0.22f);
    }
}
