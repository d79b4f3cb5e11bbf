/*
 * Moves the shown position towards IsOn in each late frame, and sets the knob's place and the
 * track's colour from that one value.
 */
namespace Girder.Content;

/// <summary>Slides a switch's knob and lights its track.</summary>
internal sealed class ToggleLook : Component
{
    private const float SlideSeconds = 0.12f;

    public required Func<bool> IsOn;
    public required Image Track;
    public required SceneObject Knob;
    public required float Travel;

    private float? position;

    /// <summary>
    /// Forgetting the position makes the next frame start at the target, so a switch that reappears
    /// does not slide.
    /// </summary>
    protected override void OnEnabled() => position = null;

    protected override void OnLateFrame()
    {
        float target = IsOn() ? 1 : 0;
        // A full slide takes 0.12 seconds; a frame of 0.03 moves it by a quarter.
        float shown = Approach(position ?? target, target, Clock.RealDelta / SlideSeconds);
        position = shown;
        Knob.LocalPosition = V(shown * Travel, 0, 0);
        Track.Colour = Mix(Theme.Slate, ButtonStyle.Go.Bottom, shown);
    }
}
