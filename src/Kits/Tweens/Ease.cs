namespace Girder.Kits;

/// <summary>How a tween's pace changes on its way. "In" is about its start and "out" about its end.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutSine,
    OutCubic,
    InBack,
    OutBack,
    OutElastic,
}

/// <summary>The curves of the eases.</summary>
public static class Eases
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered at a share of the time. It may swing beyond 0 and 1, but ends on them.</summary>
    public static float At(this Ease ease, float t) =>
        t is <= 0 or >= 1
            ? Clamp01(t)
            : ease switch
            {
                Ease.InQuad => t * t,
                Ease.OutQuad => t * (2 - t),
                Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
                Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
                Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
                Ease.OutBack => 1 - Ease.InBack.At(1 - t),
                Ease.OutElastic => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * MathF.Tau / 3),
                _ => t,
            };
}
