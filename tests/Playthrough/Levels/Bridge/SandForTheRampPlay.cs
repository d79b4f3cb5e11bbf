/*
 * Parks twice and then backs into the tipping place, which is read from the level so that the two
 * agree.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="SandForTheRamp"/>.</summary>
internal sealed class SandForTheRampPlay() : Playthrough(Mode.Bridge, 3)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.Park();
        yield return player.Park();
        yield return player.ReverseInto(SandForTheRamp.TippingPlace);
    }
}
