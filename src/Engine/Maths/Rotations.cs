namespace Girder.Engine;

/// <summary>Rotations from and to degrees. Angles are pitch (X), yaw (Y) and roll (Z), applied roll, pitch, yaw.</summary>
public static class Rotations
{
    public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Degree, pitch * Degree, roll * Degree);

    public static Quaternion FromAngles(Vector3 degrees) => FromAngles(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Unit(axis), degrees * Degree);

    /// <summary>Pitch, yaw and roll, each from 0 up to 360.</summary>
    public static Vector3 ToAngles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        // Looking straight up or down, yaw and roll are the same turn; it is reported as yaw.
        var (yaw, roll) =
            level > 1e-4f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
        return new(Degrees(MathF.Atan2(-m.M32, level)), Degrees(yaw), Degrees(roll));

        // Rounding noise just below zero must not read as 359.99999.
        static float Degrees(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Wrap(radians / Degree, 360);
    }

    /// <summary>The rotation whose forward axis is <paramref name="forward"/> and whose top is as upright as can be.</summary>
    public static Quaternion Looking(Vector3 forward, Vector3? up = null)
    {
        var z = Unit(forward);
        if (z == Vector3.Zero)
            return Quaternion.Identity;
        var x = Unit(Vector3.Cross(up ?? Vector3.UnitY, z));
        if (x == Vector3.Zero)
            x = Unit(
                Vector3.Cross(MathF.Abs(z.Z) < 0.9f ? Vector3.UnitZ * -z.Y + Vector3.UnitY * z.X : Vector3.UnitY, z)
            );
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
    }

    /// <summary>The smallest turn from one rotation to the other, in degrees.</summary>
    public static float AngleBetween(Quaternion a, Quaternion b)
    {
        var turn = Quaternion.Conjugate(a) * b;
        return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) / Degree;
    }

    /// <summary>Whether two rotations are the same to within about a sixth of a degree.</summary>
    public static bool Match(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > 0.999999f;

    /// <summary>Turns towards a target by at most <paramref name="degrees"/>.</summary>
    public static Quaternion Approach(Quaternion rotation, Quaternion target, float degrees) =>
        AngleBetween(rotation, target) is var angle && angle > degrees
            ? Mix(rotation, target, degrees / angle)
            : target;
}
