namespace Girder.Kits;

// From the controls to what the wheels do. Decelerations are shares of gravity.
public sealed partial class MotorVehicle
{
    private const float FootBraking = 0.8f;
    private const float HandBraking = 0.5f;
    private const float EngineBraking = 0.09f;
    private const float RollingResistance = 0.01f;
    private const float ChockedGrip = 3;
    private const float ReverseSpeed = 24;
    private const float ThrottleSeconds = 0.25f;
    private const float BrakeSeconds = 0.15f;

    // Above this share of its top speed the engine's power, not its pull, is the limit.
    private const float FullPullShare = 0.4f;

    // A load of the vehicle's own weight leaves it 2 to the power of minus these of its acceleration and braking.
    private const float LoadSlowing = 0.6f;
    private const float LoadOverrun = 0.25f;

    private const float CentringQuickness = 1.8f;
    private const float CorneringShare = 0.9f;
    private const float TrackTurnDegrees = 42;
    private const float HandBrakeRearGrip = 0.55f;

    // Between these angles of slide the rear tyres bite again, so that a slide never becomes a spin.
    private const float SlideBegins = 10;
    private const float SlideCaught = 32;
    private const float CaughtRearGrip = 1.5f;

    private float pull;
    private float braking;
    private float wheelbase;
    private float pivot;
    private float middle;
    private float spread;
    private bool isOnDeck;

    /// <summary>How far the steering is turned just now, from -1 to 1.</summary>
    public float Steering { get; private set; }

    /// <summary>One over the radius that full lock gives: the tightest bend that the tyres hold at this speed.</summary>
    public float FullLockBend =>
        Math.Min(
            MathF.Tan(SteeringLock * Degree) / wheelbase,
            Driving.Handling.Grip
                * Roadholding
                * CorneringShare
                * Physics.Gravity
                / Math.Max(GroundSpeed * GroundSpeed, 1)
        );

    /// <summary>The degrees a second by which full lock turns a tracked machine to the right.</summary>
    public float TrackTurnRate => GroundSpeed < -WalkingPace ? -TrackTurnDegrees : TrackTurnDegrees;

    /// <summary>What its brakes do, for the trailer's to do the same.</summary>
    internal float Braking => Math.Max(braking, RollingResistance);

    /// <summary>The share of its wheels that touch something.</summary>
    internal float Footing { get; private set; }

    /// <summary>Like <see cref="ForwardSpeed"/>, but over what it stands on, which may itself be moving.</summary>
    private float GroundSpeed { get; set; }
    private bool IsParked => Throttle == 0 && Math.Abs(GroundSpeed) < WalkingPace;
    private bool HasTracks => wheelbase == 0;
    private float RigMass => Body.Mass + (Trailer?.Body.Mass ?? 0);

    private void MeasureAxles()
    {
        middle = MountedWheels.Average(wheel => wheel.Hub.Z);
        spread = MountedWheels.Sum(wheel => (wheel.Hub.Z - middle) * (wheel.Hub.Z - middle));
        pivot = MountedWheels.Where(wheel => !wheel.Steers).Average(wheel => (float?)wheel.Hub.Z) ?? middle;
        wheelbase = MountedWheels.Max(wheel => wheel.Steers ? Math.Abs(wheel.Hub.Z - pivot) : 0);
        Body.CentreOfMass ??= LowCentre(
            (MountedWheels.Min(wheel => wheel.Hub.Z) + MountedWheels.Max(wheel => wheel.Hub.Z)) / 2
        );
    }

