namespace Girder.Kits;

/// <summary>What still keeps a vehicle from standing in a bay as it should.</summary>
[Flags]
public enum BayFault
{
    None = 0,
    TooFast = 1,

    /// <summary>More than a few degrees off the bay's way, or its opposite.</summary>
    NotSquare = 2,
    NotWhollyInside = 4,
}

/// <summary>The edges of a bay, by the side of its own frame that each lies on.</summary>
[Flags]
public enum BaySides
{
    None = 0,
    Back = 1,
    Right = 2,
    Front = 4,
    Left = 8,
}

/// <summary>How a vehicle stands to a bay.</summary>
/// <param name="Depth">The share of the vehicle's length that is in, from 0 to 1.</param>
/// <param name="Alongside">The stretch of the bay beside the part that is in, in metres along it from its middle.</param>
/// <param name="Crossed">The edges that the vehicle sticks out over.</param>
public readonly record struct BayReading(
    bool IsNear,
    float Depth,
    BayFault Faults,
    BaySides Crossed,
    (float From, float To) Alongside
)
{
    /// <summary>Wholly in, square and still enough.</summary>
    public bool IsSettled => Depth >= 1 && Faults == BayFault.None;

    /// <param name="isOneWay">Only facing the bay's own way is square; otherwise its opposite is too.</param>
    public static BayReading Of(
        Pose bay,
        Vector2 size,
        Pose vehicle,
        Bounds hull,
        float kilometresAnHour,
        bool isOneWay = false
    )
    {
        // The corners of the vehicle's footprint, across and along the bay.
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 4; corner++)
        {
            var (x, z) = (corner % 2 == 0 ? hull.Min.X : hull.Max.X, corner < 2 ? hull.Min.Z : hull.Max.Z);
            var seen = bay.PointToLocal(vehicle.PointToWorld(V(x, 0, z)));
            (low, high) = (Vector2.Min(low, new(seen.X, seen.Z)), Vector2.Max(high, new(seen.X, seen.Z)));
        }
        var half = size / 2;
        bool isNear =
            low.X < half.X + BayGlow.NearMetres
            && high.X > -half.X - BayGlow.NearMetres
            && low.Y < half.Y + BayGlow.NearMetres
            && high.Y > -half.Y - BayGlow.NearMetres;
        var (from, to) = (Math.Max(low.Y, -half.Y), Math.Min(high.Y, half.Y));
        if (low.X >= half.X || high.X <= -half.X || to <= from)
            return new(isNear, 0, BayFault.None, BaySides.None, default);

        var crossed =
            (low.Y < -half.Y - BayGlow.Slack ? BaySides.Back : 0)
            | (high.X > half.X + BayGlow.Slack ? BaySides.Right : 0)
            | (high.Y > half.Y + BayGlow.Slack ? BaySides.Front : 0)
            | (low.X < -half.X - BayGlow.Slack ? BaySides.Left : 0);
        float depth =
            (crossed & (BaySides.Back | BaySides.Front)) == 0 ? 1 : (to - from) / Math.Min(high.Y - low.Y, size.Y);
        float skew = Math.Abs(TurnBetween(bay.Yaw, vehicle.Yaw));
        var faults =
            (kilometresAnHour > BayGlow.FastestKilometresAnHour ? BayFault.TooFast : 0)
            | ((isOneWay ? skew : Math.Min(skew, 180 - skew)) > BayGlow.SquareDegrees ? BayFault.NotSquare : 0)
            | (crossed != BaySides.None ? BayFault.NotWhollyInside : 0);
        return new(true, depth, faults, crossed, (from, to));
    }
}

/// <summary>
/// A glowing bay on the ground that shows the player's vehicle, while it is in or near, how far in it is and what is still
/// wrong. Bars along the sides light up beside the part that is in, in the warning colour until all of it is; a side
/// that the vehicle sticks out over turns to that colour too, as do the arrows while it stands askew, and the whole glow
/// flashes while it moves too fast. Once nothing is wrong it shines in the ready colour.
/// </summary>
public sealed class BayGlow : Visual<BayGlow>
{
    public const float NearMetres = 10;
    public const float FastestKilometresAnHour = 8;
    public const float SquareDegrees = 15;

    /// <summary>How far a corner may lie over an edge, for a vehicle that fills its bay.</summary>
    public const float Slack = 0.1f;

    private const float FlashesPerSecond = 2.5f;

    /// <summary>Across and along, round its object.</summary>
    public required Vector2 Size;

    /// <summary>For a bay that the vehicle backs its trailer into, which is what it measures then.</summary>
    public bool IsForTrailer;

    /// <summary>For a bay that counts the vehicle only while it faces the bay's way.</summary>
    public bool IsOneWay;

    /// <summary>Back, right, front and left, as in <see cref="BaySides"/>.</summary>
    public SceneObject[] Sides = [];
    public SceneObject? Arrows;
    public SceneObject? Floor;

    /// <summary>Drawn from 0 to 1 m along Z, and stretched to the part of the bay beside the vehicle.</summary>
    public SceneObject? Bars;
    public Colour Glow = Colour.White;
    public Colour Warning = Colour.White;
    public Colour Ready = Colour.White;

    public BayReading Reading { get; private set; }

    protected override void OnLateFrame()
    {
        Reading = Driving.ActiveVehicle is { TakesInput: true } vehicle
            ? IsForTrailer && vehicle.Trailer is { } trailer
                ? BayReading.Of(Owner.Pose, Size, trailer.Owner.Pose, trailer.Body.Extent, vehicle.Speed, IsOneWay)
                : BayReading.Of(Owner.Pose, Size, vehicle.Owner.Pose, vehicle.Body.Extent, vehicle.Speed, IsOneWay)
            : default;
        var reading = Reading;
        bool isFlashing =
            (reading.Faults & BayFault.TooFast) != 0 && Wrap((float)Clock.Now * FlashesPerSecond, 1) < 0.5f;
        var usual =
            isFlashing ? Warning
            : reading.IsSettled ? Ready
            : Glow;
        for (int i = 0; i < Sides.Length; i++)
            Paint(Sides[i], ((int)reading.Crossed & (1 << i)) != 0 ? Warning : usual);
        Paint(Arrows, (reading.Faults & BayFault.NotSquare) != 0 ? Warning : usual);
        Paint(Floor, usual);
        if (Bars == null)
            return;
        Bars.Active = reading.Depth > 0;
        if (!Bars.Active)
            return;
        Paint(Bars, (reading.Faults & BayFault.NotWhollyInside) != 0 ? Warning : usual);
        var (from, to) = reading.Alongside;
        Bars.LocalPosition = V(0, 0, from);
        Bars.LocalScale = V(1, 1, to - from);
    }

    private static void Paint(SceneObject? part, Colour colour)
    {
        if (part?.Find<MeshView>() is { } view && view.OwnMaterial.Colour != colour)
            view.OwnMaterial.Colour = colour;
    }
}
