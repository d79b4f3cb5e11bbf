/*
 * Builds the level in which a mixer is filled at the quarry, driven to the pump and emptied into
 * three pillars. Build chains the stages, and a MixerMachine made by AddMachine runs the filling
 * of the drum and of the pillars. Some stages end by a key or a machine: the switch on the panel
 * ends the filling, the latched chute ends the aiming and the pour switch ends the wait. AddFlow
 * makes the falling concrete for the plant, the truck's spout and each pillar, and its lifetime
 * follows from the height of the fall.
 */
using static Girder.Content.BridgePlan;

namespace Girder.Content;

/// <summary>Fill the mixer at the quarry's plant, bring it to the pump on the east bank, and pour the three pillars.</summary>
internal sealed class PourThePillars() : BridgeLevel(10, "Pour the pillars")
{
    private const float DrumSeconds = 4;

    /// <summary>With the funnel at the truck's tail under the plant's chute.</summary>
    private static readonly Pose PlantBay = Quarry.ConcreteChute.Offset(V(0, 0, 4.3f));
    private static readonly Pose PumpBay = At(45, -15, Yard.West);

    /// <summary>Under the end of the chute when that is swung well round to the left.</summary>
    private static readonly Pose HopperPlace = new(PumpBay.PointToWorld(V(-1.3f, 0, -5)));

    private static readonly Paint WetConcrete = 0x9C9C9A;
    private static readonly ParticleStyle Flow = new()
    {
        Shape = ParticleShape.Chip,
        StartColour = WetConcrete.Colour,
        EndColour = WetConcrete.Colour * 0.85f,
        StartSize = 0.24f,
        EndSize = 0.3f,
        PerSecond = 170,
        Area = new(0.2f),
        Velocity = V(0, -1.5f, 0),
        Scatter = 0.2f,
        Gravity = 9,
    };

