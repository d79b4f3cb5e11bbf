using System.Runtime.InteropServices;
using System.Text;

namespace Girder.Engine;

// How pairs of letters such as "To" and "AV" move together.
public sealed partial class Typeface
{
    // Room from the start for the pairs of a few screens of text, as a new pair added to a full one would grow it.
    private readonly Dictionary<(int First, int Second), float> kerning = new(4096);

    /// <summary>The font's tables of letter pairs that adjust only the first letter's width.</summary>
    private int[] PairTables => field ??= [.. FindPairTables(tables["GPOS"] + Word(tables["GPOS"] + 8))];

    /// <summary>What to add to the pen's position between two characters.</summary>
    public float Kerning(Rune first, Rune second)
    {
        if (first == default)
            return 0;
        var pair = (GlyphOf(first), GlyphOf(second));
        // Pictures, which may hold words, are made on other threads too.
        lock (kerning)
        {
            ref float kept = ref CollectionsMarshal.GetValueRefOrAddDefault(kerning, pair, out bool had);
            if (!had)
                kept = LookUp(pair.Item1, pair.Item2);
            return kept;
        }
    }

    private IEnumerable<int> FindPairTables(int lookups)
    {
        const int Pairs = 2,
            Indirect = 9,
            WidthOnly = 4;
        for (int i = 0; i < Word(lookups); i++)
        {
            int lookup = lookups + Word(lookups + 2 + i * 2);
            for (int k = 0; k < Word(lookup + 4); k++)
            {
                var (kind, table) = (Word(lookup), lookup + Word(lookup + 6 + k * 2));
                if (kind == Indirect)
                    (kind, table) = (Word(table + 2), table + Long(table + 4));
                if (kind == Pairs && Word(table + 4) == WidthOnly && Word(table + 6) == 0)
                    yield return table;
            }
        }
    }

    // A table lists either single pairs (format 1) or a grid of classes of glyphs.
    private float LookUp(int first, int second)
    {
        foreach (int table in PairTables)
        {
            if (IndexIn(table + Word(table + 2), first) is not { } index)
                continue;
            if (Word(table) != 1)
            {
                int row = ClassOf(table + Word(table + 8), first),
                    column = ClassOf(table + Word(table + 10), second);
                return Signed(table + 16 + (row * Word(table + 14) + column) * 2) / unitsPerEm;
            }
            int partners = table + Word(table + 10 + index * 2);
            for (int i = 0; i < Word(partners); i++)
                if (Word(partners + 2 + i * 4) == second)
                    return Signed(partners + 4 + i * 4) / unitsPerEm;
        }
        return 0;
    }

    private int? IndexIn(int list, int glyph)
    {
        if (Word(list) != 1)
            return RangeOf(list, glyph) is { } range ? Word(range + 4) + glyph - Word(range) : null;
        for (int i = 0; i < Word(list + 2); i++)
            if (Word(list + 4 + i * 2) == glyph)
                return i;
        return null;
    }

    private int ClassOf(int list, int glyph)
    {
        if (Word(list) != 1)
            return RangeOf(list, glyph) is { } range ? Word(range + 4) : 0;
        int index = glyph - Word(list + 2);
        return index >= 0 && index < Word(list + 4) ? Word(list + 6 + index * 2) : 0;
    }

    private int? RangeOf(int list, int glyph)
    {
        for (int range = list + 4; range < list + 4 + Word(list + 2) * 6; range += 6)
            if (glyph >= Word(range) && glyph <= Word(range + 2))
                return range;
        return null;
    }
}
