/*
 * Parks twice, and holds the second parking back until the task plate mentions the police.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="Relay"/>.</summary>
internal sealed class RelayPlay() : Playthrough(Mode.Transport, 4)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.Park();
        yield return player.WaitForTask("police");
        yield return player.Park();
    }
}
