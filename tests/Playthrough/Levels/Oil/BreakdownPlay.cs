/*
 * Drives on and parks, sits out the repair with four pictures over 14.1 seconds of waits, then
 * drives on and pumps the tank out.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="Breakdown"/>.</summary>
internal sealed class BreakdownPlay() : Playthrough(Mode.Oil, 4)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.DriveOn();
        yield return player.Park();
        yield return player.Watch("repair", 2, 5, 4.5f, 2.6f);
        yield return player.Click("Drive on");
        yield return player.Deliver();
    }
}
