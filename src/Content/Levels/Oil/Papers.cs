namespace Girder.Content;

/// <summary>A night run round the ring road: show the papers at the check post, then refill the town's fuel station.</summary>
internal sealed class Papers() : OilLevel(3, "Papers")
{
    /// <summary>
    /// Not from beside the booth, as by day at the toll plaza: from high beyond the barrier, far enough back that the
    /// booth stands whole behind the officer and the tanker shows to its tail over the cab, with the road and the
    /// town beyond at the top of the picture, where the lines that they speak come and cover no face; then
    /// from high behind him, down onto the driver at his window; and the barrier rising beyond the tanker, seen from
    /// behind it.
    /// </summary>
    private static readonly BoothShots Questioning = new(
        BoothEye: V(4, 6.4f, 14),
        BothFaces: V(1.4f, 2.8f, -2),
        FieldOfView: 34,
        DriverEye: V(2.9f, 4.4f, -6.5f),
        DriverSeen: V(1.5f, 2, 0.6f),
        BarrierEye: V(-5.5f, 5.5f, -10),
        BarrierSeen: V(1.5f, 1.5f, 8)
    )
    {
        AtTheBarrier = V(2.8f, 5.6f, 16.5f),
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
