using static Girder.Content.Waves;

namespace Girder.Content;

/// <summary>
/// Engines as seamless loops at idle. They rev with a source's pitch, from about 0.8 to 2.5. Each kind of machine has
/// its own, so that two standing side by side can be told apart with closed eyes.
/// </summary>
public static class EngineSounds
{
    private const double LoopSeconds = 3;
    private const double Decibels = -19;

    /// <summary>The dumper.</summary>
    public static readonly SoundClip Diesel = Engine(
        "Diesel",
        firingsPerSecond: 36,
        cylinders: 6,
        exhaustHertz: 88,
        clatter: 0.2
    );

    /// <summary>The city's tipper: a four that works harder for its load, and knocks.</summary>
    public static readonly SoundClip Tipper = Engine(
        "Tipper",
        firingsPerSecond: 32,
        cylinders: 4,
        exhaustHertz: 100,
        clatter: 0.28
    );

    /// <summary>The water tanker: a smooth six, and the water slopping in its tank.</summary>
    public static readonly SoundClip WaterTanker = Engine(
        "Water tanker",
        firingsPerSecond: 38,
        cylinders: 6,
        exhaustHertz: 76,
        clatter: 0.14,
        fitting: tape => tape.Fill(Hiss(420, focus: 2).Muffled(1200).Times(t => 1 + 0.6 * Sine(t / LoopSeconds)), 0.2)
    );

    /// <summary>The road crew's plough, with chains on its wheels that jingle as they go round.</summary>
    public static readonly SoundClip Plough = Engine(
        "Plough",
        firingsPerSecond: 34,
        cylinders: 6,
        exhaustHertz: 82,
        clatter: 0.22,
        fitting: tape => Rattle(tape, perSecond: 11, hertz: 2300, level: 0.2)
    );

    /// <summary>The other tractor units: a slower, deeper six with its turbocharger whistling.</summary>
    public static readonly SoundClip Haulage = Engine(
        "Haulage",
        firingsPerSecond: 30,
        cylinders: 6,
        exhaustHertz: 68,
        clatter: 0.12,
        fitting: tape =>
        {
            Whine(tape, hertz: 2730, level: 0.035);
            tape.Fill(Hiss(1900, focus: 2).Muffled(4000), 0.05);
        }
    );

    /// <summary>The oil tanker's tractor: a big eight, slow and even, with its exhaust booming through straight pipes.</summary>
    public static readonly SoundClip Tanker = Engine(
        "Tanker",
        firingsPerSecond: 36,
        cylinders: 8,
        exhaustHertz: 62,
        clatter: 0.1,
        lope: 0.2,
        fitting: tape => tape.Fill(Hiss(124, focus: 3).Muffled(400), 0.3)
    );

    /// <summary>The flat-fronted car transporter, with its engine under the cab and the turbo shrill over it.</summary>
    public static readonly SoundClip CabOver = Engine(
        "Cab-over",
        firingsPerSecond: 32,
        cylinders: 6,
        exhaustHertz: 84,
        clatter: 0.18,
        fitting: tape => Whine(tape, hertz: 3270, level: 0.03)
    );

    /// <summary>The mixer truck: its diesel, and the drum turning over a load of wet gravel.</summary>
    public static readonly SoundClip MixerTruck = Engine(
        "Mixer truck",
        firingsPerSecond: 36,
        cylinders: 6,
        exhaustHertz: 96,
        clatter: 0.16,
        fitting: tape =>
        {
            // Two turns of the drum a loop, each lifting and dropping the load once.
            tape.Fill(Hiss(260).Muffled(900).Times(t => 1 + 0.7 * Sine(2 * t / LoopSeconds)), 0.35);
            SiteSounds.Scatter(tape, count: 70, lowest: 160, highest: 520, t => 0.5 + 0.5 * Sine(2 * t / LoopSeconds));
        }
    );

