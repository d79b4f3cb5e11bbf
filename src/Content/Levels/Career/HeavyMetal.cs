/*
 * Sets up a haul that has to go over the pass because the river road is shut. Drive blocks that
 * road, adds a rockfall with its warning on the climb, and chains checkpoints up to the summit and
 * down to the sawmill.
 */
using static Girder.Content.Junctions;

namespace Girder.Content;

/// <summary>An excavator from the quarry over the whole pass in a storm, which brings rocks down on the road.</summary>
internal sealed class HeavyMetal()
    : CareerHaul(
        "Heavy metal",
        Consignments.Excavator,
        HaulLight.Storm,
        new("Quarry", Quarry.Start),
        new("Sawmill", Sawmill.PlankBay)
    )
{
    private static readonly Stretch RiverRoad = new(PassEast, PassWest, 18);
    private static readonly Stretch Slide = new(PassEast, SawmillTurn, 600);
    private static readonly Pose Top = Pads.Summit.At(0, -14, Yard.West);

    /// <summary>
    /// The shortest way would be the blocked river road, so the map is drawn over the summit,
    /// through the same pose as the checkpoint there.
    /// </summary>
    public override Pose[] Via => [Top];

    protected override string Briefing =>
        "The sawmill needs the excavator, and the river road is too weak for it. Go over the pass, up one side and down the other. The storm has loosened the rocks up there.";

    protected override Stage Drive(CareerLevelBuilder level, Stage aboard)
    {
        level.RoadBlock(RiverRoad);
        level.Warn(Slide, "FALLING ROCKS", metresBefore: 56);
        Rockfall.AddTo(level.Mark("Rockfall", Slide.At()));
        // The first point lies 14 m past the rockfall in the oncoming lane, which Warn has cleared
        // of traffic.
        return aboard
            .Then(level.Checkpoint(Slide.At(14, Stretch.OtherLane), "Climb the pass"))
            .Advising("Watch the crag for falling rocks, and be ready to swerve.")
            .Then(level.Checkpoint(Top, "Reach the summit"))
            .Then(level.Checkpoint(Sawmill.Gate, "Bring it down the far side"))
            .Advising("Twenty-four tonnes, and all downhill. Brake before each hairpin.");
    }
}
