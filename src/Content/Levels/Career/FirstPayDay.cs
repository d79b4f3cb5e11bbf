/*
 * Sets up the first haul, which also teaches the controls. Drive puts up a gate at either end,
 * then chains two checkpoints whose advice covers driving, braking and turning with a trailer.
 */
using static Girder.Content.Junctions;

namespace Girder.Content;

/// <summary>Bricks from the depot to the bridge site, through a gate at each end.</summary>
internal sealed class FirstPayDay()
    : CareerHaul(
        "First pay day",
        Consignments.Bricks,
        HaulLight.Morning,
        new("Depot", Depot.Start),
        new("Bridge site", BridgeSite.Approach)
    )
{
    private static readonly Stretch ValleyRoad = new(DepotTurn, ValleyCross, 70);

    protected override string Briefing =>
        "Your first job! Take eight tonnes of bricks out through the depot gate and up the road to the bridge site. Follow the arrows, and drive into the glowing bay.";

    protected override Stage Drive(CareerLevelBuilder level, Stage aboard)
    {
        // Kept as one pose because the first checkpoint is offset from it in the gate's own
        // directions, and so follows if the gate is moved.
        var gate = Pads.Depot.At(-57, 0, Yard.West);
        level.Gate(gate);
        level.Gate(Pads.EastBank.At(50, 0, Yard.West));
        // Made before the stages so that the second one can switch it on as it begins, when the
        // driver has to brake for the turn.
        var brakeHint = level.Hud.Driving.Brake.AddPassingHint();
        return aboard
            .Then(level.Checkpoint(gate.Offset(V(2, 0, -8)), "Drive up to the gate"))
            .Advising("W drives, S brakes, A and D steer. The gate lifts by itself.")
            .Then(level.Checkpoint(ValleyRoad.At(), "Turn right, up the valley road"))
            .Advising("Brake before the turn. The trailer cuts the corner, so steer once the cab is out on the road.")
            .OnBegin(() => brakeHint.Active = true);
    }
}
