namespace Girder.Content;

/// <summary>Shells that burst in turn over an area, for as long as their object is on.</summary>
internal static class Fireworks
{
    private const float Interval = 0.55f;

    private static readonly Colour[] Colours = [0xFFD75E, 0xFF5A6A, 0x6AC8FF, 0xFFF4DC, 0xC98AFF, 0xFF9A3C, 0x8AFFB0];

    private static readonly ParticleStyle Stars = new()
    {
        Glows = true,
        StartSize = 0.9f,
        EndSize = 0.3f,
        PerSecond = 0,
        Duration = 0.1f,
        Burst = 170,
        Lifetime = 1.9f,
        Scatter = 19,
        Drag = 1.6f,
        Gravity = 3,
    };

    /// <returns>The display, switched off.</returns>
    public static SceneObject AddTo(SceneObject parent, Vector3 middle, Vector3 area)
    {
        var display = parent.AddChild("Fireworks", active: false).At(new(middle));
        var speaker = display.Add(new SoundSource());
        var round = new Motion(Colours.Length * Interval, loops: true);
        var shells = new Particles[Colours.Length];
        for (int i = 0; i < Colours.Length; i++)
        {
            // Steps of three through seven places scatter the bursts without leaving a gap.
            var place =
                V((i * 3 % Colours.Length + 0.5f) / Colours.Length, Noise.Hash(i, 1), Noise.Hash(i, 2))
                - new Vector3(0.5f);
            var style = Stars with { StartColour = Colours[i], EndColour = Colours[i].WithAlpha(0) };
            var shell = shells[i] = display
                .AddChild("Shell", place * area)
                .Add(new Particles { Style = style, PlaysWhenEnabled = false });
            round
                .At((i + 0.5f) * Interval, shell.Play)
                .At((i + 0.5f) * Interval, () => speaker.PlayOnce(SiteSounds.Blast, 0.2f));
        }
        // The display opens with every shell at once.
        display.Add(new ParticlesPlay { Part = shells });
        display.Add(new Animator()).State("fire", round);
        return display;
    }
}
