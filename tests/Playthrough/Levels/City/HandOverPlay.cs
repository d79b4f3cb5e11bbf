/*
 * Parks twice, walks twice and then only watches, with one shot soon after the last walk and
 * another 8 later for the finale.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="HandOver"/>.</summary>
internal sealed class HandOverPlay() : Playthrough(Mode.City, 17)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.Park();
        yield return player.Park();
        yield return player.WalkTo();
        yield return player.WalkTo();
        yield return player.Wait(1.5f);
        yield return player.Shot("walking in");
        yield return player.Wait(8);
        yield return player.Shot("finale");
    }
}
