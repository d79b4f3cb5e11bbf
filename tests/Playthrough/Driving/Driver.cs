namespace Girder.Autopilot;

/// <summary>Drives one rig along one track: round what stands on it, behind the traffic, and shunting where it must.</summary>
internal sealed class Driver
{
    private const float SecondsBetweenLooks = 0.2f;
    private const float ShortestLook = 22;
    private const float Margin = 0.12f;

    /// <summary>What is passed closer than this is passed at a crawl.</summary>
    private const float NarrowMargin = 0.45f;
    private const float RoomToShunt = 7;
    private const float ShuntingSpeed = 2.4f;
    private const float BackOffMetres = 4;
    private const float PatienceSeconds = 70;
    private const int MostSetbacks = 8;

    /// <summary>Shunts that have not brought it into line with the end, after which it may come in again instead.</summary>
    private const int MostCrookedShunts = 3;

    private static readonly float[] Sidesteps = [0, -0.8f, 0.8f, -1.6f, 1.6f, -2.6f, 2.6f, -4, 4];

    private readonly Player player;
    private readonly Chassis chassis;
    private readonly Track track;
    private readonly Cab cab;
    private readonly Surroundings surroundings;
    private readonly Foresight foresight;
    private readonly int jumps;
    private float along;
    private float sidestep;
    private float trafficSpeed;
    private float carefulSpeed;
    private Trouble? trouble;

    /// <summary>Whether the last shunt got stuck going the track's way, so that pushing on would get nowhere.</summary>
    private bool isPinned;
    private double lookAt;
    private int crookedShunts;
    private (float Along, float Seconds, int Setbacks) best = (float.MinValue, 0, 0);

    public Driver(Player player, Chassis chassis, Track track)
    {
        (this.player, this.chassis, this.track) = (player, chassis, track);
        (cab, surroundings, jumps) = (
            new Cab(chassis, player.Hands),
            new Surroundings(chassis),
            chassis.Vehicle.Body.Jumps
        );
        foresight = new Foresight(chassis, surroundings, track);
        along = track.Join(chassis.Lead(chassis.Now, track.Gear), -20, Min(track.Gear > 0 ? 12 : 60, track.Length));
    }

    public bool HasArrived { get; private set; }

    /// <summary>Whether it gives up, rather than shunt on, once it has failed to shunt into line with the end a few times.</summary>
    public bool MayComeInAgain { get; init; }

    /// <summary>Whether it gave up because it was too crooked near the end to come into line there.</summary>
    public bool IsTooCrooked => MayComeInAgain && crookedShunts > MostCrookedShunts;

    /// <summary>Whether the game has changed or moved the rig, so that the track is no longer the way.</summary>
    private bool IsDisplaced =>
        Driving.ActiveVehicle != chassis.Vehicle
        || chassis.Vehicle.Trailer != chassis.Trailer
        || chassis.Vehicle.Body.Jumps != jumps;

    /// <summary>Ends on arriving, or when the rig is displaced.</summary>
    /// <param name="stops">Whether to stand at the end, or to roll over it slowly.</param>
    public IEnumerable<Step> Drive(bool stops)
    {
        while (!IsDisplaced)
        {
            if (!player.CanDrive)
            {
                yield return player.WaitFor(() => player.CanDrive || IsDisplaced, "the pedals show again");
                continue;
            }
            var stance = chassis.Now;
            along = track.Advance(along, chassis.Lead(stance, track.Gear).Position);
            float left = track.Length - along;
            if (Clock.Now >= lookAt)
                Look(stance);
            HasArrived = trouble == null && (left < (stops ? 0.12f : 1) || cab.IsStuck && left < Foresight.LastMetres);
            if (HasArrived || IsTooCrooked)
                yield break;

            KeepPatience();
            float clear = trouble is { } ahead ? Track.SpeedToSlow(ahead.Metres - RoomToShunt) : float.PositiveInfinity;
            if (cab.IsStuck || isPinned)
                yield return new Step("back off", BackOff());
            else if (clear == 0 && cab.IsStanding)
                yield return new Step("shunt", GetRound(trouble!.Value));
            else
            {
                var aim = player.Aim(chassis.Lead(stance, track.Gear).Position, track.Aim(along, chassis, sidestep));
                float bend = chassis.BendTowards(stance, aim, track.Gear);
                float speed = Min(
                    Min(track.SpeedAt(along + 1), Sqrt(1.3f * track.Cornering / Max(Abs(bend), 1e-4f))),
                    Min(clear, Min(trafficSpeed, carefulSpeed))
                );
                cab.Drive(
                    track.Gear,
                    Min(Min(speed, player.TopSpeed), stops ? 0.3f + 0.6f * Track.SpeedToSlow(left - 0.2f) : speed),
                    bend
                );
                yield return Step.Frame;
            }
        }
    }

    private void Look(Stance stance)
    {
        lookAt = Clock.Now + SecondsBetweenLooks;
        surroundings.LookAround();
        float speed = chassis.Vehicle.ForwardSpeed;
        float until = along + ShortestLook + speed * speed / (2 * Track.Slowing);
        if (track.IsExact)
            foresight.Imagine(stance, along, until);
        else
            ChooseLine(stance, until);
        trafficSpeed = foresight.SpeedInTraffic();
        carefulSpeed =
            !track.IsExact && foresight.FirstObstacle(NarrowMargin, startsTight: false) is { } narrows
                ? Track.SpeedToSlow(narrows.Metres - RoomToShunt, ShuntingSpeed)
                : float.PositiveInfinity;
    }

