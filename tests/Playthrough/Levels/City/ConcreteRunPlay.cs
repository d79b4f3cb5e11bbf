/*
 * Parks twice and then reverses into the tipping place that the level defines, which is the play's
 * last step.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="ConcreteRun"/>.</summary>
internal sealed class ConcreteRunPlay() : Playthrough(Mode.City, 8)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.Park();
        yield return player.Park();
        yield return player.ReverseInto(ConcreteRun.TippingPlace);
    }
}
