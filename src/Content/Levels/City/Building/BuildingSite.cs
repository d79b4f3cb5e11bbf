/*
 * Turns a level's number into the state of the building, adding work as the number rises: nothing
 * below 3, groundworks up to 9, then a frame, and from 15 the finishing touches. AddTo stands the
 * result at Origin, so Draw and its helpers work in the building's own coordinates. Pieces that
 * the player has yet to lift in are passed on as open places.
 */
using static Girder.Content.BuildingPlan;

namespace Girder.Content;

/// <summary>The new building as it stands when a level begins.</summary>
internal static class BuildingSite
{
    /// <param name="level">The city level that is about to be played.</param>
    public static void AddTo(SceneObject site, int level)
    {
        if (level < 3)
            return;
        // Cached under the level's number, so Draw must depend on nothing else.
        site.Stand(Prop.Cached(level, Draw), Origin);
        // In the other levels of its time, the tower crane is the player's.
        if (level is 9 or 12 or 13 or 15)
            PlotCrane.Place.AddIdle(site, over: At(20, 26).Position).MakeSolid();
    }

    private static void Draw(PropBuilder prop, int level)
    {
        if (level < 10)
            DrawGroundworks(prop, level);
        else
            FrameAt(level).Draw(prop);
        if (level >= 15)
            FinishingTouches.DrawRoof(prop);
        if (level >= 16)
        {
            FinishingTouches.DrawFronts(prop);
            // RoofUnits holds places in the world, so each is brought back into the building's
            // coordinates. The yaw can stay as it is because Origin is made from a position alone.
            foreach (var unit in FinishingTouches.RoofUnits)
                using (prop.At(Origin.PointToLocal(unit.Position), unit.Yaw))
                    prop.Shape.Add(BuildingParts.RoofUnit);
        }
        if (level >= 17)
            FinishingTouches.DrawGarden(prop);
    }

    private static void DrawGroundworks(PropBuilder prop, int level)
    {
        Groundworks.DrawPit(prop);
        if (level >= 5)
            Groundworks.DrawPileHeads(prop);
        if (level >= 7)
        {
            using (prop.At(V(0, 0.07f, 0)))
                prop.Shape.Add(Groundworks.SandBed);
            Groundworks.DrawBlocks(prop, level == 7 ? Groundworks.OpenBlocks : []);
        }
        if (level == 9)
            Groundworks.DrawReinforcement(prop);
    }

    /// <summary>
    /// Level 11, for example, has two storeys of columns and two floors, less the panels in
    /// OpenFloors. From 15 on nothing is open.
    /// </summary>
    private static BuildingFrame FrameAt(int level) =>
        level switch
        {
            10 => new(Columns: 1, Floors: 0, Walls: 0, OpenColumns),
            11 => new(Columns: 2, Floors: 2, Walls: 0, OpenFloors),
            12 => new(Columns: 3, Floors: 3, Walls: 0),
            13 => new(Columns: 5, Floors: 4, Walls: 2),
            14 => new(Columns: 5, Floors: 4, Walls: 5, OpenWalls),
            _ => new(Storeys, Storeys, Storeys),
        };
}
