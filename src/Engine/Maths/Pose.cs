namespace Girder.Engine;

/// <summary>A position and the way something faces there.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>An upright pose with a heading in degrees.</summary>
    public Pose(Vector3 position, float yaw = 0)
        : this(position, Rotations.Yaw(yaw)) { }

    public static Pose Identity => new(Vector3.Zero);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public float Yaw => Heading(Forward);

    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    public static Pose Looking(Vector3 from, Vector3 at) => new(from, Rotations.Looking(at - from));

    public Vector3 PointToWorld(Vector3 local) => Position + Vector3.Transform(local, Rotation);

    public Vector3 PointToLocal(Vector3 world) => Vector3.Transform(world - Position, Quaternion.Conjugate(Rotation));

    /// <summary>The pose reached by a step along this one's own axes and a further turn in degrees.</summary>
    public Pose Offset(Vector3 local, float yaw = 0) => new(PointToWorld(local), Rotation * Rotations.Yaw(yaw));
}
