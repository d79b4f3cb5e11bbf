/*
 * Plays two rounds of parking and boring, with a spell of reversing between them that lasts until
 * the game has set a new goal.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="BoreTheFooting"/>.</summary>
internal sealed class BoreTheFootingPlay() : Playthrough(Mode.Bridge, 7)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.Park();
        yield return player.Bore();
        yield return player.WaitForControls();
        yield return player.Hold(Key.S).Until(() => player.Goal != null);
        yield return player.Park();
        yield return player.Bore();
    }
}
