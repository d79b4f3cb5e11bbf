using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Girder.Engine;

/// <summary>A convex form at a place.</summary>
internal readonly record struct Convex(Form Form, Vector3 Position, Quaternion Rotation)
{
    public Bounds Bounds
    {
        get
        {
            var core = Bounds.Around(Vector3.Zero, Form.Half * 2).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            return Bounds.Around(Position, core.Size + new Vector3(Form.Radius * 2));
        }
    }

    /// <summary>The same shape, seen from the space in which its own space has that pose.</summary>
    public Convex Under(Pose pose) => new(Form, pose.PointToWorld(Position), pose.Rotation * Rotation);

    public Vector3 Farthest(Vector3 direction) =>
        Position
        + Vector3.Transform(Form.Farthest(Vector3.Transform(direction, Quaternion.Conjugate(Rotation))), Rotation);

    /// <summary>Whether the two differ by no more than rounding.</summary>
    public bool Matches(in Convex other) =>
        Form.Corners == other.Form.Corners
        && Vector3.Distance(Form.Half, other.Form.Half)
            + Math.Abs(Form.Radius - other.Form.Radius)
            + Vector3.Distance(Position, other.Position)
            + (Rotation - other.Rotation).Length()
            < 2e-4f;

    public bool Overlaps(in Convex other) =>
        NarrowPhase.Overlap(Form, other.Form, Rotation, other.Rotation, Position, other.Position);

    /// <summary>The shortest move that takes <paramref name="other"/> out of this shape; zero when they are apart.</summary>
    public Vector3 Expel(in Convex other) => other.EscapeFrom(Form, new Pose(Position, Rotation));

    public Vector3 EscapeFrom<T>(in T obstacle, Pose at)
        where T : ISupportMappable =>
        NarrowPhase.MprEpa(
            obstacle,
            Form,
            at.Rotation,
            Rotation,
            at.Position,
            Position,
            out _,
            out _,
            out var normal,
            out float depth
        )
            ? normal.Plain() * depth
            : Vector3.Zero;

    /// <summary>Slides this shape against an obstacle, and keeps the hit if it comes before <paramref name="nearest"/>.</summary>
    public void Sweep<T>(Vector3 travel, in T obstacle, Pose at, Collider collider, ref Hit nearest)
        where T : ISupportMappable
    {
        if (
            NarrowPhase.Sweep(
                obstacle,
                Form,
                at.Rotation,
                Rotation,
                at.Position,
                Position,
                JVector.Zero,
                travel,
                out var point,
                out _,
                out var normal,
                out float share
            )
            && share > 0
            && share * travel.Length() < nearest.Distance
        )
            nearest = new Hit(collider, point, normal, share * travel.Length());
    }

    /// <summary>A ray that begins inside misses.</summary>
    public bool CastRay(Vector3 from, Vector3 direction, out Vector3 normal, out float distance)
    {
        var back = Quaternion.Conjugate(Rotation);
        (from, direction) = (Vector3.Transform(from - Position, back), Vector3.Transform(direction, back));
        JVector facing;
        bool isHit = Form.IsBox
            ? CastAtBox(from, direction, out facing, out distance)
            : NarrowPhase.RayCast(Form, from, direction, out distance, out facing);
        normal = Unit(Vector3.Transform(facing, Rotation));
        return isHit && distance > 0;
    }

    // Wheels feel every wobble of the general method's normal, so boxes get the exact answer.
    private bool CastAtBox(Vector3 from, Vector3 direction, out JVector normal, out float distance)
    {
        var side = Vector3.CopySign(Form.Half, direction);
        Vector3 enter = (-side - from) / direction,
            leave = (side - from) / direction;
        distance = float.MaxNumber(enter.X, float.MaxNumber(enter.Y, enter.Z));
        var axis =
            distance == enter.X ? Vector3.UnitX
            : distance == enter.Y ? Vector3.UnitY
            : Vector3.UnitZ;
        normal = Vector3.CopySign(axis, -direction);
        return distance <= float.MinNumber(leave.X, float.MinNumber(leave.Y, leave.Z));
    }
}
