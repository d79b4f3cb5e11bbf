/*
 * Assembles what the tracked machines share: an undercarriage, two tracks and a cab that turns on
 * a ring above them. A subclass passes in its mass and paint and hangs its boom or mast on Cab, so
 * that this slews too. The cab, its box, the view and the lamps are set up in this constructor,
 * which runs before the subclass's own body and so lets that body use Cab at once.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>A machine on tracks, with an engine house and a cab that slew on top of them.</summary>
public abstract class CrawlerModel : VehicleModel
{
    /// <summary>
    /// From the middle line to the middle of one track, so the two tracks stand 2.16 apart.
    /// </summary>
    private const float Gauge = 1.08f;
    /// <summary>
    /// The cab's origin sits at this height, and whatever is drawn on the cab or added to it counts
    /// its own height from here.
    /// </summary>
    private const float RingHeight = 1.1f;
    private const float CabOffset = -0.78f;

    protected CrawlerModel(SceneObject root, float mass, Paint paint)
        : base(root, mass, Across(2.75f, 0.4f, RingHeight, -2, 2))
    {
        root.AddPart("Undercarriage", MeshCache.Of(DrawUndercarriage));
        foreach (int side in Sides.Both)
        {
            CrawlerTrack.AddTo(root, side * Gauge);
            // The tracks ride on wheels that are never seen, and none of which steers.
            foreach (float z in new[] { -CrawlerTrack.HalfSpan, CrawlerTrack.HalfSpan })
                Wheels.Add(
                    new(
                        root.AddChild("Roller", V(side * Gauge, CrawlerTrack.Radius, z)),
                        CrawlerTrack.Radius,
                        Steered: false
                    )
                );
        }
        Cab = root.AddPart("Cab", MeshCache.Of(paint, DrawHouse), V(0, RingHeight, 0));
        AddBox(Across(2.6f, 0.1f, 1.9f, -2.4f, 1.4f), Cab);
        AddBonnetView(V(CabOffset, 1.6f, 1.6f), Cab);
        Cab.AddBeacon(V(CabOffset, 2.14f, 0.25f));
        // Lamps are placed in the space of the whole machine, hence the added RingHeight, while
        // the beacon and the view above are given in the cab's space.
        this.AddHeadLamps(V(0.98f, RingHeight + 0.28f, 1.52f), 0.36f, 0.16f);
        this.AddTailLamps(V(0.85f, RingHeight + 0.72f, -2.45f), 0.42f, 0.14f);
        // Hands the lamps to the cab so that they slew with it. It comes last because the lamps
        // have to exist first.
        foreach (var lamps in new[] { HeadLamps, BrakeLamps, ReverseLamps, Lenses })
            lamps.AttachTo(Cab);
    }

    /// <summary>Everything above the tracks; it slews by yaw.</summary>
    public SceneObject Cab { get; }

    /// <summary>A pin through a joint, along X.</summary>
    protected static void DrawPin(MeshBuilder mesh, Vector3 at, float width) =>
        mesh.Tube(Frame, at - V(width / 2, 0, 0), at + V(width / 2, 0, 0), 0.12f);

    private static void DrawUndercarriage(MeshBuilder mesh)
    {
        mesh.Box(Chassis, V(0, 0.62f, 0), V(1.7f, 0.45f, 1.9f), 0.08f);
        // The ring ends 0.05 above the cab's origin, inside the plate at the bottom of the house,
        // so no gap shows between them.
        mesh.Tube(Frame, V(0, 0.8f, 0), V(0, RingHeight + 0.05f, 0), 0.78f, 12);
    }

    private static void DrawHouse(MeshBuilder mesh, Paint paint)
    {
        mesh.Box(paint, V(0, 0.28f, -0.25f), V(2.7f, 0.5f, 3.5f), 0.08f);
        mesh.Box(Frame, V(0, 0.06f, -0.25f), V(2.74f, 0.12f, 3.4f));
        mesh.Box(paint, V(0, 0.85f, -1.1f), V(2.66f, 0.85f, 1.8f), 0.13f);
        mesh.Box(Frame, V(0, 1.29f, -1.2f), V(1.5f, 0.12f, 1.1f), 0.04f);
        mesh.Box(Frame, V(0, 0.56f, -2.15f), V(2.72f, 1.08f, 0.6f), 0.16f);
        mesh.HazardStripes(V(0, 0.36f, -2.44f), V(2.3f, 0.26f, 0.04f), Yellow, Chassis);
        mesh.Box(paint, V(1.02f, 0.7f, 0.4f), V(0.62f, 0.5f, 1.1f), 0.07f);
        mesh.Pipework(
            Chassis,
            0.028f,
            V(1.28f, 0.5f, 1.35f),
            V(1.28f, 1.3f, 1.1f),
            V(1.28f, 1.65f, -0.2f),
            V(1.28f, 1.65f, -1.7f),
            V(1.28f, 1.2f, -1.8f)
        );
        mesh.Pipework(Chassis, 0.028f, V(1.28f, 1.65f, -0.4f), V(1.28f, 1.2f, -0.4f));
        mesh.ExhaustStack(V(0.75f, 1.2f, -1.5f), 0.65f, 0.07f);
        mesh.BothSides(() =>
        {
            // Lasts for one pass of the lambda, so the quarter turn that faces the grille sideways
            // is undone before anything else is drawn.
            using var onSide = mesh.At(V(1.31f, 0.85f, -1.1f), yaw: 90);
            mesh.Grille(Frame, default, 1.2f, 0.5f, 3);
        });

        // Holds until the method ends: from here on X counts from the middle of the driver's cab.
        // Parts of the engine house have to be drawn above this line.
        using var cab = mesh.At(V(CabOffset, 0, 0));
        var house = new Glasshouse(new(0.8f, 0.56f, -0.15f, 1.5f), new(2.08f, 0.52f, -0.1f, 1.25f)) { Pillar = 0.07f };
        // The panel spans heights from 0.42 to 0.82 and so overlaps the foot of the glass at 0.8.
        mesh.Box(paint, V(0, 0.62f, 0.675f), V(1.13f, 0.4f, 1.66f), 0.04f);
        house.Draw(mesh, Frame, (0.06f, 0.34f), (0.39f, 0.94f));
        house.DrawRearWindow(mesh);
        mesh.Box(White, V(0, 2.09f, 0.62f), V(1.14f, 0.12f, 1.55f), 0.05f);
        mesh.BothSides(() => mesh.Box(ClearLens, V(0.34f, 2.09f, 1.4f), V(0.22f, 0.09f, 0.06f)));
    }
}
