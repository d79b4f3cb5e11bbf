namespace Girder.Kits;

/// <summary>Follows a vehicle, keeping the whole rig and the road ahead in view and itself out of hills and walls.</summary>
public sealed class ChaseCamera : Component
{
    private const float TurnSeconds = 0.38f;
    private const float FramingSeconds = 0.5f;
    private const float RoofTiltSeconds = 0.4f;

    /// <summary>Degrees below its own pitch that the least pitch under a roof rests at while there is none.</summary>
    private const float RoofLetGo = 10;

    /// <summary>How quickly what fades melts away further round its way under a roof, and comes back out from under it.</summary>
    private const float FadeRate = 5;
    private const float BounceRate = 7;
    private const float SlopeRate = 2;
    private const float SlopeShare = 0.7f;

    /// <summary>The rig sits this many degrees below the middle of the picture.</summary>
    private const float RigBelowMiddle = 7;

    private const float HorizonBelowTop = 4;
    private const float RigAboveBottom = 10;

    /// <summary>The steepest that it looks down to keep the tail in the picture.</summary>
    private const float SteepestForTail = 50;

    // Kept in front of a building that leaves it less than this many metres behind the tail, where it would look steeply
    // down onto the roof, it swings round by the first of these degrees that leaves it open and in front of the tail, to
    // look across the tail with the building beside it and the land beyond.
    private const float RoomBehindTail = 6;
    private static readonly float[] Swings = [60, -60, 90, -90];
    private const float SightToSpare = 1;
    private const float SightClearance = 0.3f;

    // Ducking under a roof, it comes this many metres nearer for each metre down, but keeps this many behind the tail.
    private const float InPerMetreDown = 1.6f;
    private const float RoomUnderRoof = 6;

    private const float PullBackAt100 = 0.12f;
    private const float ReversingRise = 1.35f;
    private const float DriveOffSpeed = 5;

    // Slow beside a bay, it rises and comes in to look down past the cab onto the bay's glow, which a vehicle's own
    // bulk hides from behind.
    private const float ParkingSpeed = 15;
    private const float ParkingRise = 1.3f;
    private const float ParkingReach = 0.9f;

    // At least this steep, in metres up for each metre back.
    private const float ParkingSlope = 0.55f;

    // When something is in the way, it tries these shares of its distance and height in turn.
    private static readonly Vector2[] Dodges =
    [
        new(1, 1),
        new(0.75f, 1.4f),
        new(1, 0.6f),
        new(0.4f, 1.6f),
        new(0.12f, 1.7f),
    ];

    /// <summary>The greatest share of its height that a dodge tries.</summary>
    private static readonly float HighestDodge = Dodges.Max(dodge => dodge.Y);

    /// <summary>How many seconds ahead of the vehicle it looks for a roof to duck under.</summary>
    private const float LookAhead = 1;

    /// <summary>
    /// How many seconds ahead of the vehicle the overhead view looks for a roof to give way under: long enough to come
    /// down behind the vehicle before the roof comes between them.
    /// </summary>
    private const float OverheadLookAhead = 3;

    // Over a trailer that stands higher than the cab, it tries these shares of its height until it sees the cab. It
    // keeps its distance as it rises: the further back it went, the higher it would have to climb to see over the
    // load, and the smaller the rig would grow.
    private static readonly float[] Rises = [1, 1.25f, 1.5f, 1.75f, 2, 2.3f];
    private static readonly Layers Rigs = Layers.Of(ObjectLayer.Vehicle, ObjectLayer.Cargo);
    private static readonly Bounds PlainExtent = new(V(-1, 0, -2), V(1, 2, 2));

    private const int MostLoadParts = 64;
    private const float HiddenSeconds = 0.5f;

    /// <summary>The steepest slope that it looks down over a load to see the cab, rather than make the rig small.</summary>
    private const float SteepestLook = 0.5f;

    /// <summary>A bay within this many metres is held in the overhead view together with the vehicle.</summary>
    private const float OverheadBayReach = 30;

    /// <summary>Metres that the overhead view rises for each metre between the vehicle and the middle of its picture.</summary>
    private const float OverheadRise = 2.2f;
    private const float OverheadShiftRate = 3;

