using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>The quarry's fixed machinery. Trucks drive under each loader along Z, with the chute above the origin.</summary>
public static class QuarryPlant
{
    /// <summary>How high above the ground each chute ends.</summary>
    public const float ChuteHeight = 5.8f;

    /// <summary>The rim of the crusher's open mouth, which is 4 m square.</summary>
    public static readonly Vector3 Mouth = V(0, 3, 0);

    /// <summary>The ends of the crusher's conveyor, which is 1.2 m wide; its belt lies 0.35 m above this line.</summary>
    public static readonly Vector3 BeltFoot = V(5, 1, 0);

    /// <inheritdoc cref="BeltFoot"/>
    public static readonly Vector3 BeltHead = V(21, 6.5f, 0);

    private const float Deck = 7.4f;
    private const float Span = 9;

    /// <summary>A bin of sand, fed by a conveyor from +X.</summary>
    public static Prop SandHopper =>
        Prop.Cached(static prop =>
        {
            Loader(prop, Palette.Yellow, "SAND");
            prop.Shape.Taper(Palette.Yellow, V(0, Deck, 0), V(3, 2.4f, 3), 7, 6);
            prop.Shape.Block(Palette.Yellow, V(0, Deck + 2.4f, 0), V(7, 1.8f, 6), Palette.Sand);
            prop.Shape.Tube(Palette.Sand, V(0, Deck + 4.2f, 0), V(0, Deck + 5.3f, 0), 2.7f, 8, 0, caps: false);
            using (prop.At(V(0, Deck + 2.4f, 0)))
                prop.OnWalls(7, 6, wall => prop.Cladding(Palette.Yellow, wall.Width, 0, 1.8f));
            prop.Conveyor(Palette.Orange, Palette.Sand, V(24, 0.8f, 0), V(1.5f, Deck + 6, 0));
            prop.Add(Supplies.Heap(Palette.Sand, 5), V(26, 0, 0));
        });

    /// <summary>A mixing tower with its cement silos at -X.</summary>
    public static Prop ConcretePlant =>
        Prop.Cached(static prop =>
        {
            Loader(prop, Azure, "CONCRETE");
            Tower(prop, Trim, Azure, 6.5f);
            foreach (float z in Row(3, 5))
            {
                prop.Add(Tanks.Silo(2.1f, 19, Azure), V(-10, 0, z), 180);
                prop.Shape.Strut(Zinc, V(-10, 2.6f, z), V(-3, Deck + 4, z * 0.3f), 0.35f);
            }
        });

    /// <summary>A mixing tower with its drying drum, bitumen tanks and chimney at -X.</summary>
    public static Prop AsphaltPlant =>
        Prop.Cached(static prop =>
        {
            Loader(prop, Palette.Red, "ASPHALT");
            Tower(prop, Iron, Palette.Red, 9);
            // Close beside the lane, where a camera that follows a truck out from under the plant passes it: near
            // enough to the way from the camera to the truck that it melts away whole, and not as a haze.
            const float Lift = -6.3f;
            using (prop.Shape.Fading())
            using (prop.Detail.Fading())
            {
                prop.Mass(Palette.Red, V(Lift, 0, 0), V(2, Deck + 12, 2));
                for (float y = 1.5f; y < Deck + 12; y += 2.5f)
                    prop.Detail.Block(Palette.Red * 0.72f, V(Lift, y, 0), V(2.2f, 0.2f, 2.2f));
                prop.Detail.Ladder(V(Lift, 0, -1.2f), Deck + 12);
            }
            prop.Shape.Beam(Palette.Red, V(Lift + 0.5f, Deck + 11.5f, 0), V(-2, Deck + 9, 0), 1, 1);
            prop.Add(Tanks.Lying(Palette.Orange, 1.5f, 12), V(-9.5f, 0, -8));
            foreach (float x in Row(2, 3.6f))
                prop.Add(Tanks.Lying(Zinc, 1.4f, 8), V(x - 11, 0, 8));
            prop.Add(Tanks.Stack(1.1f, 26), V(-14, 0, -2));
        });

    /// <summary>A bin that keeps asphalt hot, such as a paving gang puts up near its work.</summary>
    public static Prop AsphaltSilo =>
        Prop.Cached(static prop =>
        {
            Loader(prop, Palette.Orange, "HOT MIX");
            prop.Shape.Tube(Iron, V(0, Deck, 0), V(0, Deck + 1.8f, 0), 1.4f, 12, 2.5f, caps: false);
            prop.Shape.Tube(Zinc, V(0, Deck + 1.8f, 0), V(0, Deck + 6, 0), 2.5f, 12, caps: false);
            prop.Shape.Tube(Palette.Orange, V(0, Deck + 6, 0), V(0, Deck + 7, 0), 2.65f, 12, 0.4f);
            prop.Conveyor(Palette.Orange, Gloom, V(-20, 0.8f, 0), V(-1.5f, Deck + 7.4f, 0));
            prop.Add(Supplies.Heap(Gloom * 1.6f, 3), V(-21, 0, 0));
        });

