namespace Girder.Content;

/// <summary>What one instrument plays. A stave with fewer bars than its passage repeats.</summary>
/// <param name="Notes">
/// Bars of four beats between "|", each shared evenly among its tokens: a note ("F#5"), "-" to hold, "." to rest; from
/// the chord of the moment a bass note (1, 3, 5, 8), a note counted upwards (a to f) or all of it (x); and for drums a
/// hit (*) or a soft one (o).
/// </param>
internal sealed record Stave(Instrument Instrument, double Level, string Notes)
{
    public static string[][] Bars(string text) =>
        [.. text.Split('|').Select(bar => bar.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))];

    /// <summary>The tokens that sound in so many bars, with where they begin and end, in bars.</summary>
    public List<(string Token, double From, double To)> Read(int barCount)
    {
        string[][] bars = Bars(Notes);
        List<(string Token, double From, double To)> read = [];
        for (int bar = 0; bar < barCount; bar++)
        {
            string[] tokens = bars[bar % bars.Length];
            for (int i = 0; i < tokens.Length; i++)
            {
                double end = bar + (i + 1.0) / tokens.Length;
                if (tokens[i] == "-")
                    read[^1] = read[^1] with { To = end };
                else
                    read.Add((tokens[i], bar + (double)i / tokens.Length, end));
            }
        }
        read.RemoveAll(note => note.Token == ".");
        return read;
    }
}
