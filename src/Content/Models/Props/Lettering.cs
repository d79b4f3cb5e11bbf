/*
 * Draws text as flat quads, one for each pair of neighbouring points in a character's strokes. A
 * character's string splits at spaces into runs, and each run is a pen path through grid points
 * given as two digits. Letters scales that grid to the wanted height, centres the line on the
 * given point and lays the characters out along X. A character without an entry in the table, such
 * as a lower-case letter, makes the lookup throw.
 */
namespace Girder.Content;

/// <summary>Sign-writing: capitals and digits made of flat strokes.</summary>
public static class Lettering
{
    private const float GridHeight = 6;
    /// <summary>
    /// The step from one character to the next in grid units: the 4 of the grid and 1.9 of space,
    /// the same for narrow letters.
    /// </summary>
    private const float Advance = 5.9f;
    private const float HalfStroke = 0.55f;

    // Each stroke is a run of xy digit pairs on a grid 4 wide and 6 high.
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "002640 1232",
        ['B'] = "00063645443342413000 0333",
        ['C'] = "4536160501103041",
        ['D'] = "00063645413000",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "45361605011030414323",
        ['H'] = "0006 4046 0343",
        ['I'] = "2026 1030 1636",
        ['J'] = "4641301001",
        ['K'] = "0006 461340",
        ['L'] = "060040",
        ['M'] = "0006234640",
        ['N'] = "00064046",
        ['O'] = "100105163645413010",
        ['P'] = "00063645443303",
        ['Q'] = "100105163645413010 2240",
        ['R'] = "00063645443303 2340",
        ['S'] = "453616050413334241301001",
        ['T'] = "0646 2620",
        ['U'] = "060110304146",
        ['V'] = "062046",
        ['W'] = "0610243046",
        ['X'] = "0046 0640",
        ['Y'] = "062346 2320",
        ['Z'] = "06460040",
        ['0'] = "100105163645413010",
        ['1'] = "152620",
        ['2'] = "05163645440040",
        ['3'] = "05163645443323 334241301001",
        ['4'] = "30360242",
        ['5'] = "460603334241301001",
        ['6'] = "36160501103041423303",
        ['7'] = "064610",
        ['8'] = "13040516364544331302011030414233",
        ['9'] = "10304145361605041343",
        ['&'] = "40141526353402011020 2042",
        ['-'] = "1333",
        ['.'] = "2021",
        [' '] = "",
    };

    /// <summary>How wide a text of the given height comes out.</summary>
    public static float WidthOf(string text, float height) => text.Length * Advance * height / GridHeight;

    /// <summary>Writes a line that reads from +Z.</summary>
    public static void Letters(this MeshBuilder mesh, Paint paint, string text, Vector3 centre, float height)
    {
        float unit = height / GridHeight;
        for (int i = 0; i < text.Length; i++)
        {
            // The first letter goes furthest towards +X, which is on the left for a reader at +Z.
            // Three letters get offsets of 5.9, 0 and -5.9 grid units.
            var origin = centre + V(((text.Length - 1) / 2f - i) * Advance, 0, 0) * unit;
            foreach (string stroke in Strokes[text[i]].Split(' '))
                for (int k = 2; k < stroke.Length; k += 2)
                {
                    // Each point is joined to the one before it, so "060040" gives two strokes:
                    // down from (0, 6) to (0, 0), then across to (4, 0). Neighbouring points must
                    // differ, since a stroke of no length has no direction.
                    var (from, to) = (Point(k - 2), Point(k));
                    var along = Unit(to - from) * HalfStroke * unit;
                    // This is the direction turned by a quarter in the plane of the letters. Both
                    // ends are then pushed out by 0.7 of a half stroke, which closes the notches
                    // where strokes meet at a corner.
                    var side = V(-along.Y, along.X, 0);
                    (from, to) = (from - along * 0.7f, to + along * 0.7f);
                    mesh.Face(paint, from - Vector3.UnitZ, from - side, from + side, to + side, to - side);

                    // Moves the middle of the grid, (2, 3), to the origin. X is mirrored for the
                    // reader at +Z, so column 0 lands at +2 and column 4 at -2.
                    Vector3 Point(int at) => origin + V('2' - stroke[at], stroke[at + 1] - '3', 0) * unit;
                }
        }
    }
}
