namespace Girder.Kits;

/// <summary>
/// Brings a panel in each time it is switched on, and takes it out when asked, in real time so that it also works
/// while the game is paused. From the moment it begins to leave, the panel takes no more presses.
/// </summary>
public sealed class PanelAnimator : Component
{
    private const float PartSeconds = 0.38f;
    private const float Stagger = 0.05f;
    private const float LongestStagger = 0.25f;
    private const float FadeSeconds = 0.18f;
    private const float OutroPace = 1.4f;

    private readonly List<Part> parts = [];
    private CanvasGroup group = null!;
    private float time;

    /// <summary>How long it takes to leave. Left alone, that is a little less than it took to arrive.</summary>
    public float? OutroSeconds { get; init; }

    /// <summary>Having left, it stays in the way of input, unseen, until it is switched off.</summary>
    public bool Lingers { get; init; }

    public bool IsLeaving { get; private set; }

    /// <summary>Whether every part has come to rest in its place.</summary>
    public bool HasArrived => !IsLeaving && time >= Length;

    protected override bool WorksWhileAppPaused => true;

    private float Length => PartSeconds + Delay(parts.Count - 1);

    /// <summary>A part that slides in from that far away, in canvas units with Y up. Parts arrive in the order given.</summary>
    public PanelAnimator Slides(SceneObject part, float fromX, float fromY)
    {
        parts.Add(new Part(part, part.LocalPosition, V(fromX, fromY, 0), 1));
        return this;
    }

    /// <summary>A part that grows into its place.</summary>
    public PanelAnimator Pops(SceneObject part, float fromScale = 0.8f)
    {
        parts.Add(new Part(part, part.LocalPosition, default, fromScale));
        return this;
    }

    public void PlayIntro() => Turn(leaving: false);

    public void PlayOutro() => Turn(leaving: true);

    protected override void OnWake() => group = Owner.Find<CanvasGroup>() ?? Owner.Add(new CanvasGroup());

    protected override void OnEnabled()
    {
        time = 0;
        PlayIntro();
    }

    protected override void OnAnimate()
    {
        // A long frame, such as the one that loaded the scene, must not swallow the intro.
        float step = Math.Min(Clock.RealDelta, Clock.LongestFrame);
        float next = Math.Clamp(time + (IsLeaving ? -step * (Length / OutroSeconds ?? OutroPace) : step), 0, Length);
        if (next == time)
            return;
        time = next;
        Show();
    }

    private static float Delay(int index) => Math.Clamp(index * Stagger, 0, LongestStagger);

    private void Turn(bool leaving)
    {
        IsLeaving = leaving;
        if (!IsRunning)
            return;
        group.Interactable = !leaving;
        Show();
    }

    private void Show()
    {
        // Never quite nothing on the way in, so that the panel covers what is behind it from its first frame.
        group.Alpha = Math.Max(time / FadeSeconds, IsLeaving && !Lingers ? 0 : 0.001f);
        for (int i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            float arrived = Ease.OutBack.At((time - Delay(i)) / PartSeconds);
            if (part.Offset != default)
                part.Object.LocalPosition = part.Home + part.Offset * (1 - arrived);
            if (part.FromScale != 1)
                part.Object.LocalScale = new Vector3(float.Lerp(part.FromScale, 1, arrived));
        }
    }

    private readonly record struct Part(SceneObject Object, Vector3 Home, Vector3 Offset, float FromScale);
}