    private readonly List<Bounds> load = [];
    private (TowedTrailer? Trailer, double At) loadSeen;
    private (TowedTrailer? Trailer, int Rise, double HiddenUntil) rising;
    private CameraBoom boom;
    private (SceneObject? Target, int Jumps, bool OnBonnet) followed;
    private float yaw;
    private float yawSpeed;

    /// <summary>The overhead view's heading, which it keeps while the vehicle turns under it.</summary>
    private float? overheadYaw;

    /// <summary>How far the overhead view's middle lies from the vehicle toward a bay nearby, for now.</summary>
    private Vector3 overheadShift;
    private float level;
    private float slope;
    private (Vector3 Position, Vector3 Velocity) went;

    /// <summary>Degrees round from behind, metres away and metres up.</summary>
    private Vector3 framing;
    private Vector3 framingSpeed;
    private bool hasBackedUp;

    /// <summary>
    /// How far down at least it looks, for now, to keep a roof's underside out of the top of its picture: it comes down
    /// to that gently as a roof comes over, and holds it while its own pitch changes under the roof, as when it swings
    /// round from the side to behind a truck that drives out from under a silo.
    /// </summary>
    private float roofPitch;
    private float roofPitchSpeed;

    /// <summary>Without one it follows the active vehicle.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>Metres behind the target's origin. It stays further back if the rig would not fit the picture.</summary>
    public float Distance { get; set; } = 7;

    /// <summary>Metres above the target's origin; never lower than the rig's roof.</summary>
    public float Height { get; set; } = 3;

    /// <summary>Degrees round to the left from straight behind, to see past a machine to its tool.</summary>
    public float Bearing { get; set; }

    /// <summary>Metres ahead of the target's origin that the chase view turns about.</summary>
    public float Lead { get; set; }

    /// <summary>The rig's tail is kept within this many degrees below the middle of the picture.</summary>
    public float TailBelowMiddle { get; set; } = 22;

    /// <summary>Whether it also rises and backs off by itself until the road shows above a big rig.</summary>
    public bool AutoFocus { get; set; } = true;

    /// <summary>The filling and unloading views give way to the chase view when the player drives off.</summary>
    public CameraView View { get; set; }

    /// <summary>The camera on this object or below it; one is added if there is none.</summary>
    public Camera Camera { get; set; } = null!;

    public void NextView() => View = View < CameraView.Overhead ? View + 1 : CameraView.Chase;

    protected override void OnWake()
    {
        Camera ??= Owner.FindAllBelow<Camera>().FirstOrDefault() ?? Owner.Add(new Camera());
        (Camera.Near, Camera.FadesWithin) = (CameraBoom.NearPlane, CameraBoom.FadesWithin);
    }

    protected override void OnEnabled() => (Driving.ActiveCamera, followed) = (this, default);

    protected override void OnLateFrame()
    {
        if ((Target.IfAlive() ?? Driving.ActiveVehicle?.Owner) is not { IsActiveInTree: true } target)
            return;
        var (vehicle, body) = (target.Find<MotorVehicle>(), target.Find<Body>());
        if (View > CameraView.Overhead && vehicle is { Throttle: not 0, Speed: > DriveOffSpeed })
            View = CameraView.Chase;
        var now = (target, body?.Jumps ?? 0, View == CameraView.Bonnet);
        bool snaps = now != followed;
        followed = now;

        var rig = vehicle?.RigExtent ?? body?.Extent ?? PlainExtent;
        if (View == CameraView.Bonnet)
            SitOnBonnet(target, vehicle?.BonnetView ?? V(0, rig.Max.Y, rig.Max.Z - 0.5f), snaps);
        else
            Follow(target, vehicle, rig, snaps);
    }

    private void SitOnBonnet(SceneObject target, Vector3 eye, bool snaps)
    {
        Camera.FadesToward = null;
        var facing = target.Rotation * Rotations.FromAngles(6, 0, 0);
        Owner.Pose = new Pose(
            target.Pose.PointToWorld(eye),
            snaps ? facing : Mix(Owner.Rotation, facing, Decay(18, Clock.Delta))
        );
    }

