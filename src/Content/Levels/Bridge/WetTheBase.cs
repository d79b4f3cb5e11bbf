/*
 * Builds the level in which a water tanker wets the two lanes of the approach, with a refill on
 * the far bank in between. AddLane makes a lane of dry patches and AddSpray the spray with its
 * trigger; Build joins them to the valve on the panel and to one chain of stages. The spray's
 * Active flag is the shared state: the valve flips it, the stages check it, and the end of the
 * first lane clears it. The lanes are switched on one at a time, and the standpipe's bay, tower,
 * water and camera all hang on one pose.
 */
using static Girder.Content.BridgePlan;

namespace Girder.Content;

/// <summary>Spray one lane of the approach, cross the new deck to fill up, and spray the other on the way back.</summary>
internal sealed class WetTheBase() : BridgeLevel(14, "Wet the base")
{
    /// <summary>
    /// The road's middle is at zero, so a quarter of its width is the middle of one half. The other
    /// lane uses the same figure negated.
    /// </summary>
    public const float LaneMiddle = RoadWidth / 4;

    private const string OpenTheSpray = "Press F to open the spray";
    /// <summary>
    /// Used for the strip's spacing, the trigger zones and the drawn patches alike, so that they
    /// meet without gaps or overlap.
    /// </summary>
    private const float PatchLength = 2;
    private const float FillSeconds = 4;

    private static readonly Paint Wet = new(0x7A6A52, 0.3f);
    /// <summary>
    /// The bay shares this pose with the tower, so a tanker parked in it has its hatch under the
    /// spout.
    /// </summary>
    private static readonly Pose Standpipe = At(-66, -14, Yard.East);

    internal override Postcard Postcard => new(BridgeSite.Approach, root => new WaterTankerModel(root)) { Size = 7.5f };

    internal override void Build(LevelBuilder level)
    {
        var tanker = level.Machine(
            VehicleType.MixerMachine,
            root => new WaterTankerModel(root),
            Drivetrain.Truck with
            {
                TopSpeed = 45,
                Engine = EngineSounds.WaterTanker,
            }
        );
        // Outside the gate, so that the first picture has both its boards whole ahead.
        level.Start(
            VehicleType.MixerMachine,
            at: At(ApproachEnd + 19, LaneMiddle, Yard.West),
            minutes: 5,
            "Asphalt will not bind to a dusty base. Spray the right-hand lane, fill up again on the far bank, and spray the other lane on your way back."
        );
        // From straight behind: the spray shows there, and to either side the trusses would be in the way.
        level.WatchFromTheSide(tanker, degrees: 0, height: 8, lead: -1.5f);

        var spray = AddSpray(tanker);
        var panel = level.Hud.Driller;
        // The click reads the flag afresh and flips it, so it stays right after a stage has shut
        // the spray itself.
        var valve = panel.Switch("Spray", Icons.Drop, Key.F).OnClick(() => spray.Active = !spray.Active);
        // The two calls swap their ends, because the patches are to be worked in the direction of
        // travel: in from the approach's end on the way out, and back from the ramp on the way
        // home.
        var (outward, outwardPatches) = AddLane(level.Root, ApproachEnd, RampFoot, LaneMiddle);
        var (homeward, homewardPatches) = AddLane(level.Root, RampFoot, ApproachEnd, -LaneMiddle);
        // The whole job is both lanes, so finishing the first brings the bar only partway.
        level.Work = outwardPatches.Length + homewardPatches.Length;
        // The homeward lane stays off until its own stage begins, so its patches cannot be wetted
        // on the way out.
        outward.Active = true;

        var handler = tanker.Get<PlayerHandler>();
        // Several steps come in pairs that must stay together. The first lane's end shuts the
        // spray and the panel, and the second lane's start brings the panel back but leaves the
        // valve to the driver. The tanker is frozen when filling begins and freed when it ends.
        // The bar is set to the number of outward patches, which is the work done by then.
        level
            .SwitchingOn(valve, OpenTheSpray)
            .Then(level.Stage("Wet the right-hand lane"))
            .Needing(level, valve, () => spray.Active, OpenTheSpray)
            .Advising("Drive over every green arrow with the spray on.")
            .WorkingAlong(outwardPatches, arrowHeight: 0.07f)
            .OnEnd(() => spray.Active = panel.Active = false)
            .Then(level.Bay(Standpipe, BaySize.Truck, "Fill up on the far bank"))
            .Advising("The tank is empty. Cross the bridge to the standpipe.")
            .Straightens()
            .Then(level.Stage("Filling the tank"))
            .OnBegin(handler.FreezCar)
            // The bay has borrowed the bar.
            .OnBegin(() => GamePlayManager.instance.FillerValue(outwardPatches.Length))
            .Showing(
                AddStandpipe(level.Site),
                level.Shot(
                    "Standpipe view",
                    Standpipe.PointToWorld(V(-9, 6.5f, 9)),
                    Standpipe.PointToWorld(V(0, 2.8f, 0))
                )
            )
            .Hiding(level.Hud.Driving.Canvas)
            .Lasting(FillSeconds)
            .OnEnd(handler.UnFreezCar)
            .Then(level.Stage("Wet the other lane"))
            .Needing(level, valve, () => spray.Active || !IsOnApproach(), OpenTheSpray)
            .OnBegin(() => homeward.Active = panel.Active = true)
            .Advising("Drive back over the bridge, and open the spray again with F.")
            .WorkingAlong(homewardPatches, arrowHeight: 0.07f);

        // Lets the driver cross the deck with the spray shut: at the standpipe, at x = -66,
        // nothing is asked, and the reminder can come only once the tanker is east of the deck. It
        // compares X alone, so the lane makes no difference.
        bool IsOnApproach() => tanker.Owner.Position.X > At(HalfSpan, 0).Position.X;
    }

