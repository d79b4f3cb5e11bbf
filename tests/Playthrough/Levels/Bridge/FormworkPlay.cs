/*
 * Parks twice in a row before a single round of levers; nothing here is steered or timed by hand.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="Formwork"/>.</summary>
internal sealed class FormworkPlay() : Playthrough(Mode.Bridge, 8)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.Park();
        yield return player.Park();
        yield return player.WorkLevers();
    }
}
