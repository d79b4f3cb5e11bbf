/*
 * Builds a floodlight mast and a trailer generator, in metres from an origin on the ground, both
 * through Prop.Cached, since neither takes parameters. Each draws its shapes first and closes with
 * a single solid box. Where a piece repeats, the code turns or moves the frame and draws it again
 * in local coordinates.
 */
using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>What powers and lights a yard.</summary>
public static class Equipment
{
    /// <summary>A tall mast whose lamps look along +Z.</summary>
    public static Prop Floodlight =>
        Prop.Cached(static prop =>
        {
            const float Height = 9.5f;
            // The foot is sunk 0.3 m and its top is at 0.6, so it also hides the open lower end of
            // the mast, which starts at 0.5.
            prop.Detail.Block(Palette.Concrete, V(0, -0.3f, 0), V(0.9f, 0.9f, 0.9f));
            prop.Shape.Tube(Iron, V(0, 0.5f, 0), V(0, Height, 0), 0.17f, 4, 0.1f, caps: false);
            prop.Detail.Strut(Iron, V(-1, Height, 0), V(1, Height, 0), 0.1f);
            // The heads stand at -0.8, 0 and 0.8, tilted 35 degrees down and fanned out by 0.8 *
            // 25 = 20 degrees to either side.
            foreach (float x in Row(3, 0.8f))
                using (prop.Detail.At(new Pose(V(x, Height, 0.25f), Rotations.FromAngles(35, x * 25, 0))))
                {
                    prop.Detail.Box(Palette.Chassis, default, V(0.66f, 0.5f, 0.28f));
                    prop.Detail.Panel(LampGlass, V(0, 0, 0.15f), 0.56f, 0.4f);
                }
            // A single block as wide as the crossbar takes the place of the three heads here.
            prop.Far.Block(LampGlass, V(0, Height - 0.2f, 0.2f), V(2, 0.45f, 0.3f), Iron);
            prop.Lamp(V(0, Height - 0.3f, 0.9f));
            prop.Solid(default, V(0.8f, Height, 0.8f));
        });

    /// <summary>A generator on its trailer, along Z.</summary>
    public static Prop Generator =>
        Prop.Cached(static prop =>
        {
            prop.Detail.Box(Palette.Yellow, V(0, 1.1f, 0), V(1.3f, 1.2f, 2.4f), 0.1f);
            prop.Detail.Strut(Gloom, V(0.3f, 1.7f, -0.7f), V(0.3f, 2.2f, -0.7f), 0.11f);
            prop.Detail.Strut(Iron, V(0, 0.5f, 1.2f), V(0, 0.45f, 2.2f), 0.12f);
            prop.Detail.Strut(Iron, V(0, 0, 2), V(0, 0.7f, 2), 0.08f);
            // A quarter turn either way points local z out of one flank, so both get the same
            // wheel, louvres and panel. The body's flank is at 0.65: the wheel starts inside it at
            // 0.6, and the flat panels lie just outside at 0.66.
            foreach (int side in Sides.Both)
                using (prop.At(default, side * 90))
                {
                    prop.Detail.Tube(Palette.Rubber, V(0, 0.35f, 0.6f), V(0, 0.35f, 0.85f), 0.37f);
                    prop.Detail.Disc(Zinc, V(0, 0.35f, 0.86f), Vector3.UnitZ, 0.18f, 6);
                    foreach (float y in Row(4, 0.14f))
                        prop.Detail.Panel(Gloom, V(0.5f, 1.25f + y, 0.66f), 0.8f, 0.07f);
                    prop.Detail.Panel(Navy, V(-0.55f, 1.25f, 0.66f), 0.55f, 0.5f);
                }
            // The box ends at the body's top and front, so the exhaust and the drawbar stick out
            // of it.
            prop.Solid(default, V(1.6f, 1.7f, 2.4f));
        });
}
