namespace Girder.Content;

/// <summary>A piece of work: where it lies, facing the way it is approached, and a component that runs until it is done.</summary>
internal readonly record struct WorkPiece(Pose Place, Component Undone);

/// <summary>The words that levels about a machine and its tool are written in.</summary>
internal static class ToolWork
{
    private const float SwingDegrees = 100;

    /// <summary>How much of a swing the camera goes along with, so that the cab never hides the tool.</summary>
    private const float CameraSwingShare = 0.7f;
    private const float SwingDegreesPerSecond = 32;

    /// <summary>Degrees below the middle of the picture at which a machine's panel begins.</summary>
    private const float PanelTop = 16;

    /// <summary>Puts a machine of the level's own in a slot of the roster.</summary>
    public static T Machine<T>(
        this LevelBuilder level,
        VehicleType slot,
        Func<SceneObject, T> build,
        Drivetrain drivetrain
    )
        where T : VehicleModel => level.Roster.Dress(slot, root => build(root).MakeDrivable(drivetrain)).Get<T>();

    /// <summary>Follows a machine from over its right shoulder, from where its tool can be seen.</summary>
    public static void WatchFromTheSide(
        this LevelBuilder level,
        VehicleModel machine,
        float degrees,
        float height,
        float lead
    )
    {
        machine.Get<Dravok_BehaviourChanger>().Height = height;
        level.Wire(game => (game.VehiclesCamera.Bearing, game.VehiclesCamera.Lead) = (-degrees, lead));
    }

    /// <summary>The first step of a level whose tool has to be switched on. The tool's panel comes with it, and stays.</summary>
    public static Stage SwitchingOn(this LevelBuilder level, Button toolSwitch, string task)
    {
        var stage = level.Stage(task).OnBegin(() => level.Hud.Driller.Active = true).Showing(toolSwitch.Glow());
        toolSwitch.OnClick(stage.End);
        level.Wire(game => game.VehiclesCamera.TailBelowMiddle = PanelTop);
        return stage;
    }

    /// <summary>Tells a player who has switched the tool off in the middle of a step how to go on.</summary>
    public static Stage Needing(
        this Stage stage,
        LevelBuilder level,
        Button toolSwitch,
        Func<bool> isOn,
        string reminder
    )
    {
        var coach = stage.Object.Add(new Coach(level.Hud.Plate.Task));
        coach.Hint(stage.Task, isOn);
        coach.Hint(reminder, () => true, toolSwitch);
        return stage;
    }

    /// <summary>Gives a crawler's cab the buttons that swing it.</summary>
    public static void SwingsBy(this CrawlerModel machine, SceneObject panel) =>
        machine.Cab.WorkedBy(
            panel.Turner("Swing", Key.H, Key.K),
            -SwingDegrees,
            SwingDegrees,
            SwingDegreesPerSecond,
            yaw =>
            {
                Driving.ActiveCamera!.Bearing += TurnBetween(machine.Cab.LocalAngles.Y, yaw) * CameraSwingShare;
                machine.Cab.LocalAngles = V(0, yaw, 0);
            }
        );

    /// <summary>Moves a joint, which starts at 0, while one of two buttons is held.</summary>
    public static void WorkedBy(
        this SceneObject joint,
        (Button Less, Button More) buttons,
        float least,
        float most,
        float perSecond,
        Action<float> pose
    )
    {
        buttons.Less.Pushes(joint.Name, -1);
        buttons.More.Pushes(joint.Name, 1);
        joint.Add(
            new LeverJoint
            {
                Axis = joint.Name,
                Least = least,
                Most = most,
                PerSecond = perSecond,
                Pose = pose,
                Sound = joint.Loop(MachineSounds.Hydraulics),
            }
        );
    }

    /// <summary>Marks the pieces, leads from one to the next, and ends the step when all are done.</summary>
    /// <param name="standOff">How far short of a piece the machine stands to work on it.</param>
    /// <param name="eitherWay">Whether a piece is worked by driving over it from either end.</param>
    public static Stage WorkingThrough(
        this Stage stage,
        IReadOnlyList<WorkPiece> pieces,
        Action<SceneObject> mark,
        float pointerHeight,
        float standOff = 0,
        bool eitherWay = false
    )
    {
        SceneObject[] marks = [.. pieces.Select(piece => stage.Object.AddChild("Mark").At(piece.Place))];
        Array.ForEach(marks, mark);
        var pointer = stage.Object.AddChild("Next piece").At(pieces[0].Place);
        GoalMarkers.AddPointer(pointer, pointerHeight);
        stage.GuideTo(pieces[0].Place.Offset(V(0, 0, -standOff))).AttachTo(pointer);
        stage.Object.Add(
            new WorkGuide
            {
                Pieces = [.. pieces.Select(piece => piece.Undone)],
                Marks = marks,
                Pointer = pointer,
                EitherWay = eitherWay,
                AllDone = { stage.End },
            }
        );
        return stage;
    }

    /// <summary>The same for the pieces of a lane, each of which gets an arrow at that height.</summary>
    public static Stage WorkingAlong(this Stage stage, IReadOnlyList<WorkPiece> lane, float arrowHeight) =>
        stage.WorkingThrough(
            lane,
            mark =>
            {
                var arrow = GoalMarkers.AddGroundArrow(mark);
                (arrow.LocalPosition, arrow.LocalScale) = (V(0, arrowHeight, 0), V(0.8f, 1, 0.38f));
            },
            pointerHeight: 2,
            eitherWay: true
        );

    /// <summary>A frozen piece of a greater stone, which flies off once it is released.</summary>
    public static Body AddShard(this SceneObject stone, Mesh mesh, Vector3 at, Debris debris, bool isSolid = true)
    {
        var shard = stone.AddPart("Shard", mesh, at);
        shard.Layer = ObjectLayer.Cargo;
        shard.Add(new MeshCollider { Mesh = mesh, Enabled = isSolid });
        shard.Add(debris);
        return shard.Add(
            new Body
            {
                Mass = 200,
                Frozen = Freeze.All,
                Friction = 0.9f,
                AngularDrag = 0.5f,
            }
        );
    }
}
