/*
 * Drills the work guide's pieces one at a time until each stops running, then waits for a last
 * shot.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="FeedTheCrusher"/>.</summary>
internal sealed class FeedTheCrusherPlay() : Playthrough(Mode.Bridge, 5)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.Click("Drill");
        var drill = The<DrillerControl>();
        foreach (var boulder in The<WorkGuide>().Pieces)
        {
            // A boulder can take several goes, and its position is read afresh for each.
            while (boulder.IsRunning)
            {
                var at = boulder.Owner.Position;
                yield return player.TurnTowards(at);
                yield return player.Hold(Key.W).Until(() => drill.Drilling.IsPlaying).Within(8);
                // A drill that stops early also ends this wait, so the play cannot hang on the
                // time left.
                yield return player.WaitFor(() => drill.TimeToBreak < 0.6f || !drill.Drilling.IsPlaying);
                yield return player.Shot("drilling");
                yield return player.WaitFor(() => !drill.Drilling.IsPlaying);
            }
        }
        yield return player.Wait(3);
        yield return player.Shot("crushing");
    }
}