    /// <summary>The concrete pump's truck, whose engine drives the pump's hydraulics all the while.</summary>
    public static readonly SoundClip PumpTruck = Engine(
        "Pump truck",
        firingsPerSecond: 40,
        cylinders: 4,
        exhaustHertz: 80,
        clatter: 0.22,
        fitting: tape => Whine(tape, hertz: 347, level: 0.1)
    );

    /// <summary>The mobile crane's carrier: an eight, with the even burble that eight cylinders give.</summary>
    public static readonly SoundClip CraneCarrier = Engine(
        "Crane carrier",
        firingsPerSecond: 48,
        cylinders: 8,
        exhaustHertz: 104,
        clatter: 0.1,
        lope: 0.15,
        fitting: tape => Whine(tape, hertz: 520, level: 0.05)
    );

    /// <summary>The machines on tracks: a slow four, and the links of the tracks rattling.</summary>
    public static readonly SoundClip Crawler = Engine(
        "Crawler",
        firingsPerSecond: 24,
        cylinders: 4,
        exhaustHertz: 70,
        clatter: 0.3,
        fitting: tape => Rattle(tape, perSecond: 7, hertz: 820, level: 0.25)
    );

    /// <summary>The excavator: a crawler whose engine keeps the pump for its arm turning, which moans under it.</summary>
    public static readonly SoundClip Excavator = Engine(
        "Excavator",
        firingsPerSecond: 26,
        cylinders: 6,
        exhaustHertz: 64,
        clatter: 0.26,
        fitting: tape =>
        {
            Rattle(tape, perSecond: 5, hertz: 700, level: 0.18);
            Whine(tape, hertz: 293, level: 0.12);
        }
    );

    /// <summary>The wheel loader: its four hard at work, with the hydraulic pump singing over it.</summary>
    public static readonly SoundClip Loader = Engine(
        "Loader",
        firingsPerSecond: 28,
        cylinders: 4,
        exhaustHertz: 78,
        clatter: 0.25,
        fitting: tape => Whine(tape, hertz: 433, level: 0.22)
    );

    /// <summary>The road roller: a small three, and its drum shaking the ground thirty times a second.</summary>
    public static readonly SoundClip Roller = Engine(
        "Roller",
        firingsPerSecond: 21,
        cylinders: 3,
        exhaustHertz: 92,
        clatter: 0.18,
        fitting: tape => tape.Fill(Hiss(190).Muffled(700).Times(t => 1 + 0.9 * Sine(30 * t)), 0.5)
    );

    /// <summary>The monster truck: a big eight with an uneven, lumpy idle.</summary>
    public static readonly SoundClip BigBlock = Engine(
        "Big block",
        firingsPerSecond: 32,
        cylinders: 8,
        exhaustHertz: 58,
        clatter: 0.08,
        lope: 0.6,
        fitting: tape => tape.Fill(Hiss(240).Muffled(800), 0.12)
    );

    /// <summary>The police cars.</summary>
    public static readonly SoundClip Petrol = Engine(
        "Petrol",
        firingsPerSecond: 52,
        cylinders: 4,
        exhaustHertz: 122,
        clatter: 0.05
    );

    /// <summary>The sports cars: a quick, bright six with the intake howling.</summary>
    public static readonly SoundClip Sports = Engine(
        "Sports",
        firingsPerSecond: 72,
        cylinders: 6,
        exhaustHertz: 170,
        clatter: 0.03,
        lope: 0.2,
        fitting: tape => tape.Fill(Hiss(1150, focus: 3).Muffled(3000), 0.12)
    );

    /// <summary>The pickup: a small diesel four that knocks.</summary>
    public static readonly SoundClip Pickup = Engine(
        "Pickup",
        firingsPerSecond: 44,
        cylinders: 4,
        exhaustHertz: 112,
        clatter: 0.32
    );

    /// <summary>The forklift: a little gas engine, and the whine of its lift pump.</summary>
    public static readonly SoundClip Forklift = Engine(
        "Forklift",
        firingsPerSecond: 40,
        cylinders: 4,
        exhaustHertz: 150,
        clatter: 0.06,
        fitting: tape => Whine(tape, hertz: 640, level: 0.07)
    );

