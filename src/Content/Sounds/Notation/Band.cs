namespace Girder.Content;

/// <summary>Plays passages onto a tape, one after another.</summary>
/// <param name="swing">How late an off-beat comes, as a share of the beat: 0 is straight, 1/6 a full shuffle.</param>
internal sealed class Band(Tape tape, double tempo, double swing = 0)
{
    private const double SoftHit = 0.5;
    private const double Legato = 0.92;

    private readonly Dictionary<(Instrument, int Pitch, double Seconds), float[]> takes = [];
    private int barsPlayed;

    public static double SecondsOf(int bars, double tempo) => bars * 4 * 60 / tempo;

    /// <param name="chords">Bars between "|", each shared evenly among its chords.</param>
    public void Play(string chords, params Stave[] staves)
    {
        Chord[][] bars = [.. Stave.Bars(chords).Select(bar => Array.ConvertAll(bar, name => new Chord(name)))];
        foreach (var stave in staves)
        foreach (var (token, from, to) in stave.Read(bars.Length))
        {
            var bar = bars[(int)from];
            int[] pitches = bar[(int)(from % 1 * bar.Length)].Pitches(token);
            // No player hits every note alike, and those on the beat come a little stronger.
            double touch = tape.Between(0.9, 1.05) * (from * 4 % 1 == 0 ? 1 : 0.88) * (token == "o" ? SoftHit : 1);
            double seconds = Math.Round(Legato * (TimeOf(to) - TimeOf(from)), 2);
            foreach (int pitch in pitches)
                tape.Add(
                    TimeOf(from),
                    Take(stave.Instrument, pitch, seconds),
                    stave.Level * touch / Sqrt(pitches.Length)
                );
        }
        barsPlayed += bars.Length;
    }

    private double TimeOf(double bar)
    {
        double beat = 4 * (barsPlayed + bar);
        return (beat + swing * (1 - Math.Abs(2 * (beat % 1) - 1))) * 60 / tempo;
    }

    private float[] Take(Instrument instrument, int pitch, double seconds)
    {
        if (!takes.TryGetValue((instrument, pitch, seconds), out float[]? take))
            takes[(instrument, pitch, seconds)] = take = instrument.Play(pitch, seconds);
        return take;
    }
}
