/*
 * Makes one cut at every bearing of every stand, raising the blade again before the saw swings on.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="CutTheBlocks"/>.</summary>
internal sealed class CutTheBlocksPlay() : Playthrough(Mode.Bridge, 4)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.Click("Saw");
        var saw = The<StoneSawModel>();
        foreach (var stand in CutTheBlocks.Stands)
        {
            yield return player.DriveTo(stand);
            foreach (float bearing in CutTheBlocks.Bearings)
            {
                // Read before the blade goes down, because the wait below needs a count above it;
                // read after the cut, it would leave that wait without an end.
                int cut = StoneBreakerCuter.count;
                yield return player.SwingTo(saw, stand.Yaw + bearing);
                yield return player.Hold("Blade down").For(2);
                yield return player.Shot("sawing");
                yield return player.WaitFor(() => StoneBreakerCuter.count > cut);
                yield return player.Hold("Blade up").For(2);
            }
        }
    }
}
