/*
 * Builds the clips of running machinery as loops and those of single actions as one-shots. The
 * callbacks layer the steady tones of Motor, Pump and Blade with struck metal from Clank, and
 * borrow Knock and Scatter from SiteSounds for dull blows and stones. Repeat lays hits at a fixed
 * rate along a loop, while Swell and Stroke shape sounds that start and stop. In the loops, the
 * wobble and hit rates times the loop's length come to whole numbers, so that the end meets the
 * start in step; keep this when changing a rate or a length.
 */
using static Girder.Content.Waves;

namespace Girder.Content;

/// <summary>The working noises of machines and tools.</summary>
public static class MachineSounds
{
    public static readonly SoundClip Hydraulics = Tape.Loop("Hydraulics", 2, -23, tape => tape.Fill(Pump(_ => 190)));

    /// <summary>The dumper's bed: a slower, deeper ram, whose steel groans under the load.</summary>
    public static readonly SoundClip TippingRam = Tape.Loop(
        "Tipping ram",
        2,
        -23,
        tape =>
        {
            tape.Fill(Pump(_ => 135));
            tape.Fill(Hiss(310, focus: 4).Times(t => 1 + 0.8 * Sine(1.5 * t)), 0.25);
        }
    );

    /// <summary>The tower crane turning: an electric motor geared right down, and the whine of its gears.</summary>
    public static readonly SoundClip SlewMotor = Tape.Loop(
        "Slew motor",
        2,
        -25,
        tape =>
        {
            tape.Fill(Motor(_ => 100).Times(t => 1 + 0.15 * Sine(4 * t)));
            tape.Fill(Tone(_ => 1150, 1, 0.2), 0.08);
            // Half a hertz off twice the other whine, this one drifts slowly against it, yet still
            // completes 4601 whole cycles in the 2 seconds.
            tape.Fill(Tone(_ => 2300.5, 1), 0.025);
        }
    );

    /// <summary>The tower crane's hoist: a big electric motor, and the rope drum rumbling as it turns.</summary>
    public static readonly SoundClip TowerHoist = Tape.Loop(
        "Tower hoist",
        2,
        -23,
        tape =>
        {
            tape.Fill(Motor(_ => 150));
            tape.Fill(Hiss(220).Muffled(800).Times(t => 1 + 0.5 * Sine(3 * t)), 0.45);
            // Three clanks a second match the three swells a second of the rumble above, so each
            // swell has one clank.
            Repeat(tape, perSecond: 3, _ => Clank(380, 0.01), level: 0.25);
        }
    );

    public static readonly SoundClip Winch = Tape.Loop(
        "Winch",
        2,
        -23,
        tape =>
        {
            tape.Fill(Motor(t => 120 + 1.5 * Sine(2 * t)));
            Repeat(tape, perSecond: 9, _ => Clank(620, 0.012), level: 1.1);
        }
    );

    public static readonly SoundClip BarrierMotor = Tape.Loop(
        "Barrier motor",
        2,
        -25,
        tape => tape.Fill(Motor(t => 165 + Sine(3 * t)).Times(t => 1 + 0.2 * Sine(22 * t)))
    );

    /// <summary>
    /// The beep stops at 0.42 of 0.9 seconds and the silence after it is part of the clip, so
    /// looping alone gives the rhythm.
    /// </summary>
    public static readonly SoundClip ReversingBeeper = Tape.Loop(
        "Reversing beeper",
        0.9,
        -21,
        tape => tape.Add(0, 0.42, Tone(_ => 1047, 1, 0.06, 0.1).Times(t => Rise(t, 0.004)))
    );

    public static readonly SoundClip Saw = Tape.Loop(
        "Saw",
        2,
        -22,
        tape => tape.Fill(Blade(t => 440 + 7 * Sine(1.5 * t)))
    );

    public static readonly SoundClip Drill = Tape.Loop(
        "Drill",
        2,
        -21,
        tape =>
        {
            tape.Fill(Motor(t => 85 + 2 * Sine(t)));
            tape.Fill(Hiss(900).Muffled(3000).Times(t => 1 + 0.7 * Sine(17 * t)), 0.55);
        }
    );

