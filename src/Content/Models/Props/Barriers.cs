/*
 * Builds cones, trestles, bollards, warning signs and low block walls out of simple shapes, in
 * metres from an origin on the ground. Each recipe draws its pieces and then closes with one plain
 * Solid or Flimsy box for the whole prop. The props without parameters go through Prop.Cached with
 * static lambdas, which can capture nothing, while Blocks depends on its length and paint and goes
 * through Prop.Of.
 */
using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>What marks off road works and yards.</summary>
public static class Barriers
{
    public static Prop Cone =>
        Prop.Cached(static prop =>
        {
            prop.Detail.Block(Palette.Chassis, default, V(0.56f, 0.08f, 0.56f));
            // The pairs are radius and height. Each band starts at the pair where the one below
            // ends, and all have 7 sides, so that no gap shows between the colours; the last pair
            // has radius 0 and closes the tip.
            prop.Detail.Lathe(0xFF6A1F, default, Vector3.UnitY, 7, (0.22f, 0.08f), (0.145f, 0.42f));
            prop.Detail.Lathe(Trim.Backlit(), default, Vector3.UnitY, 7, (0.145f, 0.42f), (0.1f, 0.62f));
            prop.Detail.Lathe(0xFF6A1F, default, Vector3.UnitY, 7, (0.1f, 0.62f), (0.04f, 0.88f), (0, 0.88f));
            prop.Flimsy(default, V(0.3f, 0.85f, 0.3f));
        });

    /// <summary>Two striped boards on feet, 2.4 m along X.</summary>
    public static Prop Trestle =>
        Prop.Cached(static prop =>
        {
            foreach (int side in Sides.Both)
            {
                prop.Detail.Block(Palette.Chassis, V(side * 0.95f, 0, 0), V(0.35f, 0.14f, 0.6f));
                prop.Detail.Block(Iron, V(side * 0.95f, 0.14f, 0), V(0.08f, 1.1f, 0.08f));
                // The angle is 0 for one side and 180 for the other, so the boards are drawn once
                // for the front and once for the back.
                using (prop.At(default, 90 + side * 90))
                    foreach (float y in Row(2, 0.45f))
                        prop.Detail.Stripes(Palette.Girder, Trim, V(0, 0.8f + y, 0.05f), 2.4f, 0.26f);
            }
            // The lamp sits on top of one post, at 0.14 of foot plus 1.1 of post.
            prop.Detail.Block(Palette.Yellow.Backlit(), V(0.95f, 1.24f, 0), V(0.18f, 0.18f, 0.12f));
            prop.Solid(default, V(2.4f, 1.2f, 0.3f));
        });

    public static Prop Bollard =>
        Prop.Cached(static prop =>
        {
            prop.Detail.Drum(Palette.Yellow, default, 0.14f, 1.1f, 6);
            // The band is 0.01 wider than the drum, which would hide it otherwise, and needs no
            // caps because the drum fills it.
            prop.Detail.Tube(Gloom, V(0, 0.65f, 0), V(0, 0.85f, 0), 0.15f, 6, caps: false);
            prop.Flimsy(default, V(0.28f, 1.1f, 0.28f));
        });

    /// <summary>A triangle with an exclamation mark, on a post.</summary>
    public static Prop WarningSign =>
        Prop.Cached(static prop =>
        {
            // It stands by the way in, where a camera that follows a rig comes by.
            using var fading = prop.Detail.Fading();
            // The post, the two plates and the mark lie at rising z from -0.06 to 0.03, so that
            // each shows in front of the last.
            prop.Detail.Strut(Iron, V(0, 0, -0.06f), V(0, 2.1f, -0.06f), 0.08f);
            Plate(0xE5432E, 0.66f, 0);
            Plate(0xFFF3CF, 0.45f, 0.015f);
            prop.Detail.Panel(Gloom, V(0, 1.92f, 0.03f), 0.08f, 0.3f);
            prop.Detail.Panel(Gloom, V(0, 1.66f, 0.03f), 0.08f, 0.08f);
            prop.Flimsy(default, V(0.15f, 2.1f, 0.15f));

            // The factors 0.58 and 1.15 keep the triangle's centre near 1.8 m at either size,
            // which leaves an even red rim round the pale plate.
            void Plate(Paint paint, float size, float z) =>
                prop.Detail.Sheet(
                    paint,
                    V(-size, 1.8f - size * 0.58f, z),
                    V(size, 1.8f - size * 0.58f, z),
                    V(0, 1.8f + size * 1.15f, z)
                );
        });

    /// <summary>A low wall of cast blocks along X, in two colours by turns.</summary>
    public static Prop Blocks(float length, Paint? first = null) =>
        Prop.Of(prop =>
        {
            float[] middles = [.. Across(length, 2.5f)];
            // An equal share of the length, less a gap of 0.12: four blocks in 10 m are 2.38 m
            // each.
            float each = length / middles.Length - 0.12f;
            for (int i = 0; i < middles.Length; i++)
            {
                var paint = i % 2 == 0 ? first ?? Palette.Concrete : Trim * 0.92f;
                prop.Detail.Taper(paint, V(middles[i], 0, 0), V(each, 0.4f, 0.7f), each, 0.3f);
                prop.Detail.Block(paint, V(middles[i], 0.4f, 0), V(each, 0.5f, 0.3f));
            }
            prop.Far.Block(Palette.Concrete, default, V(length, 0.9f, 0.4f));
            prop.Solid(default, V(length, 0.9f, 0.6f));
        });
}
