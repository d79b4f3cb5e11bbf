/*
 * Models the airfield's tower, windsock, edge lights, hangar and parked aircraft, each as a
 * function that fills a PropBuilder and is wrapped by Prop.Cached or, where it takes arguments,
 * Prop.Of. Visible shapes and solids are added separately, so a change of outline has to be made
 * in both. Wall fittings such as doors and windows expect a wall in the plane Z = 0, which OnWalls
 * or a prop.At scope provides before they are called.
 */
using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>The airfield's buildings and aids.</summary>
public static class Aerodrome
{
    public static Prop ControlTower =>
        Prop.Cached(static prop =>
        {
            const float Band = 3.4f;
            const int Bands = 5;
            // Five bands of 3.4 make a shaft 17 high. Even ones take Trim, so both the lowest and
            // the highest are pale.
            for (int i = 0; i < Bands; i++)
                prop.Shape.Walls(i % 2 == 0 ? Trim : Palette.Red, V(0, i * Band, 0), V(4.6f, Band, 4.6f));
            prop.Solid(default, V(4.6f, Bands * Band, 4.6f));
            prop.OnWalls(
                4.6f,
                4.6f,
                wall =>
                {
                    // Starts at 1 because the door takes the lowest band. Windows sit at mid-band,
                    // the first at 1.5 * 3.4 = 5.1, and those of bands 2 and 4 are lit.
                    for (int i = 1; i < Bands; i++)
                        prop.Window(V(0, (i + 0.5f) * Band, 0), 0.8f, 1.3f, lit: i % 2 == 0);
                    if (wall.IsFront)
                        prop.Door(0, Navy);
                }
            );
            // From here to the end of the lambda heights count from the top of the shaft, so the
            // cab follows if Band or Bands changes. The shaft's solid has to be added before this.
            using var scope = prop.At(V(0, Bands * Band, 0));
            prop.Platform(V(0, 0.2f, 0), 8.6f, 8.6f);
            prop.Shape.Taper(Glazing, V(0, 1.2f, 0), V(5.6f, 2.4f, 5.6f), 7, 7);
            prop.Shape.Walls(Trim, default, V(5.6f, 1.2f, 5.6f));
            // The posts follow the glass, which widens from 5.6 at height 1.2 to 7 at height 3.6.
            // These numbers repeat those of the Taper and must change with it.
            foreach (var corner in Corners(1, 1))
                prop.Detail.Strut(Navy, corner * 5.6f + V(0, 1.2f, 0), corner * 7 + V(0, 3.6f, 0), 0.22f);
            prop.Shape.Box(Palette.Red, V(0, 3.85f, 0), V(7.8f, 0.5f, 7.8f));
            prop.Shape.Blob(Trim, V(-1.5f, 5.2f, 0), new(1.4f), 4, 0);
            prop.Shape.Strut(Iron, V(2, 4, 0), V(2, 9, 0), 0.15f);
            prop.Shape.Block(Beacon, V(2, 9, 0), new(0.4f));
        });

    public static Prop Windsock =>
        Prop.Cached(static prop =>
        {
            prop.Mass(Trim, default, V(0.15f, 6, 0.15f));
            // Each ring ends at the radius the next begins with: ring 0 runs from 0.5 to 0.44,
            // ring 1 from 0.44 to 0.38, and the tail is 0.2. Both steps of 0.06 have to stay equal
            // for the sock to be smooth.
            for (int i = 0; i < 5; i++)
                prop.Shape.Tube(
                    i % 2 == 0 ? Palette.Orange : Trim,
                    Seam(i),
                    Seam(i + 1),
                    0.5f - i * 0.06f,
                    6,
                    0.44f - i * 0.06f,
                    caps: i == 0
                );

            // Sharing this between neighbouring rings makes them meet. The drop grows with the
            // square of i, so the sock droops more towards its tail: 0.03 at seam 1 and 0.75 at
            // seam 5.
            static Vector3 Seam(int i) => V(0, 5.8f - i * i * 0.03f, i * 0.65f);
        });

    /// <summary>A lamp at the runway's edge, low enough to be driven over.</summary>
    public static Prop EdgeLight(Colour colour) =>
        Prop.Of(prop => prop.Shape.Taper(new(colour, Glow: Glow.AtNight), default, V(0.7f, 0.3f, 0.7f), 0, 0));

