/*
 * Sets up a climb to the summit in falling snow, with two drifts to steer between. Drive adds the
 * snow, the warning and the drifts, then chains checkpoints that lead past each drift on its open
 * side.
 */
using static Girder.Content.Junctions;

namespace Girder.Content;

/// <summary>A generator from the airfield up the hairpins to the summit, between snowdrifts.</summary>
internal sealed class PowerToThePeak()
    : CareerHaul(
        "Power to the peak",
        Consignments.Generator,
        HaulLight.Snow,
        new("Airfield", Airfield.Start),
        new("Summit", Pads.Summit.At(2, -7, Yard.East))
    )
{
    /// <summary>
    /// Places both the second drift and the checkpoint beside it, so the two stay level with each
    /// other.
    /// </summary>
    private const float DriftSpacing = 40;

    private static readonly Stretch Climb = new(SawmillTurn, PassEast, 30);
    private static readonly Stretch Drifts = new(SawmillTurn, PassEast, 700);

    protected override string Briefing =>
        "Snow has brought the lines down, and the lodge on the pass is dark. Haul the generator through the town and up the hairpins. Near the top, drifts lie across the road.";

    protected override Stage Drive(CareerLevelBuilder level, Stage aboard)
    {
        Snowfall.AddTo(level.Root, ahead: 26, above: 2);
        level.Warn(Drifts, "SNOWDRIFTS");
        // The drifts mirror each other about the centre line: one reaches 1.4 m right of its
        // lane's middle, the other 1.4 m left of its own and is turned round to face the road.
        level.Put(RoadHazards.Drift, Drifts.At(0, 1.4f));
        level.Put(RoadHazards.Drift, Drifts.At(DriftSpacing, Stretch.OtherLane - 1.4f, yaw: 180));
        // The route goes left at the first drift and back to the right-hand lane at the second. It
        // relies on Warn having closed the road to traffic.
        return aboard
            .Then(level.Checkpoint(Climb.At(), "Drive north to the foot of the pass"))
            .Then(level.Checkpoint(Drifts.At(0, Stretch.OtherLane), "Climb the hairpins"))
            .Advising("The pass is closed to traffic: use both lanes in the hairpins.")
            .Then(level.Checkpoint(Drifts.At(DriftSpacing), "Wind between the drifts"));
    }
}
