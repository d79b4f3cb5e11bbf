/*
 * Walks, lifts the cage and from then on only watches, taking a shot of each of the three heads
 * after a wait of 2.8.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="PillarHeads"/>.</summary>
internal sealed class PillarHeadsPlay() : Playthrough(Mode.Bridge, 11)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.WalkTo();
        yield return player.Lift("cage");
        foreach (string head in new[] { "first head", "second head", "last head" })
        {
            yield return player.Wait(2.8f);
            yield return player.Shot(head);
        }
    }
}