    public static readonly SoundClip Helicopter = Tape.Loop(
        "Helicopter",
        LoopSeconds,
        Decibels,
        tape =>
        {
            const int BladesPerSecond = 13;
            for (int blade = 0; blade < BladesPerSecond * LoopSeconds; blade++)
            {
                var slap = Ring((65, 1, 0.03), (140, 0.6, 0.018))
                    .Plus(Hiss(450, seed: blade).Muffled(1800).Fading(0.02), 0.8);
                tape.Add((double)blade / BladesPerSecond, 0.15, slap, blade % 3 == 0 ? 1 : 0.85);
            }
            tape.Fill(Hiss(700).Muffled(2500), 0.07);
            tape.Fill(Tone(_ => 1240, 1, 0.3), 0.012);
        }
    );

    /// <summary>
    /// The freighter's two turboprops: the buzz of the blades going past, the two engines beating a little out of step,
    /// and the turbines' whine.
    /// </summary>
    public static readonly SoundClip Propellers = Tape.Loop(
        "Propellers",
        LoopSeconds,
        Decibels,
        tape =>
        {
            // Apart by two thirds of a beat a second, so both fit the loop a whole number of times.
            foreach (double hertz in new[] { 74, 74 + 2 / LoopSeconds })
                tape.Fill(Tone(_ => hertz, 1, 0.75, 0.55, 0.4, 0.28, 0.18, 0.1).Muffled(1400), 0.5);
            tape.Fill(Hiss(600).Muffled(2200), 0.25);
            Whine(tape, hertz: 3120, level: 0.02);
        }
    );

    // Each firing rings the exhaust. No two cylinders are equally strong, which is what gives an engine its lope.
    private static SoundClip Engine(
        string name,
        int firingsPerSecond,
        int cylinders,
        double exhaustHertz,
        double clatter,
        double lope = 0.35,
        Action<Tape>? fitting = null
    ) =>
        Tape.Loop(
            name,
            LoopSeconds,
            Decibels,
            tape =>
            {
                double[] strengths = [.. Enumerable.Range(0, cylinders).Select(_ => tape.Between(1 - lope, 1))];
                for (int firing = 0; firing < firingsPerSecond * LoopSeconds; firing++)
                {
                    var bang = Ring(
                            (exhaustHertz, 1, 0.022),
                            (2.3 * exhaustHertz, 0.7, 0.014),
                            (4.4 * exhaustHertz, 0.4, 0.008)
                        )
                        .Plus(Hiss(350, seed: firing).Muffled(1200).Fading(0.012), 0.35)
                        .Plus(Hiss(1300, focus: 1.5, seed: firing).Muffled(3000).Fading(0.005), 2 * clatter);
                    double at = (firing + tape.Between(0, 0.03)) / firingsPerSecond;
                    tape.Add(at, 0.12, bang, strengths[firing % cylinders] * tape.Between(0.92, 1.08));
                }
                tape.Fill(Hiss(500).Muffled(1500), 0.03);
                fitting?.Invoke(tape);
            }
        );

    /// <summary>A pump or a turbine, wavering a little. Its pitch should fit the loop a whole number of times.</summary>
    private static void Whine(Tape tape, double hertz, double level) =>
        tape.Fill(Tone(_ => hertz, 1, 0.25, 0.1).Times(t => 1 + 0.25 * Sine(t / LoopSeconds)), level);

    private static void Rattle(Tape tape, int perSecond, double hertz, double level)
    {
        for (int link = 0; link < perSecond * LoopSeconds; link++)
        {
            var tap = Ring((hertz, 1, 0.012), (2.7 * hertz, 0.5, 0.007))
                .Plus(Hiss(2600, seed: link).Fading(0.004), 0.4);
            tape.Add((link + tape.Between(0, 0.15)) / perSecond, 0.06, tap, level * tape.Between(0.5, 1));
        }
    }
}
