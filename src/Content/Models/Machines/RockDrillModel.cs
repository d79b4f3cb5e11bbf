/*
 * Puts a boom with a cone of separate rings on the crawler's cab. Boom, rams and head hang on the
 * cab and turn with it, while each ring is a part of its own under Head and can spin alone.
 * DrawRing gives every ring its place in the taper from its index, so the rings line up into one
 * cone.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>The crawler that grinds rocks away with a cone of toothed rings.</summary>
public sealed class RockDrillModel : CrawlerModel
{
    /// <summary>
    /// Six rings of 0.3 make a cone 1.8 long. Head sits 1 ahead of the neck and the first ring 1
    /// behind Head, so the cone starts exactly at the neck.
    /// </summary>
    private const int RingCount = 6;
    private const float RingLength = 0.3f;

    private static readonly Vector3 Neck = V(0.3f, 0.2f, 4.3f);

    public RockDrillModel(SceneObject root)
        : base(root, 20000, Orange)
    {
        var boom = Cab.AddPart("Boom", MeshCache.Of(DrawBoom));
        foreach (float x in Forms.Row(2, 0.9f))
            HydraulicRam.Between(Cab, V(Neck.X + x, 0.1f, 1.3f), boom, V(Neck.X + x, 0.45f, 3.4f), 0.1f, 1.2f, Frame);
        Head = Cab.AddChild("Head", Neck + V(0, 0, 1));
        Rings =
        [
            .. Enumerable
                .Range(0, RingCount)
                .Select(ring => Head.AddPart("Ring", MeshCache.Of(ring, DrawRing), V(0, 0, ring * RingLength - 1))),
        ];
        // It ends halfway along the head, so that the point goes into a rock and the rest is stopped by it.
        AddBox(Across(1.5f, 0.7f, 1.9f, 2, Neck.Z + 0.7f));
    }

    /// <summary>The middle of the cone.</summary>
    public SceneObject Head { get; }

    /// <summary>From the widest to the point; each spins by roll.</summary>
    public SceneObject[] Rings { get; }

    private static void DrawBoom(MeshBuilder mesh)
    {
        mesh.Prism(
            Orange,
            Neck.X,
            0.62f,
            [(0.2f, 0.5f), (1.5f, 0.4f), (3.3f, -0.1f), (3.3f, 0.65f), (1.6f, 1.45f), (0.4f, 1.2f)],
            0.07f
        );
        mesh.Tube(Frame, Neck - V(0, 0, 1.1f), Neck, 0.52f, 10, 0.62f);
        mesh.Tube(Yellow, Neck - V(0, 0, 0.22f), Neck - V(0, 0, 0.04f), 0.68f, 12);
        DrawPin(mesh, V(Neck.X, 0.9f, 0.6f), 0.85f);
        // This pin lies where the rams meet the boom, so move it together with their end point in
        // the constructor.
        DrawPin(mesh, V(Neck.X, 0.45f, 3.4f), 1.15f);
        foreach (float x in Forms.Row(2, 0.3f))
            mesh.Pipework(
                Rubber,
                0.04f,
                V(Neck.X + x, 1.25f, 0),
                V(Neck.X + x, 1.52f, 1.6f),
                V(Neck.X + x, 0.85f, 3.2f),
                V(Neck.X + x, 0.7f, 3.9f)
            );
    }

    private static void DrawRing(MeshBuilder mesh, int ring)
    {
        // The cast keeps the division from being done in integers. Ring 0 narrows from 0.85 to
        // about 0.715 and ring 1 starts at about 0.708, which leaves a slight step between them;
        // the last ring ends almost in a point.
        var (wide, narrow) = (Mix(0.85f, 0, (float)ring / RingCount), Mix(0.85f, 0, (ring + 0.95f) / RingCount));
        mesh.Tube(ring % 2 == 0 ? Steel : Red, default, V(0, 0, RingLength), wide, 10, narrow);
        // From 9 picks on the widest ring to 4 on the last. The count stays above zero only while
        // RingCount is at most 9.
        int picks = 9 - ring;
        for (int i = 0; i < picks; i++)
        {
            var outward = V(Cos(i * Tau / picks), Sin(i * Tau / picks), 0);
            mesh.Tube(
                Chrome,
                outward * narrow + V(0, 0, 0.1f),
                outward * (wide + 0.16f) + V(0, 0, 0.3f),
                0.08f,
                4,
                0,
                caps: false
            );
        }
    }
}
