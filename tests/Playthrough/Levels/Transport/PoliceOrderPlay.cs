/*
 * Walks before it loads two cars, one LoadCar for each, and after the haul has to step out before
 * it can walk again.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="PoliceOrder"/>.</summary>
internal sealed class PoliceOrderPlay() : Playthrough(Mode.Transport, 1)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.WalkTo();
        yield return player.LoadCar();
        yield return player.LoadCar();
        yield return player.FoldAndHaul();
        yield return player.Click("Step out");
        yield return player.WalkTo();
    }
}
