/*
 * Gives the opening two seconds before it pictures the orbit, then drives on twice and parks as
 * its last step.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="OverThePass"/>.</summary>
internal sealed class OverThePassPlay() : Playthrough(Mode.Quick, 7)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.Wait(2);
        yield return player.Shot("orbit");
        yield return player.DriveOn();
        yield return player.DriveOn();
        yield return player.Park();
    }
}
