namespace Girder.Content;

/// <summary>A night run round the ring road: show the papers at the check post, then refill the town's fuel station.</summary>
internal sealed class Papers() : OilLevel(3, "Papers")
{
    /// <summary>
    /// Not from beside the booth, as by day at the toll plaza: from the road ahead of the cab, high enough to look
    /// past its mirror onto the driver leaning out, the officer whole in front of the booth and the canopy's near
    /// pillar beyond the edge of the picture, with the road back to the town above them, below the lines that they
    /// speak; closing in on the officer's side as he walks to the barrier. Then from high behind him, down onto the
    /// driver at his window; and from low on the road ahead, the barrier rising in front of the tanker with the
    /// officer beside it, the canopy's roof above the top of the picture.
    /// </summary>
    private static readonly BoothShots Questioning = new(
        BoothEye: V(0.3f, 4.4f, 10),
        BothFaces: V(1, 2.2f, 0),
        FieldOfView: 34,
        DriverEye: V(2.9f, 4.4f, -6.5f),
        DriverSeen: V(1.5f, 2, 0.6f),
        BarrierEye: V(-1, 3.4f, 14.5f),
        BarrierSeen: V(1.4f, 1.2f, 3.5f)
    )
    {
        AtTheBarrier = V(0.8f, 4.5f, 10.2f),
    };

    internal override Postcard Postcard =>
        new(Highway.CheckNorthbound, VehicleType.OilTanker) { Bearing = -20, Light = HaulLight.Night };

    internal override void Build(LevelBuilder level)
    {
        // Straight from under the filling gantry's lamps, where the toll road's haul sets out from the exit lane by day.
        var tanker = new Tanker(
            level,
            at: Refinery.Gantry,
            minutes: 6,
            "The town's pumps will be dry by morning. Tankers must report to the police at night, so go north to the check post, show your papers and carry on to the fuel station."
        );
        var booth = new BoothSet(
            level,
            tanker,
            Highway.CheckNorthbound,
            Looks.Police,
            "Drive to the check post",
            "Check post ahead. Slow down and pull up by the officer.",
            Questioning
        );
        booth.Zone.Add(
            new CheckPostWork
            {
                TollCamera = booth.BoothCamera,
                DriverCam = booth.DriverCamera,
                TollAnimator = booth.Barrier,
                TollBoy = booth.Attendant.Owner,
                BoyAnimator = booth.Attendant.AttendsBooth(),
                BoyMove = booth.Path,
                MoneyParticles = booth.AddHandedOver("Papers", MeshCache.Of(DrawPapers)),
                OnTrigger = { booth.Approach.End, () => tanker.StandOn(booth.Stop) },
                OnCompletion = { booth.Talk.End },
            }
        );
        var pumps = FuelStation.PumpBay.Offset(default, 180);
        booth.Farewell.Then(Delivery.At(level, tanker, pumps, "Deliver to the fuel station", Looks.Attendant));
    }

    private static void DrawPapers(MeshBuilder mesh)
    {
        using var held = mesh.At(new Pose(V(-0.06f, -0.04f, 0.1f), Rotations.FromAngles(-45, 0, 0)));
        mesh.Box(Finishes.Bark, default, V(0.26f, 0.34f, 0.012f));
        mesh.Box(Finishes.Trim.Backlit(), default, V(0.22f, 0.29f, 0.02f));
        foreach (float line in Forms.Row(4, 0.05f))
            mesh.Box(Finishes.Iron, V(0, line, 0), V(0.16f, 0.012f, 0.024f));
    }
}
