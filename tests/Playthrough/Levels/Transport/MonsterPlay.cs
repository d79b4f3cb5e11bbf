/*
 * Drives on, held to 40, for as long as the task plate mentions a gate, then loads one car and
 * hauls it.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="Monster"/>.</summary>
internal sealed class MonsterPlay() : Playthrough(Mode.Transport, 3)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        while (player.Task.Contains("gate"))
            yield return player.DriveOn().AtMost(40);
        yield return player.LoadCar();
        yield return player.FoldAndHaul();
    }
}
