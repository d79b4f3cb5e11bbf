/*
 * Builds a pile's hole as a small tree of objects and hands them to a HoleTrigger, which the
 * caller gets back. Add makes the cross, the open shaft with its spoil, and the lined hole; of
 * these three the cross alone starts switched on. A trigger box, the face, is lowered frame by
 * frame according to the trigger's DummyTime. Boring calls Add for its holes and ends the drilling
 * step through onWorkDone. The Draw methods work in coordinates local to the hole and share
 * Radius, so that shaft, spoil and lining fit together.
 */
using static Girder.Content.Finishes;

namespace Girder.Content;

/// <summary>A pile's hole, from the cross that marks it to its steel lining.</summary>
internal static class BoreHole
{
    /// <summary>
    /// Serves both as the trigger's digging time and as the divisor that turns DummyTime into a
    /// share of the depth, so the two stay in step when it changes.
    /// </summary>
    private const float DigSeconds = 6;
    private const float Radius = 0.66f;

    /// <summary>The share of their size that the hole and its spoil start from, to have reached it when it is dug.</summary>
    private const float FirstScale = 0.22f;

    /// <summary>A cross of paint with a peg beside it.</summary>
    public static Mesh Marked => MeshCache.Of(DrawCross);

    /// <summary>Lined, reinforced and ringed with its spoil.</summary>
    public static Mesh Finished => MeshCache.Of(DrawFinished);

    public static HoleTrigger Add(SceneObject parent, Pose place, SceneObject[] cameras, float depth)
    {
        var site = parent.AddChild("Hole").At(place);
        var open = site.AddChild("Open", active: false);
        // The trigger takes shaft and spoil separately, and they start at different sizes. The
        // shaft is 0.22 of its width but keeps its full height scale, so its disc stays 0.08 above
        // the ground; the spoil is 0.44 of its size in every direction.
        var (shaft, spoil) = (
            open.AddPart("Shaft", MeshCache.Of(DrawShaft)),
            open.AddPart("Spoil", MeshCache.Of(DrawSpoil))
        );
        (shaft.LocalScale, spoil.LocalScale) = (V(FirstScale, 1, FirstScale), new(2 * FirstScale));
        var lined = Hidden("Lined", Finished);
        lined.SoundWhenShown(SiteSounds.PillarSet);
        lined.Emit(WorkEffects.Dust(Palette.Dirt, 1.4f).Once(10));

        var face = site.AddChild("Face");
        // The box is twice as deep as the hole and its top lies level with the face. For a depth
        // of 4 it spans 0 to -8 at first; when DummyTime reads 3 of the 6 seconds, the face is at
        // -2 and the box spans -2 to -10.
        face.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = V(0, -depth, 0),
                Size = V(1.6f, 2 * depth, 1.6f),
            }
        );
        var hole = face.Add(
            new HoleTrigger
            {
                HoleMesh = [site.AddPart("Cross", Marked), open, lined],
                VirtualCameras = cameras,
                SandBumps =
                [
                    site.AddChild("Bare ground"),
                    Hidden("Clods", MeshCache.Of(1.9f, DrawClods)),
                    Hidden("Clods", MeshCache.Of(2.3f, DrawClods)),
                ],
                TimeToDigHole = DigSeconds,
                MudOnSide = spoil,
                SandScaleSpeed = 0.16f,
                MudParticles = site.Emit(WorkEffects.Grit(Earth, 4), V(0, 0.3f, 0), waits: true)
                    .With(WorkEffects.Dust(Palette.Dirt, 1.8f)),
                HoleCyclider = shaft,
            }
        );
        // The earth that is left sinks as the hole is dug, so the auger has to be fed after it.
        site.EachFrame(() => face.LocalPosition = V(0, -depth * hole.DummyTime / DigSeconds, 0));
        return hole;

        SceneObject Hidden(string name, Mesh mesh)
        {
            var part = site.AddPart(name, mesh);
            part.Active = false;
            return part;
        }
    }

    private static void DrawCross(MeshBuilder mesh)
    {
        mesh.Patch(Trim, V(0, 0.05f, 0), 1.8f, 0.2f);
        // Lies 0.005 higher than the first strip, so that the two don't share a plane where they
        // cross.
        mesh.Patch(Trim, V(0, 0.055f, 0), 0.2f, 1.8f);
        mesh.Strut(Plank, V(0.9f, 0, 0.9f), V(0.9f, 1, 0.9f), 0.06f);
        mesh.Sheet(Palette.Red, V(0.9f, 1, 0.9f), V(0.9f, 0.7f, 0.9f), V(1.3f, 0.85f, 1.1f));
    }

    /// <summary>
    /// The disc reaches 0.1 past the bore to run in under the spoil. At its edge, 0.76 out, the
    /// spoil's inner slope is about 0.10 high and the disc 0.08, so no gap shows between them.
    /// </summary>
    private static void DrawShaft(MeshBuilder mesh) =>
        mesh.Disc(0x1A130F, V(0, 0.08f, 0), Vector3.UnitY, Radius + 0.1f, 12);

    private static void DrawSpoil(MeshBuilder mesh)
    {
        // Rounding to fifths of a unit gives points in the same 0.2 cell one shade, which mottles
        // the earth in patches.
        mesh.Tint = (at, colour) => colour * (0.8f + 0.3f * Noise.Hash(Round(at.X * 5), Round(at.Z * 5)));
        mesh.Lathe(
            Earth,
            default,
            Vector3.UnitY,
            11,
            (1.6f, 0),
            (1.25f, 0.24f),
            (0.95f, 0.3f),
            (Radius + 0.04f, 0.04f)
        );
    }

    /// <summary>
    /// The ring is used twice: as the angle in radians from one clod to the next, and as the
    /// distance that they lie out. At 1.9 the seven clods stand about 109 degrees apart and go
    /// nearly twice round, so another value changes the spread as well as the width.
    /// </summary>
    private static void DrawClods(MeshBuilder mesh, float ring)
    {
        for (int i = 0; i < 7; i++)
            mesh.Blob(
                Earth,
                V(Cos(i * ring), 0, Sin(i * ring)) * (ring - 0.4f * Noise.Hash(i, ring)),
                V(0.2f, 0.15f, 0.2f),
                2,
                0.3f,
                i
            );
    }

    private static void DrawFinished(MeshBuilder mesh)
    {
        const int Bars = 8;
        DrawShaft(mesh);
        // The profile runs up the outside, over the rim and down the inside, which gives the
        // lining a wall 0.07 thick.
        mesh.Lathe(
            Zinc,
            default,
            Vector3.UnitY,
            12,
            (Radius, 0),
            (Radius, 0.36f),
            (Radius - 0.07f, 0.36f),
            (Radius - 0.07f, 0)
        );
        for (int i = 0; i < Bars; i++)
        {
            mesh.Strut(Rust, Bar(i, 0), Bar(i, 0.6f), 0.05f);
            // The last link asks for bar 8, whose angle is a full turn, so it ends on bar 0 and
            // closes the hoop. At 0.45 the hoop clears the lining's rim at 0.36.
            mesh.Strut(Rust, Bar(i, 0.45f), Bar(i + 1, 0.45f), 0.035f);
        }
        DrawSpoil(mesh);

        static Vector3 Bar(int i, float y) => V(0.42f * Cos(i * Tau / Bars), y, 0.42f * Sin(i * Tau / Bars));
    }
}
