namespace Girder.Kits;

/// <summary>Covers a cut: switched on, it hides the picture, then clears and switches itself off.</summary>
public sealed class ScreenFade : Component
{
    private const float HoldSeconds = 0.2f;
    private const float ClearSeconds = 0.7f;

    public required Image Veil;

    private float elapsed;

    protected override void OnEnabled() => (elapsed, Veil.Alpha) = (0, 1);

    protected override void OnLateFrame()
    {
        elapsed += Math.Min(Clock.RealDelta, Clock.LongestFrame);
        Veil.Alpha = 1 - Smooth(HoldSeconds, HoldSeconds + ClearSeconds, elapsed);
        Owner.Active = Veil.Alpha > 0;
    }
}
