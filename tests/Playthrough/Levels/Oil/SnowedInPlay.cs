/*
 * Parks, walks and clicks Blade, then steers through points worked out from the level's own
 * drifts.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="SnowedIn"/>.</summary>
internal sealed class SnowedInPlay() : Playthrough(Mode.Oil, 5)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.Park();
        yield return player.WalkTo();
        yield return player.Click("Blade");
        yield return player.DriveTo(SnowedIn.OnRoad(SnowedIn.Drifts[0].From - 10, side: 1).Position);
        // Three points for each drift, on its Side: one running from 100 to 120 gives 96, 110 and
        // 120.
        Vector3[] slalom =
        [
            .. SnowedIn.Drifts.SelectMany(drift =>
                new[] { drift.From - 4, (drift.From + drift.To) / 2, drift.To }.Select(beyond =>
                    SnowedIn.OnRoad(beyond, drift.Side).Position
                )
            ),
        ];
        // Losing control of the vehicle ends this, even with points left to pass.
        yield return player.Follow(slalom).AtMost(22).Until(() => !player.CanDrive);
        yield return player.DriveOnWhileGuided();
    }
}
