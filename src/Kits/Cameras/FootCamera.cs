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

    private CameraBoom boom;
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
            (angles, unturned, swingSpeed, level, boom, lift, liftSpeed) = (
                new(facing, RestingPitch),
                default,
                0,
                feet.Y,
                default,
                0,
                0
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
        Owner.Pose = view with
        {
            Position = boom.Reach(view.Position, -view.Forward * Distance, CameraBoom.OnFoot, body),
        };
        camera.FadesToward = eye;
    }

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
