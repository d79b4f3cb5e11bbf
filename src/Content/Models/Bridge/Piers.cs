/*
 * Supplies the pieces of a pillar in the order they stack: footing, cage and formwork, pillar,
 * then head, with the abutment for the ends of the deck. Props are cached and carry colliders,
 * while the cage and the head are crane loads made of a cached mesh and its size. The height
 * constants add up from the water level, so a change to one height moves what stands above it.
 */
using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>What carries the bridge, from the river bed up. Each piece stands on its origin; the road runs along X.</summary>
internal static class Piers
{
    public const float Height = 4;
    public const float Radius = 1.35f;

    // Heights as in the plan of the bridge.
    public const float FootingTop = BridgePlan.WaterLevel + 0.7f;
    /// <summary>
    /// Above the water the footing's top is at 0.7, the pillar's at 4.7 and the head's at 6.15.
    /// </summary>
    public const float PillarTop = FootingTop + Height;
    public const float HeadTop = PillarTop + HeadHeight;

    private const float HeadHeight = 1.45f;
    /// <summary>
    /// The pillar is 2.7 across, so the mould is 3 wide and leaves 0.15 free on each side.
    /// </summary>
    private const float FormWidth = 2 * Radius + 0.3f;

    public static Prop Footing =>
        Prop.Cached(static prop =>
        {
            // The scale stretches the round footing along Z, from a radius of 2.9 to 4.93. The
            // bars are drawn after it ends, or their ring would be stretched too.
            using (prop.Shape.At(Matrix4x4.CreateScale(1, 1, 1.7f)))
            {
                prop.Shape.Lathe(Stone * 0.7f, default, Vector3.UnitY, 10, (2.9f, -3.6f), (2.9f, -0.4f));
                prop.Shape.Lathe(
                    Palette.Concrete,
                    default,
                    Vector3.UnitY,
                    10,
                    (2.9f, -0.4f),
                    (2.9f, -0.15f),
                    (2.7f, 0),
                    (0, 0)
                );
            }
            // The ring's radius comes to 1.05, the figure that DrawCage writes out, so the stubs
            // line up with the cage's ring. Both stay inside the pillar's 1.35.
            foreach (var bar in Circle(8, Radius - 0.3f))
                prop.Detail.Strut(Rust, bar, bar + V(0, 0.7f, 0), 0.09f);
            prop.Solid(V(0, -3.6f, 0), V(5, 3.6f, 8));
        });

    /// <summary>The timber mould of a pillar, boarded only at the back so that the concrete can be seen to rise.</summary>
    public static Prop Formwork =>
        Prop.Cached(static prop =>
        {
            var posts = Corners(FormWidth, FormWidth);
            for (int i = 0; i < posts.Length; i++)
            {
                prop.Shape.Block(Palette.Timber, posts[i], V(0.24f, Height, 0.24f));
                // Multiplying by (1, 0, 2.3) moves the brace's foot outwards along Z, from 1.5 to
                // 3.45, and leaves x alone.
                prop.Detail.Strut(Palette.Timber, posts[i] * V(1, 0, 2.3f), posts[i] + V(0, 2.6f, 0), 0.14f);
                // Row is centred on zero, so the beams lie at 0.35, 2.1 and 3.85, within the
                // height of 4. The remainder joins the last post to the first, which relies on the
                // corners coming in order round the square.
                foreach (float y in Row(3, 1.75f))
                    prop.Detail.Beam(
                        Plank,
                        posts[i] + V(0, 2.1f + y, 0),
                        posts[(i + 1) % 4] + V(0, 2.1f + y, 0),
                        0.12f,
                        0.28f
                    );
            }
            foreach (float x in Across(FormWidth, 0.5f))
                prop.Detail.Block(
                    Plank * (0.85f + 0.2f * Noise.Hash(x, 1)),
                    V(x, 0, FormWidth / 2 - 0.1f),
                    V(0.47f, Height, 0.06f)
                );
            // The collider is a full block, so the sides without boards are closed as well.
            prop.Solid(default, V(FormWidth, Height, FormWidth));
        });

