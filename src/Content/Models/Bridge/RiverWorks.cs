/*
 * Makes three cached props for the river: a buoy, a pontoon walk and a barge. The buoy and the
 * barge have the waterline at their own y = 0, so they can be placed at the water's level. The
 * walk is drawn in the plan's frame and reckons its heights from WaterLevel itself. PouringLine
 * lays its pipe by WalkZ and WalkTop, so moving the walk moves the pipe.
 */
using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>What floats on the river while the bridge is built.</summary>
internal static class RiverWorks
{
    /// <summary>The walk's distance south of the pillars.</summary>
    public const float WalkZ = -6.4f;
    public const float WalkTop = BridgePlan.WaterLevel + 0.55f;
    public const float BargeDeck = 0.9f;

    /// <summary>Floats on its origin.</summary>
    public static Prop Buoy =>
        Prop.Cached(static prop =>
        {
            prop.Detail.Lathe(
                Palette.Yellow,
                default,
                Vector3.UnitY,
                7,
                (0.5f, -0.2f),
                (0.6f, 0.25f),
                (0.2f, 0.5f),
                (0.1f, 1.4f)
            );
            prop.Detail.Block(Beacon, V(0, 1.4f, 0), new(0.22f));
        });

    /// <summary>The pontoon walk from the east bank along the pillars, with its crew, in the plan's frame.</summary>
    public static Prop Walk =>
        Prop.Cached(static prop =>
        {
            // Twelve floats stand from x = -18 to 26. The handrail's ends and the collider, which
            // runs from -20 to 28, are written out to match, so change them with the loop.
            for (float x = -18; x < 27; x += 4)
            {
                // The float's underside is at WalkTop - 0.8, which is 0.25 under water, and its
                // top meets the planks' underside at WalkTop - 0.1.
                prop.Shape.Block(Azure, V(x, WalkTop - 0.8f, WalkZ), V(3.4f, 0.7f, 2.5f));
                prop.Detail.Block(
                    Plank * (0.85f + 0.2f * Noise.Hash(x, 2)),
                    V(x, WalkTop - 0.1f, WalkZ),
                    V(3.92f, 0.1f, 2.2f)
                );
                prop.Detail.Strut(Palette.Yellow, V(x, WalkTop, WalkZ - 1), V(x, WalkTop + 1, WalkZ - 1), 0.08f);
            }
            prop.Detail.Strut(Palette.Yellow, V(-18, WalkTop + 1, WalkZ - 1), V(26, WalkTop + 1, WalkZ - 1), 0.08f);
            prop.Solid(V(4, WalkTop - 0.8f, WalkZ), V(48, 0.8f, 2.4f));
            for (int i = 0; i < BridgePlan.Pillars.Length; i++)
                prop.Add(
                    Onlookers.Worker(i + 2, i == 1 ? Stance.Pointing : Stance.Waving),
                    V(BridgePlan.Pillars[i] + 3.2f, WalkTop, WalkZ),
                    -25
                );
        });

    /// <summary>A flat barge that floats on its origin, its bow towards +Z.</summary>
    public static Prop Barge =>
        Prop.Cached(static prop =>
        {
            // The profile is (z, y) and 11 wide across X. The hull reaches 0.4 below the
            // waterline, and its top stays 0.05 under the deck planks.
            prop.Shape.Prism(
                Teal * 0.8f,
                0,
                11,
                [(-7, -0.4f), (6.2f, -0.4f), (7.6f, BargeDeck - 0.05f), (-7.6f, BargeDeck - 0.05f)],
                0.15f
            );
            foreach (float z in Across(14.4f, 1.2f))
                prop.Detail.Patch(Plank * (0.75f + 0.2f * Noise.Hash(z, 5)), V(0, BargeDeck, z), 10.4f, 1.15f);
            foreach (var corner in Corners(9.6f, 13.6f, BargeDeck))
                prop.Detail.Drum(Palette.Yellow, corner, 0.22f, 0.6f, 6);
            foreach (int side in Sides.Both)
            foreach (float z in Row(4, 3.6f))
                prop.Detail.Tube(Palette.Rubber, V(side * 5.5f, 0.4f, z), V(side * 5.8f, 0.4f, z), 0.45f);
            prop.Add(Onlookers.Worker(4, Stance.Waving), V(3, BargeDeck, -6.6f), 60);
        });
}
