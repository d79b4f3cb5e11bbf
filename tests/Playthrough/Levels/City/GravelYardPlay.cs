/*
 * Repeats the same pair of steps at six stops: park, then work the levers for one round.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="GravelYard"/>.</summary>
internal sealed class GravelYardPlay() : Playthrough(Mode.City, 12)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        for (int stop = 0; stop < 6; stop++)
        {
            yield return player.Park();
            yield return player.WorkLevers();
        }
    }
}
