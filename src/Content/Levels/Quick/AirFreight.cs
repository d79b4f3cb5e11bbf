/*
 * Builds a level as one chain of stages: drive to the airfield, watch the plane land, line up,
 * reverse to the ramp, watch the freight roll aboard, and deliver it. Build lays out the chain,
 * while Landing and Unloading each make a cutscene that ends itself from the last moment of its
 * own Motion. RampEnd ties the parts together, since the bays, the truck's resting places, the
 * ground crew and the unloading camera are measured from it. The plane must therefore stop exactly
 * RollMetres beyond the touchdown point.
 */
namespace Girder.Content;

/// <summary>Watch the night flight land, back up to its ramp, and run its freight into the town.</summary>
internal static class AirFreight
{
    private const float ApproachSpeed = 50;
    private const float ApproachSeconds = 3.5f;
    private const float SinkSpeed = 8;
    private const float RollMetres = 196;
    /// <summary>
    /// Braking evenly from ApproachSpeed to a stand means rolling at half that speed on average,
    /// hence the factor of two: 196 m at 25 m/s takes 7.84 s.
    /// </summary>
    private const float RollSeconds = 2 * RollMetres / ApproachSpeed;
    private const float UnloadSeconds = 4.5f;

    /// <summary>The end of the parked plane's ramp, facing away from the plane.</summary>
    public static Pose RampEnd => Airfield.Touchdown.Offset(V(0, 0, RollMetres + FreighterModel.RampEnd), yaw: 180);

    public static void Build(QuickLevelBuilder level)
    {
        level.Start(
            Highway.TollWestbound.Offset(V(0, 0, -90)),
            "The night flight is bringing medicine for the valley. Meet it on the runway, back up to its ramp, and take the freight to the police station."
        );
        var tray = level.Truck.AddTray();
        var freight = tray.Carry(Loads.AirContainer, active: false);
        // RampEnd faces away from the plane, so a positive Z is clear of the ramp. Subtracting the
        // hull's rear edge puts the truck's tail, not its origin, 0.15 m from the ramp: a rear
        // edge at -4 would give 4.15.
        var docked = RampEnd.Offset(V(0, 0, 0.15f - level.Truck.Hull.Min.Z));
        var clearOfTail = RampEnd.Offset(V(0, 0, 22));
        var lineUp = RampEnd.Offset(V(0, 0, 40));
        var marshal = level.Greeter(RampEnd.Offset(V(3.4f, 0, 1), yaw: -30), Looks.Worker(2));
        // He stays hidden until the landing stage ends, when the chain below switches him on.
        marshal.Active = false;
        level.Greeter(Town.PoliceBay.Offset(V(4, 0, 5), yaw: 210), Looks.Police);
        AddStand(level.Root);

        var flight = level.Root.AddChild("Flight", active: false).At(Airfield.Touchdown);
        var plane = new FreighterModel(flight.AddChild("Plane"));
        var docking = level
            .Checkpoint(Airfield.Gate.Offset(V(0, 0, 14)), "Drive to the airfield")
            .Then(Landing(level, flight, plane))
            .OnEnd(() => marshal.Active = true)
            .Then(level.Bay(lineUp, "Line up on the runway"))
            .Then(
                level.Reversing(
                    RampEnd.Offset(V(0, 0, 4)),
                    metres: 28,
                    eye: V(-13, 10, -10),
                    "Back up to the plane's ramp"
                )
            )
            .Advising("Hold S and reverse into the glowing bay.");
        GoalMarkers.AddBay(docking.Object.AddChild("Bay").At(RampEnd.Offset(V(0, 0, 4), yaw: 180)), BaySize.Car);
        // Reaching this zone at the ramp itself is what ends the reversing stage; the bay drawn 4
        // m further out only guides the player.
        docking.Object.Zone("Dock", RampEnd, V(3, 1, 3)).Add(new TriggerEvent { OnReached = { docking.End } });

        // The truck is set straight against the ramp before the film, because the rolling
        // container heads for wherever the tray is. Once the film ends, the carried container
        // takes over from the filmed one and the truck is put 22 m out, clear of the tail.
        var deliver = docking
            .OnEnd(() => level.Straighten(docked))
            .Then(Unloading(level, plane, tray))
            .OnEnd(() => freight.Active = true)
            .OnEnd(() => level.Straighten(clearOfTail))
            .Then(level.Finish(Town.PoliceBay, "Take the medicine into the town"));
        // The break comes while the truck still stands by the plane, not out on the road.
        deliver.Object.Zone("Ad zone", clearOfTail, V(2, 1, 2)).Add(new FreeAd());
    }