    /// <summary>A round-roofed hangar, 30 m wide and 28 m deep, with sliding doors at the front.</summary>
    public static Prop Hangar(Paint doors, string name) =>
        Prop.Of(prop =>
        {
            const int Facets = 8;
            const float HalfDepth = 14;
            var half = V(0, 0, HalfDepth);
            // Half an ellipse from +X over the top to -X, 15 to each side and 12 high. Point 0 is
            // (15, 0) and point 4 is the crown at (0, 12); eight facets need nine points.
            Vector3[] arch =
            [
                .. Enumerable
                    .Range(0, Facets + 1)
                    .Select(i => V(15 * Cos(i * PI / Facets), 12 * Sin(i * PI / Facets), 0)),
            ];
            for (int i = 0; i < Facets; i++)
            {
                prop.Shape.Face(Zinc, default, arch[i] - half, arch[i + 1] - half, arch[i + 1] + half, arch[i] + half);
                // Ribs at -14, -7, 0, 7 and 14. The exact comparison picks out the front one, to
                // be painted like the doors, and holds only while the last step lands on HalfDepth
                // without rounding.
                foreach (float z in Row(5, HalfDepth / 2))
                    prop.Detail.Strut(
                        z == HalfDepth ? doors : Iron,
                        arch[i] + V(0, 0, z),
                        arch[i + 1] + V(0, 0, z),
                        0.35f
                    );
            }
            // Both ends list the points in the same order; they differ in the side on which the
            // origin, inside the hangar, lies.
            foreach (int end in Sides.Both)
                prop.Shape.Face(Trim, default, [.. arch.Select(point => point + half * end)]);
            // Two boxes stand in for the round section: a wide, low one for the sides and a
            // narrow, high one for the middle.
            prop.Solid(default, V(29, 5, 2 * HalfDepth));
            prop.Solid(default, V(19, 11, 2 * HalfDepth));
            using var scope = prop.At(half);
            // Six leaves centred at 1.8, 5.4 and 9 to each side. The outer edge at about 10.7 and
            // the height of 7 stay under the arch, which is about 8.4 high there.
            foreach (float x in Row(6, 3.6f))
            {
                prop.Shape.Panel(doors, V(x, 3.5f, 0.1f), 3.45f, 7);
                prop.Window(V(x, 5, 0.1f), 2.4f, 0.9f, lit: true);
            }
            prop.Shape.Text(Navy, name, V(0, 9.4f, 0.1f), 1.3f);
            prop.WallLamp(0, 7.7f);
        });

    /// <summary>A light aircraft, tied down.</summary>
    public static Prop Tourer(Paint paint) =>
        Prop.Of(prop =>
        {
            var axis = V(0, 1.4f, 0);
            prop.Shape.Lathe(
                Palette.White,
                axis,
                Vector3.UnitZ,
                6,
                (0, -4.8f),
                (0.22f, -4.6f),
                (0.75f, -0.6f),
                (0.75f, 1.4f)
            );
            // Takes up where the white body ends, with the same radius of 0.75 at 1.4, so the
            // cowling joins without a step.
            prop.Shape.Lathe(paint, axis, Vector3.UnitZ, 6, (0.75f, 1.4f), (0.5f, 2.8f), (0, 3.2f));
            prop.Detail.Prism(Palette.Glass, 0, 1.1f, [(-1.2f, 1.8f), (-0.4f, 2.5f), (0.9f, 2.5f), (1.6f, 1.8f)]);
            prop.Shape.Box(paint, V(0, 2.55f, 0.2f), V(11, 0.15f, 1.6f));
            prop.Shape.Box(paint, V(0, 1.5f, -4.2f), V(3.6f, 0.1f, 0.9f));
            prop.Shape.Prism(paint, 0, 0.1f, [(-4.7f, 1.5f), (-4.9f, 3.1f), (-4.3f, 3.1f), (-3.4f, 1.5f)]);
            // The propeller's ends are equally far from (0, 1.4), so it is centred on the body's
            // axis.
            prop.Detail.Beam(Gloom, V(-0.7f, 0.7f, 3.05f), V(0.7f, 2.1f, 3.05f), 0.05f, 0.18f);
            foreach (var wheel in new[] { V(-1.1f, 0.28f, -0.2f), V(1.1f, 0.28f, -0.2f), V(0, 0.28f, 2.1f) })
            {
                prop.Detail.Tube(Palette.Rubber, wheel - V(0.1f, 0, 0), wheel + V(0.1f, 0, 0), 0.3f, 7);
                // The leg's top is drawn in to 0.3 of the wheel's X: the main legs slant from 1.1
                // to 0.33, while the nose leg at 0 stays upright.
                prop.Detail.Strut(Iron, wheel, V(wheel.X * 0.3f, 1, wheel.Z), 0.08f);
            }
            foreach (int side in Sides.Both)
                prop.Detail.Strut(Trim, V(side * 0.6f, 1.1f, 0.3f), V(side * 3, 2.5f, 0.3f), 0.07f);
            // Covers the body from tail to spinner, -4.8 to 3.2. The wing has its own thin solid
            // starting at 2.4, so the space beneath it stays open.
            prop.Solid(V(0, 0, -0.8f), V(1.6f, 2.5f, 8));
            prop.Solid(V(0, 2.4f, 0.2f), V(11, 0.3f, 1.6f));
        });
}
