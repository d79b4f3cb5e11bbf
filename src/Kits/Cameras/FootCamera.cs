namespace Girder.Kits;

/// <summary>Follows a person on foot from behind. The player can turn it; locked, it swings back by itself.</summary>
public sealed class FootCamera : Component
{
    private const float EyeHeight = 1.6f;
    private const float RestingPitch = 16;
    private const float LowestPitch = -10;
    private const float HighestPitch = 65;
    private const float JumpMetres = 3;

    // Walking is steered by the camera, so swinging after someone who walks towards it would spin them both.
    private const float WidestSwingWhileWalking = 130;

    // Swinging round behind by itself, it sets off and stops gently and never turns faster than a person looks round.
    private const float SwingSeconds = 1;
    private const float QuickestSwing = 50;

    // Over a stone or a load behind the walker it looks down from higher up, rather than squeeze in at their head.
    // It looks for one where the walker will soon be, so that it has risen by the time one who comes towards it
    // reaches the stone, as the arm would shorten at once.
    private static readonly float[] Lifts = [0, 10, 20, 30, 40];
    private const float LiftSeconds = 0.4f;
    private const float LiftAhead = 2 * LiftSeconds;
    private const float QuickLiftSeconds = 0.12f;

    // Beside a machine it steps aside from it or comes in towards the walker, the least of these that leaves it room,
    // rather than press against the machine's side: metres to the right, and shares of its distance. It never turns
    // for it, since the keys walk the way that it looks.
    private static readonly (float Side, float Reach)[] Rooms =
    [
        (0, 1),
        (0.8f, 1),
        (-0.8f, 1),
        (0, 0.75f),
        (1.6f, 1),
        (-1.6f, 1),
        (0.8f, 0.75f),
        (-0.8f, 0.75f),
        (1.2f, 0.55f),
        (-1.2f, 0.55f),
        (0, 0.55f),
    ];
    private const float MachineRoom = 1.5f;
    private const float RoomSeconds = 0.6f;
    private const float RoomAhead = 0.4f;
    private static readonly Layers Machines = Layers.Of(ObjectLayer.Vehicle);

    private CameraBoom boom;
    private (float Side, float Reach) room = (0, 1);
    private (float Side, float Reach) roomSpeed;
    private Camera camera = null!;
    private Vector3? lastSeen;
    private Vector2 angles;
    private Vector2 unturned;
    private float swingSpeed;
    private float level;
    private float lift;
    private float liftSpeed;
    private Vector3 velocity;

    public required SceneObject Target { get; set; }
    public float Distance { get; set; } = 5.5f;

    /// <summary>Whether it swings round behind the walker.</summary>
    public bool Locked { get; set; } = true;

    /// <summary>How quickly it turns, per second.</summary>
    public float RotationSmoothing { get; set; } = 2;

    /// <summary>Looks further to the right (X) and further up (Y).</summary>
    public void Turn(Vector2 degrees) => unturned += new Vector2(degrees.X, -degrees.Y);

    protected override void OnWake()
    {
        camera = Owner.Find<Camera>() ?? Owner.Add(new Camera());
        (camera.Near, camera.FadesWithin) = (CameraBoom.NearPlane, CameraBoom.FadesWithin);
    }

    protected override void OnEnabled() => lastSeen = null;

