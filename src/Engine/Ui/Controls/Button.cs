namespace Girder.Engine;

/// <summary>A control that is clicked or held. It lights, sinks and dims everything on and below its object.</summary>
public sealed class Button : Control
{
    private const float HoverLight = 1.12f;
    private const float HeldLight = 0.86f;
    private const float HeldScale = 0.96f;
    private const float ScaleRate = 30;
    private static readonly Colour DisabledTint = new(0.72f, 0.74f, 0.8f, 0.7f);

    private float scale = 1;

    public SceneEvent Clicked { get; } = [];
    public SceneEvent Down { get; } = [];

    /// <summary>Follows every <see cref="Down"/>, however the press ends.</summary>
    public SceneEvent Up { get; } = [];

    /// <summary>Keys that press it as the pointer does. Enter makes it its panel's main button.</summary>
    public Key[] Keys { get; set; } = [];

    /// <summary>Pressed, as its keys would press it, when the player leaves for another window: a level's pause button.</summary>
    public bool PressedOnLeaving { get; set; }

    /// <summary>A key that is already down when the button becomes usable presses it, as a pedal should.</summary>
    public bool PicksUpHeldKeys { get; set; }

    /// <summary>
    /// Real seconds after it appears before its keys press it, for a button that comes up unbidden: a key pressed
    /// sooner was meant for what stood there before.
    /// </summary>
    public float KeysWait { get; set; }

    private double shownAt;

    internal bool TakesKeys => Clock.RealNow - shownAt >= KeysWait;

    /// <summary>Off for a button whose state is shown in some other way.</summary>
    public bool ShowsState { get; set; } = true;

    protected internal override bool WorksWhileAppPaused => true;

    internal void Dress(ref UiPlacing placing)
    {
        if (!ShowsState)
            return;
        float light =
            IsHeld ? HeldLight
            : IsHovered || IsFocused ? HoverLight
            : 1;
        placing.Tint *= Interactable ? Colour.White * light : DisabledTint;
        placing.ToScreen = Matrix3x2.CreateScale(scale, placing.Size / 2) * placing.ToScreen;
    }

    protected override void OnEnabled() => (scale, shownAt) = (1, Clock.RealNow);

    protected override void OnLateFrame()
    {
        float target = IsHeld ? HeldScale : 1;
        scale = Math.Abs(scale - target) < 0.002f ? target : Mix(scale, target, Decay(ScaleRate, Clock.RealDelta));
    }

    /// <summary>Goes down and up at once.</summary>
    internal void Press()
    {
        OnPressed();
        OnReleased(completed: true);
    }

    private protected override void OnPressed() => Raise(Down);

    private protected override void OnReleased(bool completed)
    {
        Raise(Up);
        if (completed && IsRunning && Interactable)
            Raise(Clicked);
    }
}
