/*
 * Walks three times before it parks, then works the levers for two rounds with no driving between
 * them.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="DigThePit"/>.</summary>
internal sealed class DigThePitPlay() : Playthrough(Mode.City, 2)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        for (int walk = 0; walk < 3; walk++)
            yield return player.WalkTo();
        yield return player.Park();
        yield return player.WorkLevers();
        yield return player.WorkLevers();
    }
}
