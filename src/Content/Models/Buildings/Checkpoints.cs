using static Girder.Content.Finishes;

namespace Girder.Content;

/// <summary>What spans and flanks the highway where traffic has to stop. The road runs along Z.</summary>
public static class Checkpoints
{
    private const float Headroom = 7;
    private const float IslandOffset = 6.4f;

    /// <summary>A named canopy over both lanes, with a booth on an island at each side.</summary>
    /// <param name="columnsAhead">
    /// If given, it stands on a column beyond each island, this far ahead of the booth along the lane beside it, rather
    /// than on pillars at the island's ends: then no pillar rises behind a booth, over its roof, in a picture of the
    /// booth taken from the lane ahead.
    /// </param>
    public static Prop Canopy(string name, Paint livery, float length, float? columnsAhead = null) =>
        Prop.Of(prop =>
        {
            const float Width = 19;
            prop.Shape.Box(Trim, V(0, Headroom + 0.1f, 0), V(Width - 0.4f, 0.2f, length - 0.4f));
            prop.Shape.Block(livery, V(0, Headroom + 0.2f, 0), V(Width, 1.7f, length));
            prop.Shape.Taper(Trim, V(0, Headroom + 1.9f, 0), V(Width + 1, 1.5f, length + 1), Width - length, 0);
            // As wide as the overhanging roof, so that a camera keeps out of that too.
            prop.Solid(V(0, Headroom, 0), V(Width + 1, 3.5f, length + 1));
            // Beams across the ceiling, so that a driver under it sees a roof and not a flat slab.
            foreach (float z in Forms.Row(4, (length - 1) / 4))
                prop.Detail.Box(Trim * 0.82f, V(0, Headroom - 0.12f, z), V(Width - 0.6f, 0.24f, 0.3f));
            foreach (int side in Sides.Both)
                using (prop.At(default, 90 + side * 90))
                {
                    prop.Shape.Text(Trim.Backlit(), name, V(0, Headroom + 1.05f, length / 2 + 0.08f), 1.05f);
                    // A camera that ducks under the roof passes through the sign that hangs from it.
                    using (prop.Detail.Fading())
                    {
                        // Painted all round, so that from under the roof its back reads as a sign and not a hole.
                        prop.Detail.Box(livery, V(-2, Headroom - 0.4f, length / 2 - 0.4f), V(2.6f, 0.9f, 0.2f));
                        prop.Detail.Panel(Gloom, V(-2, Headroom - 0.4f, length / 2 - 0.29f), 2.3f, 0.66f);
                        prop.Detail.Text(
                            new(0xFFB02E, Glow: Glow.Always),
                            "STOP",
                            V(-2, Headroom - 0.4f, length / 2 - 0.27f),
                            0.45f
                        );
                    }
                    prop.Detail.Box(LampGlass, V(3, Headroom - 0.05f, 0), V(0.6f, 0.12f, length - 1.6f));
                    prop.Lamp(V(3, Headroom - 0.3f, 0));
                    // Ahead of the booth, so that a shot of the booth from ahead and one of the driver from behind the
                    // attendant both leave it beyond the edge of the picture.
                    if (columnsAhead is { } ahead)
                        using (prop.Shape.Fading())
                            prop.Mass(Trim, V(Width / 2 - 0.2f, 0, ahead), V(0.6f, Headroom, 0.6f));
                    using (prop.At(V(IslandOffset, 0, 0)))
                        Island(prop, livery, length, pillars: columnsAhead is null);
                }
        });

    /// <summary>A glazed cabin on stilts with a searchlight.</summary>
    public static Prop Lookout =>
        Prop.Cached(static prop =>
        {
            const float Floor = 7;
            prop.Lattice(Iron, 3.4f, 3, Floor);
            prop.Platform(V(0, Floor, 0), 4.4f, 5.4f);
            prop.Add(Sheds.Booth(Navy), V(0, Floor, 0));
            prop.Detail.Ladder(V(0, 0, 2.7f), Floor + 1);
            prop.Shape.Block(LampGlass, V(0, Floor + 3.1f, 1.2f), new(0.6f), Iron);
            prop.Lamp(V(0, Floor + 3.4f, 2));
        });

    private static void Island(PropBuilder prop, Paint livery, float length, bool pillars)
    {
        prop.Mass(Palette.Yellow, default, V(2.8f, 0.25f, length + 6), Palette.Concrete);
        prop.Add(Sheds.Booth(livery), V(0, 0.25f, 0));
        foreach (int end in Sides.Both)
        {
            if (pillars)
                using (prop.Shape.Fading())
                    prop.Mass(Trim, V(0.6f, 0, end * (length / 2 - 1)), V(0.6f, Headroom, 0.6f));
            using (prop.At(V(0, 0.25f, end * (length / 2 + 2.3f)), 90 - end * 90))
            {
                prop.Mass(Palette.Concrete, default, V(2.2f, 0.9f, 0.8f));
                prop.Detail.Stripes(Palette.Yellow, Gloom, V(0, 0.5f, 0.42f), 2.2f, 0.6f);
            }
        }
    }
}
