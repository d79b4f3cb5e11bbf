/*
 * Walks in, then plants a charge, runs and takes cover for each of three rocks, and walks once
 * more after the all-clear.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="BlastTheRocks"/>.</summary>
internal sealed class BlastTheRocksPlay() : Playthrough(Mode.City, 1)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.WalkTo();
        for (int rock = 0; rock < 3; rock++)
        {
            // WalkTo is given no target, so each walk first waits for the task that belongs to it;
            // the loop relies on the game's pace, not on timing.
            yield return player.WaitForTask("Walk to");
            yield return player.WalkTo();
            yield return player.Click("Plant charge");
            yield return player.Wait(0.7f);
            yield return player.Shot("planting");
            yield return player.WaitForTask("Run");
            yield return player.WalkTo();
            yield return player.WaitForTask("Take cover");
            yield return player.Wait(0.3f);
            yield return player.Shot("blast");
        }
        yield return player.WaitForTask("all-clear");
        yield return player.WalkTo();
    }
}
