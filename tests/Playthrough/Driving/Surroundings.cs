namespace Girder.Autopilot;

/// <summary>What a driver sees round the rig: whether it would fit somewhere, and what is in the way if not.</summary>
internal sealed class Surroundings(Chassis chassis)
{
    private const float Underside = 0.3f;
    private const float SteepestSlope = 24;
    private const float SnagRadius = 1.5f;
    private const float Touch = 0.05f;

    /// <summary>Nearer than this to a wall along its side, a rig that steers away swings its tail into the wall.</summary>
    private const float TailSwing = 0.4f;

    private static readonly Layers GroundOnly = Layers.Of(ObjectLayer.Ground);
    private static readonly Layers TrafficOnly = Layers.Of(ObjectLayer.Traffic);
    private static readonly Layers Standing = Layers.All.Without(ObjectLayer.Ground, ObjectLayer.Traffic);

    private readonly List<Vector3> snags = [];
    private float startingMargin;

    public IReadOnlyList<TrafficCar> Cars { get; } = [.. Scenes.FindAll<TrafficCar>(includeInactive: true)];

    /// <summary>Notes whether the rig is touching anything, or within a tail's swing of it, where it now stands.</summary>
    public void LookAround() => startingMargin = SolidAt(chassis.Now, TailSwing) == null ? Touch : -3 * Touch;

    /// <summary>
    /// A rig may start out hard against something; it is given a few metres to get clear. Against a wall along its
    /// side, such as a bridge's parapet, it cannot steer clear without swinging its tail into it, so it is let scrape
    /// along for its own length, as a driver would.
    /// </summary>
    public float MarginAfter(float metres, float margin) =>
        Mix(startingMargin, margin, (metres - Shunting.Stride) / Max(4, RigLength));

    private float RigLength => chassis.Vehicle.Body.Extent.Size.Z + (chassis.Trailer?.Body.Extent.Size.Z ?? 0);

    /// <summary>Keeps the rig from a place where it stuck on something that it could not see.</summary>
    public void RememberSnag(Vector3 place) => snags.Add(place);

    public static Stance Grounded(Stance stance) =>
        GroundUnder(stance.Axle) is { } ground ? stance with { Axle = ground.Point } : stance;

    public TrafficCar? CarAt(Stance stance, float margin) =>
        Touching(stance, margin, TrafficOnly, null)?.Owner.FindAbove<TrafficCar>();

    /// <summary>What stands where the rig would be, if anything.</summary>
    public Collider? SolidAt(Stance stance, float margin, Body? excused = null) =>
        Touching(stance, margin, Standing, excused);

    /// <summary>Whether all the wheels would be on dry and gentle ground.</summary>
    public bool IsFirm(Stance stance)
    {
        foreach (var snag in snags)
            if (Flat(snag - stance.Axle).Length() < SnagRadius)
                return false;
        return IsFirm(chassis.VehicleAt(stance), chassis.Vehicle.Body.Extent)
            && (chassis.Trailer == null || IsFirm(chassis.TrailerAt(stance), chassis.Trailer.Body.Extent));
    }

    private static bool IsFirm(Pose pose, Bounds extent)
    {
        for (int corner = 0; corner < 4; corner++)
        {
            var local = V(corner < 2 ? extent.Min.X : extent.Max.X, 0, corner % 2 == 0 ? extent.Min.Z : extent.Max.Z);
            if (
                GroundUnder(pose.PointToWorld(local)) is not { Point.Y: > 0 } ground
                || ground.Normal.Y < Cos(SteepestSlope * Degree)
                || Abs(ground.Point.Y - pose.Position.Y) > 0.5f + 0.25f * local.Length()
            )
                return false;
        }
        return true;
    }

    private static Hit? GroundUnder(Vector3 position) =>
        Physics.CastRay(position + V(0, 3, 0), -Vector3.UnitY, 7, out var hit, GroundOnly) ? hit : null;

    private Collider? Touching(Stance stance, float margin, Layers layers, Body? excused) =>
        Touching(chassis.VehicleAt(stance), chassis.Vehicle.Body.Extent, margin, layers, excused)
        ?? (
            chassis.Trailer == null
                ? null
                : Touching(chassis.TrailerAt(stance), chassis.Trailer.Body.Extent, margin, layers, excused)
        );

    private Collider? Touching(Pose pose, Bounds extent, float margin, Layers layers, Body? excused)
    {
        var box = new Bounds(
            extent.Min with { Y = Underside } - V(margin, 0, margin),
            extent.Max + V(margin, 0, margin)
        );
        foreach (
            var solid in Physics.OverlapBox(
                pose.Offset(box.Centre),
                box.Size,
                layers,
                chassis.Vehicle.Body,
                chassis.Trailer?.Body,
                excused
            )
        )
            if (
                solid.Body is not { } body
                || !IsLoose(body) && !IsAboard(body, chassis.Vehicle) && !IsAboard(body, chassis.Trailer)
            )
                return solid;
        return null;
    }

    private static bool IsLoose(Body body) => body.IsDynamic && body.Owner.Layer == ObjectLayer.Cargo;

    private static bool IsAboard(Body load, RunningGear? carrier) =>
        carrier != null
        && carrier.Body.Extent.DistanceTo(
            carrier.Body.Pose.PointToLocal(load.Pose.Position) with
            {
                Y = carrier.Body.Extent.Centre.Y,
            }
        ) == 0;
}
