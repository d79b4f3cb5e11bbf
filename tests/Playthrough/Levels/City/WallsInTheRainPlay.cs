/*
 * Lifts one wall panel after another, as many as the building plan has open walls, naming them
 * from 1.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="WallsInTheRain"/>.</summary>
internal sealed class WallsInTheRainPlay() : Playthrough(Mode.City, 14)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        for (int panel = 1; panel <= BuildingPlan.OpenWalls.Length; panel++)
            yield return player.Lift($"panel {panel}");
    }
}
