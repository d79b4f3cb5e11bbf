namespace Girder.Engine;

/// <summary>The small sums that game code is full of. Every file sees them without a prefix.</summary>
public static class Maths
{
    /// <summary>One degree in radians.</summary>
    public const float Degree = MathF.PI / 180;

    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The value a share <paramref name="t"/> of the way from a to b, never beyond either.</summary>
    public static float Mix(float a, float b, float t) => float.Lerp(a, b, Clamp01(t));

    /// <inheritdoc cref="Mix(float, float, float)"/>
    public static Vector3 Mix(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Clamp01(t));

    /// <inheritdoc cref="Mix(float, float, float)"/>
    public static Quaternion Mix(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, Clamp01(t));

    /// <inheritdoc cref="Mix(float, float, float)"/>
    public static Colour Mix(Colour a, Colour b, float t) => Colour.From(Vector4.Lerp(a.Rgba, b.Rgba, Clamp01(t)));

    /// <summary>How far <paramref name="value"/> is on the way between two ends, from 0 to 1.</summary>
    public static float Progress(float from, float to, float value) =>
        from == to ? (value >= to ? 1 : 0) : Clamp01((value - from) / (to - from));

    /// <summary><see cref="Progress"/> that sets off and arrives gently.</summary>
    public static float Smooth(float from, float to, float value)
    {
        float t = Progress(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Moves towards a target by at most <paramref name="step"/>.</summary>
    public static float Approach(float value, float target, float step) =>
        value + Math.Clamp(target - value, -step, step);

    /// <inheritdoc cref="Approach(float, float, float)"/>
    public static Vector3 Approach(Vector3 value, Vector3 target, float step) =>
        Vector3.Distance(value, target) <= step ? target : value + Unit(target - value) * step;

    /// <summary>The share of a gap that closes in <paramref name="seconds"/>, the same at any frame rate.</summary>
    public static float Decay(float ratePerSecond, float seconds) => 1 - MathF.Exp(-ratePerSecond * seconds);

    /// <summary>A critically damped spring that reaches its target in about <paramref name="smoothTime"/>.</summary>
    public static float Settle(float value, float target, ref float velocity, float smoothTime, float seconds)
    {
        float rate = 2 / Math.Max(smoothTime, 1e-4f);
        float gap = value - target;
        float push = (velocity + rate * gap) * seconds;
        float fade = MathF.Exp(-rate * seconds);
        velocity = (velocity - rate * push) * fade;
        return target + (gap + push) * fade;
    }

    /// <summary>Like the spring of the same name, but never faster than <paramref name="fastest"/> a second.</summary>
    public static float Settle(
        float value,
        float target,
        ref float velocity,
        float smoothTime,
        float seconds,
        float fastest
    )
    {
        float settled = Settle(value, target, ref velocity, smoothTime, seconds);
        velocity = Math.Clamp(velocity, -fastest, fastest);
        return value + Math.Clamp(settled - value, -fastest * seconds, fastest * seconds);
    }

    /// <inheritdoc cref="Settle(float, float, ref float, float, float)"/>
    public static Vector3 Settle(
        Vector3 value,
        Vector3 target,
        ref Vector3 velocity,
        float smoothTime,
        float seconds
    ) =>
        new(
            Settle(value.X, target.X, ref velocity.X, smoothTime, seconds),
            Settle(value.Y, target.Y, ref velocity.Y, smoothTime, seconds),
            Settle(value.Z, target.Z, ref velocity.Z, smoothTime, seconds)
        );

    /// <summary>The value brought into the range from 0 up to <paramref name="length"/>.</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length ? 0 : wrapped;
    }

    /// <summary>The shortest turn between two headings, from -180 to 180 degrees.</summary>
    public static float TurnBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>The direction of a vector, or zero for one too short to have any.</summary>
    public static Vector3 Unit(Vector3 v) => v.LengthSquared() > 1e-10f ? Vector3.Normalize(v) : default;

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(Vector3 v) => v with { Y = 0 };

    /// <summary>The compass heading of a direction in degrees: 0 along +Z, 90 along +X.</summary>
    public static float Heading(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) / Degree;
}
