/*
 * Drives on once and gives no more input: the wreck plays out over six pictures and 12 seconds.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="LostWheels"/>.</summary>
internal sealed class LostWheelsPlay() : Playthrough(Mode.Oil, 6)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.DriveOn();
        yield return player.Watch("wreck", 0.8f, 1.6f, 2, 2.6f, 3, 2);
    }
}
