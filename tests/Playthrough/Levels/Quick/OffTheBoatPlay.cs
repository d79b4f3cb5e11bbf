/*
 * Works the crane between two parkings, holding each lever until the task plate names the next
 * move, so that its words set the pace.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="OffTheBoat"/>.</summary>
internal sealed class OffTheBoatPlay() : Playthrough(Mode.Quick, 6)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.Park();
        yield return player.Wait(1);
        yield return player.Shot("offshore");
        yield return player.Hold("Trolley in").Until(() => player.Task.Contains("Lower"));
        yield return player.Hold("Lower").Until(() => player.Task.Contains("Lock"));
        yield return player.Shot("seated");
        // The plate has to ask for the lock first, which is what the last hold waited for.
        yield return player.Click("Lock it on");
        yield return player.Park();
    }
}
