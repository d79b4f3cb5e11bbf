/*
 * Parks first, then reverses towards the trailer stand until the vehicle reports a trailer, so the
 * hitching ends the run, not the place reached.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="HitchUp"/>.</summary>
internal sealed class HitchUpPlay() : Playthrough(Mode.Oil, 0)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.Park();

        yield return player.BackAlong(Depot.TrailerStand.Position).Until(() => player.Vehicle.Trailer != null);
        yield return player.Watch("hitched", 0.8f);
    }
}
