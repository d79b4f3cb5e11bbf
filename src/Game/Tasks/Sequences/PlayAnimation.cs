/*
 * Runs a timed pour from one button press: the ground base appears after 13.5 seconds, the base
 * layer after 18.5, and the level is won after 20.5.
 */
namespace Girder.Game;

/// <summary>Pumps the slab at the press of a button, layer by layer, then wins the level.</summary>
public sealed class PlayAnimation : Component
{
    public required Animator anims;
    public required SceneObject Particle;
    public required SceneObject groundBase;
    public required SceneObject baseLayer;
    public required SceneObject btn;

    public void OnButtonClick()
    {
        anims.Play("Pump");
        // Hidden before the sequence starts, so a second press can't run it twice.
        btn.Active = false;
        Run(Pump());
    }

    private IEnumerable<Wait> Pump()
    {
        yield return Wait.Seconds(8.5f);
        Particle.Active = true;
        yield return Wait.Seconds(5);
        Particle.Active = groundBase.Active = true;
        yield return Wait.Seconds(5);
        Particle.Active = baseLayer.Active = true;
        yield return Wait.Seconds(2);
        GamePlay_UiManager.instance.LevelCompleted();
    }
}
