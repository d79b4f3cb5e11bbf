/*
 * Builds two moored vessels, a freighter and a tug, from one hull shape. Hull stretches the
 * stations in Lines to a size of beam, deck height and length, and Wheelhouse puts a bridge with
 * mast and beacon on whatever spot the caller has moved the origin to with prop.At. Deck fittings
 * are placed by plain numbers measured from the waterline, so they must follow when a hull's
 * height or length changes.
 */
using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>Moored vessels, with their origin on the waterline and their bow towards +Z.</summary>
public static class Ships
{
    public const float FreighterBeam = 16;

    // Stations from stern to bow: where, and the shares of the beam on deck and in the water.
    private static readonly (float Along, float Deck, float Water, float Sheer)[] Lines =
    [
        (-0.5f, 0.8f, 0.55f, 1),
        (-0.42f, 1, 0.95f, 1),
        (0.28f, 1, 1, 1),
        (0.39f, 0.78f, 0.55f, 1.15f),
        (0.46f, 0.4f, 0.1f, 1.27f),
        (0.5f, 0.02f, 0, 1.35f),
    ];

    public static Prop Freighter =>
        Prop.Cached(static prop =>
        {
            const float Deck = 6;
            Hull(prop, 0x24467A, V(FreighterBeam, Deck, 104));
            // Bays are 13 apart for containers 12.2 long, which leaves gaps of 0.8. They run from
            // z = -24 to 28, and the last ends at 34.1. Each has its own seed, 40 to 44, and the
            // middle one is a single layer.
            for (int bay = 0; bay < 5; bay++)
                prop.Add(Port.Stack(bay + 40, 5, bay == 2 ? 1 : 3), V(0, Deck, bay * 13 - 24));
            using (prop.At(V(0, Deck, -39)))
            {
                var house = V(12, 3 * Facades.StoreyHeight + 0.2f, 9);
                prop.Mass(Trim, default, house);
                prop.Storeys(new Variety(3), house, 0, Navy, null);
                // The bridge is as wide as the ship, 16 on a house of 12, so it juts out by 2 on
                // either side.
                using (prop.At(V(0, house.Y, 1)))
                    Wheelhouse(prop, V(16, 2.8f, 6));
                prop.Shape.Block(Palette.Red, V(0, 0, -7), V(4, house.Y + 4, 4));
                prop.Shape.Block(Gloom, V(0, house.Y + 4, -7), V(4, 1.4f, 4));
            }
            prop.Shape.Strut(Trim, V(0, Deck, 44), V(0, Deck + 11, 44), 0.35f);
            foreach (int side in Sides.Both)
                using (prop.At(default, side * 90))
                    prop.Shape.Text(Trim, "NORTHERN STAR", V(0, Deck - 1.3f, FreighterBeam / 2 + 0.1f), 1.3f);
        });

    public static Prop Tug =>
        Prop.Cached(static prop =>
        {
            Hull(prop, Palette.Red, V(6, 1.8f, 18));
            // The cabin stands on the deck at 1.8 and is 1.8 high, which is why the wheelhouse and
            // funnel start at 3.6.
            prop.Shape.Block(Trim, V(0, 1.8f, 0.5f), V(3.8f, 1.8f, 7));
            using (prop.At(V(0, 3.6f, 2)))
                Wheelhouse(prop, V(3.2f, 2.2f, 3));
            prop.Shape.Drum(Palette.Yellow, V(0, 3.6f, -1.5f), 0.6f, 2.6f, 6);
        });

    /// <summary>
    /// Joins each station to the one before it with side plates, a rail and a piece of deck, so six
    /// stations give five sections. The stern gets a plate of its own; the bow needs none, being
    /// only 0.02 of the beam wide.
    /// </summary>
    private static void Hull(PropBuilder prop, Paint paint, Vector3 size)
    {
        const float Boot = 0.25f;
        for (int i = 1; i < Lines.Length; i++)
        {
            foreach (int side in Sides.Both)
            {
                // The rust band starts at -0.1, below the waterline, so that no gap shows at the
                // water's surface.
                Plate(Rust, P(i - 1, side, -0.1f), P(i, side, -0.1f), P(i, side, Boot), P(i - 1, side, Boot));
                Plate(paint, P(i - 1, side, Boot), P(i, side, Boot), P(i, side, 1), P(i - 1, side, 1));
                prop.Detail.Strut(Trim, P(i - 1, side, 1), P(i, side, 1), 0.3f);
            }
            prop.Shape.Floor(Forest, P(i - 1, -1, 1), P(i, -1, 1), P(i, 1, 1), P(i - 1, 1, 1));
        }
        Plate(paint, P(0, -1, -0.1f), P(0, 1, -0.1f), P(0, 1, 1), P(0, -1, 1));
        // Reaches from the stern at -0.5 of the length to 0.4, leaving out the narrow bow.
        prop.Solid(V(0, 0, -size.Z * 0.05f), size with { Z = size.Z * 0.9f });

        void Plate(Paint plate, params ReadOnlySpan<Vector3> corners) =>
            prop.Shape.Face(plate, V(0, size.Y / 2, 0), corners);

        // Gives a point on the hull, with up = 0 at the water and 1 on deck. Shares are worked out
        // first and then multiplied by size: the freighter's bow on deck is (0.01, 1.35, 0.5) *
        // (16, 6, 104) = (0.16, 8.1, 52). Below deck level the length shrinks towards 0.96, so
        // both ends rake.
        Vector3 P(int station, int side, float up)
        {
            var line = Lines[station];
            return V(side * Mix(line.Water, line.Deck, up) / 2, up * line.Sheer, line.Along * Mix(0.96f, 1, up)) * size;
        }
    }

    private static void Wheelhouse(PropBuilder prop, Vector3 size)
    {
        prop.Shape.Box(Trim, V(0, size.Y / 2, 0), size);
        prop.OnWalls(
            size.X,
            size.Z,
            wall =>
            {
                foreach (float x in Across(wall.Width - 0.3f, 1.5f))
                    prop.Shape.Panel(LitPane, V(x, size.Y * 0.62f, 0.08f), 1.2f, 0.9f);
            }
        );
        // The mast, its crosspiece and the beacon scale with the cabin's height, so the beacon
        // must use the same 2.6 to sit on the tip.
        prop.Shape.Strut(Trim, V(0, size.Y, 0), V(0, size.Y * 2.6f, 0), 0.22f);
        prop.Detail.Strut(Trim, V(-1.2f, size.Y * 2, 0), V(1.2f, size.Y * 2, 0), 0.18f);
        prop.Shape.Block(Beacon, V(0, size.Y * 2.6f, 0), new(0.3f));
    }
}