    private void Follow(SceneObject target, MotorVehicle? vehicle, Bounds rig, bool snaps)
    {
        // A long enough moment brings every smoothed value all the way.
        float seconds = snaps ? 100 : Clock.Delta;
        var line = Unit(target.Forward + (vehicle?.Trailer?.Owner.Forward ?? default));
        overheadYaw = View == CameraView.Overhead ? (snaps ? null : overheadYaw) ?? Heading(line) : null;
        float heading = overheadYaw ?? Heading(line);
        yaw = Settle(yaw, yaw + TurnBetween(yaw, heading), ref yawSpeed, TurnSeconds, seconds);
        level = Math.Clamp(
            Mix(level, target.Position.Y, Decay(BounceRate, seconds)),
            target.Position.Y - 0.3f,
            target.Position.Y + 1
        );
        slope = Mix(slope, Math.Clamp(-line.Y, -0.35f, 0.35f) * SlopeShare / Degree, Decay(SlopeRate, seconds));

        float waist = Math.Max(1.1f, rig.Max.Y * 0.7f);
        var chasePivot = target.Position with { Y = level + waist } + Flat(line) * Lead;
        var pivot =
            View >= CameraView.Overhead
                ? chasePivot + Flat(line) * (Math.Max(rig.Centre.Z, vehicle?.Body.Extent.Min.Z ?? 0) - Lead)
                : chasePivot;
        ReadOnlySpan<Body?> own = [target.Find<Body>(), vehicle?.Trailer?.Body];
        var framed = Framing(rig, vehicle) - V(0, 0, waist);
        // Under a canopy, as at a filling gantry, there is no room above: the view from above looks on from behind, as
        // parking does, rather than squeeze in low over the bay with the vehicle behind it, and is framed as the chase
        // view is, with the rig low in the picture and the bay and the way on over it.
        bool fromAbove =
            View == CameraView.Overhead
            && CameraBoom.Ceiling(pivot, Flat(Arm(framed)), Flat(went.Velocity * OverheadLookAhead), framed.Z, own)
                >= framed.Z;
        // Looking on from behind the vehicle as it stands, as into a bay at a slant to the way in, it holds that
        // heading, not the one it was chosen at, once it has room above again.
        if (View == CameraView.Overhead && !fromAbove)
            (framed, pivot, overheadYaw) = (ChaseFraming(rig, vehicle) - V(0, 0, waist), chasePivot, Heading(line));
        bool isChase = View == CameraView.Chase || View == CameraView.Overhead && !fromAbove;
        // Parking from above, a bay behind or beside the vehicle is as much the picture as the vehicle is.
        var shift = fromAbove && NearestBay(pivot) is { } bay ? Flat(bay - pivot) / 2 : default;
        overheadShift = Mix(overheadShift, shift, Decay(OverheadShiftRate, seconds));
        // Its arm still stands on the vehicle and reaches past the middle of its picture: that middle may lie in what
        // stands between the vehicle and the bay, such as a parked trailer, which would stop the arm where it began.
        var footing = pivot;
        pivot += overheadShift;
        framed += V(0, 0, overheadShift.Length() * OverheadRise);
        if (View == CameraView.Chase && vehicle?.Trailer is { } trailer)
            framed = OverTrailer(pivot, framed, vehicle, trailer);
        if (snaps)
            went = (target.Position, default);
        else if (Clock.Delta > 0)
            went = (
                target.Position,
                Mix(went.Velocity, (target.Position - went.Position) / Clock.Delta, Decay(4, Clock.Delta))
            );
        // Backing up, and slow after it, as into a bay beside a shed, it keeps in front of the buildings about; on the
        // move it sweeps over the roofs beside the road, rather than lurch in at each. A rig that stands where it
        // started, as behind the objective, is seen as before, with the horizon over it.
        if (snaps || vehicle is not { Speed: < ParkingSpeed })
            hasBackedUp = false;
        hasBackedUp |= vehicle is { ForwardSpeed: < -1 };
        bool keepsInFront = hasBackedUp;
        var (wanted, room) = Dodge(
            footing,
            overheadShift,
            framed,
            went.Velocity * LookAhead,
            Lead - rig.Min.Z,
            // From above, the player parks by the ground's lines, which a view that swung round would turn.
            keepsInFront && View != CameraView.Overhead,
            // Parking, it keeps its distance under a roof: low and near, it would look at nothing but the body.
            isChase && vehicle is not null && !IsParking(vehicle),
            own,
            out bool roofed
        );
        framing = Settle(framing, wanted, ref framingSpeed, FramingSeconds, seconds);
        if (snaps)
            boom = default;
        var position = keepsInFront
            ? boom.ReachInFront(footing, overheadShift + Arm(framing), own)
            : boom.Reach(footing, overheadShift + Arm(framing), own);
        // Swinging round, it keeps as far forward as the building let it come straight behind, so that it passes no
        // corner of the building on its way.
        float tooFar = Vector3.Dot(pivot - position, Flat(line)) - room;
        if (keepsInFront && Math.Abs(framing.X - Bearing) > 1 && tooFar > 0)
            position += Flat(line) * tooFar;
        float around =
            roofed || CameraBoom.PassesOverhead(position, pivot, own)
                ? CameraBoom.FadesUnderRoof
                : Camera.FollowedWidth;
        Camera.FadesAround = Mix(Camera.FadesAround, around, Decay(FadeRate, seconds));

        float away = Flat(pivot - position).Length();
        float toRig = MathF.Atan2(position.Y - pivot.Y, away) / Degree;
        float swung = MathF.Cos((framing.X - Bearing) * Degree);
        float toTail =
            MathF.Atan2(position.Y - level, away + rig.Min.Z * swung - Lead * MathF.Cos(framing.X * Degree)) / Degree;
        // However high it rises over a trailer, the chase view keeps the horizon in the picture; but never at the cost
        // of the rig itself, which a camera pulled in close and high, as when reversing, would otherwise lose. Pulled
        // in before a wall behind the rig, it looks down, though not steeply, to keep the tail in the picture too.
        float keepsHorizon = Camera.FieldOfView / 2 - HorizonBelowTop;
        float keepsRig =
            (keepsInFront ? Math.Max(toRig, Math.Min(toTail, SteepestForTail)) : toRig)
            - Camera.FieldOfView / 2
            + RigAboveBottom;
        float pitch = isChase
            ? Math.Min(
                Math.Clamp(toTail - TailBelowMiddle, toRig - RigBelowMiddle, Math.Max(toRig + 12, keepsRig)),
                Math.Max(keepsHorizon, keepsRig)
            )
            : toRig;
        var facing = Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(yaw + framing.X));
        var coming = went.Velocity * (RoofTiltSeconds * 2);
        float underRoof = CameraBoom.PitchUnderRoof(position, facing, coming, pitch, Camera.FieldOfView / 2, own);
        // A roof that comes over dips the view from where it looks; with none it lets go, gently, to below its pitch.
        float ready = pitch - RoofLetGo;
        roofPitch = float.IsFinite(underRoof)
            ? Settle(Math.Max(roofPitch, pitch), underRoof, ref roofPitchSpeed, RoofTiltSeconds, seconds)
            : Math.Max(Settle(roofPitch, ready, ref roofPitchSpeed, RoofTiltSeconds, seconds), ready);
        Owner.Pose = new Pose(
            position,
            Rotations.FromAngles(Math.Min(Math.Max(pitch, roofPitch), 88), yaw + framing.X, 0)
        );
        Camera.FadesToward = pivot;
    }

    private Vector3 Framing(Bounds rig, MotorVehicle? vehicle)
    {
        float length = rig.Size.Z;
        return View switch
        {
            CameraView.Overhead => V(0, length * 0.4f + 4, length * 1.3f + 14),
            CameraView.Filling => V(65, length * 0.7f + 7, rig.Max.Y + 3.5f),
            CameraView.Unloading => V(-45, length * 0.9f + 7, rig.Max.Y + 1),
            _ => ChaseFraming(rig, vehicle),
        };
    }

    private Vector3 ChaseFraming(Bounds rig, MotorVehicle? vehicle)
    {
        float height = Math.Max(
            Height,
            AutoFocus ? rig.Max.Y * 1.2f + rig.Size.Z * 0.17f + 0.7f : rig.Max.Y + rig.Size.Z * 0.1f + 0.7f
        );
        float distance = Math.Max(Distance, height * (AutoFocus ? 1.6f : 1.3f) - rig.Min.Z);
        if (vehicle != null && IsParking(vehicle))
            return V(
                Bearing,
                distance * ParkingReach,
                Math.Max(height * ParkingRise, distance * ParkingReach * ParkingSlope)
            );
        return vehicle?.ForwardSpeed < -1
            ? V(Bearing, distance * 1.1f, height * ReversingRise)
            : V(Bearing, distance * (1 + PullBackAt100 * (vehicle?.Speed ?? 0) / 100), height);
    }

    private static Vector3? NearestBay(Vector3 from)
    {
        var (nearest, least) = (default(Vector3?), OverheadBayReach);
        var bays = BayGlow.Showing;
        for (int i = 0; i < bays.Count; i++)
            if (Flat(bays[i].Owner.Position - from).Length() is var metres && metres < least)
                (nearest, least) = (bays[i].Owner.Position, metres);
        return nearest;
    }

    private static bool IsParking(MotorVehicle vehicle)
    {
        if (vehicle.Speed > ParkingSpeed || !vehicle.TakesInput)
            return false;
        var bays = BayGlow.Showing;
        for (int i = 0; i < bays.Count; i++)
            if (bays[i].Reading.IsNear)
                return true;
        return false;
    }

    // The cab's heading is what a driver steers by, so a load piled high on the trailer must not hide its roof. It
    // tries the rise that it took last, a lower one if that would do and higher ones only when it no longer sees.
    private Vector3 OverTrailer(Vector3 pivot, Vector3 wanted, MotorVehicle vehicle, TowedTrailer trailer)
    {
        SeeLoad(trailer);
        var cab = vehicle.Body.Extent;
        if (rising.Trailer != trailer)
            rising = (trailer, 0, double.NegativeInfinity);
        if (Clock.Now >= rising.HiddenUntil)
        {
            int rise = rising.Rise;
            if (IsDecked())
                // A load that reaches over the cab, or rises steeply just behind it, hides its roof from any height
                // that frames the rig: rising would only shrink it in the picture, so it stays down a while.
                (rise, rising.HiddenUntil) = (0, Clock.Now + HiddenSeconds);
            else if (!Sees(rise))
                rise = Lowest(rise + 1) ?? Rises.Length - 1;
            else if (rise > 0 && Sees(rise - 1))
                rise--;
            rising.Rise = rise;
        }
        return wanted * V(1, 1, Rises[rising.Rise]);

        // Whether a load stands so high and so near behind the cab that only a camera looking steeply down would see
        // its roof over it.
        bool IsDecked()
        {
            var roof = trailer.Owner.PointToLocal(vehicle.Owner.PointToWorld(V(0, cab.Max.Y - 0.1f, cab.Max.Z - 0.6f)));
            foreach (var part in load)
                if (
                    part.Max.Y > roof.Y
                    && part.Min.X < roof.X
                    && part.Max.X > roof.X
                    && part.Min.Z < roof.Z
                    && part.Max.Y - roof.Y > SteepestLook * (roof.Z - part.Max.Z)
                )
                    return true;
            return false;
        }

        int? Lowest(int from)
        {
            for (int rise = from; rise < Rises.Length; rise++)
                if (Sees(rise))
                    return rise;
            return null;
        }

        // With some height to spare, it begins to rise before the trailer swings into the way.
        bool Sees(int rise) => SeesRoof(pivot + Arm(wanted * V(1, 1, Rises[rise])) - V(0, SightToSpare, 0));

        bool SeesRoof(Vector3 eye)
        {
            var seenFrom = trailer.Owner.PointToLocal(eye);
            for (float side = -0.8f; side < 1; side += 0.8f)
            {
                var roof = vehicle.Owner.PointToWorld(V(cab.Max.X * side, cab.Max.Y - 0.1f, cab.Max.Z - 0.6f));
                if (Physics.CastSphere(roof, eye, SightClearance, out _, Rigs, vehicle.Body))
                    return false;
                var from = trailer.Owner.PointToLocal(roof);
                foreach (var part in load)
                    if (part.IsCrossedBy(from, seenFrom))
                        return false;
            }
            return true;
        }
    }

    /// <summary>
    /// Boxes the parts drawn on a trailer, in its own space: its load may be drawn without a body of its own. Loads
    /// come and go, so it looks again every second.
    /// </summary>
    private void SeeLoad(TowedTrailer trailer)
    {
        if (loadSeen.Trailer == trailer && Clock.Now < loadSeen.At + 1)
            return;
        loadSeen = (trailer, Clock.Now);
        load.Clear();
        if (Matrix4x4.Invert(trailer.Owner.ToWorld, out var toTrailer))
            Box(trailer.Owner, toTrailer);
    }

    private void Box(SceneObject part, Matrix4x4 toTrailer)
    {
        if (!part.Active)
            return;
        for (int i = 0; i < part.Components.Count && load.Count < MostLoadParts; i++)
            if (part.Components[i] is MeshView { Enabled: true } view)
                load.Add(view.Mesh.Bounds.Transformed(part.ToWorld * toTrailer).Grown(SightClearance));
        for (int i = 0; i < part.Children.Count; i++)
            Box(part.Children[i], toTrailer);
    }

    /// <summary>
    /// Rises and comes in over what is in the way, as long as that keeps it further back than coming in straight would:
    /// before a building that it may not climb over, it comes in at its own slope and keeps the rig's tail in view, or
    /// swings round to look across the tail past the building where that leaves it no room behind the tail.
    /// </summary>
    /// <param name="reach">From the pivot to the middle of the picture, which the arm is reckoned from; the roof that it
    /// ducks under is looked for over the way behind the pivot.</param>
    /// <param name="tail">How far behind the pivot the tail is.</param>
    /// <param name="keepsInFront">Whether it may not climb over buildings.</param>
    /// <param name="comesIn">Whether it comes in as it ducks under a roof, as a view from behind does.</param>
    /// <param name="roofed">Whether the way to it or ahead passes under a roof.</param>
    /// <returns>What it tries, and how far straight behind the pivot that it is free to go.</returns>
    private (Vector3 Framing, float Room) Dodge(
        Vector3 pivot,
        Vector3 reach,
        Vector3 wanted,
        Vector3 ahead,
        float tail,
        bool keepsInFront,
        bool comesIn,
        ReadOnlySpan<Body?> own,
        out bool roofed
    )
    {
        float highest = wanted.Z * HighestDodge;
        float ceiling = CameraBoom.Ceiling(pivot, Flat(Arm(wanted)), Flat(ahead), highest, own);
        roofed = ceiling < highest;
        var (best, farthest) = (wanted, -1f);
        foreach (var dodge in Dodges)
        {
            var tried = Ducked(wanted * V(1, dodge.X, dodge.Y), ceiling, comesIn ? tail : null);
            var arm = reach + Arm(tried);
            float free = keepsInFront ? CameraBoom.OpenShare(pivot, arm, own) : CameraBoom.FreeShare(pivot, arm, own);
            float back = free * tried.Y;
            if (free == 1 && back >= farthest)
            {
                (best, farthest) = (tried, back);
                break;
            }
            if (back > farthest)
                (best, farthest) = (tried, back);
        }
        // Only where something stops it short: a small car's own place is less than that behind its tail.
        if (keepsInFront && farthest < Math.Min(wanted.Y, tail + RoomBehindTail))
            foreach (float swing in Swings)
                if (
                    wanted.Y * MathF.Cos(swing * Degree) <= tail
                    && wanted with { X = wanted.X + swing } is var tried
                    && CameraBoom.OpenShare(pivot, reach + Arm(tried), own) == 1
                )
                    return (tried, farthest);
        return (best, farthest);
    }

    /// <summary>
    /// Down under a roof, it comes in as it comes down, as its framing would have put it at that height, so that a long
    /// rig stays the subject rather than shrink away beyond the booths, but never nearer than a few metres behind the
    /// tail; given no tail, it only comes down.
    /// </summary>
    private static Vector3 Ducked(Vector3 tried, float ceiling, float? tail)
    {
        if (tried.Z <= ceiling)
            return tried;
        if (tail == null)
            return tried with { Z = ceiling };
        float nearest = Math.Min(tried.Y, tail.Value + RoomUnderRoof);
        return tried with { Y = Math.Max(nearest, tried.Y - (tried.Z - ceiling) * InPerMetreDown), Z = ceiling };
    }

    private Vector3 Arm(Vector3 at) =>
        Vector3.Transform(
            Vector3.Transform(V(0, at.Z, -at.Y), Rotations.Yaw(at.X)),
            Rotations.FromAngles(slope, yaw, 0)
        );
}
