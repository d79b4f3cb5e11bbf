/*
 * Turns a character into closed polygons by walking the font's glyf table. Outlines finds the
 * glyph, and AddGlyph either decodes its contours or, for a composite, goes through AddParts back
 * to itself with a combined matrix; both ways append to the one list passed along. AddContours
 * unpacks flags and coordinates, and Flatten swaps curves for short straight steps. The table
 * offsets and the character map must have been read by the constructor first.
 */
using System.Text;

namespace Girder.Engine;

// The shapes of the letters.
public sealed partial class Typeface
{
    private const int CurveSteps = 6;

    /// <summary>A character's closed outlines, from its pen position on the baseline; Y counts downwards.</summary>
    public List<Vector2[]> Outlines(Rune character)
    {
        List<Vector2[]> outlines = [];
        // Font units count upwards, hence the negative Y: at 1000 units per em, (500, 700) becomes
        // (0.5, -0.7).
        AddGlyph(GlyphOf(character), Matrix3x2.CreateScale(1 / unitsPerEm, -1 / unitsPerEm), outlines);
        return outlines;
    }

    /// <summary>
    /// Short entries store half the offset: glyph 3 reads the word at loca + 6, and a value of 100
    /// there means glyf + 200.
    /// </summary>
    private int GlyphStart(int glyph) =>
        tables["glyf"]
        + (Word(tables["head"] + 50) == 0 ? 2 * Word(tables["loca"] + glyph * 2) : Long(tables["loca"] + glyph * 4));

    private void AddGlyph(int glyph, Matrix3x2 place, List<Vector2[]> outlines)
    {
        int start = GlyphStart(glyph);
        // Equal starts mean a glyph without an outline, such as a space; reading on would decode
        // its neighbour.
        if (start == GlyphStart(glyph + 1))
            return;
        if (Signed(start) < 0)
            AddParts(start + 10, place, outlines);
        else if (Signed(start) > 0)
            AddContours(start + 10, Signed(start), place, outlines);
    }

    // An accented letter is made of other glyphs.
    private void AddParts(int at, Matrix3x2 place, List<Vector2[]> outlines)
    {
        const int WideOffsets = 1,
            OneScale = 8,
            MoreParts = 32,
            TwoScales = 64,
            FullMatrix = 128;
        // Steps past a word and returns it, so calls must stay in the order of the file; C#
        // evaluates them from left to right.
        int Next() => Signed((at += 2) - 2);
        float Factor() => Next() / 16384f;
        for (int flags = MoreParts; (flags & MoreParts) != 0; )
        {
            flags = Next();
            int glyph = (ushort)Next();
            var part = Matrix3x2.Identity;
            part.Translation =
                (flags & WideOffsets) != 0 ? new(Next(), Next()) : new((sbyte)file[at++], (sbyte)file[at++]);
            if ((flags & OneScale) != 0)
                part.M11 = part.M22 = Factor();
            else if ((flags & TwoScales) != 0)
                (part.M11, part.M22) = (Factor(), Factor());
            else if ((flags & FullMatrix) != 0)
                (part.M11, part.M12, part.M21, part.M22) = (Factor(), Factor(), Factor(), Factor());
            // The part's own matrix applies first, then its parent's, so nested composites add up.
            AddGlyph(glyph, part * place, outlines);
        }
    }

    private void AddContours(int ends, int contourCount, Matrix3x2 place, List<Vector2[]> outlines)
    {
        const int ShortX = 2,
            Repeated = 8,
            SameOrPositiveX = 16;
        int at = ends + contourCount * 2;
        var flags = new byte[Word(at - 2) + 1];
        at += 2 + Word(at);
        for (int i = 0; i < flags.Length; )
        {
            byte flag = file[at++];
            // The byte after a repeated flag counts the extra copies: 3 gives four flags.
            for (int times = (flag & Repeated) != 0 ? file[at++] + 1 : 1; times > 0; times--)
                flags[i++] = flag;
        }
        var points = new Vector2[flags.Length];
        // All X values are stored before all Y values, each as a difference from the point before.
        // The Y flags are the X flags shifted by one bit.
        for (int axis = 0; axis < 2; axis++)
        for (int i = 0, value = 0; i < points.Length; i++)
        {
            bool sameOrPositive = (flags[i] & SameOrPositiveX << axis) != 0;
            // A short difference is one unsigned byte with its sign in the other flag. In the long
            // form that flag means no change and no bytes.
            if ((flags[i] & ShortX << axis) != 0)
                value += sameOrPositive ? file[at++] : -file[at++];
            else if (!sameOrPositive)
                value += Signed((at += 2) - 2);
            points[i][axis] = value;
        }
        for (int contour = 0, first = 0; contour < contourCount; contour++)
        {
            // The left first is read before the assignment, so contour ends 3 and 7 give 0..4 and
            // 4..8.
            var range = first..(first = Word(ends + contour * 2) + 1);
            outlines.Add(Flatten(points.AsSpan(range), flags.AsSpan(range), place));
        }
    }

    // A point off the curve pulls it; between two of those the curve passes through their middle.
    private static Vector2[] Flatten(Span<Vector2> points, Span<byte> flags, Matrix3x2 place)
    {
        const int OnCurve = 1;
        List<Vector2> outline = [];
        for (int i = 0; i < points.Length; i++)
        {
            if ((flags[i] & OnCurve) != 0)
            {
                outline.Add(Vector2.Transform(points[i], place));
                continue;
            }
            int before = (i + points.Length - 1) % points.Length,
                after = (i + 1) % points.Length;
            var from = (flags[before] & OnCurve) != 0 ? points[before] : (points[before] + points[i]) / 2;
            var to = (flags[after] & OnCurve) != 0 ? points[after] : (points[after] + points[i]) / 2;
            // Step 0 is left out because the previous point or curve already adds it; for the
            // first point, the last one does.
            for (int step = 1; step <= CurveSteps; step++)
                outline.Add(Vector2.Transform(Sketch.OnCurve(from, points[i], to, (float)step / CurveSteps), place));
        }
        return [.. outline];
    }
}
