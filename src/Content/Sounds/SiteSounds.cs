/*
 * Builds the sounds of weather, water and rock from filtered noise and from small hits placed at
 * random. Knock makes one dull hit and Scatter strews many along a tape, and both also serve
 * MachineSounds. SetDown combines them for heavy things being put in place. Where a callback adds
 * room, it does so last, so that the room takes in everything laid before it.
 */
using static Girder.Content.Waves;

namespace Girder.Content;

/// <summary>Weather, and the noises that rock, sand and water make.</summary>
public static class SiteSounds
{
    public static readonly SoundClip Rain = Tape.Loop(
        "Rain",
        6,
        -27,
        tape =>
        {
            tape.Fill(Hiss(2600, focus: 0.5).Muffled(6000).Plus(Hiss(450), 0.5), 0.2);
            // Drops fall about 83 to the second, each with its own time, pitch and loudness, so
            // that they form no regular beat.
            for (int drop = 0; drop < 500; drop++)
                tape.Add(
                    tape.Between(0, tape.Seconds),
                    0.02,
                    Ring((tape.Between(1200, 4500), tape.Between(0.05, 0.5), 0.002))
                );
        }
    );

    /// <summary>Sand, gravel or concrete running down a chute.</summary>
    public static readonly SoundClip Pouring = Tape.Loop(
        "Pouring",
        4,
        -22,
        tape =>
        {
            tape.Fill(Hiss(1100).Muffled(3500).Plus(Hiss(220), 0.9).Times(t => 1 + 0.15 * Sine(1.25 * t)), 0.5);
            Scatter(tape, count: 260, lowest: 400, highest: 1600);
        }
    );

    public static readonly SoundClip WaterSpray = Tape.Loop(
        "Water spray",
        4,
        -25,
        tape =>
        {
            tape.Fill(Hiss(3800).Muffled(7000).Times(t => 1 + 0.1 * Sine(7 * t) + 0.1 * Sine(2.75 * t)));
            tape.Fill(Hiss(800), 0.45);
        }
    );

    public static readonly SoundClip Blast = Tape.OneShot(
        "Blast",
        3,
        -12,
        tape =>
        {
            tape.Fill(Tone(t => 40 + 70 * Fall(t, 0.08), 1, 0.3).Fading(0.35), 1.2);
            tape.Fill(Hiss(1200, focus: 0.5).Muffled(4000).Fading(0.09));
            tape.Fill(Hiss(140).Muffled(700).Fading(0.65), 1.3);
            // The shape starts from silence and later fades, so the stones are heard after the
            // blast and not over its first crack.
            Scatter(tape, count: 45, lowest: 150, highest: 900, t => 0.5 * Rise(t, 0.5) * Fall(t, 1.2));
            tape.AddRoom(0.8);
        }
    );

    public static readonly SoundClip RocksFalling = Tape.OneShot(
        "Rocks falling",
        2.2,
        -18,
        tape =>
        {
            // The hiss and the stones share this curve so that they swell and die away together.
            Signal slide = t => Rise(t, 0.1) * Fall(t, 0.7);
            tape.Fill(Hiss(200).Muffled(1500).Times(slide), 0.5);
            Scatter(tape, count: 90, lowest: 90, highest: 650, slide);
        }
    );

    public static readonly SoundClip Thud = SetDown("Thud", hertz: 105, seconds: 0.5);
    public static readonly SoundClip SlabLaid = SetDown("Slab laid", hertz: 80, seconds: 0.8);
    public static readonly SoundClip PillarSet = SetDown("Pillar set", hertz: 62, seconds: 1.1);

    /// <summary>One dull hit; the lower it is, the heavier the thing and the longer it sounds.</summary>
    internal static Signal Knock(double hertz, int seed = 0) =>
        Ring((hertz, 1, 5 / hertz), (1.7 * hertz, 0.6, 3 / hertz))
            .Plus(Hiss(4 * hertz, seed: seed).Muffled(4500).Fading(2.5 / hertz), 0.8);

    /// <summary>Stones landing at random all along the tape, as loudly as <paramref name="shape"/> is at the time.</summary>
    internal static void Scatter(Tape tape, int count, double lowest, double highest, Signal? shape = null)
    {
        for (int stone = 0; stone < count; stone++)
        {
            double at = tape.Between(0, tape.Seconds);
            double hertz = tape.Between(lowest, highest);
            // A stone's slot is four times the longest ring time in its Knock, 5 / hertz: at 400
            // hertz, 0.05 seconds against 0.0125. The shape is read once, at the moment the stone
            // lands, and counts as 1 when none is given. The stone's number seeds its noise.
            tape.Add(at, 20 / hertz, Knock(hertz, stone), tape.Between(0.2, 1) * (shape?.Invoke(at) ?? 1));
        }
    }

    private static SoundClip SetDown(string name, double hertz, double seconds) =>
        Tape.OneShot(
            name,
            seconds,
            -19,
            tape =>
            {
                tape.Fill(Knock(hertz));
                // A quieter, higher knock follows as the thing settles: 112 hertz for a slab at
                // 80. It ends at 0.41 seconds, inside even the shortest of these clips, Thud's
                // 0.5.
                tape.Add(0.11, 0.3, Knock(1.4 * hertz), 0.3);
                Scatter(tape, count: 14, lowest: 500, highest: 1400, t => 0.3 * Fall(t, seconds / 3));
                tape.AddRoom(0.4);
            }
        );
}
