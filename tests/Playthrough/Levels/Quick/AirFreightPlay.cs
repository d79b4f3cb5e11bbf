/*
 * Drives on, pictures the touchdown and parks, then reverses to the ramp for the unloading and
 * parks once more.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="AirFreight"/>.</summary>
internal sealed class AirFreightPlay() : Playthrough(Mode.Quick, 8)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.DriveOn();
        yield return player.Wait(3.5f);
        yield return player.Shot("touchdown");
        yield return player.Park();
        // The words on the task plate end the reversing, not the distance covered.
        yield return player.BackAlong(AirFreight.RampEnd.Position).Until(() => player.Task.Contains("rolls"));
        yield return player.Wait(2.4f);
        yield return player.Shot("unloading");
        yield return player.Park();
    }
}
