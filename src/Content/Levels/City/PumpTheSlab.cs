/*
 * Sets up a level in which a concrete pump is driven to a mark, stood on its outriggers, started
 * and watched as it pours. Build chains these as stages, each beginning when the one before ends.
 * AddPour prepares everything the pour will show, hidden, and puts it in a PlayAnimation that the
 * start button sets off. The layers carry their own spreading animation, so showing one is enough
 * to make it grow.
 */
using static Girder.Content.BuildingPlan;

namespace Girder.Content;

/// <summary>Bring the concrete pump from the harbour to its mark, stand it on its outriggers and pour the slab.</summary>
internal sealed class PumpTheSlab() : CityLevel(9, "Pump the slab")
{
    private const float UnfoldingSeconds = 8;
    private const float SweepDegrees = 24;

    private static readonly Pose Mark = At(-16, -1.5f, Yard.North);

    internal override Postcard Postcard =>
        new(Mark, root => new ConcretePumpModel(root).Unfold(1, bearing: 90))
        {
            Size = 17,
            Bearing = -35,
            Surroundings = world => BuildingSite.AddTo(world, Index),
        };

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            VehicleType.MixerMachine,
            at: Harbour.Start,
            minutes: 5,
            "The concrete pump has come in by ship, and the mixer cannot wait long. Drive the pump to its mark on the plot, set the outriggers and start it."
        );
        var pump = level.Machine(
            VehicleType.MixerMachine,
            root => new ConcretePumpModel(root),
            Drivetrain.ConcretePump
        );
        // Hidden until the driving step ends, so the mixer does not stand behind the mark while
        // the player is parking.
        var mixer = level.Site.AddChild("Mixer", active: false).At(Mark.Offset(V(0, 0, -9.6f), yaw: 180));
        var drum = new MixerModel(mixer).Drum;
        mixer.EachFrame(() => drum.Turn(V(0, 0, 70 * Clock.Delta)));
        level.Site.Stand(Onlookers.Worker(1, Stance.Waving), Mark.Offset(V(1, 0, 9), yaw: 180));
        level.Site.Stand(Onlookers.Crew(4), At(-5, 15.8f, Yard.East));

        var driving = level.Stage("Drive the pump onto its mark").LeadingTo(Mark, 4.6f);
        GoalMarkers.AddBay(driving.Object.AddChild("Marking").At(Mark), BaySize.Truck);
        // Stopping in the zone fades the picture, sets the truck exactly on the mark and only then
        // ends the step. The outriggers and the pour views are placed from Mark, so a rough
        // parking position would not fit them.
        driving
            .Object.Zone("Mark", Mark.Offset(V(0, 0, 2)), V(1.5f, 3, 1))
            .Add(new pilescript { OnStopped = { level.Fade, () => pump.Get<Body>().Teleport(Mark), driving.End } });

        var view = level.Shot("Pour view", At(6, -27).Position + V(0, 13, 0), At(-6, 0).Position + V(0, 3.5f, 0), 50);
        var panel = level.Hud.Machines.MachinePanel("Pump panel");
        var start = panel.Switch("Pump", Icons.Power, Key.P);
        var pouring = AddPour(level, pump, start);
        var starting = driving
            .OnEnd(() => mixer.Active = true)
            .Then(level.SettingOutriggers(pump, Mark))
            .Then(level.Standing("Press P to start the pump", panel, start.Glow(), view));
        // One press does both: it starts the pour and ends the waiting step, which brings on the
        // pouring stage. This has to come after both have been built.
        start.OnClick(pouring.OnButtonClick).OnClick(starting.End);
        var pour = starting.Then(level.Standing("Pouring the slab", view));
        // The first concrete out of the hose, the floor, the top.
        CountsAsShown(level, pour, [pouring.Particle, pouring.groundBase, pouring.baseLayer]);
    }

    private static PlayAnimation AddPour(LevelBuilder level, ConcretePumpModel pump, Button start)
    {
        var hum = pump.Outlet.Loop(MachineSounds.Hydraulics);
        // The hum covers only the 8 seconds of unfolding. Max holds the sweep at zero until then,
        // so the boom stays at a bearing of 90 and starts swinging without a jump; it reaches 114
        // about 2 seconds later and swings over 24 degrees to either side.
        var pumping = new Motion(30)
            .At(0, hum.Play)
            .At(UnfoldingSeconds, hum.Stop)
            .Drive(time =>
                pump.Unfold(time / UnfoldingSeconds, 90 + SweepDegrees * Sin(Max(0, time - UnfoldingSeconds) * 0.8f))
            );
        // Inactive, so neither the stream nor its sound runs before the object is shown.
        var concrete = pump.Outlet.AddChild("Concrete", active: false);
        concrete.Emit(Bulk.Stream(Bulk.WetConcrete, 0.25f, 1.4f) with { StartSize = 0.3f, EndSize = 0.4f });
        concrete.SoundWhenShown(SiteSounds.Pouring, loops: true);
        // The first concrete lies under the hose, long before either layer covers the whole floor.
        concrete.Add(
            new ObjectOnOffSc
            {
                ObjectToOn = [AddLayer(level, Bulk.Mound(Bulk.WetConcrete * 0.85f, V(13, 0.4f, 20)), 5)],
            }
        );
        // "Folded" is the first state, so the boom rests folded until "Pump" is played. The
        // animator is on the truck, while the layers belong to the site.
        return level.Root.Add(
            new PlayAnimation
            {
                anims = pump.Owner.Add(new Animator()).State("Folded", new Motion(1)).State("Pump", pumping),
                Particle = concrete,
                groundBase = AddLayer(level, Slab(Bulk.WetConcrete * 0.92f, 0.36f), 4),
                baseLayer = AddLayer(level, Slab(Bulk.WetConcrete * 1.1f, SlabHeight + 0.08f), 1.6f),
                btn = start.Owner,
            }
        );
    }

    /// <summary>
    /// Paint and height form the cache key and are all the drawing varies by, so the two layers get
    /// separate meshes. The drawing must not come to depend on anything outside the key.
    /// </summary>
    private static Mesh Slab(Paint paint, float height) =>
        MeshCache.Of(
            (paint, height),
            static (mesh, slab) => mesh.Block(slab.paint, default, V(Depth, slab.height, Width))
        );

    /// <summary>Concrete that spreads from the middle once it is shown.</summary>
    private static SceneObject AddLayer(LevelBuilder level, Mesh shape, float seconds)
    {
        var layer = level.Site.AddChild("Concrete", active: false).At(Origin.Offset(V(0, 0.08f, 0)));
        layer.Show(shape);
        // The square root makes the spread fast at first and slow at the end: a 4 second layer
        // goes from 0.3 to 0.65 of its size in the first second. Height grows with it, as the
        // scale is the same on every axis.
        var spreading = new Motion(seconds).Scale(layer, time => new(Mix(0.3f, 1, Sqrt(time / seconds))));
        layer.Add(new Animator()).State("spread", spreading);
        return layer;
    }
}
