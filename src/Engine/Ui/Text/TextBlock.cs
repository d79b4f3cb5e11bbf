using System.Text;

namespace Girder.Engine;

/// <summary>A stretch of a text that stands on one line.</summary>
public readonly record struct TextLine(int Start, int End, float Width, bool IsCutShort = false);

/// <summary>A text broken into lines. It is worked out again only when something about it changes.</summary>
public sealed class TextBlock
{
    public const float LineSpacing = 1.28f;
    public static readonly Rune Ellipsis = new('…');

    private const float SmallestShare = 0.6f;
    private const float ShrinkStep = 0.05f;
    private const float Slack = 0.5f;

    private readonly List<TextLine> lines = [];
    private Request request;

    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>After any shrinking.</summary>
    public float FontSize { get; private set; }
    public float LineHeight => FontSize * LineSpacing;

    /// <summary>From the top of the first line's em to the bottom of the last one's.</summary>
    public float Height => FontSize + (lines.Count - 1) * LineHeight;
    public bool Overflows { get; private set; }

    /// <summary>How far the pen moves on for a character.</summary>
    public float Advance(Rune character) => Typeface.Of(request.Weight).Advance(character) * FontSize;

    /// <summary>How far the pen moves before a character, to suit the one before it.</summary>
    public float Kerning(Rune before, Rune character) =>
        Typeface.Of(request.Weight).Kerning(before, character) * FontSize;

    internal TextBlock Set(Request wanted)
    {
        if (wanted == request)
            return this;
        request = wanted;
        float share = 1;
        Break(share);
        while (Overflows && request.Overflow == TextOverflow.Shrink && share > SmallestShare + ShrinkStep / 2)
            Break(share -= ShrinkStep);
        if (Overflows && request.Overflow != TextOverflow.Spill)
            CutShort();
        return this;
    }

    private void Break(float share)
    {
        FontSize = request.FontSize * share;
        lines.Clear();
        Overflows = false;
        for (int start = 0; start <= request.Text.Length; start = lines[^1].End + 1)
        {
            lines.Add(LineFrom(start));
            Overflows |= lines[^1].Width > request.Box.X + Slack;
        }
        Overflows = request.Text.Length > 0 && (Overflows || Height > request.Box.Y + Slack);
    }

    // A line ends at a line feed or a space, which belongs to neither line.
    private TextLine LineFrom(int start)
    {
        var (end, width, before) = (start, 0f, default(Rune));
        TextLine? toLastSpace = null;
        foreach (var character in request.Text.AsSpan(start).EnumerateRunes())
        {
            if (character.Value == '\n')
                break;
            if (character.Value == ' ' && request.Wraps)
                toLastSpace = new(start, end, width);
            (width, before) = (width + Kerning(before, character) + Advance(character), character);
            end += character.Utf16SequenceLength;
            if (width > request.Box.X + Slack && toLastSpace is { } line)
                return line;
        }
        return new(start, end, width);
    }

    private void CutShort()
    {
        int count = lines.Count;
        while (lines.Count > 1 && Height > request.Box.Y + Slack)
            lines.RemoveAt(lines.Count - 1);
        for (int i = 0; i < lines.Count; i++)
            if (lines[i].Width > request.Box.X + Slack || (i == lines.Count - 1 && lines.Count < count))
                lines[i] = WithEllipsis(lines[i]);
        Overflows = Height > request.Box.Y + Slack;
    }

    private TextLine WithEllipsis(TextLine line)
    {
        var (end, width, before) = (line.Start, Advance(Ellipsis), default(Rune));
        foreach (var character in request.Text.AsSpan(line.Start..line.End).EnumerateRunes())
        {
            float wider = width + Kerning(before, character) + Advance(character);
            if (wider > request.Box.X)
                break;
            (width, before) = (wider, character);
            end += character.Utf16SequenceLength;
        }
        return new(line.Start, end, width, IsCutShort: true);
    }

    internal readonly record struct Request(
        string Text,
        float FontSize,
        FontWeight Weight,
        bool Wraps,
        TextOverflow Overflow,
        Vector2 Box
    );
}
