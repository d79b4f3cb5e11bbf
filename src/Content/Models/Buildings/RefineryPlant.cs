/*
 * Builds the refinery's props: a filling gantry, a flare, a frame of vessels, distilling columns
 * and pipe racks. Models of one fixed shape go through Prop.Cached with a static lambda, while
 * Column and PipeRack take their measurements as arguments and go through Prop.Of. RackHeight ties
 * the gantry's feed pipe to the rack that is meant to meet it, and PipePaints is shared by the
 * rack and the process frame. The public heights fix where the flare's pipe and the filling spout
 * end.
 */
using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>The columns, pipes and gantries of the refinery.</summary>
public static class RefineryPlant
{
    public const float FlareHeight = 40;

    /// <summary>How high above the ground the filling gantry's spout ends.</summary>
    public const float SpoutHeight = 5.2f;

    private const float RackHeight = 6.5f;

    /// <summary>
    /// PipeRack draws one pipe for each entry and centres them with i - 2, which suits five.
    /// ProcessFrame reads entries 1 to 3, so the array must keep at least four.
    /// </summary>
    private static readonly Paint[] PipePaints = [Zinc, Palette.Yellow, Zinc, Palette.Red, Teal];

    /// <summary>A roofed lane along Z with a spout over the origin, fed from a pipe rack 16 m towards +X.</summary>
    public static Prop FillingGantry =>
        Prop.Cached(static prop =>
        {
            const float Eaves = 8;
            prop.LaneLegs(Palette.Orange, V(11, Eaves, 14));
            // GableRoof runs its ridge along X, so the quarter turn lays it along the lane. The
            // size is given before turning: 15 becomes the length along Z and 12 the width along
            // X.
            using (prop.At(default, 90))
                prop.GableRoof(Palette.Red, Trim, V(15, Eaves, 12), 1.8f);
            prop.Shape.Box(Palette.Orange, V(0, Eaves - 0.05f, 0), V(11.8f, 0.4f, 14.8f));
            // Starts at the eaves and is as high as the roof's rise of 1.8, so the lane below
            // stays open.
            prop.Solid(V(0, Eaves, 0), V(12, 1.8f, 15));
            prop.Platform(V(4.3f, 4, 0), 2, 12);
            // The stair's top, at z = 6, meets the end of the platform, which is 12 long and
            // centred on the origin.
            prop.Stair(V(4.3f, 0, 11), V(4.3f, 4, 6));
            prop.Shape.Tube(Palette.Yellow, V(16, RackHeight + 0.6f, 0), V(0, RackHeight + 0.6f, 0), 0.26f);
            // Starts 0.25 above the middle of the feed pipe, about that pipe's radius, so that the
            // two overlap and close the corner.
            prop.Shape.Tube(Palette.Yellow, V(0, RackHeight + 0.85f, 0), V(0, SpoutHeight + 0.5f, 0), 0.26f);
            prop.Detail.Tube(Palette.Rubber, V(0, SpoutHeight + 0.5f, 0), V(0, SpoutHeight, 0), 0.3f, 8, 0.16f);
            foreach (int end in Sides.Both)
            {
                // The roof ends at 15 / 2 plus an overhang of 0.5, which is z = 8, so at 8.15 the
                // board hangs just clear of it.
                prop.Add(Signs.Board("FILLING", 0.65f, Navy), V(0, Eaves + 0.2f, end * 8.15f));
                prop.Detail.Box(LampGlass, V(0, Eaves - 0.3f, end * 4), V(1.4f, 0.15f, 0.5f));
                prop.Lamp(V(0, Eaves - 0.6f, end * 4));
            }
        });

    public static Prop Flare =>
        Prop.Cached(static prop =>
        {
            prop.Lattice(Palette.Red, 6, 1.4f, FlareHeight - 5);
            // The pipe is split 1.5 below the tip only to change its paint; both tubes meet at the
            // same height.
            prop.Shape.Tube(Trim, default, V(0, FlareHeight - 1.5f, 0), 0.55f, 6, caps: false);
            prop.Shape.Tube(Gloom, V(0, FlareHeight - 1.5f, 0), V(0, FlareHeight, 0), 0.55f, 6, 0.8f);
            prop.Platform(V(0, FlareHeight - 5, 0), 3, 3);
            prop.Shape.Lathe(
                new(0xFFA63A, Glow: Glow.Always),
                V(0, FlareHeight, 0),
                Vector3.UnitY,
                5,
                (0.5f, 0),
                (0.9f, 1),
                (0, 3.4f)
            );
        });

