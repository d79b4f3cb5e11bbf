/*
 * Completes a ramp trailer with a plank deck, a raised neck and one place for a load. The base
 * constructor first makes the low deck's bounds, the axles and the folded ramp; this one adds the
 * neck's collision box and the visible deck. It sets up no ramp guides, so LowerRamp only turns
 * the two leaves here.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>The plank-decked trailer that brings the excavator to site.</summary>
public sealed class LowLoaderModel : RampTrailerModel
{
    private const float Tail = -6;
    private const float Kingpin = 5;
    private const float Neck = Kingpin - TractorRoom;
    private const float Nose = Kingpin + 0.9f;

    public LowLoaderModel(SceneObject root)
        : base(root, 7000, Tail, Kingpin, Red)
    {
        root.AddPart("Deck", MeshCache.Of(DrawDeck));
        // The base's bounds stop at Neck, so the raised part needs a box of its own. Its top,
        // 1.75, matches the top of the neck drawn below.
        AddBox(Across(2.4f, 1.4f, 1.75f, Neck - 0.3f, Nose));
        Places.Add(root.AddChild("Place", V(0, DeckHeight, -3.4f)));
    }

    private static void DrawDeck(MeshBuilder mesh)
    {
        const int Planks = 20;
        // Planks share the length from Tail to Neck evenly, with gaps of 0.02. Their tops come out
        // exactly at DeckHeight, where the collision deck ends and the load stands.
        const float Pitch = (Neck - Tail) / Planks;
        for (int i = 0; i < Planks; i++)
            mesh.Box(
                Timber * (0.85f + 0.25f * Noise.Hash(i, 3)),
                V(0, DeckHeight - 0.04f, Tail + (i + 0.5f) * Pitch),
                V(Width - 0.2f, 0.08f, Pitch - 0.02f)
            );
        mesh.Box(Red, V(0, 1.55f, (Neck + Nose) / 2), V(2.4f, 0.4f, Nose - Neck), 0.07f);
        mesh.Box(Frame, V(0, 1.755f, (Neck + Nose) / 2), V(2.1f, 0.02f, Nose - Neck - 0.3f));
        mesh.HazardStripes(V(0, 1.55f, Neck), V(1.3f, 0.3f, 0.04f), Yellow, Chassis);
        mesh.Box(Alloy, V(0, 2, Nose - 0.5f), V(2, 0.5f, 0.6f), 0.05f);
        // The spare wheel is turned flat first and then moved; the other order would swing it away
        // from the neck. Half its width, 0.16, below 1.92 brings it down to the plate.
        using (mesh.At(Matrix4x4.CreateRotationZ(PI / 2) * Matrix4x4.CreateTranslation(0, 1.92f, Neck + 1.1f)))
            mesh.Add(new WheelStyle(0.42f, 0.32f, White, Red).MeshFor(1));
        mesh.BothSides(() =>
        {
            mesh.Prism(
                Red,
                0.9f,
                0.42f,
                [
                    (Neck - 1.1f, 0.6f),
                    (Neck - 0.1f, 0.6f),
                    (Neck + 0.4f, 1.4f),
                    (Neck + 0.1f, 1.76f),
                    (Neck - 0.3f, 1.7f),
                ],
                0.05f
            );
            mesh.SideMarkers(V(1.2f, 1.55f, Neck + 0.6f), V(1.2f, 1.55f, Nose - 0.3f), 3);
            for (float z = Tail + 0.8f; z < Neck; z += 1.5f)
                mesh.Box(Yellow, V(Width / 2 + 0.01f, DeckHeight - 0.04f, z), V(0.05f, 0.1f, 0.16f));
        });
    }
}
