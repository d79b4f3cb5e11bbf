/*
 * Parks at three stops and works the levers twice at the first two but once at the last, five
 * rounds in all.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="StoneAndSlabs"/>.</summary>
internal sealed class StoneAndSlabsPlay() : Playthrough(Mode.Bridge, 13)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        for (int stop = 0; stop < 3; stop++)
        {
            yield return player.Park();
            yield return player.WorkLevers();
            if (stop < 2)
                yield return player.WorkLevers();
        }
    }
}