    internal override Postcard Postcard =>
        new(PumpBay, VehicleType.MixerMachine)
        {
            Bearing = -125,
            Surroundings = world => BridgeWorks.Show(world, Index),
        };

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            VehicleType.MixerMachine,
            at: Quarry.Gate.Offset(V(0, 0, 22)),
            minutes: 5.5f,
            "The cages are in. Fill the mixer under the concrete plant, bring it to the pump on the river bank and pour all three pillars."
        );
        level.Work = Pillars.Length;
        level.Site.Stand(PouringLine.Whole, Origin);
        var truck = level.Roster[VehicleType.MixerMachine];
        var (model, handler) = (truck.Get<MixerModel>(), truck.Get<PlayerHandler>());
        // The drum turns by t * 360 / 4 degrees, a full turn in the 4 s of the loop, so it repeats
        // without a jump.
        model
            .Drum.Parent!.Add(new Animator())
            .State("turn", new Motion(DrumSeconds, loops: true).Turn(model.Drum, t => V(0, 0, t * 360 / DrumSeconds)));

        var (hud, driving) = (level.Hud, level.Hud.Driving.Canvas);
        var gauge = hud.Messages.Plate("Drum gauge", Anchor.Bottom(142, 420, 76, right: -62));
        gauge.Active = false;
        var driveOff = hud.Machines.MachinePanel("Drum full");
        // The gauge and the panel are made before the machine because it takes them as parts; the
        // filling stage then uses all three.
        var mixer = AddMachine(level, handler, gauge, driveOff);
        var stream = AddFlow(level.Root, 2.2f, active: false)
            .At(Quarry.ConcreteChute.Offset(V(0, QuarryPlant.ChuteHeight, 0)));
        // The panel appearing is the sign that the drum is full, so the stream from the chute
        // stops at that moment and not when the player drives off.
        driveOff.Add(new EnableEvent { Onstart = { () => stream.Active = false } });
        // The variable holds the second stage of this chain, the filling itself, which the switch
        // below ends.
        var filling = level
            .Bay(PlantBay, BaySize.Truck, "Stop under the concrete plant")
            .Straightens()
            .Then(level.Stage("Fill the drum, then press F"))
            .Hiding(driving)
            .Showing(gauge, PlantShot(level, V(7.5f, 5, 24)), stream)
            .OnBegin(handler.FreezCar)
            .OnBegin(mixer.FillingMixerMachine);
        // The controls are given back first, and then the stage ends and the drive to the pump
        // begins.
        driveOff.Switch("Drive off", Icons.Truck, Key.F).OnClick(mixer.ControlEnable).OnClick(filling.End);

        var hopper = level.Root.AddChild("Hopper", active: false).At(HopperPlace);
        // The pump's position is turned into the hopper's own coordinates, since the hopper is
        // drawn to reach it. It is passed to the cache too, so another position gives another
        // mesh.
        hopper.Show(
            MeshCache.Of(HopperPlace.PointToLocal(Origin.PointToWorld(PouringLine.PumpAt)), PouringLine.DrawHopper)
        );
        // Switched on as the aiming begins and hidden when the pillars are poured, so one camera
        // covers aiming, waiting and priming.
        var chuteShot = level.Shot(
            "Chute shot",
            PumpBay.PointToWorld(V(-1.5f, 4.4f, -15)),
            PumpBay.PointToWorld(V(-1.5f, 2.3f, -3))
        );
        var aiming = filling
            .Then(level.Bay(PumpBay, BaySize.Truck, "Park beside the pump at the bridge"))
            .Straightens()
            .Then(level.Stage("Swing the chute over the hopper"))
            .Advising("Hold Q or E to swing the chute until it latches over the blue hopper.")
            .Showing(hud.Mixer)
            .OnBegin(handler.FreezCar)
            .OnBegin(() => (hopper.Active, chuteShot.Active, driving.Active) = (true, true, false));
        GoalMarkers.AddRing(aiming.Object.AddChild("Mark").At(HopperPlace), 1);
        var (left, right) = hud.Mixer.Turner("Chute", Key.Q, Key.E);
        // Both keys push the same axis in opposite directions, which MixerChute turns into the
        // swing of the chute.
        left.Pushes(MixerChute.Axis, 1);
        right.Pushes(MixerChute.Axis, -1);
        // The chute ends the aiming stage by itself when it latches over the hopper; no key is
        // needed.
        level.Root.Add(
            new MixerChute
            {
                Mixer = model,
                Hopper = hopper,
                Latched = { aiming.End },
            }
        );

        var start = hud.Machines.MachinePanel("Pump");
        var ready = aiming
            .OnEnd(() => hud.Manager.NotificationPanel.Active = false)
            .Then(level.Stage("Press F to pour"))
            .Showing(start);
        start.Switch("Pour", Icons.Drop, Key.F).OnClick(ready.End);
        // For 2.5 s the concrete runs from the truck's spout alone; after that the machine takes
        // over and fills the pillars.
        ready
            .Then(level.Stage("Priming the pump"))
            .Showing(AddFlow(model.Spout, 0.65f, active: false))
            .Lasting(2.5f)
            .Then(level.Stage("Pouring the pillars"))
            .Hiding(chuteShot)
            .OnBegin(mixer.FillPillars);
    }

    private static MixerMachine AddMachine(
        LevelBuilder level,
        PlayerHandler handler,
        SceneObject gauge,
        SceneObject driveOff
    )
    {
        gauge.Badge(Icons.Drop, Anchor.Left(14, 48, 48));
        gauge.Title("Concrete in the drum", Anchor.AlongTop(10, 30).Inset(left: 78, right: 18), size: 20);
        // The sound plays when its object is enabled, so the machine can start the pump's noise by
        // switching this part on.
        var pumping = level.Root.AddChild("Pump running", active: false);
        pumping.Add(
            new SoundSource
            {
                Clip = MachineSounds.Hydraulics,
                Loops = true,
                PlaysWhenEnabled = true,
                Pitch = 0.7f,
            }
        );
        // The blocks of concrete and the cameras are listed in the order of Pillars, so entry i of
        // both belongs to the same pillar.
        return level.Root.Add(
            new MixerMachine
            {
                FillingImage = gauge.Bar(Anchor.AlongBottom(16, 10).Inset(left: 78, right: 18)),
                MPHandler = handler,
                FillingCamera = PlantShot(level, V(6.2f, 5.2f, -21)),
                FillingTime = 6,
                MixerControl = level.Hud.Driving.Canvas,
                EnableControlBtn = driveOff,
                FillPillarPart = pumping,
                FilledPillerBlock = [.. Pillars.Select((_, i) => AddConcrete(level.Root, BridgeWorks.Footing(i)))],
                PFillingCameras = [.. Pillars.Select((_, i) => AddPouringShot(level, i))],
            }
        );
    }

    private static SceneObject PlantShot(LevelBuilder level, Vector3 from) =>
        level.Shot(
            "Filling shot",
            Quarry.ConcreteChute.PointToWorld(from),
            Quarry.ConcreteChute.PointToWorld(V(0, 3.9f, 1))
        );

    // It waits sunk in the footing, under a parent whose scale makes its rise the height of the pillar.
    private static SceneObject AddConcrete(SceneObject parent, Pose footing)
    {
        // World height for one unit of the mould. A rise of PouredHeight inside the mould is then
        // Piers.Height in the world: with heights of 6 and 2, Unit would be 3 and 2 * 3 = 6.
        const float Unit = Piers.Height / MixerMachine.PouredHeight;
        var mould = parent.AddChild("Mould").At(footing);
        mould.LocalScale = new(Unit);
        // One unit down inside the mould is Unit in the world, so the concrete's top starts that
        // far below the footing.
        var concrete = mould.AddPart("Concrete", MeshCache.Of(DrawConcrete), -Vector3.UnitY);
        // Undoes the mould's scale for the mesh, which is drawn at its true size; the position
        // keeps the scale.
        concrete.LocalScale = new(1 / Unit);
        return concrete;
    }

    private static SceneObject AddPouringShot(LevelBuilder level, int pillar)
    {
        var footing = BridgeWorks.Footing(pillar);
        // Each shot stands further back, until the last has all three in it.
        var from = V(-5 - pillar * 3.5f, 6.5f + pillar * 0.6f, -13 + pillar * 0.8f);
        var shot = level.Shot(
            "Pouring shot",
            footing.PointToWorld(from),
            footing.PointToWorld(V(pillar * 2.2f, 2.3f, 0))
        );
        // The flow is a child of the shot, so the concrete falls and is heard while this pillar's
        // camera is on.
        AddFlow(shot, PouringLine.OutletHeight).At(footing.Offset(V(0, PouringLine.OutletHeight, 0)));
        return shot;
    }

    private static SceneObject AddFlow(SceneObject parent, float fall, bool active = true)
    {
        var flow = parent.AddChild("Flowing concrete", active);
        float speed = -Flow.Velocity.Y;
        // Time for a drop to fall the given height, from fall = speed * t + gravity * t * t / 2.
        // With speed 1.5 and gravity 9, a fall of 2.2 takes (6.47 - 1.5) / 9 = 0.55 s, so the
        // drops vanish where they land.
        float seconds = (Sqrt(speed * speed + 2 * Flow.Gravity * fall) - speed) / Flow.Gravity;
        flow.Add(new Particles { Style = Flow with { Lifetime = seconds } });
        flow.SoundWhenShown(SiteSounds.Pouring, loops: true);
        return flow;
    }

    /// <summary>
    /// Drawn downwards from its origin, so the object's position is the surface of the concrete,
    /// and raising it fills the mould.
    /// </summary>
    private static void DrawConcrete(MeshBuilder mesh) =>
        mesh.Drum(WetConcrete, V(0, -Piers.Height, 0), Piers.Radius, Piers.Height, 12);
}