    protected override void OnLateFrame()
    {
        var (feet, facing) = (Target.Position, Heading(Target.Forward));
        float walked = lastSeen is { } last ? Vector3.Distance(feet, last) : float.PositiveInfinity;
        if (lastSeen is { } before && walked <= JumpMetres && Clock.Delta > 0)
            velocity = Mix(velocity, (feet - before) / Clock.Delta, Decay(8, Clock.Delta));
        else
            velocity = default;
        lastSeen = feet;
        if (walked > JumpMetres)
            (angles, unturned, swingSpeed, level, boom, lift, liftSpeed, room, roomSpeed) = (
                new(facing, RestingPitch),
                default,
                0,
                feet.Y,
                default,
                0,
                0,
                (0, 1),
                default
            );

        float share = Decay(RotationSmoothing, Clock.Delta);
        angles += unturned * share;
        unturned *= 1 - share;
        if (Locked)
        {
            float swing = TurnBetween(angles.X, facing);
            float eagerness = walked > 1e-3f ? Progress(WidestSwingWhileWalking, 0, Math.Abs(swing)) : 1;
            float wanted = angles.X + swing * eagerness;
            float turned = Settle(angles.X, wanted, ref swingSpeed, SwingSeconds, Clock.Delta, QuickestSwing);
            angles = new(turned, angles.Y + (RestingPitch - angles.Y) * share);
        }
        else
        {
            swingSpeed = 0;
        }
        angles.Y = Math.Clamp(angles.Y, LowestPitch, HighestPitch);
        level = Mix(level, feet.Y, Decay(10, Clock.Delta));

        var (eye, body) = (feet with { Y = level + EyeHeight }, Target.Find<Body>());
        float clears = Lift(eye, body);
        float rise = clears;
        foreach (float soon in (ReadOnlySpan<float>)[0.25f, 0.5f, 0.75f, 1])
            rise = Math.Max(rise, Lift(eye + Flat(velocity) * (LiftAhead * soon), body));
        // Short of what clears the arm now, it would be squeezed in until it rose, so it rises quickly.
        lift = Settle(lift, rise, ref liftSpeed, clears > lift ? QuickLiftSeconds : LiftSeconds, Clock.Delta);
        var view = new Pose(eye, Rotations.FromAngles(Math.Min(angles.Y + lift, HighestPitch), angles.X, 0));
        var free = Rooms[RoomFor(view, body)];
        // Pressed against a machine where it is, it gets out quickly, as it rises over a stone; it comes back gently.
        float roomSeconds = IsFree(view, room, body) ? RoomSeconds : QuickLiftSeconds;
        room = (
            Settle(room.Side, free.Side, ref roomSpeed.Side, roomSeconds, Clock.Delta),
            Settle(room.Reach, free.Reach, ref roomSpeed.Reach, roomSeconds, Clock.Delta)
        );
        Owner.Pose = view with { Position = boom.Reach(view.Position, Arm(view, room), CameraBoom.OnFoot, body) };
        camera.FadesToward = eye;
    }

    private Vector3 Arm(Pose view, (float Side, float Reach) room) =>
        -view.Forward * (Distance * room.Reach) + Flat(view.Right) * room.Side;

    /// <summary>
    /// The first of the rooms where no machine stands within reach of the camera, now or where the walker will soon be;
    /// the last if none is free.
    /// </summary>
    private int RoomFor(Pose view, Body? body)
    {
        var soon = view with { Position = view.Position + Flat(velocity) * RoomAhead };
        for (int i = 0; i < Rooms.Length; i++)
            if (IsFree(view, Rooms[i], body) && IsFree(soon, Rooms[i], body))
                return i;
        return Rooms.Length - 1;
    }

    /// <summary>
    /// Whether no machine stands within reach of the camera there, nor across its arm, which would pull it in close
    /// against the machine.
    /// </summary>
    private bool IsFree(Pose view, (float Side, float Reach) room, Body? body) =>
        Arm(view, room) is var arm
        && Physics.OverlapSphere(view.Position + arm, MachineRoom, Machines, body).Length == 0
        && CameraBoom.FreeShare(view.Position, arm, Machines, body) == 1;

    /// <summary>The least lift that clears the whole arm, or none if none does, as against a wall.</summary>
    private float Lift(Vector3 eye, Body? body)
    {
        foreach (float lifted in Lifts)
        {
            var forward = Vector3.Transform(
                Vector3.UnitZ,
                Rotations.FromAngles(Math.Min(angles.Y + lifted, HighestPitch), angles.X, 0)
            );
            if (CameraBoom.FreeShare(eye, -forward * Distance, CameraBoom.OnFoot, body) == 1)
                return lifted;
        }
        return 0;
    }
}
