/*
 * Loads one car, which has to be aboard before the ramp is folded and the load hauled.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="NightBoat"/>.</summary>
internal sealed class NightBoatPlay() : Playthrough(Mode.Transport, 6)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.LoadCar();
        yield return player.FoldAndHaul();
    }
}
