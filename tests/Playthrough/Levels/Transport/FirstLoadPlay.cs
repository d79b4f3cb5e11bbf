/*
 * Loads a single car up the ramp, then folds the ramp and parks where the guidance leads.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="FirstLoad"/>.</summary>
internal sealed class FirstLoadPlay() : Playthrough(Mode.Transport, 0)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.LoadCar();
        yield return player.FoldAndHaul();
    }
}
