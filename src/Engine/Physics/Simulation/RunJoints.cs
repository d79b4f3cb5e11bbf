using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Girder.Engine;

/// <summary>
/// Passes over the end of a length of a run where it reaches into the next (<see cref="BoxCollider.RunsOn"/>). At a
/// bend the next length's end lies a few centimetres under the side of the last, and a corner that slid along the side
/// and pressed that far into it met the end, which threw it back as a wall met square would; the side of the length
/// that it is in holds it all the same.
/// </summary>
internal sealed class RunJoints(INarrowPhaseFilter? next) : INarrowPhaseFilter
{
    // A contact this near an end, which pushes within 45 degrees of the run's line, is with the end.
    private const float EndDepth = 0.1f;
    private static readonly float Along = MathF.Sqrt(0.5f);

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    ) =>
        !IsJoint(shapeA, pointA, normal)
        && !IsJoint(shapeB, pointB, normal)
        && (next?.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration) ?? true);

    private static bool IsJoint(RigidBodyShape shape, JVector point, JVector normal)
    {
        if (
            shape is not SolidShape { Presence: { Host: null, Collider: BoxCollider { RunsOn: var ends } } presence }
            || ends == default
        )
            return false;
        var box = presence.InWorld;
        var length = Vector3.Transform(Vector3.UnitZ, box.Rotation);
        float along = Vector3.Dot(point.Plain() - box.Position, length);
        return Math.Abs(Vector3.Dot(normal.Plain(), length)) > Along
            && Math.Abs(along) > box.Form.Half.Z - EndDepth
            && (along > 0 ? ends.Front : ends.Back);
    }
}
