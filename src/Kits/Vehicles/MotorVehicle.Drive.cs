namespace Girder.Kits;

// From the controls to what the wheels do. Decelerations are shares of gravity.
public sealed partial class MotorVehicle
{
    private const float FootBraking = 0.8f;
    private const float HandBraking = 0.5f;

    // A hand-brake that the game pulls, and not the player, lets a vehicle that crawls roll gently to a stop, still
    // steering, and then holds it. Downhill it brakes that much harder, so that the slope does not run it away.
    private const float RollingOutBraking = 0.1f;
    private const float EngineBraking = 0.09f;
    private const float RollingResistance = 0.01f;
    private const float ChockedGrip = 3;
    private const float ReverseSpeed = 24;
    private const float ThrottleSeconds = 0.08f;
    private const float BrakeSeconds = 0.1f;

    // Above this share of its top speed the engine's power, not its pull, is the limit.
    private const float FullPullShare = 0.4f;

    // A load of the vehicle's own weight leaves it 2 to the power of minus these of its acceleration and braking. In
    // its lowest gear the engine pulls a load away as if there were none, and the load tells fully from this many
    // metres a second, so that a tap of the accelerator creeps a loaded rig on a little.
    private const float LoadSlowing = 0.6f;
    private const float LoadOverrun = 0.25f;
    private const float CrawlSpeed = 0.2f;

    private const float CorneringShare = 0.9f;
    private const float TrackTurnDegrees = 42;
    private const float HandBrakeRearGrip = 0.55f;

    // Between these angles of slide the rear tyres bite again, so that a slide never becomes a spin.
    private const float SlideBegins = 10;
    private const float SlideCaught = 32;
    private const float CaughtRearGrip = 1.5f;

    // Tyres at the limit of a bend keep this share of their pull.
    private const float LeastPullInABend = 0.2f;

    // Let go, the wheel runs back this much faster than it was turned. Turning it slows down with speed, so that
    // the sideways pull of the tyres grows no faster than this many metres a second squared each second, for a
    // preset that takes this long to full lock; a quicker one grows it faster.
    private const float CentringQuickness = 3.5f;
    private const float SteeringJerk = 14;
    private const float JerkSteerSeconds = 0.5f;

    // Within this share of lock of the middle or of where it is going, the wheel turns only this share as fast.
    private const float EasedShare = 0.25f;
    private const float EasedRate = 0.3f;

    // What the easing at both ends costs, so that a turn from the middle to full lock still takes the preset's time.
    private static readonly float Eased =
        1 - 2 * EasedShare + 2 * EasedShare * MathF.Log(1 / EasedRate) / (1 - EasedRate);

    private float pull;
    private float braking;
    private float wheelbase;
    private float pivot;
    private float middle;
    private float spread;
    private bool isOnDeck;

    /// <summary>How far the steering is turned just now, from -1 to 1.</summary>
    public float Steering { get; private set; }

    /// <summary>The share of full lock by which the wheel may turn in a second at this speed, away from the middle.</summary>
    public float SteeringRate =>
        Math.Min(
            Eased / Driving.Handling.SteerSeconds,
            HasTracks
                ? float.PositiveInfinity
                : SteeringJerk
                    * MathF.Sqrt(JerkSteerSeconds / Driving.Handling.SteerSeconds)
                    / (FullLockBend * GroundSpeed * GroundSpeed)
        );

    /// <summary>The share of full lock by which the wheel runs back to the middle in a second.</summary>
    public float CentringRate => CentringQuickness / Driving.Handling.SteerSeconds;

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
    private bool IsParked => Throttle == 0 && Math.Abs(GroundSpeed) < RestingSpeed;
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
        TurnWheels();
        // Let go or turned against the way it goes, the engine stops pulling at once; it picks up over a moment.
        float wantedPull = HandBrake ? 0 : Math.Clamp(Throttle == 0 ? engaging : Throttle, -1, 1) * Fuel;
        pull =
            wantedPull * pull < 0 ? 0
            : Math.Abs(wantedPull) < Math.Abs(pull) ? wantedPull
            : pull;
        pull = Approach(pull, wantedPull, Clock.StepSeconds / ThrottleSeconds);
        // Brakes come and go over a moment, but pulling away from a standstill they let go at once.
        float wantedBraking = WantedBraking(load) * MathF.Pow(load, -LoadOverrun);
        braking =
            wantedPull != 0 && Math.Abs(GroundSpeed) < RestingSpeed
                ? Math.Min(braking, wantedBraking)
                : Approach(braking, wantedBraking, Clock.StepSeconds / BrakeSeconds);

        float slowing = LoadSlowing * Progress(0, CrawlSpeed, Math.Abs(GroundSpeed));
        float force = pull * Urge(handling) * RigMass * MathF.Pow(load, -slowing) * GripLeftToPull(handling);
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

    private float WantedBraking(float load)
    {
        float idle = Throttle == 0 ? EngineBraking : 0;
        float foot = IsParked || isAbandoned ? 1 : Clamp01(Brake);
        float hand =
            !HandBrake ? 0
            : isRollingOut && Math.Abs(GroundSpeed) > RestingSpeed
                ? RollingOutBraking
                    + Math.Max(0, -Owner.Forward.Y * Math.Sign(GroundSpeed)) * MathF.Pow(load, LoadOverrun)
            : HandBraking;
        return Math.Max(Math.Max(foot * FootBraking, hand), idle);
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

    /// <summary>
    /// Tyres that hold a hard bend have little grip left to pull with, so a tight turn stays tight. The bend is the one
    /// that the vehicle turns through and its wheels are steered into alike: swung round by a wall with its wheels
    /// straight, it still pulls.
    /// </summary>
    private float GripLeftToPull(Handling handling)
    {
        float turning = GroundSpeed * Body.AngularVelocity.Y;
        float steered = GroundSpeed * GroundSpeed * Steering * FullLockBend;
        float sideways =
            (turning * steered > 0 ? Math.Min(Math.Abs(turning), Math.Abs(steered)) : 0)
            / (handling.Grip * Roadholding * CorneringShare * Physics.Gravity);
        return Math.Max(LeastPullInABend, MathF.Sqrt(Math.Max(0, 1 - sideways * sideways)));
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

    /// <summary>
    /// The wheel eases out of the middle and into the lock that is wanted, so that a tap of a key only leans into a
    /// bend. Every wheel that steers aims at the centre of the bend.
    /// </summary>
    private void TurnWheels()
    {
        float wanted = Math.Clamp(Steer, -1, 1);
        bool isCentring = (wanted - Steering) * Steering < 0;
        float eased = Math.Min(Math.Abs(wanted - Steering), isCentring ? 1 : Math.Abs(Steering));
        float rate = (isCentring ? CentringRate : SteeringRate) * Mix(EasedRate, 1, eased / EasedShare);
        Steering = Approach(Steering, wanted, Clock.StepSeconds * rate);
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
