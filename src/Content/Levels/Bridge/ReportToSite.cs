/*
 * Sets up a walk and a drive as two chained bays: the first hands control from the man to the
 * pickup, and the end of the second switches on a camera shot beside that pickup.
 */
namespace Girder.Content;

/// <summary>Walk to the pickup in the depot and drive it to the bridge's site office.</summary>
internal sealed class ReportToSite() : BridgeLevel(0, "Report to site")
{
    internal override Postcard Postcard => new(BridgeSite.OfficeParking, VehicleType.VigoDala) { Bearing = -48 };

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            VehicleType.Man,
            at: Depot.Start.Offset(V(6.5f, 0, 13), yaw: 205),
            minutes: 3,
            "Welcome to the crew! The valley needs a bridge, and the foreman is waiting for you. Take the pickup and park it at the site office by the river."
        );
        var pickup = level.Stand(VehicleType.VigoDala, at: Depot.Start);
        var parked = level.ShotBeside(pickup, from: V(-7, 2.8f, 6.5f), at: V(0, 1.2f, 0));

        // Then moves the chain on to the new bay, so the guide line and the handover belong to the
        // walk, the advice and OnEnd to the parking. The man sets out about 13 m from the first
        // bay.
        level
            .Bay(Depot.Start.Offset(V(2.6f, 0, 0.5f)), BaySize.OnFoot, "Walk to the pickup")
            .WithGuideLine()
            .HandsOver(VehicleType.Man, VehicleType.VigoDala)
            .Then(level.Bay(BridgeSite.OfficeParking, BaySize.Car, "Park at the site office"))
            .Advising("Follow the green arrows and stop in the glowing bay.")
            .OnEnd(() => parked.Active = true)
            .Counts();
    }
}
