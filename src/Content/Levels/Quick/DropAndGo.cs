/*
 * Runs a trailer job in which coupling up and docking are told by the trailer, not by the truck's
 * position. Build chains the stages: reverse onto the trailer, drive to the yard, back into the
 * bay, then watch the drop. AddDock gives the trailer's tail a tagged zone and the bay a buffer
 * that looks for that tag. Drop then takes the controls from the player and lets the truck pull
 * away alone.
 */
namespace Girder.Content;

/// <summary>Reverse onto a trailer at the refinery, haul it to the depot, and back it into its bay.</summary>
internal static class DropAndGo
{
    private const float RunIn = 56;
    private const float PullAwaySeconds = 2.6f;

    /// <summary>Where the middle of the trailer is to stand.</summary>
    public static Pose Dock => Depot.TrailerBays[2];

    public static void Build(QuickLevelBuilder level)
    {
        level.Start(
            Refinery.Start,
            "A full trailer is waiting behind you. Reverse onto it, haul it across the river to the depot, and back it into bay 3."
        );
        var model = new BoxTrailerModel(level.Mark("Trailer", Refinery.TrailerStand), Palette.Orange);
        var trailer = model.MakeTowable();
        level.Settings.trilers = [trailer.Owner];
        // A switched-off marker that turns the coupling into something a stage can wait for:
        // Coupled switches it on, and that ends the first stage. It has to start off.
        var hitched = trailer.Owner.AddChild("Hitched", active: false);
        level.BacksCameraOff(hitched);
        trailer.Coupled.Add(() => hitched.Active = true);
        trailer.Coupled.Add(() => SoundManager.instance.IfAlive()?.PlaySound(MachineSounds.HitchClunk));
        level.Greeter(Dock.Offset(V(4.2f, 0, 0), yaw: -20), Looks.Worker(4));

        var lineUp = Dock.Offset(V(0, 0, RunIn));
        var shot = level.Shot("Drop camera", Dock.PointToWorld(V(-15, 5, 21)), Dock.PointToWorld(V(0, 2, 7)));
        var docking = level
            .Reversing(
                Refinery.TrailerStand.Offset(Flat(model.Coupling!.LocalPosition)),
                metres: 11,
                eye: V(10, 10, -11),
                "Reverse onto the trailer"
            )
            .Advising("Hold S to reverse straight back until the trailer locks on.")
            .EndedBy(hitched)
            .Then(level.Bay(lineUp, "Pull up in the depot's yard"))
            .Then(level.Reversing(Dock, RunIn - 14, eye: V(-10, 6, -8), "Back the trailer into bay 3"))
            .Advising("Hold S. Let go of the steering and the trailer straightens itself.");
        docking
            .Then(level.Cutscene("Trailer delivered", shot))
            .OnBegin(() => Drop(level, trailer, level.AheadOf(Dock, model)));
        AddDock(docking, trailer.Owner);
    }

    /// <summary>It is the trailer's tail that counts, so driving in nose first does nothing.</summary>
    private static void AddDock(Stage docking, SceneObject trailer)
    {
        const float Tail = -RoadTrailerModel.Length / 2;
        // The trailer's origin is its middle, so its tail lies half a length behind. This zone
        // sits 0.3 m inside the tail, and the buffer's centre is 1 m behind where the tail stands
        // once docked. The tag here and the one in the buffer's ZoneEvent must match, or the stage
        // does not end.
        trailer.Zone("Tail", trailer.Pose.Offset(V(0, 1, Tail + 0.3f)), V(0.6f, 0.6f, 0.6f), Tags.Complete);
        GoalMarkers.AddBay(
            docking.Object.AddChild("Bay").At(Dock.Offset(default, yaw: 180)),
            BaySize.Rig,
            forTrailer: true
        );
        var buffer = docking.Object.Zone("Buffer", Dock.Offset(V(0, 0, Tail - 1)), V(BaySize.Rig.X, 3, 4));
        buffer.Add(new LevelCompleteState { isTrailerToDrop = true });
        buffer.Add(new ZoneEvent { Tag = Tags.Complete, Entered = { docking.End } });
    }

    /// <summary>
    /// Order matters: the rig is set straight first, then input and self-coupling go off, and only
    /// 1.2 s later is the trailer let go. With self-coupling left on, the hitch could catch again
    /// while truck and trailer still touch. The truck drives for 2.6 s and brakes 3.8 s after the
    /// start.
    /// </summary>
    private static void Drop(QuickLevelBuilder level, TowedTrailer trailer, Pose parked)
    {
        var car = level.Car;
        level.Straighten(parked);
        (car.TakesInput, trailer.CouplesByItself) = (false, false);
        car.CallAfter(1.2f, PullAway);

        void PullAway()
        {
            trailer.Uncouple();
            SoundManager.instance.IfAlive()?.PlaySound(MachineSounds.AirBrake);
            car.Throttle = 0.45f;
            car.CallAfter(PullAwaySeconds, () => (car.Throttle, car.Brake) = (0, 1));
        }
    }
}
