/*
 * Drives up to the demand, watches it for 7 seconds before paying, and sits out 10.4 more before
 * it goes on to deliver.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="TollRoad"/>.</summary>
internal sealed class TollRoadPlay() : Playthrough(Mode.Oil, 2)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.DriveOn();
        yield return player.Watch("demand", 3, 4);
        yield return player.Click("Pay toll");
        yield return player.Watch("paid", 2.4f, 2, 3.5f, 2.5f);
        yield return player.Deliver();
    }
}
