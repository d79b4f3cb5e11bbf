using static Girder.Content.Waves;

namespace Girder.Content;

/// <summary>Engines as seamless loops at idle. They rev with a source's pitch, from about 0.8 to 2.5.</summary>
public static class EngineSounds
{
    private const double LoopSeconds = 3;
    private const double Decibels = -19;

    public static readonly SoundClip Diesel = Engine(
        "Diesel",
        firingsPerSecond: 36,
        cylinders: 6,
        exhaustHertz: 88,
        clatter: 0.2
    );
    public static readonly SoundClip Petrol = Engine(
        "Petrol",
        firingsPerSecond: 52,
        cylinders: 4,
        exhaustHertz: 122,
        clatter: 0.05
    );
    public static readonly SoundClip Heavy = Engine(
        "Heavy",
        firingsPerSecond: 24,
        cylinders: 4,
        exhaustHertz: 70,
        clatter: 0.3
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

    // Each firing rings the exhaust. No two cylinders are equally strong, which is what gives an engine its lope.
    private static SoundClip Engine(
        string name,
        int firingsPerSecond,
        int cylinders,
        double exhaustHertz,
        double clatter
    ) =>
        Tape.Loop(
            name,
            LoopSeconds,
            Decibels,
            tape =>
            {
                double[] strengths = [.. Enumerable.Range(0, cylinders).Select(_ => tape.Between(0.65, 1))];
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
            }
        );
}
