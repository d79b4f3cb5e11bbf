/*
 * Turns each gap in OpenWalls into one crane lift, from a stand on the rack to its place between
 * the columns. The lifts are handed to the crane together, in the order of the gaps, while gusts
 * work on its model. Each finished lift reports its number to the bar, and the last one also
 * switches on the object that completes the level.
 */
using static Girder.Content.BuildingPlan;

namespace Girder.Content;

/// <summary>Lift the last three wall panels to the top storey, in rain and a wind that pushes the jib about.</summary>
internal sealed class WallsInTheRain() : CityLevel(14, "Walls in the rain")
{
    private const float RackSpacing = 4;
    private const float RackHeight = 0.2f;

    private static readonly Pose Rack = PlotCrane.Laydown(0, -3, Yard.West);

    /// <summary>
    /// The size is 0.1 less along the wall than the part's own, which leaves play between the
    /// columns.
    /// </summary>
    private static CraneLoad Panel => new(BuildingParts.WallPanel, BuildingParts.WallSize - V(0.1f, 0, 0));

    internal override Postcard Postcard =>
        PlotCrane.Postcard(Index, Panel, OpenWalls[1]) with
        {
            Light = HaulLight.Rain,
        };

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            VehicleType.TowerCrane,
            at: PlotCrane.Place.Foot,
            minutes: 5,
            "The rain is getting in at the top storey. Lift the last three wall panels up and lower them between the columns. The wind pushes the jib: keep correcting with A and D."
        );
        int count = OpenWalls.Length;
        level.Work = count;
        var crane = PlotCrane.Work(level);
        crane.Guard.Owner.Add(new Gusts { Crane = crane.Model });

        CraneLift[] lifts = [.. OpenWalls.Select(Raise)];
        crane.Sets(level.Root, lifts);
        // Stays off until the last lift is done, since switching it on is what ends the level.
        var ending = level.Root.AddChild("Ending", active: false);
        ending.Add(new LevelCpleted());
        lifts[^1].Then(() => ending.Active = true);

        CraneLift Raise(Pose gap, int panel)
        {
            // Centres a row of three: panels 0, 1 and 2 stand at -4, 0 and 4. With another number
            // of gaps the row would be off centre.
            var stand = Rack.Offset(V(0, 0, (panel - 1) * RackSpacing));
            level.Site.AddPart("Panel stand", MeshCache.Of(DrawStand)).At(stand);
            // Raised by RackHeight, the height of the beams in DrawStand, so the panel rests on
            // them and not in them.
            var from = (stand.Offset(V(0, RackHeight, 0)), $"Hook wall panel {panel + 1} of {count}");
            return new CraneLift(
                level,
                crane,
                Panel,
                from,
                (gap, "Lower it between the top columns"),
                reach: ClearHeight + 1
            ).Then(() => GamePlayManager.instance.FillerValue(panel + 1));
        }
    }

    private static void DrawStand(MeshBuilder mesh)
    {
        foreach (float x in Forms.Row(2, 3.6f))
        {
            mesh.Block(Palette.Yellow, V(x, 0, 0), V(0.25f, RackHeight, 2.4f));
            // A strut on either side leans inwards, from 1.1 out at the beam to 0.25 out at 1.5
            // up, to hold the panel upright.
            foreach (int side in Sides.Both)
                mesh.Strut(Palette.Yellow, V(x, RackHeight, side * 1.1f), V(x, 1.5f, side * 0.25f), 0.14f);
        }
    }
}
