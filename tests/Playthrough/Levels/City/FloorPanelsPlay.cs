/*
 * Lifts one panel for each open floor in the building plan, so the count follows the plan.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="FloorPanels"/>.</summary>
internal sealed class FloorPanelsPlay() : Playthrough(Mode.City, 11)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        for (int panel = 1; panel <= BuildingPlan.OpenFloors.Length; panel++)
            yield return player.Lift($"panel {panel}");
    }
}
