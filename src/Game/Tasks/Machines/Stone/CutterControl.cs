/*
 * Follows the game manager's StartCutting flag each frame: while it is set the blade turns and its
 * sound is kept going, and once it clears the sound is stopped.
 */
namespace Girder.Game;

/// <summary>Spins the stone saw's blade while cutting is switched on.</summary>
public sealed class CutterControl : Component
{
    public required SceneObject Cutter;
    public required float RotationSpeed;
    public required SoundSource cutterSound;

    protected override void OnFrame()
    {
        if (GamePlayManager.instance.StartCutting)
        {
            Cutter.Turn(V(RotationSpeed * Clock.StepSeconds, 0, 0));
            cutterSound.KeepPlaying();
        }
        else if (cutterSound.IsPlaying)
        {
            cutterSound.Stop();
        }
    }
}
