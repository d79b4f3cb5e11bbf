namespace Girder.Game;

/// <summary>Animates a loading panel each time it is shown.</summary>
public sealed class Animation_LoadingScreen : LoadingAnimation
{
    protected override void OnEnabled()
    {
        // Routines outlive a disabled component, and a second pair would double the spinner's speed.
        StopRoutines();
        StartSpinnerAndDots();
    }
}
