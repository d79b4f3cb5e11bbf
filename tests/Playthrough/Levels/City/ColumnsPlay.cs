/*
 * Parks, walks and lifts the cage, then only waits and takes four shots.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="Columns"/>.</summary>
internal sealed class ColumnsPlay() : Playthrough(Mode.City, 10)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.Park();
        yield return player.WalkTo();
        yield return player.Lift("cage");
        foreach (string moment in new[] { "lid", "first column", "second column", "last column" })
        {
            // The lid is caught 2 after the lift, and each column 3.5 after the shot before it.
            yield return player.Wait(moment == "lid" ? 2 : 3.5f);
            yield return player.Shot(moment);
        }
    }
}
