/*
 * Drives the trench twice, first with the cutter held and later with the baffle, with parking and
 * obeyed tasks between the two runs.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="TheTrench"/>.</summary>
internal sealed class TheTrenchPlay() : Playthrough(Mode.City, 5)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        // The lever is held during the drive, and the task changing to "Stand" ends the run.
        yield return player
            .Follow(TheTrench.Along(0).Position)
            .Holding("Cutter")
            .Until(() => player.Task.StartsWith("Stand"));
        yield return player.Shot("cut");
        yield return player.Park();
        yield return player.Obey(until: "Drive onto");
        yield return player.Park();
        yield return player
            .Follow(TheTrench.Along(6).Position)
            .Holding("Baffle")
            .Until(() => player.Task.StartsWith("Park"));
        yield return player.Shot("tamped");
        yield return player.Park();
    }
}