    private static SceneObject AddSpray(WaterTankerModel tanker)
    {
        // Sound, particles and trigger all hang on this one object, so switching it on or off
        // works them together.
        var spray = tanker.SprayBar.AddChild("Spray", active: false);
        spray.SoundWhenShown(SiteSounds.WaterSpray, loops: true);
        spray.Emit(
            WorkEffects.Dust(Palette.Snow, 1.3f) with
            {
                Area = V(3.6f, 0, 0.5f),
                Lifetime = 0.6f,
            },
            V(0, -0.5f, -1)
        );
        // A narrow trigger, so that the truck has to keep to its lane.
        spray.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = V(0, 0, 1),
                Size = V(0.4f, 2, 0.4f),
            }
        );
        // The water is emitted first and handed to the component, which needs a reference to it.
        spray.Add(
            new WaterTanker
            {
                waterParticle = spray.Emit(WorkEffects.Water(V(0, 1, -2.5f), width: 2.8f, seconds: 0.5f)),
            }
        );
        return spray;
    }

    private static (SceneObject Lane, WorkPiece[] Patches) AddLane(SceneObject parent, float fromX, float toX, float z)
    {
        var lane = parent.AddChild("Lane", active: false);
        // The spread runs the whole query here, so the patches exist and can be counted when Build
        // sets the level's work.
        return (lane, [.. RoadBase.Strip(fromX, toX, z, PatchLength).Select(AddPatch)]);

        WorkPiece AddPatch(Pose place)
        {
            // Only the mesh starts disabled. The collider is there to be touched by the spray as
            // soon as the lane is active, while the patch still looks dry.
            var patch = lane.Zone("Patch", place, V(RoadWidth / 2, 1, PatchLength), Tags.Sand);
            patch.Add(
                new MeshView
                {
                    Mesh = MeshCache.Of(DrawWetPatch),
                    CastsShadow = false,
                    Enabled = false,
                }
            );
            return new(place, patch.Get<BoxCollider>());
        }
    }

    /// <returns>The water that runs from it, switched off.</returns>
    private static SceneObject AddStandpipe(SceneObject site)
    {
        site.Stand(Prop.Of(DrawStandpipe), Standpipe);
        site.Stand(Onlookers.Worker(3, Stance.Waving), Standpipe.Offset(V(4.4f, 0, 1.6f), yaw: 280));
        // The offset repeats the spout's in DrawStandpipe, 1.3 m above the hatch. Change both
        // together, or the water will not start at the pipe's mouth.
        var water = site.AddChild("Water", active: false).At(Standpipe.Offset(WaterTankerModel.Hatch + V(0, 1.3f, 0)));
        water.Emit(WorkEffects.Water(V(0, -2, 0), width: 0.25f, seconds: 0.38f));
        water.SoundWhenShown(SiteSounds.Pouring, loops: true);
        return water;
    }

    private static void DrawStandpipe(PropBuilder prop)
    {
        var (spout, tower) = (WaterTankerModel.Hatch + V(0, 1.3f, 0), V(5.6f, 0, -1));
        using (prop.At(tower))
            prop.Legs(Finishes.Iron, V(2.4f, 5, 2.4f));
        // The pairs are radius and height. The tank's rim starts at 5 m, where the legs end, and
        // its wall has a radius of 1.8, so the hoops at 1.84 stand slightly proud of it.
        prop.Shape.Lathe(Finishes.Azure, tower, Vector3.UnitY, 12, (0, 4.9f), (1.8f, 5), (1.8f, 7.4f), (0, 8.1f));
        foreach (float y in Forms.Row(3, 0.9f))
            prop.Shape.Tube(
                Finishes.Trim,
                tower + V(0, y + 6.15f, 0),
                tower + V(0, y + 6.25f, 0),
                1.84f,
                12,
                caps: false
            );
        prop.Shape.Pipework(
            Finishes.Zinc,
            0.16f,
            tower + V(-1.6f, 5.7f, 0),
            spout + V(0.4f, 0.9f, 0),
            spout + V(0, 0.5f, 0),
            spout
        );
    }

    /// <summary>
    /// Raised 1.5 cm above the base, since two surfaces at one height would flicker.
    /// </summary>
    private static void DrawWetPatch(MeshBuilder mesh) =>
        mesh.Patch(Wet, V(0, RoadBase.Height + 0.015f, 0), RoadWidth / 2, PatchLength);
}