    public static Prop Pillar =>
        Prop.Cached(static prop =>
        {
            prop.Shape.Lathe(
                Palette.Concrete * 0.92f,
                default,
                Vector3.UnitY,
                12,
                (Radius + 0.25f, 0),
                (Radius + 0.25f, 0.4f),
                (Radius, 0.6f)
            );
            prop.Shape.Drum(Palette.Concrete, default, Radius, Height, 12);
            // The box fits the shaft and leaves out the collar, which reaches 0.25 further at the
            // foot.
            prop.Solid(default, V(2 * Radius, Height, 2 * Radius));
        });

    public static CraneLoad Cage => new(MeshCache.Of(DrawCage), V(2.2f, Height, 2.2f));
    public static CraneLoad Head => new(MeshCache.Of(DrawHead), V(2.4f, HeadHeight, 9));

    /// <summary>The wall at the end of the deck, with the bank behind it towards +X.</summary>
    public static Prop Abutment =>
        Prop.Cached(static prop =>
        {
            const float Foot = BridgePlan.WaterLevel;
            prop.Mass(Palette.Concrete, V(-0.7f, Foot, 0), V(1.4f, HeadTop - Foot, 13));
            prop.Shape.Block(Palette.Concrete, V(0.2f, Foot, 0), V(0.4f, BridgePlan.DeckHeight - Foot - 0.02f, 13));
            // This collider stops 0.1 below the deck's height, a little lower than the wall as
            // drawn.
            prop.Solid(V(0.2f, 0, 0), V(0.4f, BridgePlan.DeckHeight - 0.1f, 13));
            foreach (int side in Sides.Both)
            {
                prop.Mass(Stone, V(0.4f, Foot, side * 7.1f), V(2.4f, 2.6f - Foot, 1.6f));
                prop.Shape.Box(Trim * 0.92f, V(0.4f, 2.75f, side * 7.1f), V(2.8f, 0.35f, 2), 0.1f);
            }
        });

    /// <summary>
    /// The first point lies on +Z and the next ones turn towards +X. Neighbours in the list are
    /// neighbours on the ring, which the cage's hoops depend on.
    /// </summary>
    private static IEnumerable<Vector3> Circle(int count, float radius) =>
        Enumerable.Range(0, count).Select(i => V(Sin(i * Tau / count), 0, Cos(i * Tau / count)) * radius);

    private static void DrawCage(MeshBuilder mesh)
    {
        Vector3[] bars = [.. Circle(10, 1.05f)];
        for (int i = 0; i < bars.Length; i++)
        {
            mesh.Strut(Rust * 1.15f, bars[i], bars[i] + V(0, Height - 0.05f, 0), 0.11f);
            foreach (float y in Row(6, 0.7f))
                mesh.Tube(
                    Rust * 1.35f,
                    bars[i] + V(0, 2.1f + y, 0),
                    bars[(i + 1) % bars.Length] + V(0, 2.1f + y, 0),
                    0.06f,
                    3,
                    caps: false
                );
        }
    }

    private static void DrawHead(MeshBuilder mesh)
    {
        // The concrete ends at 1.3 and the two bearing blocks add 0.15, which makes HeadHeight.
        // Girders set at HeadTop therefore rest on the blocks, not on the concrete.
        const float Top = HeadHeight - 0.15f;
        mesh.Prism(
            Palette.Concrete * 1.05f,
            0,
            2.4f,
            [(-1.6f, 0), (1.6f, 0), (4.5f, 0.7f), (4.5f, Top), (-4.5f, Top), (-4.5f, 0.7f)],
            0.1f
        );
        foreach (int side in Sides.Both)
            mesh.Block(Gloom, V(0, Top, side * Superstructure.GirderOffset), V(1.6f, 0.15f, 0.9f));
    }
}
