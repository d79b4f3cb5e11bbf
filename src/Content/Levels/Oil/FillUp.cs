/*
 * Builds a drive to the gantry followed by a filling scene. Ending the parking stage sets the
 * tanker in place, the next stage shows the pipe camera and waits for the switch, and the last one
 * calls FillingStart on OilFilling, which holds the nozzle's animator and both cameras. The
 * pouring sound and the rising bar hang on the side camera, so they follow its being shown and not
 * the stages.
 */
namespace Girder.Content;

/// <summary>Haul the empty tank across the valley, stand it under the refinery's gantry and fill it.</summary>
internal sealed class FillUp() : OilLevel(1, "Fill up")
{
    /// <summary>
    /// Shared by the nozzle's motion, its length and the height of the vapour, so that the three
    /// stay matched when it changes.
    /// </summary>
    private const float NozzleTravel = 1.5f;
    private const float HatchDegrees = 115;

    internal override Postcard Postcard => new(Refinery.Gantry, VehicleType.OilTanker) { Bearing = -42 };

    internal override void Build(LevelBuilder level)
    {
        var tanker = new Tanker(
            level,
            at: Depot.Start,
            minutes: 6,
            "An empty tank earns nothing. Haul it along the coast road to the refinery, stop with it under the gantry and have it filled. Take corners wide: the trailer cuts them."
        );
        tanker.Truck.Owner.Add(new TrailerBehviourSet { cam = tanker.Truck.Get<Dravok_BehaviourChanger>().Cam });

        var gantry = Refinery.Gantry;
        var filling = level
            .Root.AddChild("Filling")
            .Add(
                new OilFilling
                {
                    RefinaryPipeAnim = AddNozzle(level.Site.AddChild("Loading arm").At(gantry), tanker.Tank.Hatch),
                    // Along the tank from beside its rear, low enough that the refinery and the sky show beyond
                    // the hatch and the loading arm.
                    PipeCam = level.Shot(
                        "Pipe camera",
                        gantry.PointToWorld(V(-4.2f, 6.3f, 7.5f)),
                        gantry.PointToWorld(V(0, 4.4f, 0))
                    ),
                    // Past the cab's front, aimed low enough that the cab and its wheels stand clear above the
                    // litres counting up along the bottom.
                    SideCam = level.Shot(
                        "Side camera",
                        gantry.PointToWorld(V(-5.6f, 3.4f, 17)),
                        gantry.PointToWorld(V(0, 2.3f, 2)),
                        42
                    ),
                }
            );
        filling.SideCam.SoundWhenShown(SiteSounds.Pouring, loops: true);
        // The duration is worked out when the camera comes on, from the counter's settings at that
        // moment. Linear easing keeps the bar level with a counter that climbs in equal steps.
        filling.SideCam.Add(
            new EnableEvent
            {
                Onstart =
                {
                    () =>
                        level
                            .Hud.Plate.Bar.FillTo(1, FillSeconds(level.Hud.Manager.counterMachine_Ref))
                            .Eased(Ease.Linear),
                },
            }
        );

        // The pose is the tractor's: shifting it by the trailer's offset puts the tank, and not
        // the cab, under the gantry.
        var stop = gantry.Offset(-tanker.TrailerOffset);
        var panel = level.Hud.Machines.MachinePanel("Gantry");
        // The fade is registered before the tanker is moved, so that it covers the jump into
        // place.
        var ready = level
            .Bay(stop, BaySize.Rig, "Stop under the refinery's gantry")
            .OnEnd(level.Fade)
            .OnEnd(() => tanker.StandOn(stop))
            .Then(level.Stage("Press F to fill the tank"))
            .OnBegin(() => (filling.PipeCam.Active, level.Hud.Driving.Canvas.Active) = (true, false))
            .Showing(panel);
        panel.Switch("Fill", Icons.Drop, Key.F).OnClick(ready.End);
        ready.Then(level.Stage("Filling the tank")).OnBegin(filling.FillingStart);
    }

    /// <summary>
    /// Steps needed times the delay of each: with a delay of 0.05, a maximum of 1000 and a jump of
    /// 10, 100 steps take 5 s. The jump must be above zero.
    /// </summary>
    private static float FillSeconds(CounterMachine litres) => litres.delayTime * litres.maxValue / litres.jumpValue;

    /// <summary>The hatch swings open, and the nozzle slides out of the spout and down into it.</summary>
    private static Animator AddNozzle(SceneObject arm, SceneObject hatch)
    {
        var nozzle = arm.AddPart("Nozzle", MeshCache.Of(DrawNozzle), V(0, RefineryPlant.SpoutHeight, 0));
        var rams = arm.Loop(MachineSounds.Hydraulics, volume: 1);
        var vapour = arm.Emit(
            WorkEffects.Dust(Palette.White, 0.7f),
            V(0, RefineryPlant.SpoutHeight - NozzleTravel + 0.2f, 0),
            waits: true
        );
        // The hatch takes the first second, and the nozzle waits for it before its 2.2 s descent;
        // overlapping them would push the pipe through the lid. The keys are offsets from the rest
        // pose, so the nozzle starts at the spout although its first key is zero.
        var fill = new Motion(3.4f)
            .Turn(hatch, Motion.Keys((0, default), (1, V(-HatchDegrees, 0, 0))))
            .Move(nozzle, Motion.Keys((1, default), (3.2f, V(0, -NozzleTravel, 0))))
            .At(0, rams.Play)
            .At(3.2f, rams.Stop)
            .At(3.4f, vapour.Play);
        // The empty first state holds everything still until the trigger, whose name must match
        // what the animator's user fires.
        return arm.Add(new Animator())
            .State("ready", new Motion(0))
            .State("lower", fill)
            .OnTrigger("fill", to: "lower");
    }

    private static void DrawNozzle(MeshBuilder mesh)
    {
        // The pipe reaches 1.8 m up, so after sinking 1.5 m its top is still 0.3 m above the
        // spout's mouth and no gap shows.
        mesh.Tube(Palette.Chrome, V(0, -0.1f, 0), V(0, NozzleTravel + 0.3f, 0), 0.12f);
        mesh.Tube(Palette.Red, V(0, 0.1f, 0), V(0, 0.24f, 0), 0.3f, 10, 0.17f);
    }
}
