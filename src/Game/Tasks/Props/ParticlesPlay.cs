namespace Girder.Game;

/// <summary>Plays some effects each time it is switched on.</summary>
public sealed class ParticlesPlay : Component
{
    public required Particles[] Part;

    protected override void OnEnabled()
    {
        foreach (var effect in Part)
            effect.Play();
    }
}
