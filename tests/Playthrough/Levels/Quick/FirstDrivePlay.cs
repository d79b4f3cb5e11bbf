/*
 * Waits two seconds for a picture of the walk-up, then drives on four times in a row, and parks
 * only after the last.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="FirstDrive"/>.</summary>
internal sealed class FirstDrivePlay() : Playthrough(Mode.Quick, 0)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.Wait(2);
        yield return player.Shot("walk-up");
        for (int point = 0; point < 4; point++)
            yield return player.DriveOn();
        yield return player.Park();
    }
}
