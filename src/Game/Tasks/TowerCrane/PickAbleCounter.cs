/*
 * Adds up contacts by stone-tagged colliders and passes each new total to the game manager, by a
 * call that depends on the mode.
 */
namespace Girder.Game;

/// <summary>Counts each stone that arrives as work done.</summary>
public sealed class PickAbleCounter : Component
{
    public int counter;
    public SceneObject? EnableThing;
    public SceneObject? Disablething;

    protected override void OnEnabled()
    {
        EnableThing?.Active = true;
        Disablething?.Active = false;
    }

    protected override void OnContactBegin(Collider other)
    {
        if (other.Tag != Tags.Stone)
            return;
        // Contacts are counted, not distinct stones, so one that leaves and returns counts again.
        counter++;
        var game = GamePlayManager.instance;
        if (game.CurrentMode == ModeType.MachinesDerby)
            game.CompleteFiller(counter);
        else
            game.FillerValue(counter);
    }
}
