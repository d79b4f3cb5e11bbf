using static Girder.Content.Waves;

namespace Girder.Content;

/// <summary>How a note sounds. All instruments play equally loud, so a stave's level means the same on each.</summary>
/// <param name="Sound">The tone of a note of so many hertz.</param>
/// <param name="Attack">The seconds that a note takes to speak.</param>
/// <param name="Release">The seconds that it sounds on after it is let go.</param>
internal sealed record Instrument(Func<double, Signal> Sound, double Attack = 0.003, double Release = 0.12)
{
    public static readonly Instrument Marimba = new(
        hertz => Ring((hertz, 1, 0.3), (4 * hertz, 0.3, 0.06), (9.9 * hertz, 0.06, 0.015)),
        Release: 0.6
    );

    public static readonly Instrument Vibraphone = new(
        hertz =>
            Ring((hertz, 1, 1), (2 * hertz, 0.1, 0.5), (4 * hertz, 0.22, 0.25), (10 * hertz, 0.03, 0.04))
                .Times(t => 1 + 0.18 * Sine(5 * t)),
        Release: 0.3
    );

    public static readonly Instrument Bells = new(
        hertz => Ring((hertz, 1, 0.5), (2 * hertz, 0.3, 0.3), (3 * hertz, 0.12, 0.15), (5.4 * hertz, 0.08, 0.06)),
        Release: 0.7
    );

    public static readonly Instrument ElectricPiano = new(hertz =>
        t => Sine(hertz * t + (0.07 + 0.2 * Fall(t, 0.25)) * Sine(hertz * t)) * Fall(t, 1.1)
    );

    public static readonly Instrument Guitar = new(hertz => Plucked(hertz, harmonics: 14, slope: 1.15, seconds: 0.9));

    public static readonly Instrument Bass = new(
        hertz => Plucked(hertz, harmonics: 9, slope: 1.6, seconds: 0.8),
        Attack: 0.006,
        Release: 0.05
    );

    public static readonly Instrument Flute = new(
        hertz =>
            Tone(Vibrato(hertz), 1, 0.28, 0.12, 0.03).Plus(Hiss(2 * hertz, focus: 3).Fading(0.08), 0.1).Fading(2.5),
        Attack: 0.03
    );

    public static readonly Instrument Harmonica = new(
        hertz => Tone(Vibrato(hertz), 1, 0.45, 0.6, 0.25, 0.25, 0.1, 0.08, 0.03).Muffled(2800).Fading(1.6),
        Attack: 0.025,
        Release: 0.08
    );

    public static readonly Instrument Horn = new(
        hertz => Tone(Vibrato(hertz), 1, 0.7, 0.5, 0.33, 0.2, 0.12, 0.07, 0.04).Muffled(2400).Fading(1.8),
        Attack: 0.025
    );

    public static readonly Instrument Organ = new(
        hertz => Tone(_ => hertz, 1, 0.6, 0.4, 0.25, 0, 0.1).Times(t => 1 + 0.12 * Sine(6.3 * t)),
        Attack: 0.008,
        Release: 0.05
    );

    // Two players a shade out of tune with each other are what makes a section shimmer.
    public static readonly Instrument Strings = new(
        hertz => Bowed(hertz * 0.998).Plus(Bowed(hertz * 1.002), 0.6),
        Attack: 0.35,
        Release: 0.5
    );

    public static readonly Instrument Kick = Drum(() =>
        Tone(t => 52 + 110 * Fall(t, 0.022), 1, 0.12).Fading(0.075).Plus(Hiss(2000).Fading(0.004), 0.15)
    );

    public static readonly Instrument Snare = Drum(() =>
        Ring((190, 1, 0.035), (335, 0.5, 0.025)).Plus(Hiss(3000).Muffled(7000).Fading(0.055), 1.1)
    );

    public static readonly Instrument Rim = Drum(() =>
        Ring((470, 1, 0.018), (1650, 0.6, 0.01)).Plus(Hiss(2800).Fading(0.012), 0.6)
    );

    public static readonly Instrument HiHat = Drum(() => Hiss(8500, focus: 1.6).Fading(0.025));
    public static readonly Instrument Shaker = Drum(() =>
        Hiss(6200, focus: 1.8).Fading(0.03).Times(t => Rise(t, 0.012))
    );
    public static readonly Instrument Cymbal = new(_ => Hiss(6500, focus: 1.2).Fading(0.45), Release: 1.5);

    /// <summary>Records one note, given in semitones with 69 as the A at 440 hertz.</summary>
    public float[] Play(int pitch, double seconds)
    {
        float[] take = Sound(440 * Math.Pow(2, (pitch - 69) / 12.0)).Record(seconds + Release);
        float gain = 1 / (float)Loudness(take.AsSpan(0, Math.Min(take.Length, SoundClip.SampleRate / 8)));
        for (int i = 0; i < take.Length; i++)
        {
            float t = (float)i / SoundClip.SampleRate;
            float held = 1 - Progress((float)seconds, (float)(seconds + Release), t);
            take[i] *= gain * Smooth(0, (float)Attack, t) * held * held;
        }
        return take;
    }

    private static Instrument Drum(Func<Signal> hit) => new(_ => hit(), Attack: 0.001, Release: 0.2);

    // Plucking a string near its end weakens some harmonics, and the high ones die first.
    private static Signal Plucked(double hertz, int harmonics, double slope, double seconds) =>
        Ring(
            Enumerable
                .Range(1, harmonics)
                .Select(n => (n * hertz, Sine(0.09 * n) / Math.Pow(n, slope), seconds / (0.6 + 0.4 * n)))
        );

    private static Signal Bowed(double hertz) => Tone(_ => hertz, 1, 0.5, 0.3, 0.18, 0.1, 0.06);

    private static Signal Vibrato(double hertz) =>
        t => hertz * (1 + 0.005 * Smooth(0.15f, 0.5f, (float)t) * Sine(5.3 * t));
}
