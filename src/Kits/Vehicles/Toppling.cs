namespace Girder.Kits;

/// <summary>
/// Something light, such as a sign or a cone, that a vehicle knocks flat: it is thrown aside, clear of where the
/// vehicle is going, and falls flat away from it, and lets go of its solids so that nothing meets it again. It stands
/// again when the scene is next built.
/// </summary>
public sealed class Toppling : Component
{
    private const float FallSeconds = 0.6f;
    private const float FallDegrees = 82;

    /// <summary>How long the blow takes to throw it aside, and how much of the vehicle's speed it carries it on with.</summary>
    private const float ThrowSeconds = 0.2f;

    private const float Carried = 0.5f;

    /// <summary>How far from the side of the vehicle's way it lands at least, in metres: the way may bend towards it.</summary>
    private const float Clearance = 1;

    /// <summary>A thing whose widest box is this many times as wide as it is thick is a board, which falls on its face.</summary>
    private const float BoardShape = 2;

    /// <summary>The point in the world that it tips about; without one, where its object stands.</summary>
    public Vector3? Foot { get; init; }

    public bool IsDown { get; private set; }

    /// <summary>Knocks it over out of the way of the vehicle whose body <paramref name="by"/> meets it.</summary>
    public void Knock(Body by)
    {
        var travel = Flat(by.Velocity);
        if (IsDown || travel == Vector3.Zero)
            return;
        travel = Unit(travel);
        var foot = Foot ?? Owner.Position;
        var (fall, thrown) = Away(by, travel, foot);
        IsDown = true;
        foreach (var solid in Owner.FindAllBelow<Collider>())
            solid.Enabled = false;
        foreach (var view in Owner.FindAllBelow<MeshView>())
            view.IsStatic = false;
        Run(Fall(foot, fall, thrown + travel * (by.Velocity.Length() * ThrowSeconds * Carried)));
    }

    /// <summary>
    /// Which way it falls, and how far it is thrown so that, lying there, it is clear of the vehicle's way: a board on
    /// its face, ahead if its face is across the way; anything else aside and ahead.
    /// </summary>
    private (Vector3 Fall, Vector3 Throw) Away(Body by, Vector3 travel, Vector3 foot)
    {
        var across = Vector3.Cross(Vector3.UnitY, travel);
        var middle = by.Pose.PointToWorld(by.Extent.Centre);
        float off = Vector3.Dot(foot - middle, across);
        var outward = off < 0 ? -across : across;
        var half = by.Extent.Size / 2;
        float wayHalf =
            MathF.Abs(Vector3.Dot(by.Owner.Right, across)) * half.X
            + MathF.Abs(Vector3.Dot(by.Owner.Forward, across)) * half.Z;

        // Its boxes, of which the widest says whether it is a board, and which way its face looks.
        var boxes = Owner.FindAllBelow<BoxCollider>();
        float height = 0;
        (Vector3 Face, float Width)? board = null;
        float widest = 0;
        foreach (var box in boxes)
        {
            var pose = box.Owner.Pose;
            var size = Vector3.Abs(box.Size * box.Owner.Scale);
            var top = pose.PointToWorld(box.Centre) + Vector3.UnitY * Extent(pose, size, Vector3.UnitY);
            height = Math.Max(height, top.Y - foot.Y);
            var (wide, thin) = size.X >= size.Z ? (pose.Right, pose.Forward) : (pose.Forward, pose.Right);
            float width = Math.Max(size.X, size.Z);
            if (width > widest && Flat(thin) != Vector3.Zero)
            {
                widest = width;
                board = width > BoardShape * Math.Min(size.X, size.Z) ? (Unit(Flat(thin)), width) : null;
            }
        }

        Vector3 fall;
        if (board is var (face, _))
        {
            // Face down or face up, whichever lies further out of the way; ahead rather than back if neither does.
            float Score(Vector3 way) => Vector3.Dot(way, outward) + 0.2f * Vector3.Dot(way, travel);
            fall = Score(face) >= Score(-face) ? face : -face;
        }
        else
            fall = Unit(outward + travel * 0.5f);

        // How far it reaches across the way as it lies.
        var side = Vector3.Cross(Vector3.UnitY, fall);
        float reach = 0;
        foreach (var box in boxes)
        {
            var pose = box.Owner.Pose;
            var size = Vector3.Abs(box.Size * box.Owner.Scale);
            float sideways = MathF.Abs(Vector3.Dot(pose.PointToWorld(box.Centre) - foot, side));
            reach = Math.Max(reach, sideways + Extent(pose, size, side));
        }
        float nearest =
            MathF.Abs(off)
            + Math.Min(0, Vector3.Dot(fall, outward)) * height
            - MathF.Abs(Vector3.Dot(side, outward)) * reach;
        return (fall, outward * Math.Max(0, wayHalf + Clearance - nearest));
    }

    /// <summary>How far a box of this size and pose reaches from its middle along <paramref name="way"/>.</summary>
    private static float Extent(Pose pose, Vector3 size, Vector3 way) =>
        (
            MathF.Abs(Vector3.Dot(pose.Right, way)) * size.X
            + MathF.Abs(Vector3.Dot(Vector3.Transform(Vector3.UnitY, pose.Rotation), way)) * size.Y
            + MathF.Abs(Vector3.Dot(pose.Forward, way)) * size.Z
        ) / 2;

    private IEnumerable<Wait> Fall(Vector3 foot, Vector3 way, Vector3 thrown)
    {
        var standing = Owner.Pose;
        var axis = Vector3.Cross(Vector3.UnitY, way);
        for (float time = 0; time < FallSeconds; time += Clock.Delta)
        {
            // It is thrown aside at once, and goes over slowly and then all at once, as something top-heavy does.
            float share = time / FallSeconds;
            float left = 1 - Math.Min(1, time / ThrowSeconds);
            Lean(share * share, 1 - left * left);
            yield return Wait.NextFrame;
        }
        Lean(1, 1);

        void Lean(float share, float throwShare)
        {
            var tilt = Quaternion.CreateFromAxisAngle(axis, share * FallDegrees * Degree);
            var at = foot + thrown * throwShare;
            Owner.Pose = new Pose(at + Vector3.Transform(standing.Position - foot, tilt), tilt * standing.Rotation);
        }
    }
}