    /// <summary>Three open floors of vessels, 16 m by 9.</summary>
    public static Prop ProcessFrame =>
        Prop.Cached(static prop =>
        {
            const float Storey = 5;
            prop.Legs(Azure, V(15.5f, 3 * Storey, 8.5f));
            for (int floor = 0; floor < 3; floor++)
            {
                // The platform is the ceiling of this storey, at 5, 10 and 15, while the vessel
                // stands at the storey's foot, at 0, 5 and 10. It is turned by 90 because a length
                // of up to 11 fits the 16 m side but not the 9 m one.
                prop.Platform(V(0, (floor + 1) * Storey, 0), 16, 9);
                prop.Add(
                    Tanks.Lying(floor == 1 ? Palette.Orange : Zinc, 1.5f, 11 - floor),
                    V(0, floor * Storey, 0),
                    90
                );
                prop.Shape.Block(LampGlass, V(floor * 6 - 6, (floor + 1) * Storey - 0.6f, 4.3f), new(0.4f));
                prop.Detail.Tube(PipePaints[floor + 1], V(floor - 1, 0, 3), V(floor - 1, 3 * Storey + 2, 3), 0.25f, 6);
            }
            // One light serves the whole frame, at the height of the middle storey's lamp glass: 2
            // * 5 - 0.6 = 9.4.
            prop.Lamp(V(0, 2 * Storey - 0.6f, 5));
        });

    /// <summary>A distilling column with ring platforms, lamps and a downpipe.</summary>
    public static Prop Column(float radius, float height) =>
        Prop.Of(prop =>
        {
            prop.Shape.Lathe(
                Zinc,
                default,
                Vector3.UnitY,
                10,
                (radius * 1.2f, 0),
                (radius, 3),
                (radius, height),
                (radius * 0.6f, height + radius * 0.6f),
                (0, height + radius * 0.8f)
            );
            // Platforms are set out from the top down, 7 apart, and stay above 6. A height of 24
            // gives them at 23, 16 and 9; a height of 7 or less gives none.
            for (float y = height - 1; y > 6; y -= 7)
            {
                float rim = radius + 1;
                prop.Shape.Lathe(Iron, V(0, y, 0), Vector3.UnitY, 8, (radius, -0.5f), (rim, 0), (radius, 0.05f));
                // The profile goes up 0.7 and back down the same line, which gives the thin
                // railing a second face turned the other way.
                prop.Detail.Lathe(Palette.Yellow, V(0, y, 0), Vector3.UnitY, 8, (rim, 0), (rim, 0.7f), (rim, 0));
                prop.Shape.Block(LampGlass, V(0.8f, y + 1.6f, radius), new(0.45f));
            }
            // The downpipe stands 0.5 outside the platforms' rim at radius + 1, so with its own
            // radius of 0.3 it passes them with 0.2 to spare.
            var (top, beside) = (V(0, height + radius + 1, 0), V(radius + 1.5f, 0, 0));
            // Begins inside the dome: for a radius of 2 the pipe starts at height + 1, and the
            // dome's tip is at height + 1.6.
            prop.Shape.Tube(Palette.Red, top - V(0, 2, 0), top, 0.3f, 5, caps: false);
            prop.Shape.Tube(Palette.Red, top, top + beside, 0.3f, 5);
            prop.Shape.Tube(Palette.Red, top + beside, beside, 0.3f, 5, caps: false);
            prop.Detail.Ladder(V(0, 0, radius + 0.1f), height);
            prop.SolidRound(default, radius * 1.2f, height);
            prop.Solid(beside, V(0.6f, height, 0.6f));
        });

    /// <summary>A run of overhead pipes along X, with a frame near each end.</summary>
    public static Prop PipeRack(float length) =>
        Prop.Of(prop =>
        {
            foreach (float x in Across(length, 10))
            {
                foreach (int side in Sides.Both)
                    prop.Mass(Iron, V(x, 0, side * 1.7f), V(0.35f, RackHeight, 0.35f));
                prop.Shape.Strut(Iron, V(x, RackHeight, -2), V(x, RackHeight, 2), 0.3f);
            }
            for (int i = 0; i < PipePaints.Length; i++)
            {
                // With five pipes, i - 2 runs from -2 to 2, so they lie between z = -1.44 and
                // 1.44, within the frame's crosspiece.
                var (middle, half) = (V(0, RackHeight + 0.45f, (i - 2) * 0.72f), V(length / 2, 0, 0));
                prop.Detail.Tube(PipePaints[i], middle - half, middle + half, 0.3f, 6);
                // The same run again for Far, with three sides and no caps; keep its ends and
                // paint in step with the Detail tube.
                prop.Far.Tube(PipePaints[i], middle - half, middle + half, 0.35f, 3, caps: false);
            }
        });
}