    private void Drive()
    {
        var handling = Driving.Handling;
        float load = RigMass / EmptyMass;
        ShareOutWeight();
        TurnWheels(handling);
        pull = Approach(pull, HandBrake ? 0 : Math.Clamp(Throttle, -1, 1) * Fuel, Clock.StepSeconds / ThrottleSeconds);
        braking = Approach(braking, WantedBraking() * MathF.Pow(load, -LoadOverrun), Clock.StepSeconds / BrakeSeconds);

        float force = pull * Urge(handling) * RigMass * MathF.Pow(load, -LoadSlowing);
        float weight = (Body.Mass + (Trailer?.HitchMass ?? 0)) * Physics.Gravity;
        // Parked on a transporter it stands in chocks, or hard braking would throw it off.
        float hold = isOnDeck && IsParked ? ChockedGrip : 1;
        RollWheels(
            new WheelOrders
            {
                Drive = force / weight,
                Braking = Braking * hold,
                Grip = handling.Grip * Roadholding * hold,
                RearGrip = RearGrip(handling),
                TrackTurn = HasTracks ? Steering * TrackTurnRate * Degree : 0,
                Partner = Trailer?.Body,
            }
        );
        FeelGround();
    }

    private float WantedBraking()
    {
        float idle = Throttle == 0 ? EngineBraking : 0;
        float foot = IsParked || isAbandoned ? 1 : Clamp01(Brake);
        return Math.Max(Math.Max(foot * FootBraking, HandBrake ? HandBraking : 0), idle);
    }

    /// <summary>The acceleration that the engine has left at this speed. Beyond the top speed it holds back.</summary>
    private float Urge(Handling handling)
    {
        float strength = Torque / NormalTorque;
        float top =
            (pull < 0 ? Math.Min(ReverseSpeed, TopSpeed) : TopSpeed * MathF.Pow(strength, 0.25f)) / KilometresAnHour;
        float share = Math.Max(0, GroundSpeed * Math.Sign(pull)) / top;
        float fade = Math.Clamp((1 - share) * 10, -1, 1) * FullPullShare / Math.Max(share, FullPullShare);
        return Acceleration * handling.Power * MathF.Pow(strength, 0.6f) * fade;
    }

    private float RearGrip(Handling handling)
    {
        if (Trailer != null || HasTracks || GroundSpeed < 5)
            return CaughtRearGrip;
        float slide = Math.Abs(TurnBetween(Heading(Owner.Forward), Heading(Body.Velocity)));
        return Mix(
            HandBrake ? HandBrakeRearGrip : handling.RearGrip,
            CaughtRearGrip,
            Progress(SlideBegins, SlideCaught, slide)
        );
    }

    /// <summary>Every wheel that steers aims at the centre of the bend.</summary>
    private void TurnWheels(Handling handling)
    {
        float wanted = Math.Clamp(Steer, -1, 1);
        bool isCentring = (wanted - Steering) * Steering < 0;
        Steering = Approach(
            Steering,
            wanted,
            Clock.StepSeconds / handling.SteerSeconds * (isCentring ? CentringQuickness : 1)
        );
        if (HasTracks)
            return;
        float bend = Steering * FullLockBend;
        foreach (var wheel in MountedWheels)
            if (wheel.Steers)
                wheel.SteerAngle = MathF.Atan2(bend * (wheel.Hub.Z - pivot), 1 - bend * wheel.Hub.X);
    }

    /// <summary>Rates each spring so that the vehicle stands level, wherever its weight and its trailer's bear down.</summary>
    private void ShareOutWeight()
    {
        float towed = (Trailer?.HitchMass ?? 0) * Physics.Gravity * LoadLevelling;
        float even = (SprungWeight + towed) / MountedWheels.Length;
        float moment =
            SprungWeight * ((Body.CentreOfMass?.Z ?? middle) - middle) + towed * ((Hitch?.Z ?? middle) - middle);
        foreach (var wheel in MountedWheels)
            wheel.RatedLoad = Math.Max(even / 4, even + moment * (wheel.Hub.Z - middle) / spread);
    }

    private void FeelGround()
    {
        var (grounded, floor) = (0, (Body?)null);
        foreach (var wheel in MountedWheels)
            if (wheel.Ground != null)
                (grounded, floor) = (grounded + 1, floor ?? wheel.Ground.Body);
        Footing = (float)grounded / MountedWheels.Length;
        isOnDeck = floor != null;
        GroundSpeed = ForwardSpeed - Vector3.Dot(floor?.VelocityAt(Owner.Position) ?? default, Owner.Forward);
    }
}