    /// <summary>The rock drill: a percussive hammer beating thirty times a second, and the air that drives it.</summary>
    public static readonly SoundClip RockDrill = Tape.Loop(
        "Rock drill",
        2,
        -21,
        tape =>
        {
            tape.Fill(Motor(_ => 70), 0.5);
            tape.Fill(Hiss(2200, focus: 0.8).Muffled(6000).Times(t => 1 + 0.5 * Sine(30 * t)), 0.3);
            // Each blow's number seeds the noise in its Knock, so that the sixty blows do not
            // share one hiss pattern. They come at the same rate as the pulses of air above.
            Repeat(tape, perSecond: 30, blow => Clank(1350, 0.006).Plus(SiteSounds.Knock(160, blow), 0.7), level: 0.8);
        }
    );

    /// <summary>The trench digger's rock wheel: its teeth biting in one after another, and the grinding.</summary>
    public static readonly SoundClip RockWheel = Tape.Loop(
        "Rock wheel",
        2,
        -22,
        tape =>
        {
            tape.Fill(Blade(t => 150 + 4 * Sine(t)), 0.6);
            tape.Fill(Hiss(900, focus: 0.6).Muffled(3500).Times(t => 1 + 0.4 * Sine(2.5 * t)), 0.5);
            // The pitch is drawn inside the callback, so each tooth gets its own; drawn outside,
            // all 36 would share one.
            Repeat(tape, perSecond: 18, tooth => SiteSounds.Knock(tape.Between(300, 500), tooth), level: 0.7);
        }
    );

    /// <summary>The trench digger's tamping plate, thumping the backfill down a dozen times a second.</summary>
    public static readonly SoundClip Tamper = Tape.Loop(
        "Tamper",
        2,
        -21,
        tape =>
        {
            tape.Fill(Motor(_ => 55), 0.35);
            Repeat(tape, perSecond: 12, blow => SiteSounds.Knock(68, blow).Plus(Clank(260, 0.01), 0.25), level: 1);
        }
    );

    public static readonly SoundClip Hammer = Tape.Loop(
        "Hammer",
        2,
        -20,
        tape => Repeat(tape, perSecond: 8, blow => Clank(410, 0.025).Plus(SiteSounds.Knock(90, blow), 1.2), level: 1)
    );

    public static readonly SoundClip Crusher = Tape.Loop(
        "Crusher",
        4,
        -19,
        tape =>
        {
            tape.Fill(Motor(_ => 55), 0.3);
            tape.Fill(Hiss(160).Muffled(900).Times(t => 1 + 0.6 * Sine(2.5 * t)), 0.5);
            SiteSounds.Scatter(tape, count: 110, lowest: 120, highest: 700);
        }
    );

    public static readonly SoundClip AirBrake = Tape.OneShot(
        "Air brake",
        0.8,
        -23,
        tape =>
            tape.Fill(
                Hiss(3400, focus: 1.2)
                    .Plus(Hiss(1500, focus: 2), 0.4)
                    .Muffled(6500)
                    .Times(t => Rise(t, 0.012))
                    .Fading(0.17)
            )
    );

    public static readonly SoundClip HitchClunk = Tape.OneShot(
        "Hitch clunk",
        0.6,
        -18,
        tape =>
        {
            tape.Add(0, 0.2, Clank(520, 0.02), 0.5);
            tape.Add(0.09, 0.5, Clank(230, 0.07).Plus(SiteSounds.Knock(75), 1.3));
        }
    );

    public static readonly SoundClip Latch = Tape.OneShot(
        "Latch",
        0.5,
        -20,
        tape =>
        {
            tape.Add(0, 0.2, Clank(480, 0.025), 0.7);
            tape.Add(0.08, 0.4, Clank(720, 0.06));
        }
    );

    /// <summary>
    /// The pitch climbs from 70 towards 70 + 370 = 440 hertz, the pitch around which Saw wavers and
    /// from which BladeCut sinks.
    /// </summary>
    public static readonly SoundClip BladeStart = Tape.OneShot(
        "Blade start",
        1.8,
        -22,
        tape => tape.Fill(Blade(t => 70 + 370 * Rise(t, 0.45)).Times(t => Rise(t, 0.3) * Swell(t, tape.Seconds)))
    );

