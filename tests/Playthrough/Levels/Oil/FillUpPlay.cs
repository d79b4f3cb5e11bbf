/*
 * Parks, clicks Fill and from then on only watches: 7.5 seconds in three waits, with a picture
 * after each.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="FillUp"/>.</summary>
internal sealed class FillUpPlay() : Playthrough(Mode.Oil, 1)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.Park();
        yield return player.Click("Fill");
        yield return player.Watch("filling", 1.5f, 3, 3);
    }
}
