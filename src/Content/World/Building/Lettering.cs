namespace Girder.Content;

/// <summary>Capitals and digits drawn as flat strokes, for signs and road paint.</summary>
public static class Lettering
{
    private const float Rows = 6;
    private const float Advance = 6;
    private const float Weight = 1.1f;

    // Strokes are separated by spaces; each pair of digits is a point, 0 to 4 across and 0 to 6 up.
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "002640 1232",
        ['B'] = "000636453303 3342413000",
        ['C'] = "4536160501103041",
        ['D'] = "00063645413000",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "45361605011030414323",
        ['H'] = "0006 4046 0343",
        ['I'] = "2026 1636 1030",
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
        ['T'] = "2026 0646",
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
        ['5'] = "460604344341301001",
        ['6'] = "36160501103041433404",
        ['7'] = "064610",
        ['8'] = "13040516364544331302011030414233",
        ['9'] = "10304145361605031242",
        ['-'] = "1333",
        ['.'] = "2021",
        ['!'] = "2623 2120",
        ['&'] = "4014152635340201102042",
        ['/'] = "1036",
        [' '] = "",
        ['<'] = "4303 250321",
        ['>'] = "0343 254321",
        ['^'] = "2026 042644",
    };

    public static float Width(string text, float height) => (text.Length * Advance - 2) * height / Rows;

    /// <summary>Writes a centred line on an upright face that looks along +Z. The signs &lt; &gt; ^ are arrows.</summary>
    public static void Text(this MeshBuilder mesh, Paint paint, string text, Vector3 centre, float height)
    {
        float unit = height / Rows;
        // Whoever reads it looks along -Z, and so has +X on the left.
        var start = centre + V(Width(text, height) / 2, -height / 2, 0);
        for (int letter = 0; letter < text.Length; letter++)
            foreach (string stroke in Glyphs[char.ToUpperInvariant(text[letter])].Split(' '))
                for (int i = 2; i < stroke.Length; i += 2)
                {
                    var (from, to) = (Point(letter, stroke, i - 2), Point(letter, stroke, i));
                    var along = Unit(to - from) * (Weight * unit / 2);
                    var across = V(along.Y, -along.X, 0);
                    (from, to) = (from - along * 0.6f, to + along * 0.6f);
                    mesh.Face(paint, from - Vector3.UnitZ, from - across, from + across, to + across, to - across);
                }

        Vector3 Point(int letter, string stroke, int i) =>
            start + V(-(letter * Advance + stroke[i] - '0'), stroke[i + 1] - '0', 0) * unit;
    }
}
