/*
 * Assembles small street and park props from primitive shapes, mostly in the near-only Detail
 * mesh, with Shape for the larger parts. Props without parameters go through Prop.Cached, while
 * those that take a paint are drawn anew on each call. Every prop sets its own collision boxes,
 * simpler than what is drawn: Solid or Mass for what should stop a truck, Flimsy for what may be
 * knocked over. Heights are written out as numbers that must agree between parts, so moving one
 * part usually means moving those that rest on it.
 */
using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>What stands on pavements and in parks.</summary>
public static class StreetFurniture
{
    public static Prop Bench =>
        Prop.Cached(static prop =>
        {
            prop.Detail.Block(Palette.Timber, V(0, 0.42f, 0), V(1.9f, 0.07f, 0.5f));
            prop.Detail.Block(Palette.Timber, V(0, 0.62f, -0.27f), V(1.9f, 0.32f, 0.06f));
            // The profile is in pairs of z and y: a triangle whose peak at 0.9 stands behind the
            // backrest and holds it up.
            foreach (int side in Sides.Both)
                prop.Detail.Prism(Gloom, side * 0.75f, 0.07f, [(-0.34f, 0), (-0.32f, 0.9f), (0.22f, 0)]);
            prop.Solid(default, V(1.9f, 0.9f, 0.6f));
        });

    public static Prop Bin =>
        Prop.Cached(static prop =>
        {
            prop.Detail.Lathe(Forest, default, Vector3.UnitY, 6, (0.26f, 0), (0.32f, 0.85f));
            // Profile pairs are radius and height. The lid starts at 0.35 against the bin's 0.32,
            // which gives it an overhanging lip, and closes at radius 0.
            prop.Detail.Lathe(Gloom, default, Vector3.UnitY, 6, (0.35f, 0.85f), (0.3f, 1), (0, 1.05f));
            prop.Flimsy(default, V(0.55f, 1, 0.55f));
        });

    public static Prop BusStop =>
        Prop.Cached(static prop =>
        {
            prop.Shape.Box(Palette.Red, V(0, 2.6f, 0.1f), V(4.4f, 0.16f, 2));
            // The posts end at 2.55, inside the roof slab, which fills 2.52 to 2.68, so no gap
            // shows.
            foreach (var corner in Corners(4, 1.4f))
                prop.Detail.Strut(Gloom, corner, corner + V(0, 2.55f, 0), 0.09f);
            prop.Detail.Block(Pane * 1.35f, V(0, 0.35f, -0.7f), V(3.9f, 1.9f, 0.04f));
            prop.Detail.Block(LitPane, V(2, 0.35f, 0), V(0.1f, 1.9f, 1.3f));
            prop.Add(Bench, V(-0.4f, 0, -0.25f));
            prop.Detail.Strut(Iron, V(-3, 0, 0.6f), V(-3, 2.6f, 0.6f), 0.08f);
            prop.Add(Signs.Board("BUS", 0.22f, Azure), V(-3, 2.8f, 0.6f));
            // Covers the shelter only, from x = -2.05 to 2.05; the pole of the sign at -3 lies
            // outside it.
            prop.Solid(V(0, 0, -0.1f), V(4.1f, 2.6f, 1.4f));
        });

    /// <summary>An old-fashioned lantern on a post.</summary>
    public static Prop Lantern =>
        Prop.Cached(static prop =>
        {
            prop.Detail.Tube(Gloom, default, V(0, 3.7f, 0), 0.13f, 5, 0.05f, caps: false);
            // The glass widens from 0.22 to 0.42 between 3.7 and 4.2, where the cap sits on it.
            // The lamp at 4 is therefore inside the glass.
            prop.Shape.Taper(LampGlass, V(0, 3.7f, 0), V(0.22f, 0.5f, 0.22f), 0.42f, 0.42f);
            prop.Detail.Taper(Gloom, V(0, 4.2f, 0), V(0.58f, 0.3f, 0.58f), 0, 0);
            prop.Lamp(V(0, 4, 0));
            prop.Flimsy(default, V(0.25f, 3.7f, 0.25f));
        });

    public static Prop Fountain =>
        Prop.Cached(static prop =>
        {
            Paint water = new(0x4CCBD0, 0.8f);
            // The profile goes up the outer wall, in over the rim and down the inner wall to 0.5,
            // where the disc of water with the same radius of 2.9 closes the basin.
            prop.Shape.Lathe(Stone, default, Vector3.UnitY, 10, (3.3f, 0), (3.3f, 0.7f), (2.9f, 0.7f), (2.9f, 0.5f));
            prop.Shape.Disc(water, V(0, 0.5f, 0), Vector3.UnitY, 2.9f);
            prop.Detail.Lathe(Stone, default, Vector3.UnitY, 8, (0.6f, 0.5f), (0.3f, 1.6f), (1.4f, 2.1f), (1.2f, 2.1f));
            // The water begins at the bowl's inner edge, (1.2, 2.1), draws in to a thin jet,
            // spreads at the top and closes on the axis at 3.5.
            prop.Detail.Lathe(
                water * 1.2f,
                default,
                Vector3.UnitY,
                8,
                (1.2f, 2.1f),
                (0.14f, 2.15f),
                (0.1f, 3),
                (0.45f, 3.1f),
                (0, 3.5f)
            );
            // Only the basin is solid, up to 0.9; the bowl and jet above it are not.
            prop.SolidRound(default, 3.3f, 0.9f);
        });