    // The ground crew has lit the place where the plane is to stop, and waits beside its tail for the freight.
    private static void AddStand(SceneObject root)
    {
        var stand = root.AddChild("Stand");
        stand.Stand(Equipment.Floodlight, RampEnd.Offset(V(10, 0, 17), yaw: 205));
        stand.Stand(Equipment.Generator, RampEnd.Offset(V(12, 0, 19), yaw: 10));
        stand.Stand(Onlookers.Crew(3), RampEnd.Offset(V(-5, 0, -3), yaw: 60));
        foreach (float z in Forms.Row(3, 2.2f))
            stand.Stand(Barriers.Cone, RampEnd.Offset(V(-3.4f, 0, -6 + z)));
    }

    private static Stage Landing(QuickLevelBuilder level, SceneObject flight, FreighterModel plane)
    {
        var root = plane.Owner;
        root.Add(new Body { IsKinematic = true });
        plane.MakeSolid();
        root.Add(
            new AirplaneLanding
            {
                landingRotationAngle = -6,
                landingDuration = 1.4f,
                takeoffDuration = 2.5f,
            }
        );
        // The plane crosses the middle of this zone 60 m short of touchdown, which at 50 m/s is
        // 1.2 s before the wheels meet the ground, with 5.76 m still to sink. Changing the
        // approach speed shifts that moment.
        level.Root.Zone("Flare", Airfield.Touchdown.Offset(V(0, 0, -60)), V(30, 30, 12), Tags.Landing);

        var middle = root.AddChild("Middle", V(0, 3, 0));
        var shot = level
            .Watch("Runway camera", Airfield.Touchdown.PointToWorld(V(24, 3.5f, 135)), middle, middle, margin: 14)
            .Owner;
        var stage = level.Cutscene("Here comes the night flight", shot).OnBegin(() => flight.Active = true);
        var landing = new Motion(ApproachSeconds + RollSeconds)
            .Drive(time => root.LocalPosition = FlightPath(time))
            .At(ApproachSeconds + RollSeconds, plane.OpenUp)
            .At(ApproachSeconds + RollSeconds, stage.End);
        // The animator sits on the switched-off flight, so the landing waits until the stage's
        // start switches the flight on. Setting the position for time 0 just below has the plane
        // in the air from the first frame.
        flight.Add(new Animator()).State("land", landing);
        root.LocalPosition = FlightPath(0);
        return stage;
    }

    /// <summary>
    /// Gives the place relative to the touchdown point. At 0 s the plane is 175 m short and about
    /// 22.8 m up; at 3.5 s both are zero; at 11.34 s it has rolled 196 m and stands. Only one of
    /// early and rolling is above zero at a time, so the two phases meet without a jump.
    /// </summary>
    private static Vector3 FlightPath(float time)
    {
        float early = Max(0, ApproachSeconds - time);
        float rolling = Max(0, time - ApproachSeconds);
        float along = ApproachSpeed * (rolling - early - rolling * rolling / (2 * RollSeconds));
        // The descent eases off towards the ground.
        return V(0, SinkSpeed * early * early / (early + 0.8f), along);
    }

    private static Stage Unloading(QuickLevelBuilder level, FreighterModel plane, SceneObject tray)
    {
        var shot = level.Shot(
            "Ramp camera",
            RampEnd.PointToWorld(V(-17, 3.4f, 10)),
            RampEnd.PointToWorld(V(0, 2.9f, -2.5f))
        );
        var stage = level.Cutscene("The freight rolls aboard", shot);
        var rolling = stage.Object.AddChild("Freight").At(RampEnd);
        rolling.Show(Loads.AirContainer);
        rolling.SoundWhenShown(MachineSounds.Winch, loops: true, volume: 0.6f);
        // Both ends are read anew at each step, so the container keeps to the hold and the tray
        // even if they move. It rests for the first 0.4 s, travels until 3.9 s, and lies on the
        // tray for the last 0.6 s before the stage ends.
        var roll = new Motion(UnloadSeconds)
            .Drive(time =>
                rolling.Position = Mix(plane.Hold.Position, tray.Position, Smooth(0.4f, UnloadSeconds - 0.6f, time))
            )
            .At(UnloadSeconds, stage.End);
        stage.Object.Add(new Animator()).State("roll", roll);
        return stage;
    }
}
