/*
 * Builds a tipping truck with a trough for a body. Trough holds one half of the cross-section; the
 * body and the tailgate that closes it are both drawn from it and mirrored by BothSides. Body
 * pitches about its rear end, Tailgate hangs on Body, and rams join truck to body and body to
 * gate. The constructor has to add them in that order, since the later ones take the earlier as
 * parent or anchor.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>The long-nosed tipper with a trough-shaped body, whose tailgate is worked by rams of its own.</summary>
public sealed class TipperModel : VehicleModel
{
    public const float BodyLength = 4.7f;
    public const float BodyHeight = 1.45f;

    private const float FrontAxle = 3.7f;
    private const float Tail = -3.9f;
    private static readonly float[] RearAxles = [-2.75f, -1.45f];

    /// <summary>Half of the trough, from its keel to its rim.</summary>
    private static readonly Vector3[] Trough =
    [
        V(0, 0.1f, 0),
        V(0.7f, 0.1f, 0),
        V(1.15f, 0.6f, 0),
        V(1.2f, BodyHeight, 0),
    ];

    public TipperModel(SceneObject root)
        : base(root, 10000, Across(2.45f, 0.5f, 1.3f, Tail, 4.7f))
    {
        var cab = new BonnetCab(Blue, White);
        cab.FitTo(this, FrontAxle);
        root.AddPart("Chassis", MeshCache.Of(DrawChassis));
        AddAxle(WheelStyle.Truck(Blue), FrontAxle, 2.52f, steered: true);
        foreach (float z in RearAxles)
            AddAxle(WheelStyle.TwinTruck(Blue), z, 2.56f);
        this.AddTailLamps(V(0.88f, 1, Tail));
        root.AddBeacon(cab.Roof + V(0, 0, FrontAxle));
        // No part is named, so the box belongs to the truck and stays put while Body tips. Its top
        // is about level with the resting body's rim at 2.81.
        AddBox(Across(2.4f, 1.3f, 2.8f, Tail, 0.8f));

        Body = root.AddPart("Body", MeshCache.Of(DrawBody), V(0, 1.36f, Tail - 0.1f));
        Tailgate = Body.AddPart("Tailgate", MeshCache.Of(DrawTailgate), V(0, BodyHeight + 0.1f, -0.06f));
        HydraulicRam.Between(root, V(0, 1, 1), Body, V(0, 1.7f, BodyLength + 0.25f), 0.14f, 1.5f, Frame);
        // Both ends ride on Body, so tipping leaves the length of these rams alone and the gate's
        // pitch sets it: about 1.16 shut and 1.72 at 90 degrees.
        foreach (int side in Sides.Both)
            HydraulicRam.Between(
                Body,
                V(side * 1.3f, 1.1f, 1.1f),
                Tailgate,
                V(side * 1.3f, -0.5f, 0),
                0.06f,
                0.8f,
                Frame
            );
    }

    /// <summary>Hinged at its rear; a negative pitch tips it.</summary>
    public SceneObject Body { get; }

    /// <summary>Hinged along its top; a positive pitch opens it.</summary>
    public SceneObject Tailgate { get; }

    private static void DrawChassis(MeshBuilder mesh)
    {
        mesh.Weather();
        mesh.LadderFrame(Tail + 0.1f, 4.2f, top: 1.3f);
        mesh.RearBumper(Tail);
        mesh.Bogie(Blue, RearAxles);
        mesh.BothSides(() =>
        {
            mesh.FuelTank(V(0.88f, 0.82f, 0.3f), 1.5f);
            mesh.ExhaustStack(V(1.05f, 1.15f, 1.1f), 2.35f);
        });
    }

    private static void DrawBody(MeshBuilder mesh) =>
        mesh.BothSides(() =>
        {
            var length = V(0, 0, BodyLength);
            // Joins each point of Trough to the next, so the points must run in order from the
            // centre line to the rim. Four points give three panels a side.
            for (int i = 1; i < Trough.Length; i++)
            {
                var (low, high) = (Trough[i - 1], Trough[i]);
                mesh.Sheet(Alloy, low, high, high + length, low + length);
                foreach (float share in new[] { 0.02f, 0.34f, 0.66f, 0.98f })
                    mesh.Strut(Blue, low + length * share, high + length * share, 0.16f);
            }
            mesh.Beam(Blue, Trough[^1], Trough[^1] + length, 0.18f, 0.2f, 0.04f);
            mesh.Beam(Frame, V(0.42f, 0.02f, 0), V(0.42f, 0.02f, BodyLength), 0.14f, 0.16f);
            // The front wall. The extra point closes the half on the centre line, 0.45 above the
            // rim, so the two halves make a peak.
            mesh.Sheet(Alloy, [.. Trough.Select(point => point + length), V(0, BodyHeight + 0.45f, BodyLength)]);
            mesh.Tube(
                Finishes.Navy,
                V(0, BodyHeight + 0.3f, BodyLength - 0.2f),
                V(1.2f, BodyHeight + 0.3f, BodyLength - 0.2f),
                0.22f
            );
        });

    private static void DrawTailgate(MeshBuilder mesh)
    {
        mesh.Tube(Frame, V(-1.32f, 0, 0), V(1.32f, 0, 0), 0.07f, 6);
        mesh.HazardStripes(V(0, -0.5f, -0.04f), V(2.5f, 0.26f, 0.08f), White, Red);
        // Undoes the hinge's height of 1.55, so that Trough fits the body's open end. It holds
        // until the method returns; the pin and stripes come before it because they are measured
        // from the hinge.
        using var hung = mesh.At(V(0, -BodyHeight - 0.1f, 0));
        mesh.BothSides(() =>
        {
            mesh.Sheet(Blue, [.. Trough, V(0, BodyHeight, 0)]);
            mesh.Strut(Alloy, V(0.55f, 0.12f, -0.03f), V(0.55f, BodyHeight + 0.1f, -0.03f), 0.1f);
        });
    }
}
