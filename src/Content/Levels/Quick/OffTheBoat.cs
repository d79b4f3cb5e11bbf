/*
 * Sets up a level in which a container is craned from a ship onto the player's trailer and then
 * driven to the airfield. The container exists twice: a copy hangs from the crane, and another
 * lies switched off on the trailer until the locks are closed. The steps form one chain from
 * parking to the haul, and a helper makes the two that move the crane while a button is held.
 */
namespace Girder.Content;

/// <summary>Work the quay crane to swing a container off the ship, and haul it through the rain to the airfield.</summary>
internal static class OffTheBoat
{
    private const float OverTheShip = 24;
    private const float CarriedHeight = 18;
    /// <summary>
    /// Height of the spreader once the load is down. The hanging copy sits one container height
    /// below the spreader, so its underside is then level with the trailer's floor.
    /// </summary>
    private const float Seated = RoadTrailerModel.FloorHeight + Cabins.ContainerHeight;

    public static void Build(QuickLevelBuilder level)
    {
        level.Start(
            RoadPlan.Between(Junctions.DepotTurn, Junctions.HarbourCross).Leaving(Junctions.DepotTurn, 50),
            "The ship is in, and the crane driver is off sick. Park under the blue crane, load the container yourself and haul it to the airfield."
        );
        // Tow writes the trailer into the level's settings, so it has to come after Start, which
        // adds them to the root.
        var trailer = level.Tow(Palette.Blue);
        var container = level.Triggers.Container = trailer.Bed.Carry(Loads.LongContainer, active: false);
        level.BacksCameraOff(container, isContainer: true);
        level.Greeter(Airfield.FreightBay.Offset(V(4.5f, 0, 6), yaw: 200), Looks.Worker(1));

        var hoist = Hoist.WithSpreader(level.Mark("Quay crane", Harbour.CraneBay), Port.BoomHeight);
        var hanging = hoist.Tool.AddChild("Hanging", V(0, -Cabins.ContainerHeight, 0));
        hanging.Show(Loads.LongContainer);
        var (offshore, overhead, seated) = (V(OverTheShip, CarriedHeight, 0), V(0, CarriedHeight, 0), V(0, Seated, 0));
        hoist.Reach(offshore);

        // The crane's path is fixed to its own bay, so the truck's mark lies far enough ahead to
        // bring the trailer's middle under it. Straighten later puts the truck exactly on this
        // mark, or the container would come down off the bed.
        var bay = level.AheadOf(Harbour.CraneBay, trailer);
        var eye = Harbour.CraneBay.PointToWorld(V(2, 6, -25));
        var shot = level.Watch("Crane camera", eye, trailer.Bed, hoist.Tool, margin: 7.5f).Owner;
        shot.Add(new ObjectOnOffSc { ObjectToOff = [level.Hud.Driving.Canvas] });
        var locks = level.Hud.Machines.MachinePanel("Locks");
        var loader = level.Root.Add(new ConatinerActive { Conatiner = container, ContainerOnBtn = locks });
        locks.Switch("Lock it on", Icons.Lock, Key.Space).OnClick(loader.OnContainerOnBtn);

        // The hanging copy is hidden only when the container on the bed has ended the locking
        // step. The empty spreader then rises for 3 seconds, but the next step lasts 1.6, so the
        // cut comes while it is still moving.
        level
            .Bay(bay, "Park under the blue crane")
            .OnEnd(() => level.Straighten(bay))
            .OnEnd(() => shot.Active = true)
            .Then(
                Held(
                    level,
                    hoist,
                    "Bring the container ashore",
                    ("Trolley in", Icons.ChevronLeft, Key.J),
                    offshore,
                    overhead
                )
            )
            .Advising("Hold J to run the trolley in from the ship.")
            .Then(
                Held(level, hoist, "Lower it onto your trailer", ("Lower", Icons.ChevronDown, Key.K), overhead, seated)
            )
            .Advising("Hold K until the container sits on the bed.")
            .OnEnd(hoist.SetDown)
            .Then(level.Stage("Lock the container on"))
            .Advising("Press Space to close the locks.")
            .Showing(locks)
            .EndedBy(container)
            .OnEnd(() => hanging.Active = false)
            .OnEnd(() => Tween.Over(hoist.Tool, 3, share => hoist.Reach(Mix(seated, overhead, share))))
            .Then(level.Stage("Stand clear"))
            .Lasting(1.6f)
            .OnEnd(() => shot.Active = false)
            .OnEnd(level.Fade)
            .Then(level.Finish(Airfield.FreightBay, "Haul the container to the airfield"));
    }

    /// <summary>A step in which the spreader travels for as long as a button is held.</summary>
    private static Stage Held(
        QuickLevelBuilder level,
        Hoist hoist,
        string task,
        (string Name, Drawing Icon, Key Key) button,
        Vector3 from,
        Vector3 to
    )
    {
        const float Seconds = 4.5f;
        var panel = level.Hud.Machines.MachinePanel($"{button.Name} panel");
        var stage = level.Stage(task).Showing(panel);
        var way = Motion.Keys((0, from), (Seconds, to));
        // Time passes only while Pace is 1, so letting go leaves the spreader where it is. Holding
        // for 2 seconds and later for 2.5 makes up the 4.5 at which the stage ends.
        var travel = stage
            .Object.Add(new Animator { Pace = 0 })
            .State("travel", new Motion(Seconds).Drive(time => hoist.Reach(way(time))).At(Seconds, stage.End));
        panel
            .Switch(button.Name, button.Icon, button.Key)
            .OnHold(() => travel.Pace = 1, () => travel.Pace = 0)
            .OnHold(hoist.Winch.Play, hoist.Winch.Stop);
        return stage;
    }
}
