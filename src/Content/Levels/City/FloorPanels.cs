/*
 * Runs a level of crane lifts alone, one for each gap in OpenFloors. Lay builds a lift from a gap
 * and its number, taking panels from the two stacks in turn, and the crane is given them all as
 * counted work.
 */
using static Girder.Content.BuildingPlan;

namespace Girder.Content;

/// <summary>Close the second floor with five panels from the two stacks beside the building.</summary>
internal sealed class FloorPanels() : CityLevel(11, "Floor panels")
{
    private static readonly Pose[] Stacks = [PlotCrane.Laydown(3, -9), PlotCrane.Laydown(-3, 1)];

    private static CraneLoad Panel => new(BuildingParts.FloorPanel, V(Span - 0.1f, FloorThickness, Span - 0.1f));

    internal override Postcard Postcard => PlotCrane.Postcard(Index, Panel, OpenFloors[2]);

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            VehicleType.TowerCrane,
            at: PlotCrane.Place.Foot,
            minutes: 5.5f,
            "Five gaps are left in the second floor. Take the panels from the stacks, lift each one higher than the frame, and lay it in the glowing gap."
        );
        var crane = PlotCrane.Work(level);
        int count = OpenFloors.Length;
        crane.Counts([.. OpenFloors.Select(Lay)]);

        CraneLift Lay(Pose gap, int panel)
        {
            // Gives the number of panels still under this one, so that each stack is emptied from
            // the top. With five panels, numbers 0, 2 and 4 come from the first stack with 2, 1
            // and 0 below them, turned by 14, 7 and 0.
            int below = (count - 1 - panel) / Stacks.Length;
            var store = Stacks[panel % Stacks.Length].Offset(V(0, below * FloorThickness, 0), yaw: below * 7);
            return new(
                level,
                crane,
                Panel,
                (store, $"Hook panel {panel + 1} of {count}"),
                (gap, "Lay it in the glowing gap")
            );
        }
    }
}
