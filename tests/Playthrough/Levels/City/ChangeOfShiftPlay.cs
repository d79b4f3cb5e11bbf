/*
 * Parks three times and backs into the tipper bay once, waiting for the task to name the tipper
 * and later the crane before it parks again.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="ChangeOfShift"/>.</summary>
internal sealed class ChangeOfShiftPlay() : Playthrough(Mode.City, 13)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.Park();
        yield return player.WaitForTask("tipper");
        yield return player.Park();
        yield return player.ReverseInto(ChangeOfShift.TipperBay);
        yield return player.Wait(6);
        yield return player.Shot("film");
        yield return player.WaitForTask("crane");
        yield return player.Park();
    }
}
