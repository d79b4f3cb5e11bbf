/*
 * Builds the level as a chain of stages: set out, limp to the bay, have the repair done. The
 * delivery stage is not chained with Then; its object is handed to MechanicWork, which the repair
 * stage starts and the Drive on button finishes. AddFault ties the engine trouble to the limping
 * stage but returns the smoke, because that has to outlast the stage and is stopped by the repair
 * animation in AddMechanic.
 */
namespace Girder.Content;

/// <summary>The engine fails on the way north: limp through the town to the mechanic, then go on to the sawmill.</summary>
internal sealed class Breakdown() : OilLevel(4, "Breakdown")
{
    /// <summary>
    /// Measured in a straight line from the start, not along the road driven, so circling near the
    /// start does not bring on the breakdown.
    /// </summary>
    private const float HealthyMetres = 120;
    private const float LimpingSpeed = 32;
    private const float MisfireSeconds = 1.3f;
    /// <summary>
    /// At this pace the 3.6 m to the front wheel take about 2.4 s.
    /// </summary>
    private const float WalkingSpeed = 1.5f;

    /// <summary>From the bay: out of the workshop, to the front wheel after 3.6 m, and back again.</summary>
    private static readonly Vector3[] Walk =
    [
        V(5.5f, 0, 3.9f),
        V(3.6f, 0, 3.5f),
        V(2, 0, 3),
        V(2.6f, 0, 2),
        V(4.4f, 0, 1.1f),
        V(6, 0, -1),
    ];

    internal override Postcard Postcard => new(FuelStation.MechanicBay, VehicleType.OilTanker) { Bearing = -42 };

    internal override void Build(LevelBuilder level)
    {
        var start = RoadPlan.Between(Junctions.AirfieldCross, Junctions.PlotTurn).Leaving(Junctions.AirfieldCross, 36);
        var tanker = new Tanker(
            level,
            at: start,
            minutes: 6,
            "The sawmill under the pass needs diesel for its saws. It is a straight run north through the town, though the engine has been making an odd noise since dawn."
        );
        var bay = FuelStation.MechanicBay;
        var setOut = level.Stage("Take the diesel to the sawmill").LeadingTo(Sawmill.PlankBay);
        // Whichever way the player goes, the engine lasts only so far.
        setOut.Until(() => Vector3.Distance(tanker.Truck.Owner.Position, start.Position) > HealthyMetres);

        var limp = setOut
            .Then(level.Bay(bay, BaySize.Rig, "Limp to the mechanic"))
            .Advising("The engine has blown a hose! There is a mechanic behind the fuel station.");
        var smoke = AddFault(tanker.Truck, limp);
        var (window, driver) = tanker.AddDriver();
        // Setting the tanker exactly on the bay matters because the mechanic, his path and his
        // cameras are all placed from the bay's pose, not from the truck's.
        var repair = limp.OnEnd(() => tanker.StandOn(bay))
            .Then(level.Stage("Let the mechanic have a look"))
            .OnBegin(tanker.Handler.FreezCar)
            .Hiding(level.Hud.Driving.Canvas)
            .Showing(window);

        // Made before the mechanic's work, which needs this stage's object when it is constructed.
        var onward = Delivery.At(level, tanker, Sawmill.PlankBay, "Deliver the diesel to the sawmill", Looks.Worker(5));
        var work = AddMechanic(level, tanker, onward, smoke);
        repair.OnBegin(work.Mechanic_Check);
        // The panel is created inactive, so the driver starts talking only when it is switched on.
        work.OilTankerBtn.Add(new EnableEvent { Onstart = { () => driver.Animator.Play(PersonMotions.Talk) } });
        // One click does both: it ends the repair stage and hands control back through
        // MechanicWork.
        work.OilTankerBtn.Button(
                "Drive on",
                Anchor.Bottom(40, 240, LevelPanels.ButtonHeight),
                ButtonStyle.Go,
                Key.Enter,
                Icons.Truck
            )
            .OnClick(repair.End)
            .OnClick(work.ControlEnable);
    }

