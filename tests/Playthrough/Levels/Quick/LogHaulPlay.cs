/*
 * Parks twice, with a fixed wait of 8.5 seconds in between, at whose end the loading is pictured.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="LogHaul"/>.</summary>
internal sealed class LogHaulPlay() : Playthrough(Mode.Quick, 3)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.Park();
        yield return player.Wait(8.5f);
        yield return player.Shot("loading");
        yield return player.Park();
    }
}
