/*
 * Drives on and obeys the tasks until pouring, then only watches, taking four shots numbered from
 * 0 at waits of 4.5.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="PumpTheSlab"/>.</summary>
internal sealed class PumpTheSlabPlay() : Playthrough(Mode.City, 9)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.DriveOn();
        yield return player.Obey(until: "Pouring");
        for (int look = 0; look < 4; look++)
        {
            yield return player.Wait(4.5f);
            yield return player.Shot($"pour {look}");
        }
    }
}
