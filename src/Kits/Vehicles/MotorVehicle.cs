namespace Girder.Kits;

/// <summary>A car, truck or machine that the player or code drives. With no wheel that steers, it runs on tracks.</summary>
public sealed partial class MotorVehicle : RunningGear
{
    public const float NormalTorque = 300;

    private const float KilometresAnHour = 3.6f;

    // Below this many metres a second the pedals may change between forwards and reverse.
    private const float WalkingPace = 0.6f;

    // Below this many metres a second, with the pedals up, it has come to rest and the brakes hold it.
    private const float RestingSpeed = 0.15f;

    // Braking against the way it rolls, below this many metres a second the engine already pulls the other way.
    private const float EngagingSpeed = 2;

    // Reversing with the steering let go, each degree that the trailer is out of line steers this much against it.
    private const float TrailerStraightening = 0.07f;

    private Recovery recovery;
    private bool isAbandoned;
    private int engaging;
    private bool isRollingOut;

    /// <summary>Whether <see cref="Driving.Controls"/> drive it. Let go, it brakes until code opens the throttle.</summary>
    public bool TakesInput
    {
        get;
        set
        {
            if (field == value)
                return;
            (field, isAbandoned) = (value, !value);
            (Throttle, Brake, Steer, HandBrake, engaging, isRollingOut) = (0, 0, 0, false, 0, false);
            if (value && IsRunning)
                TakePlayerAboard();
        }
    } = true;

    /// <summary>In km/h, at normal torque.</summary>
    public float TopSpeed { get; set; } = 85;

    /// <summary>In metres a second squared, pulling away empty at normal torque.</summary>
    public float Acceleration { get; set; } = 4;

    /// <summary>Multiplies the preset's grip: a low car holds a tighter bend than a truck.</summary>
    public float Roadholding { get; set; } = 1;

    /// <summary>The most that the front wheels turn, in degrees.</summary>
    public float SteeringLock { get; set; } = 38;

    /// <summary>More than <see cref="NormalTorque"/> pulls harder and runs faster.</summary>
    public float Torque { get; set; } = NormalTorque;

    /// <summary>The share of the throttle that reaches the engine.</summary>
    public float Fuel { get; set; } = 1;

    /// <summary>Where a trailer's kingpin sits, along the vehicle's axes; null if it cannot tow.</summary>
    public Vector3? Hitch { get; set; }

    /// <summary>Where the bonnet view looks from; without one, the front of the roof.</summary>
    public Vector3? BonnetView { get; set; }

    /// <summary>From -1 (reverse) to 1. Like the other controls, it is for code to set while it takes no input.</summary>
    public float Throttle { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Brake { get; set; }

    /// <summary>From -1 (left) to 1. The wheels ease towards it.</summary>
    public float Steer { get; set; }
    public bool HandBrake { get; set; }

    /// <summary>In km/h, whichever way it goes.</summary>
    public float Speed => Math.Abs(ForwardSpeed) * KilometresAnHour;

    /// <summary>In metres a second; negative backwards.</summary>
    public float ForwardSpeed => Vector3.Dot(Body.Velocity, Owner.Forward);

    /// <summary>1 in a forward gear and -1 in reverse.</summary>
    public int Direction { get; private set; } = 1;

    public bool IsEngineRunning { get; private set; }

    /// <summary>How often it has had to be put back on the road.</summary>
    public int Recoveries { get; internal set; }

    public TowedTrailer? Trailer { get; internal set; }

    /// <summary>The box round the vehicle and its trailer when they stand in line, along the vehicle's axes.</summary>
    public Bounds RigExtent =>
        Trailer is { Body.Extent: var towed } && Hitch is { } hitch
            ? Body.Extent.With(Bounds.Around(towed.Centre + hitch - Trailer.Kingpin, towed.Size))
            : Body.Extent;

    private protected override float SteeringShare => Steering;
    private protected override bool Steers => true;
    private protected override float? HeldTrailerAngle =>
        Trailer is { IsRubbing: true } trailer && Throttle > 0 ? trailer.Articulation : null;

    public void StartEngine() => IsEngineRunning = true;

    /// <summary>The engine stays off until it is started or the throttle is opened.</summary>
    public void KillEngine() => IsEngineRunning = false;

    /// <summary>Stops it dead, with its trailer.</summary>
    public void Halt()
    {
        Body.Halt();
        Trailer?.Body.Halt();
        pull = 0;
    }

    protected override void OnWake() => AddSounds();

    protected override void OnEnabled()
    {
        if (TakesInput)
            TakePlayerAboard();
    }

    protected override void OnStart()
    {
        base.OnStart();
        MeasureAxles();
    }

    protected override void OnStep()
    {
        if (TakesInput)
            ReadControls(Driving.Controls);
        if (Throttle != 0)
            (Direction, isAbandoned, IsEngineRunning) = (Math.Sign(Throttle), false, true);
        Drive();
        recovery.Watch(this);
    }

    private void TakePlayerAboard()
    {
        Driving.ActiveVehicle = this;
        StartEngine();
    }

    /// <summary>
    /// Each pedal first brakes against the way the vehicle is going and then drives it the other way. Near a stop the
    /// engine already pulls while it brakes, so that it drives off the moment it stands. Both together only brake.
    /// </summary>
    private void ReadControls(DrivingControls controls)
    {
        var (ahead, back) = (controls.Accelerate.IsDown, controls.Brake.IsDown);
        int wanted = (ahead ? 1 : 0) - (back ? 1 : 0);
        bool brakes = (ahead && back) || wanted * GroundSpeed < -WalkingPace;
        (Throttle, Brake) = brakes ? (0, 1) : (wanted, 0);
        engaging = brakes && Math.Abs(GroundSpeed) < EngagingSpeed ? wanted : 0;
        HandBrake = controls.HandBrake.IsDown;
        isRollingOut = HandBrake && !controls.HandBrake.IsHeld;
        Steer = controls.WantedSteer;
        if (Steer == 0 && GroundSpeed < -WalkingPace / 2 && Trailer != null)
            Steer = Math.Clamp(Trailer.Articulation * TrailerStraightening, -1, 1);
    }
}