    /// <summary>Takes the clear line nearest the track; with none, keeps the one it has and notes what is on it.</summary>
    private void ChooseLine(Stance stance, float until)
    {
        foreach (float line in track.Gear > 0 ? Sidesteps : [])
        {
            // A new line has to be better than just clear, or the driver would dither between two.
            if (Foresee(stance, until, line, line == sidestep ? Margin : 3 * Margin) != null)
                continue;
            (sidestep, trouble) = (line, null);
            return;
        }
        trouble = Foresee(stance, until, sidestep, Margin);
    }

    private Trouble? Foresee(Stance stance, float until, float line, float margin)
    {
        float miss = foresight.Imagine(stance, along, until, line);
        if (foresight.FirstObstacle(margin, startsTight: true) is { } obstacle)
            return obstacle;
        if (float.IsInfinity(miss))
            return new("it cannot come round to the way", 0, along);
        return until >= track.Length && miss > track.Tolerance
            ? new(Foresight.Crooked, track.Length - along - chassis.RunIn, track.Length)
            : null;
    }

    private void KeepPatience()
    {
        best = along > best.Along + 3 ? (along, 0, 0) : best with { Seconds = best.Seconds + Clock.Delta };
        if (best.Seconds > PatienceSeconds || best.Setbacks > MostSetbacks)
            throw new PlayFailure(
                $"no headway, {track.Length - along:0} m short of the end: "
                    + (trouble?.What ?? (trafficSpeed < 1 ? "traffic is in the way" : "the vehicle is stuck"))
            )
            {
                Kind = PlayFailure.Stuck,
            };
    }

    private IEnumerable<Step> GetRound(Trouble ahead)
    {
        best.Setbacks++;
        surroundings.LookAround();
        if (new Shunting(chassis, surroundings, track).Plan(along, ahead) is var (shunts, joins))
        {
            crookedShunts += ahead.What == Foresight.Crooked ? 1 : 0;
            yield return new Step("to and fro", Perform(shunts));
            (along, sidestep) = (track.Join(chassis.Lead(chassis.Now, track.Gear), joins - 6, joins + 6), 0);
        }
        else if (ahead.What == Foresight.Crooked)
        {
            // Crooked may still count; the game will say.
            track.Tolerance *= 2;
        }
        else
        {
            // It may be a barrier that is about to lift.
            best.Setbacks += 2;
            yield return player.Wait(4);
        }
        lookAt = 0;
    }

    private IEnumerable<Step> BackOff()
    {
        (isPinned, best.Setbacks) = (false, best.Setbacks + 1);
        var stance = chassis.Now;
        surroundings.RememberSnag(stance.Pose.PointToWorld(V(0, 0, track.Gear)));
        List<Shunt> shunts = [];
        while (shunts.Count * Shunting.Stride < BackOffMetres)
            shunts.Add(new(stance = chassis.Roll(stance, 0, -track.Gear * Shunting.Stride), -track.Gear, 0));
        yield return new Step("straight back", Perform(shunts));
        if (!track.IsExact && !IsDisplaced)
            yield return new Step("shunt", GetRound(new("the vehicle is stuck", 0, along)));
    }

    /// <summary>Gives up early on touching something or waiting long for traffic, so that the driver thinks again.</summary>
    private IEnumerable<Step> Perform(List<Shunt> shunts)
    {
        const float LongestWait = 30;
        const float LastLook = 1;
        const float WidestDrift = 0.4f;
        cab.Relax();
        double giveUpAt = Clock.Now + LongestWait;
        int pushing = 0;
        for (int i = 0; i < shunts.Count && !cab.IsStuck && !IsDisplaced && player.CanDrive && Clock.Now < giveUpAt; )
        {
            var (planned, gear, bend) = shunts[i];
            var stance = chassis.Now;
            float left = -gear * planned.Pose.PointToLocal(stance.Axle).Z;
            if (left < 0.08f)
            {
                (i, giveUpAt) = (i + 1, Clock.Now + LongestWait);
                continue;
            }
            if (i > 1 && Flat(stance.Axle - planned.Axle).Length() > Shunting.Stride + WidestDrift)
                break;
            int inThisGear = shunts.Skip(i + 1).TakeWhile(shunt => shunt.Gear == gear).Count();
            float toCusp = left + inThisGear * Shunting.Stride;
            bool isCarInTheWay = surroundings.CarAt(shunts[i + Math.Min(1, inThisGear)].Stance, 0) != null;
            float speed = isCarInTheWay
                ? 0
                : Min(Min(ShuntingSpeed, player.TopSpeed), 0.4f + 0.6f * Track.SpeedToSlow(toCusp - 0.2f));

            var abreast = chassis.Roll(planned, bend, -gear * left);
            var target = player.Aim(
                chassis.Lead(stance, gear).Position,
                chassis.Lead(abreast, gear).PointToWorld(V(0, 0, gear * chassis.AimDistance(gear, 0)))
            );
            bend = chassis.BendTowards(stance, target, gear, bend, abreast.Fold);
            if (
                i > 0
                && surroundings.SolidAt(chassis.Roll(stance, bend, gear * Min(toCusp, LastLook)), 0) != null
                && surroundings.SolidAt(stance, 0) == null
            )
                break;
            pushing = gear;
            cab.Drive(gear, speed, bend);
            yield return Step.Frame;
        }
        isPinned = cab.IsStuck && pushing == track.Gear;
        cab.Relax();
        yield return player.Stop();
    }
}
