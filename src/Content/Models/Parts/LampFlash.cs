namespace Girder.Content;

/// <summary>Makes a warning lamp's glow come and go.</summary>
public sealed class LampFlash : Component
{
    private const float FlashesPerSecond = 1.4f;
    private const float Brightest = 0.8f;

    public required Halo Halo;

    /// <summary>Where in its cycle the lamp is, from 0 to 1.</summary>
    public float Phase;

    protected override void OnFrame()
    {
        Phase = Wrap(Phase + Clock.Delta * FlashesPerSecond, 1);
        Halo.Colour = Halo.Colour.WithAlpha(Brightest * Clamp01(Sin(Phase * Tau)));
    }
}
