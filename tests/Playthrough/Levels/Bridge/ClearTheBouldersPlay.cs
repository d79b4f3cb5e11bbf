/*
 * Works the levers for three lots in all; the loop starts at 1 because the first lot needs no Park
 * before it.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="ClearTheBoulders"/>.</summary>
internal sealed class ClearTheBouldersPlay() : Playthrough(Mode.Bridge, 1)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.WorkLevers();
        for (int lot = 1; lot < 3; lot++)
        {
            yield return player.Park();
            yield return player.WorkLevers();
        }
    }
}
