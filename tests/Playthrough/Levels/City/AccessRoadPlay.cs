/*
 * After OK the whole play is four parkings in a row, one for each stop.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="AccessRoad"/>.</summary>
internal sealed class AccessRoadPlay() : Playthrough(Mode.City, 16)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        for (int stop = 0; stop < 4; stop++)
            yield return player.Park();
    }
}
