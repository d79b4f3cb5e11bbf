namespace Girder.Autopilot;

/// <summary>Turns a wanted speed and bend into taps on the four driving keys.</summary>
internal sealed class Cab(Chassis chassis, Hands hands)
{
    private const float Crawl = 0.05f;
    private const float StuckSeconds = 1.6f;

    /// <summary>Tracks turn as if they were going at least this fast, which lets them turn on the spot.</summary>
    private const float TracksTurningSpeed = 2.5f;

    private float strainedFor;

    /// <summary>Whether it has been pulling for a while without getting anywhere.</summary>
    public bool IsStuck => strainedFor > StuckSeconds;
    public bool IsStanding => Abs(Vehicle.ForwardSpeed) < 0.15f;

    private MotorVehicle Vehicle => chassis.Vehicle;

    public void Relax() => strainedFor = 0;

    /// <summary>For one frame. The speed is in metres a second, in the gear's direction.</summary>
    public void Drive(int gear, float speed, float bend)
    {
        float going = Vehicle.ForwardSpeed * gear;
        float steering = Math.Clamp(SteeringFor(bend, gear), -1, 1);
        Steer(steering);

        // At close quarters the wheel is turned first.
        bool isStillTurning = chassis.HasTracks
            ? Abs(bend) > 0.5f * chassis.TightestBend
            : Abs(steering - Vehicle.Steering) > 0.5f;
        if (isStillTurning && going < 3)
            speed = Min(speed, chassis.HasTracks || going < 0.5f ? 0 : 1);

        if (speed > Crawl && going < speed)
            hands.Hold(gear > 0 ? Key.W : Key.S);
        else if (going > Max(1.3f, speed + 0.5f))
            hands.Hold(gear > 0 ? Key.S : Key.W);
        else if (going > speed + 0.25f)
            hands.Hold(Key.Space);
        // Clumsy hands let go of the pedal now and then while the wheel catches up, which is no headway either.
        bool isStraining = speed > 0.3f && Abs(going) < 0.12f;
        strainedFor =
            isStraining ? strainedFor + Clock.Delta
            : hands.IsClumsy && Abs(going) < 0.12f ? strainedFor
            : 0;
    }

    private float SteeringFor(float bend, int gear)
    {
        float speed = Abs(Vehicle.ForwardSpeed);
        if (!chassis.HasTracks)
            return bend / Vehicle.FullLockBend;
        float degreesASecond = bend * gear * Max(speed, TracksTurningSpeed) / Degree;
        return degreesASecond / Vehicle.TrackTurnRate;
    }

    private void Steer(float wanted)
    {
        float now = Vehicle.Steering;
        float frame = Max(Clock.Delta, Clock.StepSeconds);
        float slack = frame * Vehicle.SteeringRate / 2;
        // Let go, the wheel centres itself; but reversing a trailer it would steer by itself.
        bool mayLetGo = chassis.Trailer == null || Vehicle.ForwardSpeed > -0.2f;
        if (mayLetGo && Abs(wanted) < slack && Abs(now) < 3 * slack)
        {
            hands.Steer(null, wanted);
            return;
        }
        if (mayLetGo && wanted * now > 0 && Abs(now) > Abs(wanted))
        {
            // A frame let go runs the wheel back further than a frame held turns it on, so a little past what is
            // wanted it is held on.
            float runsBack = frame * (Vehicle.CentringRate - Vehicle.SteeringRate) / 2;
            hands.Steer(Abs(now) < Abs(wanted) + Max(slack / 2, runsBack) ? (now > 0 ? Key.D : Key.A) : null, wanted);
            return;
        }
        hands.Steer(wanted > now || wanted == 1 ? Key.D : Key.A, wanted);
    }
}
