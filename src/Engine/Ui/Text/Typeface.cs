/*
 * Reads one TrueType file for each weight asked for and measures characters and strings with it.
 * Of builds a face on first use and keeps it. The constructor indexes the tables by name before
 * anything else, because the metrics and the character map are found through that index. Advance
 * and Width then work from the glyph numbers that GlyphOf looks up.
 */
using System.Text;

namespace Girder.Engine;

/// <summary>How heavy the letters are.</summary>
public enum FontWeight
{
    Regular,
    Medium,
    SemiBold,
    Bold,
}

/// <summary>One weight of the game's font, read from its TrueType tables. All lengths are shares of the em.</summary>
public sealed partial class Typeface
{
    public const float CapitalHeight = 0.727f;

    /// <summary>Shown for a character that the font lacks.</summary>
    private const char StandIn = '□';

    /// <summary>
    /// Indexed by the weight's number, so the enum's values must run from zero without gaps.
    /// </summary>
    private static readonly Typeface?[] Loaded = new Typeface?[Enum.GetValues<FontWeight>().Length];

    private readonly byte[] file;
    private readonly Dictionary<string, int> tables = [];
    private readonly Dictionary<int, int> glyphs = [];
    private readonly float unitsPerEm;
    private readonly int widthsStart;
    private readonly int widthCount;

    private Typeface(byte[] file)
    {
        this.file = file;
        for (int i = 0; i < Word(4); i++)
            tables[Encoding.ASCII.GetString(file, 12 + i * 16, 4)] = Long(20 + i * 16);
        unitsPerEm = Word(tables["head"] + 18);
        (widthsStart, widthCount) = (tables["hmtx"], Word(tables["hhea"] + 34));
        ReadCharacterMap(tables["cmap"]);
    }

    public static Typeface Of(FontWeight weight) => Loaded[(int)weight] ??= new(FontPackage.Read(weight));

    /// <summary>
    /// Glyphs past the last width entry share it: with 3 entries, glyph 10 uses entry 2.
    /// </summary>
    public float Advance(Rune character) =>
        Word(widthsStart + Math.Min(GlyphOf(character), widthCount - 1) * 4) / unitsPerEm;

    public float Width(string text)
    {
        var (width, before) = (0f, default(Rune));
        foreach (var character in text.EnumerateRunes())
            (width, before) = (width + Kerning(before, character) + Advance(character), character);
        return width;
    }

    /// <summary>
    /// The font must map StandIn itself, or a missing character throws.
    /// </summary>
    private int GlyphOf(Rune character) => glyphs.TryGetValue(character.Value, out int glyph) ? glyph : glyphs[StandIn];

    private void ReadCharacterMap(int table)
    {
        const int SegmentFormat = 4;
        int map = Enumerable
            .Range(0, Word(table + 2))
            .Select(i => table + Long(table + 8 + i * 8))
            .First(start => Word(start) == SegmentFormat);
        // Twice the segment count, which is the length in bytes of each parallel array that
        // follows.
        int stride = Word(map + 6);
        for (int end = map + 14; end < map + 14 + stride; end += 2)
        {
            int first = Word(end + 2 + stride),
                shift = Word(end + 2 + 2 * stride),
                list = end + 2 + 3 * stride;
            // The cast wraps the sum at 65536: shift 65507 and code 65 give glyph 36. A nonzero
            // list entry is an offset counted from its own position.
            for (int code = first; code <= Word(end) && code < char.MaxValue; code++)
                glyphs[code] = (ushort)(
                    shift + (Word(list) == 0 ? code : Word(list + Word(list) + 2 * (code - first)))
                );
        }
    }

    private int Word(int at) => file[at] << 8 | file[at + 1];

    private int Signed(int at) => (short)Word(at);

    private int Long(int at) => Word(at) << 16 | Word(at + 2);
}
