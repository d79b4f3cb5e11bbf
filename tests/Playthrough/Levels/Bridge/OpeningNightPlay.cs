/*
 * Follows the road to x 30 and back to x -48, both legs capped at 25, then parks and waits so that
 * the last shot catches the finale.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="OpeningNight"/>.</summary>
internal sealed class OpeningNightPlay() : Playthrough(Mode.Bridge, 17)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.Park();
        yield return player.Shot("start line");
        yield return player.Follow(BridgePlan.OnRoad(30, 2).Position).AtMost(25);
        yield return player.Shot("on the bridge");
        yield return player.Follow(BridgePlan.OnRoad(-48, 2).Position).AtMost(25);
        yield return player.Park();
        yield return player.Wait(5);
        yield return player.Shot("finale");
    }
}