    public static readonly SoundClip BladeCut = Tape.OneShot(
        "Blade cut",
        3,
        -21,
        tape =>
            tape.Fill(
                Blade(t => 440 - 60 * Rise(t, 0.3) + 8 * Sine(3 * t))
                    .Plus(Hiss(600), 0.5)
                    .Times(t => Swell(t, tape.Seconds))
            )
    );

    public static readonly SoundClip LifterStroke = Stroke("Lifter stroke", hertz: 230, seconds: 1.1);
    public static readonly SoundClip TipperStroke = Stroke("Tipper stroke", hertz: 140, seconds: 1.8);
    public static readonly SoundClip DozerStroke = Stroke("Dozer stroke", hertz: 175, seconds: 1.1);

    /// <summary>Three pulls on a ratchet spanner.</summary>
    public static readonly SoundClip Ratchet = Tape.OneShot(
        "Ratchet",
        1.7,
        -23,
        tape =>
        {
            // Each pull is eight clicks rising from 950 to 1090 hertz over 0.34 seconds, which
            // leaves about 0.2 seconds of quiet before the next pull.
            for (int pull = 0; pull < 3; pull++)
            for (int tooth = 0; tooth < 8; tooth++)
                tape.Add(0.55 * pull + 0.04 * tooth, 0.06, Clank(950 + 20 * tooth, 0.008), tape.Between(0.7, 1));
        }
    );

    /// <summary>Steel on steel: its modes are not in tune with each other.</summary>
    private static Signal Clank(double hertz, double seconds) =>
        Ring((hertz, 1, seconds), (2.32 * hertz, 0.6, 0.8 * seconds), (4.25 * hertz, 0.35, 0.5 * seconds))
            .Plus(Hiss(2500).Fading(0.004), 0.6);

    /// <summary>
    /// Takes the pitch as a signal, not a number, so that a caller can make it waver: Winch's moves
    /// between 118.5 and 121.5 hertz. The noise does not follow the pitch.
    /// </summary>
    private static Signal Motor(Signal hertz) =>
        Tone(hertz, 0.6, 0.5, 0.3, 0.35, 0.12, 0.2, 0.05, 0.08).Plus(Hiss(800).Muffled(2500), 0.12);

    private static Signal Pump(Signal hertz) =>
        Tone(hertz, 0.5, 0.6, 0.25, 0.2, 0.08, 0.05).Plus(Hiss(1600, focus: 1.2).Muffled(4000), 0.3);

    private static Signal Blade(Signal hertz) =>
        Tone(hertz, 0.5, 0.45, 0.35, 0.3, 0.18, 0.1, 0.05).Plus(Hiss(2400, focus: 1.4).Muffled(5000), 0.5);

    /// <summary>
    /// Fades out over the final 0.35 seconds and reaches zero just as the clip ends, so that the
    /// sound is not cut off abruptly. It therefore needs the clip's own length: for 1.1 seconds the
    /// fade begins at 0.75.
    /// </summary>
    private static double Swell(double t, double seconds) => Rise(t, 0.05) * Smooth(0, 0.35f, (float)(seconds - t));

    private static SoundClip Stroke(string name, double hertz, double seconds) =>
        Tape.OneShot(
            name,
            seconds,
            -23,
            tape =>
            {
                tape.Add(0, 0.15, Clank(2 * hertz, 0.02), 0.8);
                // The ram starts at 0.7 of its pitch and rises towards the full value as it gets
                // under way: from 98 towards 140 hertz for the tipper.
                tape.Fill(Pump(t => hertz * (0.7 + 0.3 * Rise(t, 0.15))).Times(t => Swell(t, seconds)));
            }
        );

    /// <summary>
    /// Passes each hit's number to the callback, which may use it as a seed. Hits last 0.2 seconds
    /// and may overlap: at 30 a second, about six sound at once.
    /// </summary>
    private static void Repeat(Tape tape, int perSecond, Func<int, Signal> hit, double level)
    {
        // Rounding keeps a product a hair above a whole number from adding an extra hit at the
        // seam: 9 a second over 2 seconds gives hits 0 to 17. The cast below matters too, as
        // whole-number division would pile the hits onto whole seconds.
        for (int i = 0; i < Math.Round(perSecond * tape.Seconds); i++)
            tape.Add((double)i / perSecond, 0.2, hit(i), level * tape.Between(0.8, 1));
    }
}
