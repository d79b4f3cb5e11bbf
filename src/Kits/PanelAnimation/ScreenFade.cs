namespace Girder.Kits;

/// <summary>
/// Covers a cut: switched on, the last picture before the cut stands while it fades out into the veil, which then
/// clears over the new one and switches itself off.
/// </summary>
public sealed class ScreenFade : Component
{
    private const float OutSeconds = 0.15f;
    private const float HoldSeconds = 0.1f;
    private const float ClearSeconds = 0.6f;

    public required Image Veil;

    private float elapsed;

    protected override void OnEnabled()
    {
        (elapsed, Veil.Alpha) = (0, 0);
        Screen.HeldPicture = Veil.Colour.WithAlpha(1);
    }

    protected override void OnDisabled() => Screen.HeldPicture = null;

    protected override void OnLateFrame()
    {
        elapsed += Math.Min(Clock.RealDelta, Clock.LongestFrame);
        bool holds = elapsed < OutSeconds;
        Screen.HeldPicture = holds ? Veil.Colour.WithAlpha(1) : null;
        Veil.Alpha = holds
            ? Smooth(0, OutSeconds, elapsed)
            : 1 - Smooth(OutSeconds + HoldSeconds, OutSeconds + HoldSeconds + ClearSeconds, elapsed);
        Owner.Active = Veil.Alpha > 0 || holds;
    }
}
