/*
 * Builds three sawmill props: a log crane, a waste burner and a saw bench. Each property hands
 * Prop.Cached a static lambda, which can capture nothing from outside, so a model depends only on
 * constants and shared helpers. The lambda places shapes around an origin on the ground and adds
 * separate Solid volumes beside some of them, which must be changed by hand when those shapes
 * move.
 */
using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>The sawmill's own plant.</summary>
public static class Lumberyard
{
    /// <summary>A portal with a grapple, high over a lane that runs along Z through the origin.</summary>
    public static Prop LogCrane =>
        Prop.Cached(static prop =>
        {
            const float Height = 11;
            foreach (float x in new[] { -7, 20 })
            {
                // Each pair of legs leans inwards, from 3.5 either side of the middle at the foot
                // to 0.5 under the beam.
                foreach (int side in Sides.Both)
                    prop.Shape.Strut(Palette.Yellow, V(x, 0.6f, side * 3.5f), V(x, Height, side * 0.5f), 0.55f);
                prop.Mass(Palette.Chassis, V(x, 0, 0), V(0.9f, 0.8f, 8.6f));
                prop.Solid(V(x, 0, 0), V(0.6f, Height, 5));
            }
            prop.Shape.Beam(Palette.Yellow, V(-8.5f, Height + 0.4f, 0), V(21.5f, Height + 0.4f, 0), 1.5f, 1.2f);
            prop.Detail.Railing(Palette.Yellow, V(-8.5f, Height + 1, 0.7f), V(21.5f, Height + 1, 0.7f));
            prop.Shape.Box(Palette.Red, V(10, Height - 0.7f, 0), V(2.4f, 1, 2));
            prop.Detail.Strut(Gloom, V(10, Height - 1, 0), V(10, 7.4f, 0), 0.1f);
            foreach (int side in Sides.Both)
            {
                // Each claw goes out to 0.75 and back in to 0.2 at y = 5.8, just under the log,
                // whose lowest point is 6.45 - 0.45 = 6.
                prop.Detail.Strut(Palette.Red, V(10, 7.5f, 0), V(10 + side * 0.75f, 6.6f, 0), 0.22f);
                prop.Detail.Strut(Palette.Red, V(10 + side * 0.75f, 6.6f, 0), V(10 + side * 0.2f, 5.8f, 0), 0.2f);
            }
            prop.Shape.Tube(Bark, V(10, 6.45f, -3.5f), V(10, 6.45f, 3.5f), 0.45f, 7);
            prop.Shape.Box(LampGlass, V(0, Height - 0.3f, 0), V(1.2f, 0.2f, 0.6f));
            prop.Lamp(V(0, Height - 0.6f, 0));
        });

    /// <summary>The iron cone in which offcuts are burnt, 15 m tall.</summary>
    public static Prop Burner =>
        Prop.Cached(static prop =>
        {
            prop.Shape.Lathe(Rust, default, Vector3.UnitY, 10, (5.5f, -0.3f), (4.2f, 5));
            // Starts at (4.2, 5), the radius and height where the lower cone ends; the cap
            // likewise starts at (2.2, 13). Change such a pair in both places or a gap opens.
            prop.Shape.Lathe(Rust * 1.15f, default, Vector3.UnitY, 10, (4.2f, 5), (2.2f, 13));
            prop.Shape.Lathe(
                Gloom * 1.5f,
                default,
                Vector3.UnitY,
                10,
                (2.2f, 13),
                (2.5f, 13.2f),
                (1.8f, 14.5f),
                (0, 15)
            );
            prop.Shape.Block(new(0xFF8A2E, Glow: Glow.Always), V(0, 0, 4.8f), V(1.4f, 1.2f, 1), Gloom);
            prop.SolidRound(default, 5.3f, 5);
            // 3.2 is the mean of the upper cone's radii, 4.2 and 2.2.
            prop.SolidRound(default, 3.2f, 13);
        });

    /// <summary>A log on its way into the circular saw, on a bench along X.</summary>
    public static Prop SawBench =>
        Prop.Cached(static prop =>
        {
            prop.Mass(Forest, default, V(13, 0.9f, 1.8f), Iron);
            foreach (float x in Across(13, 1.3f))
                prop.Detail.Patch(Zinc, V(x, 0.92f, 0), 0.25f, 1.6f);
            prop.Detail.Tube(Palette.Chrome, V(0, 1.1f, -0.03f), V(0, 1.1f, 0.03f), 1.3f, 14);
            // The log rests on the bench, as 1.35 - 0.45 = 0.9, and its end at x = -0.8 lies
            // inside the blade, which has a radius of 1.3.
            prop.Shape.Tube(Bark, V(-6.2f, 1.35f, 0), V(-0.8f, 1.35f, 0), 0.45f, 7);
            prop.Detail.Block(Plank, V(3.8f, 0.92f, 0), V(4.6f, 0.3f, 1));
            prop.Add(Supplies.Heap(Plank, 1.4f), V(0.5f, 0, 1.8f));
        });
}
