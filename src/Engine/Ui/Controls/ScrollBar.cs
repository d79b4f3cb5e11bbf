namespace Girder.Engine;

/// <summary>A handle that slides along a track.</summary>
public sealed class ScrollBar : Control
{
    private const float KeyStep = 0.1f;

    private float grip;

    public bool IsVertical { get; set; }

    /// <summary>A child, which the bar places.</summary>
    public UiBox? Handle { get; set; }

    /// <summary>The handle's share of the track.</summary>
    public float HandleShare { get; set; } = 0.2f;

    /// <summary>From 0 at the left or the bottom to 1 at the right or the top.</summary>
    public float Value
    {
        get;
        set
        {
            float before = field;
            field = float.IsNaN(value) ? 0 : Clamp01(value);
            if (field != before)
                Raise(Changed);
        }
    }

    public SceneEvent Changed { get; } = [];

    protected internal override bool WorksWhileAppPaused => true;

    /// <summary>The value counted from the left or the top.</summary>
    internal float Travel
    {
        get => IsVertical ? 1 - Value : Value;
        set => Value = IsVertical ? 1 - value : value;
    }

    private int Axis => IsVertical ? 1 : 0;
    private float HandleStart => Travel * (1 - HandleShare);

    internal override void Drag(Vector2 pixel)
    {
        if (HandleShare < 1)
            Travel = (ShareAt(pixel) - grip) / (1 - HandleShare);
    }

    internal override bool Nudge(Vector2 direction)
    {
        Travel += direction[Axis] * KeyStep;
        return direction[Axis] != 0;
    }

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        Vector2 min = default,
            max = Vector2.One;
        (min[Axis], max[Axis]) = (HandleStart, HandleStart + HandleShare);
        Handle?.Anchor = Handle.Anchor with { MinShare = min, MaxShare = max };
    }

    private protected override void OnPressed()
    {
        grip = ShareAt(Input.Pointer) - HandleStart;
        if (grip < 0 || grip > HandleShare)
            grip = HandleShare / 2;
    }

    private float ShareAt(Vector2 pixel) => ToLocal(pixel)[Axis] / Size[Axis];
}
