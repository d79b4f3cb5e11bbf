/*
 * Consists of a single parking after the opening: no car is loaded, no ramp folded.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="ThePass"/>.</summary>
internal sealed class ThePassPlay() : Playthrough(Mode.Transport, 5)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.Park();
    }
}
