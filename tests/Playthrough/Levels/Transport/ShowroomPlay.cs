/*
 * Loads three cars, one LoadCar for each, and only then hauls, because FoldAndHaul begins by
 * folding the ramp.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="Showroom"/>.</summary>
internal sealed class ShowroomPlay() : Playthrough(Mode.Transport, 2)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        for (int car = 0; car < 3; car++)
            yield return player.LoadCar();
        yield return player.FoldAndHaul();
    }
}