    /// <summary>While it limps, the engine misfires and will not pull. Returns its smoke, which lasts until it is mended.</summary>
    private static Particles AddFault(MotorVehicle truck, Stage limp)
    {
        var smoke = truck.Owner.Emit(
            WorkEffects.Dust(Finishes.Iron * 0.7f, 2.6f) with
            {
                Area = V(2.2f, 0.3f, 0.2f),
                Velocity = V(0, 4, 0.6f),
                Scatter = 0.8f,
                Lifetime = 2,
                Drag = 0.8f,
            },
            V(0, 1.7f, 3.4f),
            waits: true
        );
        // Read while the truck is still sound. Read when the stage ends, it would give the limping
        // speed instead.
        float healthySpeed = truck.TopSpeed;
        // Each 1.3 s round holds the fuel at 0.1 for 0.35 s and then at 0.8 for the remaining 0.95
        // s. It overwrites the real level, which is why the end of the stage sets fuel as well as
        // speed.
        var misfire = new Motion(MisfireSeconds, loops: true)
            .At(0, () => truck.Fuel = 0.1f)
            .At(0.35f, () => truck.Fuel = 0.8f);
        // The loop has no end of its own, so it hangs on the stage's object and not on the truck.
        limp.Object.AddChild("Misfire").Add(new Animator()).State("misfire", misfire);
        limp.Object.Add(
            new SoundSource
            {
                Clip = SiteSounds.Blast,
                Volume = 0.4f,
                Pitch = 1.8f,
                PlaysWhenEnabled = true,
            }
        );
        // The smoke starts here but has no matching stop at the stage's end; the caller must stop
        // it.
        limp.OnBegin(smoke.Play)
            .OnBegin(() => truck.TopSpeed = LimpingSpeed)
            .OnEnd(() => (truck.TopSpeed, truck.Fuel) = (healthySpeed, 1));
        return smoke;
    }

    private static MechanicWork AddMechanic(LevelBuilder level, Tanker tanker, Stage onward, Particles smoke)
    {
        var bay = FuelStation.MechanicBay;
        // The parent stands at the bay, so Walk is in the bay's own frame, and he starts on the
        // path's first point.
        var mechanic = new PersonModel(
            level.Site.AddChild("Workshop").At(bay).AddChild("Mechanic", Walk[0], yaw: -70),
            Looks.Mechanic
        );
        mechanic.RightHand.AddPart("Spanner", MeshCache.Of(DrawSpanner));
        var closeUp = level.Shot(
            "Repair camera",
            bay.PointToWorld(V(5.6f, 1.9f, 8.2f)),
            bay.PointToWorld(V(2.5f, 1.8f, 2.2f))
        );
        // With no velocity of their own the sparks fly out by scatter alone, in every direction
        // from the hand.
        var sparks = mechanic.RightHand.Emit(
            WorkEffects.SawSparks with
            {
                PerSecond = 60,
                Velocity = default,
                Scatter = 2.2f,
                StartSize = 0.03f,
                EndSize = 0.02f,
                Duration = 3.8f,
            },
            waits: true
        );
        // Sparks begin at 1.7 s and last 3.8 s, until 5.5 s, so the smoke stops at 5.2 s while he
        // is still at work.
        closeUp
            .Add(new Animator())
            .State("repair", new Motion(6).At(0, FaceTheTruck).At(1.7f, sparks.Play).At(5.2f, smoke.Stop));
        var path = mechanic.Owner.Add(
            new SplineWalker
            {
                Path = Walk,
                Speed = WalkingSpeed,
                OnArrived = { FaceTheTruck },
            }
        );
        return level
            .Root.AddChild("Repair")
            .Add(
                new MechanicWork
                {
                    MechanicCam = level.Shot(
                        "Mechanic camera",
                        bay.PointToWorld(V(1, 1.8f, 13)),
                        bay.PointToWorld(V(3.4f, 1.7f, 3.4f)),
                        50
                    ),
                    MechanicCam2 = closeUp,
                    MechanicAnim = mechanic.Mends(),
                    MechanicSpline = path,
                    FirstMsg = "I heard you coming a mile off. Let's have a look at her.",
                    SecondMsg = "She'll run now. But get those trailer wheel nuts seen to!",
                    OilTankerHandler = tanker.Handler,
                    TruckControls = level.Hud.Driving.Canvas,
                    OilTankerBtn = level.Hud.Messages.Area("Drive on panel", active: false),
                    GasPointer = onward.Object,
                }
            );

        // The turn is local to the workshop, so it holds whichever way the bay faces. It serves
        // both his arrival and the start of the close-up.
        void FaceTheTruck() => mechanic.Owner.TurnLocalTo(V(0, -90, 0), 0.3f);
    }

    private static void DrawSpanner(MeshBuilder mesh)
    {
        // The handle spans -0.28 to 0.04 m in height, and the six-sided head centred at -0.3 m
        // overlaps its lower end.
        mesh.Box(Finishes.Zinc, V(0, -0.12f, 0), V(0.02f, 0.32f, 0.04f));
        mesh.Tube(Finishes.Zinc, V(-0.012f, -0.3f, 0), V(0.012f, -0.3f, 0), 0.05f, 6);
    }
}
