/*
 * Gives the opening 4.5 seconds before it pictures the forklift, then drives on twice and parks as
 * its last step.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="LongHaul"/>.</summary>
internal sealed class LongHaulPlay() : Playthrough(Mode.Quick, 9)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.Wait(4.5f);
        yield return player.Shot("forklift");
        yield return player.DriveOn();
        yield return player.DriveOn();
        yield return player.Park();
    }
}
