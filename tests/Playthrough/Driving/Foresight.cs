namespace Girder.Autopilot;

/// <summary>What would stop the rig, after how many metres of driving, and how far along the track that is.</summary>
internal readonly record struct Trouble(string What, float Metres, float Along);

/// <summary>Drives a track in the mind's eye, steering just as the driver will.</summary>
internal sealed class Foresight(Chassis chassis, Surroundings surroundings, Track track)
{
    public const string Crooked = "it would arrive crooked";

    /// <summary>A goal may be hard against something, so what stands this close to the end is driven up to.</summary>
    public const float LastMetres = 2;

    private const float Pace = 0.75f;

    /// <summary>In a tight bend the paces are shortened to this turn, or a corner could swing through a post unseen.</summary>
    private const float MostDegreesInAPace = 2.5f;
    private const float TrafficMargin = 0.3f;
    private const float StandingGap = 2.5f;
    private const float FoldDegreesPerMetre = 22;

    /// <summary>The ground is taken on trust this close to the track.</summary>
    private const float TrustedWidth = 1.5f;

    /// <summary>The most that it drives beyond the stretch looked at, in coming round to it.</summary>
    private const float LongestDetour = 45;

    private readonly List<(Stance Stance, float Along, float Metres)> imagined = [];

    /// <summary>Imagines the drive up to a place on the track, and returns how far out of line it would be there.</summary>
    public float Imagine(Stance stance, float along, float until, float sidestep = 0)
    {
        imagined.Clear();
        until = Min(until, track.Length);
        for (float metres = 0, most = until - along + LongestDetour; along < until; )
        {
            if (metres > most || Abs(stance.Fold) > Chassis.WidestFold + 8)
                return float.PositiveInfinity;
            float bend = chassis.BendTowards(stance, track.Aim(along, chassis, sidestep), track.Gear);
            float pace = Min(Pace, MostDegreesInAPace * Degree / Abs(bend));
            stance = chassis.Roll(stance, bend, pace * track.Gear);
            along = track.Advance(along, chassis.Lead(stance, track.Gear).Position);
            imagined.Add(
                (stance with { Axle = stance.Axle with { Y = track.PointAt(along).Y } }, along, metres += pace)
            );
        }
        float folded = track.Gear < 0 ? Abs(stance.Fold) / FoldDegreesPerMetre : 0;
        return Max(folded, track.Miss(chassis.Lead(stance, track.Gear), along));
    }

    /// <summary>The first thing that the imagined drive runs into, keeping a margin that grows as it gets going.</summary>
    public Trouble? FirstObstacle(float margin, bool startsTight)
    {
        for (int i = 1; i < imagined.Count && imagined[i].Along < track.Length - LastMetres; i += 2)
        {
            var (stance, along) = (Surroundings.Grounded(imagined[i].Stance), imagined[i].Along);
            float metres = imagined[i].Metres;
            if (
                surroundings.SolidAt(
                    stance,
                    startsTight ? surroundings.MarginAfter(metres, margin) : margin,
                    track.Meets
                ) is
                { } solid
            )
                return new($"{solid.Owner.Path} is in the way at {stance.Axle:0}", metres, along);
            bool isAstray =
                Flat(chassis.Lead(stance, track.Gear).Position - track.PointAt(along)).Length() > TrustedWidth;
            if (isAstray && !surroundings.IsFirm(stance))
                return new($"the ground is bad at {stance.Axle:0}", metres, along);
        }
        return null;
    }

    /// <summary>The speed at which the imagined drive keeps clear of the traffic.</summary>
    public float SpeedInTraffic() => Min(SpeedBehindCars(), SpeedBeforeCrossingCars());

    private float SpeedBehindCars()
    {
        const float FollowSeconds = 0.8f;
        for (int i = 1; i < imagined.Count; i += 2)
        {
            var stance = imagined[i].Stance;
            if (surroundings.CarAt(stance, imagined[i].Metres < StandingGap ? 0 : TrafficMargin) is not { } car)
                continue;
            float away = Max(0, car.Speed * Vector3.Dot(car.Owner.Forward, stance.Pose.Forward * track.Gear));
            return Track.SpeedToSlow(imagined[i].Metres - StandingGap - away * FollowSeconds, away * 0.9f);
        }
        return float.PositiveInfinity;
    }

    /// <summary>A moving car is left the stretch of its lane that it is about to drive.</summary>
    private float SpeedBeforeCrossingCars()
    {
        float speed = float.PositiveInfinity;
        var (pose, nose) = (chassis.Now.Pose, chassis.Nose);
        foreach (var car in surroundings.Cars)
        {
            if (car is not { IsRunning: true, Speed: > 0.5f } || pose.PointToLocal(car.Owner.Position).Z < nose / 2)
                continue;
            for (int i = 0; i < imagined.Count; i += 2)
            {
                var ahead = imagined[i].Stance.Pose;
                if (!IsAboutToPass(car, ahead.PointToWorld(V(0, 0, nose))))
                    continue;
                bool goesOurWay = Vector3.Dot(car.Owner.Forward, ahead.Forward) > 0.8f;
                speed = Min(speed, Track.SpeedToSlow(imagined[i].Metres - StandingGap, goesOurWay ? car.Speed : 0));
                break;
            }
        }
        return speed;
    }

    private static bool IsAboutToPass(TrafficCar car, Vector3 point)
    {
        const float PassingWidth = 2.7f;
        const float SecondsAhead = 4;
        float reach = car.Size.Z + car.Speed * SecondsAhead;
        if (Vector3.Distance(car.Owner.Position, point) > reach)
            return false;
        var (lane, along) = (car.Place.Lane.Line, car.Place.Along);
        return Flat(lane.PointAt(Math.Clamp(lane.NearestTo(point), along, along + reach)) - point).Length()
            < PassingWidth;
    }
}
