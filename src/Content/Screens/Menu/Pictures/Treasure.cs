/*
 * Draws seven coin pictures in code, from a short stack to a truckload, for use by index from 0.
 * Draw gives each the same 96 by 96 square, in which y runs downwards. Stack and Heap return the
 * sketch, so that calls can be chained. Later strokes cover earlier ones, so the order of the
 * calls decides what lies in front.
 */
namespace Girder.Content;

/// <summary>Pictures of ever more coins.</summary>
internal static class Treasure
{
    public static readonly Drawing[] ByDay =
    [
        Draw(s => s.Stack(38, 78, 2).Stamp(Icons.Coin, 46, 48, 36)),
        Draw(s => s.Stack(40, 78, 6).Stamp(Icons.Coin, 50, 50, 35)),
        Draw(s => s.Stack(48, 68, 7).Stack(24, 78, 4).Stack(72, 78, 5).Stamp(Icons.Coin, 32, 56, 32)),
        Draw(Bag),
        Draw(Bucket),
        Draw(Chest),
        Draw(Truckload),
    ];

    private static Drawing Draw(Action<Sketch> draw) => new(96, 96, draw);

    /// <summary>
    /// Builds from the bottom up, 7 units a coin, so that each coin covers part of the one below.
    /// The remainder of i by 3 shifts the coins by -1.2, 0 and 1.2 in turn, which keeps the pile
    /// from looking machine-straight.
    /// </summary>
    private static Sketch Stack(this Sketch sketch, float x, float foot, int coins)
    {
        for (int i = 0; i < coins; i++)
        {
            float across = x + (i % 3 - 1) * 1.2f,
                y = foot - i * 7;
            sketch.Ink(0xB8730A).Ellipse(across, y, 19, 7).Box(across - 19, y - 5, 38, 5);
            sketch.Ink(0xFFE27A, 0xF9AE1E).Ellipse(across, y - 5, 19, 7);
            sketch.Ink(0xE8A01A).Ellipse(across, y - 5, 12, 4);
        }
        return sketch;
    }

    /// <summary>Rows of coins, each one shorter than the row below.</summary>
    private static Sketch Heap(this Sketch sketch, float x, float foot, int width, int rows)
    {
        const float Coin = 19;
        const float Step = 13;
        // The top row goes first, so that lower rows overlap it. A row of 5 has its coins at -26,
        // -13, 0, 13 and 26 from x, and each row up has one fewer. The lowest row reaches 6 units
        // below foot, so callers draw a front over it afterwards.
        for (int row = rows - 1; row >= 0; row--)
        for (int i = 0; i < width - row; i++)
            sketch.Stamp(Icons.Coin, x + (i - (width - row - 1) / 2f) * Step - Coin / 2, foot - 13 - row * 9, Coin);
        return sketch;
    }

    private static void Bag(Sketch s)
    {
        s.Ink(0xC99A5B, 0xA9793E).Rounded(4, 30, 10, 48, 15, 66, 10, 57, 32, 39, 32);
        s.Ink(0xDDB273, 0x9C6C34).Rounded(16, 38, 24, 58, 24, 86, 62, 78, 88, 18, 88, 10, 62);
        s.Ink(Theme.Danger).Stroke(5, 37, 30, 59, 30).Stroke(3, 58, 30, 70, 36);
        s.Stamp(Icons.Coin, 31, 44, 34);
    }

    private static void Bucket(Sketch s)
    {
        s.Heap(48, 38, 5, 3);
        s.Ink(0x62BDF8, 0x2B77B8).Rounded(5, 16, 42, 80, 42, 71, 88, 25, 88);
        s.Ink(0xA5DAFC, 0x62BDF8).Box(11, 38, 74, 9, 4);
        s.Ink(0xE4ECF5).Arc(3, 48, 40, 31, 105, 255);
    }

    /// <summary>
    /// The open lid goes behind the heap and the box in front. The gold band from 48 to 56 just
    /// covers the feet of the coins.
    /// </summary>
    private static void Chest(Sketch s)
    {
        s.Ink(0x7A4A22, 0x3E2410).Box(12, 14, 72, 40, 12);
        s.Heap(48, 50, 5, 3);
        s.Ink(0xB06F32, 0x7A4A22).Box(8, 50, 80, 37, 5);
        s.Ink(0xFFD95C, 0xE08E0B).Box(6, 48, 84, 8, 3).Box(16, 52, 8, 35).Box(72, 52, 8, 35).Box(39, 52, 18, 20, 4);
        s.Ink(0x3E2410).Circle(48, 61, 3).Stroke(2.4f, 48, 61, 48, 67);
    }

    /// <summary>
    /// The load is drawn before the truck's side, which hides its lower edge, and the wheels come
    /// last, over bed and cab.
    /// </summary>
    private static void Truckload(Sketch s)
    {
        s.Heap(33, 42, 4, 4);
        s.Ink(Theme.Slate).Box(6, 66, 84, 9, 2);
        s.Ink(0xF9705C, 0xC93A2A).Rounded(3, 1, 42, 64, 42, 62, 68, 8, 68);
        s.Ink(0xA52E20).Stroke(2.4f, 20, 48, 21, 62).Stroke(2.4f, 34, 48, 34, 62).Stroke(2.4f, 48, 48, 47, 62);
        s.Ink(0xFFCF4D, Theme.Amber).Rounded(4, 66, 40, 86, 40, 95, 56, 95, 74, 66, 74);
        s.Ink(0xBFE6FF, Theme.Azure).Rounded(2, 72, 45, 84, 45, 90, 56, 72, 56);
        foreach (float x in (float[])[24, 77])
            s.Ink(Theme.Night).Circle(x, 77, 11).Ink(Theme.Muted).Circle(x, 77, 5);
    }
}