    /// <summary>An open mouth on a housing, with an engine house at -Z and a conveyor that climbs towards +X.</summary>
    public static Prop Crusher =>
        Prop.Cached(static prop =>
        {
            prop.Mass(Teal, default, V(3.4f, 1.7f, 3.4f), Gloom);
            foreach (int side in Sides.Both)
            {
                prop.Detail.Tube(Palette.Red, V(side * 1.7f, 1, -0.5f), V(side * 1.95f, 1, -0.5f), 0.8f, 10);
                prop.Solid(V(side * 2, 1.7f, 0), V(0.2f, 1.3f, 4.2f));
                prop.Solid(V(0, 1.7f, side * 2), V(4.2f, 1.3f, 0.2f));
            }
            var (low, high) = (Corners(3, 3, 1.7f), Corners(4.2f, 4.2f, Mouth.Y));
            for (int i = 0, j = 3; i < 4; j = i++)
            {
                prop.Shape.Sheet(Palette.Yellow, low[i], low[j], high[j], high[i]);
                prop.Detail.Strut(Gloom, high[i], high[j], 0.18f);
            }
            prop.Detail.Stripes(Palette.Yellow, Gloom, V(0, 0.5f, 1.72f), 3.4f, 0.6f);
            prop.Mass(Teal * 0.85f, V(3.6f, 0, 0), V(3.8f, 1.9f, 2));
            prop.Conveyor(Teal, null, BeltFoot, BeltHead);
            prop.Add(Supplies.Heap(Gravel, 6), Flat(BeltHead) + V(1.5f, 0, 0));
            using (prop.At(V(0, 0, -5.5f)))
            {
                var size = V(8, 7, 5);
                prop.Shell(Teal, size);
                prop.GableRoof(Zinc, Teal, size, 1.2f);
                prop.OnWalls(
                    size.X,
                    size.Z,
                    wall =>
                    {
                        prop.Cladding(Teal, wall.Width, 0.6f, size.Y);
                        prop.Window(V(0, 4.5f, 0.03f), wall.Width / 2, 1.1f, lit: true);
                    }
                );
                prop.Add(Signs.Board("CRUSHER", 0.6f, Navy), V(0, 6.1f, 2.6f));
            }
        });

    /// <summary>Sawn blocks of stone waiting to be fetched.</summary>
    public static Prop StoneBlocks =>
        Prop.Cached(static prop =>
        {
            for (int layer = 0; layer < 2; layer++)
                foreach (float x in Row(3 - layer, 2.3f))
                    prop.Detail.Box(
                        Stone * (1.08f + Noise.Hash(x, layer) * 0.14f),
                        V(x, 0.7f + layer * 1.4f, x % 2 * 0.1f),
                        V(2.1f, 1.4f, 2.6f),
                        0.08f
                    );
            prop.Far.Block(Stone * 1.15f, default, V(6.4f, 2.2f, 2.6f));
            prop.Solid(default, V(6.7f, 2.6f, 2.7f));
        });

    private static void Loader(PropBuilder prop, Paint paint, string name)
    {
        prop.LaneLegs(paint, V(Span, Deck, 6));
        prop.Platform(V(0, Deck, 0), Span + 1, 7.4f);
        prop.Shape.Tube(Gloom * 1.5f, V(0, ChuteHeight, 0), V(0, Deck - 0.2f, 0), 0.45f, 8, 1.4f, caps: false);
        prop.Detail.Ladder(V(Span / 2, 0, 3.3f), Deck + 1);
        foreach (int end in Sides.Both)
            prop.Add(Signs.Board(name, 0.62f, Navy), V(0, Deck + 0.6f, end * 3.85f));
        prop.Detail.Box(LampGlass, V(2.5f, Deck - 0.3f, 0), V(0.5f, 0.2f, 1));
        prop.Lamp(V(2.5f, Deck - 0.6f, 0));
        prop.Solid(V(0, Deck - 0.2f, 0), V(Span, 4, 6));
    }

    private static void Tower(PropBuilder prop, Paint cladding, Paint roof, float height)
    {
        using var scope = prop.At(V(0, Deck, 0));
        var size = V(6.6f, height, 5);
        prop.Shape.Walls(cladding, default, size);
        prop.GableRoof(roof, cladding, size, 1.3f);
        prop.OnWalls(
            size.X,
            size.Z,
            wall =>
            {
                prop.Cladding(cladding, wall.Width, 0, height);
                prop.Window(V(0, height - 1.8f, 0.03f), 2.6f, 1.1f, lit: true);
            }
        );
    }
}