    public static Prop Playground =>
        Prop.Cached(static prop =>
        {
            prop.Shape.Patch(Palette.Sand, V(0, 0.03f, 0), 12, 8);
            prop.Shape.Strut(Palette.Yellow, V(-5, 2.7f, 0), V(-1, 2.7f, 0), 0.16f);
            foreach (int side in Sides.Both)
            {
                // Two legs lean in from z = 1.1 and -1.1 to meet at the bar. The expression side *
                // 2 - 3 gives x = -5 and -1, the bar's two ends.
                foreach (float z in Row(2, 2.2f))
                    prop.Shape.Strut(Palette.Red, V(side * 2 - 3, 0, z), V(side * 2 - 3, 2.7f, 0), 0.14f);
                prop.Solid(V(side * 2 - 3, 0, 0), V(0.2f, 2.7f, 2.2f));
                var seat = V(side * 0.85f - 3, 0.55f, 0);
                prop.Detail.Box(Azure, seat, V(0.7f, 0.07f, 0.3f));
                // The ropes rise 2.15 from a seat at 0.55, which brings them to the bar at 2.7.
                foreach (float x in Row(2, 0.6f))
                    prop.Detail.Strut(Iron, seat + V(x, 0, 0), seat + V(x, 2.15f, 0), 0.03f);
            }
            prop.Mass(Palette.Timber, V(3, 0, -1.8f), V(1.6f, 1.8f, 1.6f));
            // These corners start at 1.8, the top of the timber block, and the posts carry the
            // roof at 3.1.
            foreach (var corner in Corners(1.5f, 1.5f, 1.8f))
                prop.Detail.Strut(Palette.Timber, corner + V(3, 0, -1.8f), corner + V(3, 1.3f, -1.8f), 0.1f);
            prop.Shape.Taper(Palette.Red, V(3, 3.1f, -1.8f), V(2.1f, 0.9f, 2.1f), 0, 0);
            // The slide leaves the front edge of the block at z = -1, just below its top, and runs
            // down to z = 2.6.
            prop.Shape.Beam(Palette.Yellow, V(3, 1.75f, -1), V(3, 0.1f, 2.6f), 0.8f, 0.14f);
        });

    /// <summary>A market trader's counter of fruit under a sunblind.</summary>
    public static Prop Stall(Paint paint) =>
        Prop.Of(prop =>
        {
            prop.Mass(Palette.Timber, default, V(3.4f, 0.9f, 1.1f));
            Paint[] fruit = [Palette.Orange, Palette.GrassLight, Palette.Red, Palette.Yellow];
            // The shift of 1.2 centres exactly four heaps, at -1.2, -0.4, 0.4 and 1.2. Another
            // fruit would need a new shift and spacing, as it would land at 2, past the counter's
            // end at 1.7.
            for (int i = 0; i < fruit.Length; i++)
                prop.Detail.Blob(fruit[i], V(i * 0.8f - 1.2f, 0.95f, 0), V(0.42f, 0.25f, 0.5f), 2);
            foreach (var corner in Corners(3.5f, 1.3f))
                prop.Detail.Strut(Trim, corner, corner + V(0, 2.72f, 0), 0.07f);
            // One awning faces each way, so the blind slopes to both the front and the back.
            foreach (int side in Sides.Both)
                using (prop.At(default, 90 + side * 90))
                    prop.Awning(3, 3.8f, paint);
        });

    /// <summary>A table and two stools under a sunshade.</summary>
    public static Prop Parasol(Paint paint) =>
        Prop.Of(prop =>
        {
            prop.Detail.Strut(Trim, default, V(0, 2.4f, 0), 0.06f);
            // The profile runs out along the underside to the rim and back over the top to the
            // axis, so the shade is closed and can be seen from below.
            prop.Detail.Lathe(paint, default, Vector3.UnitY, 8, (0, 2.4f), (1.4f, 2.15f), (0, 2.75f));
            prop.Detail.Drum(Trim, V(0, 0.72f, 0), 0.55f, 0.05f);
            foreach (int side in Sides.Both)
                prop.Detail.Drum(Palette.Timber, V(side * 0.9f, 0, 0), 0.22f, 0.46f, 5);
            prop.Solid(default, V(2, 0.8f, 1));
        });

    /// <summary>A bed of flowering shrubs, 3 m along X.</summary>
    public static Prop FlowerBed(Paint bloom) =>
        Prop.Of(prop =>
        {
            prop.Detail.Block(Stone, default, V(3, 0.4f, 1.1f), Bark);
            // Three shrubs stand at -0.9, 0 and 0.9, and the test for 0 leaves the middle one
            // green between two in bloom.
            foreach (float x in Row(3, 0.9f))
                prop.Detail.Blob(x == 0 ? Leaves : bloom, V(x, 0.6f, 0), V(0.55f, 0.4f, 0.48f), 3, 0.12f);
            prop.Solid(default, V(3, 0.6f, 1.1f));
        });
}
