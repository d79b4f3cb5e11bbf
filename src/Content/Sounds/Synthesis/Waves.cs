namespace Girder.Content;

/// <summary>A sound's value at <paramref name="t"/> seconds. It is asked once a sample, in order, so it may keep state.</summary>
internal delegate double Signal(double t);

/// <summary>The raw stuff of sounds: tones, noise, ringing things and the shapes that they swell and fade in.</summary>
internal static class Waves
{
    public const double SampleSeconds = 1.0 / SoundClip.SampleRate;

    private const double HighestHertz = 0.42 * SoundClip.SampleRate;

    public static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    /// <summary>Dies away from 1, to about a third in <paramref name="seconds"/>.</summary>
    public static double Fall(double t, double seconds) => Math.Exp(-t / seconds);

    /// <summary>Swells from 0, to about two thirds in <paramref name="seconds"/>.</summary>
    public static double Rise(double t, double seconds) => 1 - Fall(t, seconds);

    /// <summary>A tone made of harmonics at the given levels, from the first up, whose pitch may wander.</summary>
    public static Signal Tone(Signal hertz, params double[] harmonics)
    {
        double cycles = 0;
        return t =>
        {
            cycles += hertz(t) * SampleSeconds;
            var first = Complex.FromPolarCoordinates(1, Math.Tau * cycles);
            var harmonic = Complex.One;
            double sum = 0;
            foreach (double level in harmonics)
                sum += level * (harmonic *= first).Imaginary;
            return sum;
        };
    }

    /// <summary>Something struck or plucked: sine waves that each die away in their own time.</summary>
    public static Signal Ring(params IEnumerable<(double Hertz, double Level, double Seconds)> modes)
    {
        var audible = modes.Where(mode => mode.Hertz < HighestHertz).ToArray();
        var states = Array.ConvertAll(audible, mode => new Complex(mode.Level, 0));
        var steps = Array.ConvertAll(
            audible,
            mode =>
                Complex.FromPolarCoordinates(Fall(SampleSeconds, mode.Seconds), Math.Tau * mode.Hertz * SampleSeconds)
        );
        return _ =>
        {
            double sum = 0;
            for (int i = 0; i < states.Length; i++)
                sum += (states[i] *= steps[i]).Imaginary;
            return sum;
        };
    }

    /// <summary>Noise around a pitch: a rumble low down, a hiss high up. More <paramref name="focus"/> narrows it.</summary>
    public static Signal Hiss(double hertz, double focus = 0.7, int seed = 0)
    {
        var random = new Random(seed + (int)hertz);
        var filter = new SoundFilter(hertz, focus);
        // A narrow band holds less of the noise, so it is turned up to match.
        double gain = Math.Sqrt(0.5 * SoundClip.SampleRate * focus / hertz);
        return _ => gain * filter.Band(2 * random.NextDouble() - 1);
    }

    /// <summary>The signal dying away, to about a third in <paramref name="seconds"/>.</summary>
    public static Signal Fading(this Signal signal, double seconds) => t => signal(t) * Fall(t, seconds);

    public static Signal Times(this Signal signal, Signal shape) => t => signal(t) * shape(t);

    public static Signal Plus(this Signal signal, Signal other, double level = 1) => t => signal(t) + level * other(t);

    /// <summary>The signal without what lies above <paramref name="hertz"/>.</summary>
    public static Signal Muffled(this Signal signal, double hertz)
    {
        var filter = new SoundFilter(hertz);
        return t => filter.Low(signal(t));
    }

    public static float[] Record(this Signal signal, double seconds)
    {
        var samples = new float[(int)(seconds * SoundClip.SampleRate)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (float)signal(i * SampleSeconds);
        return samples;
    }

    /// <summary>The root mean square of a stretch of samples.</summary>
    public static double Loudness(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float sample in samples)
            sum += sample * sample;
        return Math.Sqrt(sum / samples.Length);
    }
}
