/*
 * Clicks OK and parks twice, the second Park being the last step that the play gives.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="HotAsphalt"/>.</summary>
internal sealed class HotAsphaltPlay() : Playthrough(Mode.Bridge, 15)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.Park();
        yield return player.Park();
    }
}
