/*
 * Goes on foot first and drives second, so the walk has to end before Park is given.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="ReportToSite"/>.</summary>
internal sealed class ReportToSitePlay() : Playthrough(Mode.Bridge, 0)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.WalkTo();
        yield return player.Park();
    }
}
