/*
 * Dresses the finished bridge for its opening in one cached prop: bulbs along the garlands, an
 * arch across the road and four crowds behind barriers. Draw sets a local frame for the arch and
 * for each crowd, so their own methods need not know where they stand. DrawRibbon is separate and
 * makes a mesh for half a ribbon.
 */
using static Girder.Content.BridgePlan;
using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>The lights, the arch and the crowds of the bridge's opening. They are drawn in the plan's frame.</summary>
internal static class Festivities
{
    /// <summary>How far from the middle of the road the crowd's barriers stand.</summary>
    public const float BarrierOffset = 6.2f;
    public const float CrowdLength = 22;
    public const float ArchX = RampFoot + 2;

    /// <summary>The middles of the crowds on the two banks.</summary>
    public static readonly float[] Crowds = [68, -68];

    /// <summary>
    /// Both the bulbs and the flags go round this list by remainder, so it can grow or shrink but
    /// must not be empty.
    /// </summary>
    private static readonly Colour[] Bulbs = [0xFFD75E, 0xFF6A5A, 0x6AC8FF, 0xFFF4DC];

    public static Prop Dressing => Prop.Cached(Draw);

    /// <summary>The strings of lights between the bridge's lamps.</summary>
    public static IEnumerable<(Vector3 At, Colour Colour)> Lights =>
        Superstructure
            .Garlands.SelectMany(garland => garland.Zip(garland.Skip(1)))
            .SelectMany(bay => Row(3, 1f / 3).Select(share => Mix(bay.First, bay.Second, share + 0.5f)))
            .Select((at, i) => (at, Bulbs[i % Bulbs.Length]));

    /// <summary>Half of the ribbon, which hangs from its post at the origin along +Z.</summary>
    public static void DrawRibbon(MeshBuilder mesh)
    {
        // The half ribbon is as long as the barrier is far from the road's middle, so two of them
        // facing each other from the barriers meet there. The sheet adds half a bow with its point
        // at the meeting place.
        var silk = new Paint(0xF0383A, Glow: Glow.Always);
        mesh.Box(silk, V(0, 0, BarrierOffset / 2), V(0.04f, 0.4f, BarrierOffset));
        mesh.Sheet(silk, V(0, 0, BarrierOffset), V(0, 0.7f, BarrierOffset - 1), V(0, -0.7f, BarrierOffset - 1));
    }

    private static void Draw(PropBuilder prop)
    {
        // Lights pairs each garland point with the next, so 5 points give 4 bays. Each bay has
        // bulbs at 1/6, 1/2 and 5/6 of its length, which keeps the spacing even across a lamp.
        foreach (var (at, colour) in Lights)
            prop.Detail.Tube(
                new Paint(colour, Glow: Glow.Always),
                at - V(0, 0.25f, 0),
                at + V(0, 0.15f, 0),
                0.05f,
                3,
                0.2f
            );
        using (prop.At(V(ArchX, 0, 0), Yard.East))
            DrawArch(prop);
        // The number runs on through all four crowds, so the same people do not recur in each.
        // Changing one crowd's size changes the guests after it.
        int guest = 0;
        foreach (float middle in Crowds)
        foreach (int side in Sides.Both)
            using (prop.At(V(middle, 0, side * BarrierOffset), side > 0 ? Yard.South : 0))
                DrawCrowd(prop, ref guest);
    }

    private static void DrawArch(PropBuilder prop)
    {
        const float Height = 9;
        foreach (int side in Sides.Both)
        {
            // The posts span 6.2 to 6.8 from the middle, so their inner faces touch the ends of
            // the beam, which is 12.4 long.
            prop.Mass(Trim, V(side * (BarrierOffset + 0.3f), 0, 0), V(0.6f, Height + 0.8f, 0.6f));
            prop.Lamp(V(side * (BarrierOffset + 0.3f), Height + 1, 0));
            prop.Detail.Box(LampGlass, V(side * (BarrierOffset + 0.3f), Height + 1, 0), new(0.5f), 0.12f);
        }
        prop.Shape.Box(Palette.Girder.Backlit() * 0.8f, V(0, Height - 0.2f, 0), V(2 * BarrierOffset, 1.6f, 0.2f));
        prop.Detail.Text(Trim.Backlit(), "GRAND OPENING", V(0, Height - 0.2f, 0.13f), 0.9f);
    }

    private static void DrawCrowd(PropBuilder prop, ref int guest)
    {
        foreach (float x in Across(CrowdLength, 2.45f))
            prop.Add(Barriers.Trestle, V(x, 0, 0));
        foreach (float x in Across(CrowdLength - 2, 2.6f))
        {
            // Every third guest stands still and every fourth is a worker, so guest 12 is a worker
            // standing still. The varied second argument of Hash keeps place and turn independent.
            var stance = ++guest % 3 == 0 ? Stance.Standing : Stance.Waving;
            var person = guest % 4 == 0 ? Onlookers.Worker(guest, stance) : Onlookers.Citizen(guest, stance);
            prop.Add(
                person,
                V(x + Noise.Hash(guest, 1), 0, -0.9f - Noise.Hash(guest, 2)),
                50 * Noise.Hash(guest, 3) - 25
            );
        }

        const float Top = 4.6f;
        foreach (float x in Row(3, CrowdLength / 2))
        {
            prop.Detail.Strut(Trim, V(x, 0, -0.4f), V(x, Top, -0.4f), 0.12f);
            prop.Detail.Box(LampGlass, V(x, Top + 0.15f, -0.4f), new(0.35f));
            prop.Lamp(V(x, Top + 0.15f, -0.4f));
        }
        int flag = 0;
        foreach (float x in Across(CrowdLength, 0.7f))
        {
            // The string is highest where the sine is zero, at x = -11, 0 and 11, which are the
            // three posts. It drops from 4.5 there to 3.6 midway, at 5.5.
            float y = Top - 0.1f - 0.9f * Abs(Sin(x * Tau / CrowdLength));
            var paint = new Paint(Bulbs[flag++ % Bulbs.Length] * 0.8f, Glow: Glow.AtNight);
            prop.Detail.Sheet(paint, V(x - 0.35f, y, -0.4f), V(x + 0.35f, y, -0.4f), V(x, y - 0.65f, -0.4f));
        }
    }
}
