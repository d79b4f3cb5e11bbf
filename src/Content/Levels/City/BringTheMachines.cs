/*
 * Plays a haul and an unloading as one chain, passing the player from truck to worker to
 * excavator. Two excavators take part: a model that rides on the trailer as its load, and the
 * drivable one, which waits at the unloading place and takes over when the worker climbs in. What
 * happens after the haul is placed from `deck`, the pose the trailer is moved to once the truck
 * has stopped. The chain is built in two halves, because the ramp's lever needs the stage that it
 * ends.
 */
namespace Girder.Content;

/// <summary>Haul the excavator to the plot on the low loader, let the ramp down and drive it off.</summary>
internal sealed class BringTheMachines() : CityLevel(0, "Bring the machines")
{
    /// <summary>
    /// Times both the ramp's swing and the stage that waits for it, so the worker is not sent on
    /// before the ramp is down.
    /// </summary>
    private const float RampSeconds = 3;

    private static readonly Pose Unloading = Pads.BuildingPlot.At(-4, -2, Yard.East);

    internal override Postcard Postcard =>
        new(Unloading, root => AddExcavator(ShowRig(root))) { Size = 17, Middle = -4 };

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            VehicleType.TruckTrailer,
            at: Depot.Start,
            minutes: 7,
            "The town wants new homes, and the plot is ours. Haul the excavator there on the low loader, let the ramp down and drive it off."
        );
        var tractor = level.Roster.Car(VehicleType.TruckTrailer);
        var trailer = level.Roster.AddTrailer(VehicleType.TruckTrailer).Get<LowLoaderModel>();
        var load = AddExcavator(trailer).Owner;
        // Gives the model on the trailer its weight for the haul; it is switched off when the
        // drivable excavator takes over.
        load.Add(new Payload { Mass = 6000 });
        // Where the trailer's origin lies when the truck stands exactly at Unloading: go from the
        // truck to its hitch, then back by the coupling's own place on the trailer, so that the
        // two meet.
        var deck = Unloading.Offset(tractor.Hitch!.Value - trailer.Coupling!.LocalPosition);
        var excavator = level.Roster[VehicleType.Crane].At(deck.Offset(trailer.Places[0].LocalPosition));
        // Folded like the load, so that the pose does not jump when one replaces the other.
        Fold(excavator.Get<ExcavatorModel>());
        var ramp = trailer.Owner.Add(
            new PlayerManager { Slop = trailer.Owner.Add(new Animator()).Swings("Up", RampSeconds, trailer.LowerRamp) }
        );
        var view = level.Shot("Ramp view", deck.PointToWorld(V(-12, 5, -14)), deck.PointToWorld(V(0, 1.6f, -5)));
        var panel = level.Hud.Machines.MachinePanel("Low loader");
        // The trailer may come to rest at a slight angle, so it is teleported to `deck` before it
        // is frozen; otherwise the lever, the ramp's views and the waiting excavator would not
        // line up with it. The variable holds the last stage of this chain, the one at the lever.
        var atTheLever = level
            .Bay(Unloading, BaySize.Rig, "Haul the excavator to the plot")
            .Advising("The rig is long: take the corners wide.")
            .Straightens()
            .HandsOver(VehicleType.TruckTrailer, VehicleType.Man)
            .OnEnd(() => trailer.Get<Body>().Teleport(deck))
            .OnEnd(tractor.Get<PlayerHandler>().FreezCar)
            .OnEnd(() => trailer.Get<Body>().Frozen = Freeze.All)
            .Then(level.Bay(deck.Offset(V(-3.2f, 0, -5.5f)), BaySize.OnFoot, "Walk to the ramp's lever"))
            .WithGuideLine()
            .Then(level.Stage("Press F to lower the ramp"));
        var stroke = trailer.Ramp.Add(new SoundSource { Clip = MachineSounds.TipperStroke });
        var lever = panel.Switch("Ramp", Icons.ChevronDown, Key.F).OnClick(ramp.SlopeDown).OnClick(stroke.Play);
        // One press lowers the ramp, plays the sound and ends the waiting stage.
        lever.OnClick(atTheLever.End);

        // The reversing stage tests the excavator's place as seen from the deck. Backing down to Z
        // = -14 ends it, but so does slipping off the side at X = 4, so an untidy exit cannot hold
        // the level up. The ramp rises only after that, when the machine has left it.
        atTheLever
            .Showing(panel, lever.Glow(), view)
            .Hiding(level.Hud.Walking)
            .Then(level.Stage("The ramp is coming down"))
            .Showing(view)
            .Hiding(level.Hud.Walking)
            .Lasting(RampSeconds)
            .Then(level.Bay(deck.Offset(V(-3, 0, -0.5f)), BaySize.OnFoot, "Climb into the excavator"))
            .HandsOver(VehicleType.Man, VehicleType.Crane)
            .OnEnd(() => load.Active = false)
            .Then(level.Stage("Hold S to reverse down the ramp"))
            .Showing(level.Shot("Reversing view", deck.PointToWorld(V(-15, 8, -21)), deck.PointToWorld(V(0, 1.5f, -9))))
            .Until(() =>
                deck.PointToLocal(excavator.Position) is var at && (at.Z < -13.5f || Abs(at.X) > 3.5f || at.Z > 12)
            )
            .OnEnd(ramp.SlopeUp)
            .Then(level.Bay(Pads.BuildingPlot.At(1, -12, Yard.East), BaySize.Car, "Park the excavator by the rocks"))
            .Counts();
    }

    private static LowLoaderModel ShowRig(SceneObject root)
    {
        var trailer = new LowLoaderModel(root.Scene.Add("Trailer"));
        trailer.StandBehind((VehicleModel)Fleet.Model(VehicleType.TruckTrailer, root));
        return trailer;
    }

    private static ExcavatorModel AddExcavator(LowLoaderModel trailer) =>
        Fold(new ExcavatorModel(trailer.Places[0].AddChild("Excavator")));

    /// <summary>Tucks the arm in, to pass under gates.</summary>
    private static ExcavatorModel Fold(ExcavatorModel excavator)
    {
        excavator.Boom.LocalAngles = V(18, 0, 0);
        excavator.Dipper.LocalAngles = V(32, 0, 0);
        excavator.Bucket.LocalAngles = V(55, 0, 0);
        return excavator;
    }
}
