/*
 * Hands Tape.OneShot a callback for each short clip that lays decaying tones and noise on the
 * tape, with Pop as the part that Click and Next share.
 */
using static Girder.Content.Waves;

namespace Girder.Content;

/// <summary>The small sounds of buttons, counters and text.</summary>
public static class InterfaceSounds
{
    public static readonly SoundClip Click = Tape.OneShot("Click", 0.1, -27, tape => tape.Fill(Pop(784)));

    public static readonly SoundClip Next = Tape.OneShot(
        "Next",
        0.22,
        -26,
        tape =>
        {
            tape.Add(0, 0.1, Pop(784));
            // The second pop starts 0.04 seconds before the first one's slot ends, and fills the
            // clip exactly: 0.06 + 0.16 = 0.22.
            tape.Add(0.06, 0.16, Pop(1175));
        }
    );

    public static readonly SoundClip Typing = Tape.OneShot(
        "Typing",
        0.06,
        -30,
        tape => tape.Fill(Ring((340, 0.7, 0.01), (1450, 0.5, 0.005)).Plus(Hiss(3000, focus: 1.5).Fading(0.005)))
    );

    public static readonly SoundClip Coins = Tape.OneShot(
        "Coins",
        0.9,
        -21,
        tape =>
        {
            double[] chinks = [1568, 2093, 1760, 2349, 2093, 2637];
            // The last of the six chinks starts at 0.325 and ends at 0.875; a seventh would end at
            // 0.94 and need a longer clip.
            for (int i = 0; i < chinks.Length; i++)
                tape.Add(
                    0.065 * i,
                    0.55,
                    Ring((chinks[i], 1, 0.09), (2.76 * chinks[i], 0.25, 0.04)),
                    tape.Between(0.6, 1)
                );
        }
    );

    public static readonly SoundClip CountdownBeep = Tape.OneShot(
        "Countdown beep",
        0.2,
        -20,
        tape => tape.Fill(Tone(_ => 880, 1, 0.12, 0.06).Times(t => Rise(t, 0.003)).Fading(0.2))
    );

    /// <summary>
    /// The octaves above and below die sooner than the main tone, over a very short tick of noise.
    /// </summary>
    private static Signal Pop(double hertz) =>
        Ring((hertz, 1, 0.022), (2 * hertz, 0.25, 0.01), (hertz / 2, 0.4, 0.015)).Plus(Hiss(3500).Fading(0.002), 0.25);
}
