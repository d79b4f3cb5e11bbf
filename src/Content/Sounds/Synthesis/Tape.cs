namespace Girder.Content;

/// <summary>What a clip is recorded on. On a loop whatever runs off the end comes in at the start, so there is no seam.</summary>
internal sealed class Tape(float[] samples, bool loops)
{
    private const float Ceiling = 0.9f;
    private const double SpliceSeconds = 0.05;
    private const double WarmUpSeconds = 3;

    /// <summary>For scattering things in time. It gives the same numbers on every run.</summary>
    private readonly Random random = new(samples.Length);

    public double Seconds => samples.Length * Waves.SampleSeconds;

    /// <param name="decibels">The level of its loudest fifth of a second, unless that would make it clip.</param>
    public static SoundClip OneShot(string name, double seconds, double decibels, Action<Tape> record) =>
        Clip(name, seconds, decibels, record, loops: false);

    /// <inheritdoc cref="OneShot"/>
    public static SoundClip Loop(string name, double seconds, double decibels, Action<Tape> record) =>
        Clip(name, seconds, decibels, record, loops: true);

    public double Between(double from, double to) => double.Lerp(from, to, random.NextDouble());

    /// <summary>Lays a signal over the whole tape. A tone on a loop should fit it a whole number of times.</summary>
    public void Fill(Signal signal, double level = 1)
    {
        float[] take = signal.Record(loops ? Seconds + SpliceSeconds : Seconds);
        int overlap = take.Length - samples.Length;
        for (int i = 0; i < overlap; i++)
        {
            take[i] *= (float)i / overlap;
            take[samples.Length + i] *= 1 - (float)i / overlap;
        }
        Add(0, take, level);
    }

    /// <summary>Adds a short sound at a moment, easing it in and out so that it does not click.</summary>
    public void Add(double at, double seconds, Signal signal, double level = 1) =>
        Add(at, EaseEnds(signal.Record(seconds)), level);

    public void Add(double at, float[] take, double level)
    {
        int index = Count(at);
        foreach (float sample in take)
        {
            if (index >= samples.Length && !loops)
                return;
            if (index >= samples.Length)
                index %= samples.Length;
            samples[index++] += (float)level * sample;
        }
    }

    /// <summary>Lifts the range where picks, sticks and breath are heard, so that small speakers do not sound dull.</summary>
    public void Brighten()
    {
        var presence = new SoundFilter(4000, focus: 0.6);
        Process(sample => sample + 0.7 * presence.Band(sample));
    }

    public void AddRoom(double level)
    {
        var room = new Reverb();
        Process(sample => sample + level * room.Echoes(sample));
    }

    private static SoundClip Clip(string name, double seconds, double decibels, Action<Tape> record, bool loops) =>
        new(
            name,
            (float)seconds,
            samples =>
            {
                var tape = new Tape(samples, loops);
                record(tape);
                tape.Master(decibels);
            }
        )
        {
            Loops = loops,
        };

    private static int Count(double seconds) => (int)(seconds * SoundClip.SampleRate);

    private static float[] EaseEnds(float[] take)
    {
        int attack = Count(0.001);
        int release = Math.Min(take.Length / 4, Count(0.15));
        for (int i = 0; i < attack; i++)
            take[i] *= (float)i / attack;
        for (int i = 0; i < release; i++)
            take[^(i + 1)] *= Smooth(0, release, i);
        return take;
    }

    private void Master(double decibels)
    {
        Process(new SoundFilter(28).High);
        if (!loops)
            EaseEnds(samples);
        int window = Math.Min(samples.Length, Count(0.2));
        double loudest = 0;
        for (int start = 0; start + window <= samples.Length; start += window / 2)
            loudest = Math.Max(loudest, Waves.Loudness(samples.AsSpan(start, window)));
        float peak = Math.Max(samples.Max(), -samples.Min());
        float gain = (float)Math.Min(Math.Pow(10, decibels / 20) / loudest, Ceiling / peak);
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
    }

    private void Process(Func<double, double> effect)
    {
        // The start of a loop follows its end, so the effect hears the end first.
        if (loops)
            foreach (float sample in samples.AsSpan(Math.Max(0, samples.Length - Count(WarmUpSeconds))))
                effect(sample);
        foreach (ref float sample in samples.AsSpan())
            sample = (float)effect(sample);
    }
}
