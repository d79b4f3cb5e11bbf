/*
 * Runs a tipper whose sand flows out by itself whenever body and tailgate are far enough open. The
 * levers turn the two joints of a truckController; Tipped and Opened read those joints back as
 * shares, and Runs checks them every frame to lower Aboard, shrink the heap and report to the
 * caller's pile. Pouring wraps Runs in a coached step with an end, and Closing waits for both
 * joints to return. Aboard is kept between steps, so a later pour goes on from where the last one
 * stopped.
 */
namespace Girder.Content;

/// <summary>The tipper with its levers and its load of sand, which runs out while the body is up and the tailgate open.</summary>
internal sealed class Tipper
{
    public const VehicleType Slot = VehicleType.TruckDumper;

    private const float FullTip = 46;
    private const float FullOpening = 62;
    private const float SharePerSecond = 0.14f;

    private readonly LevelBuilder level;
    private readonly truckController joints;
    private readonly SceneObject sand;
    private readonly Particles stream;
    private readonly SoundSource hiss;
    private readonly (Button Up, Button Down) body;
    private readonly (Button Open, Button Shut) gate;

    public Tipper(LevelBuilder level)
    {
        this.level = level;
        var model = level.Machine(Slot, root => new TipperModel(root), Drivetrain.Tipper);
        joints = model.Owner.Add(
            new truckController
            {
                rotSpeed = 18,
                Trunk = model.Body,
                Trunkuppos = model.Body.Marker(-FullTip),
                Trunkdownpos = model.Body.Marker(),
                Door = model.Tailgate,
                DoorUpPos = model.Tailgate.Marker(FullOpening),
                Doordownpos = model.Tailgate.Marker(),
            }
        );
        sand = AddSand(model);
        var lip = model.Body.AddChild("Lip", V(0, 0.35f, -0.15f));
        stream = lip.Emit(Bulk.Stream(Bulk.Sand, 1.7f, 1.5f));
        stream.Intensity = 0;
        hiss = lip.Loop(SiteSounds.Pouring);
        gate = level
            .Hud.Dumper.Pair("Tailgate", ("open", Icons.TurnRight, Key.I), ("shut", Icons.TurnLeft, Key.K))
            .Works(model.Tailgate, joints.DoorBoolUpTrue, joints.DoorBoolDownTrue, joints.DoorBoolUpFalse);
        body = level
            .Hud.Dumper.Lever("Body", Key.U, Key.J)
            .Works(model.Body, joints.TrunkBoolUpTrue, joints.TrunkBoolDownTrue, joints.TrunkBoolUpFalse);
    }

    /// <summary>The share of the load that is still aboard.</summary>
    public float Aboard { get; private set; } = 1;

    /// <summary>
    /// The angle from the lowered marker as a share of the full 46 degrees, so 23 degrees gives
    /// 0.5. Opened does the same with 62.
    /// </summary>
    private float Tipped => joints.Trunk.DegreesFrom(joints.Trunkdownpos) / FullTip;
    private float Opened => joints.Door.DegreesFrom(joints.Doordownpos) / FullOpening;

    /// <summary>
    /// Static, so a bare TipperModel can be given its sand without joints or levers.
    /// </summary>
    public static SceneObject AddSand(TipperModel model)
    {
        var sand = model.Body.AddChild("Sand", V(0, 0.12f, 0.03f));
        sand.Show(MeshCache.Of(DrawSand));
        return sand;
    }

    /// <summary>Pours until only <paramref name="left"/> is aboard.</summary>
    public Stage Pouring(float left, Action<float> pile, SceneObject view)
    {
        // The step ends at once if no more than the wanted share is aboard. A negative share would
        // never be reached, since Aboard stops at 0.
        var (stage, coach) = level.AtTheLevers("Tip the sand", level.Hud.Dumper, view);
        // These hints last until 0.6 and 0.75, beyond the 0.4 and 0.55 at which sand begins to
        // run, so the player is led well past the threshold.
        coach.Hint("Hold I to open the tailgate", () => Opened < 0.6f, gate.Open);
        coach.Hint("Hold U to raise the body", () => Tipped < 0.75f, body.Up);
        coach.Hint("The sand is running", () => true);
        return Runs(stage, pile).Until(() => Aboard <= left);
    }

    /// <summary>Lets the sand run during a step, whenever it can.</summary>
    public Stage Runs(Stage stage, Action<float> pile)
    {
        stage.Object.EachFrame(() =>
        {
            // Sand needs the tailgate about 25 degrees open and the body about 25 degrees up.
            // Closing either one pauses the flow without losing the count.
            bool runs = Opened >= 0.4f && Tipped >= 0.55f && Aboard > 0;
            Flow(runs);
            if (!runs)
                return;
            // A full load takes about 7 seconds (1 / 0.14), and half a load about 3.6.
            Aboard = Approach(Aboard, 0, SharePerSecond * Clock.Delta);
            // Height and length shrink by the square root and width only to 0.6: with 0.25 aboard
            // the scale is 0.7 wide and 0.5 high and long. At 0 the heap has no height left.
            sand.LocalScale = V(Mix(0.6f, 1, Aboard), Sqrt(Aboard), Sqrt(Aboard));
            pile(Aboard);
        });
        // The frame check goes with the step, so stream and hiss have to be stopped here if sand
        // was still running.
        return stage.OnEnd(() => Flow(false));
    }

    /// <summary>Makes the truck fit to drive again.</summary>
    public Stage Closing(SceneObject view)
    {
        var (stage, coach) = level.AtTheLevers("That is half", level.Hud.Dumper, view);
        coach.Hint("Hold J to lower the body", () => Tipped > 0.01f, body.Down);
        coach.Hint("Hold K to shut the tailgate", () => true, gate.Shut);
        // Both joints must be within a hundredth of their travel, about half a degree, of closed.
        return stage.Until(() => Tipped <= 0.01f && Opened <= 0.01f);
    }

    private void Flow(bool runs)
    {
        stream.Intensity = runs ? 1 : 0;
        if (runs)
            hiss.KeepPlaying();
        else
            hiss.Stop();
    }

    private static void DrawSand(MeshBuilder mesh)
    {
        const float Length = TipperModel.BodyLength - 0.1f;
        mesh.Taper(Bulk.Sand, V(0, 0, Length / 2), V(1.2f, 1.1f, Length), 2.25f, Length);
        using var top = mesh.At(V(0, 1.1f, Length / 2));
        mesh.Add(Bulk.Mound(Bulk.Sand, V(2.25f, 0.8f, Length)));
    }
}
