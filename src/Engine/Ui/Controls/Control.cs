namespace Girder.Engine;

/// <summary>Something that the player can press.</summary>
public abstract class Control : UiElement
{
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (!value && IsHeld)
                Ui.System.Holds.Cancel(this);
        }
    } = true;

    /// <summary>Whether the arrow keys stop at it in a menu.</summary>
    public bool Focusable { get; set; } = true;

    public bool IsHeld { get; private set; }
    public bool IsHovered => Ui.System.Pointer.Hovered == this;
    public bool IsFocused => Ui.Focused == this;

    /// <summary>Shown, interactable and not covered, as of the last layout.</summary>
    public bool IsUsable =>
        AcceptsInput
        && (Ui.System.Layout.At(ScreenArea.Centre, Depth) is not { } front || IsOwnPart(front) || IsScrolledAway);

    /// <summary>Whether it would answer a pointer that reached it.</summary>
    internal bool AcceptsInput =>
        Interactable
        && IsShown
        && Placing is { Interactable: true, BlocksInput: true }
        && ToScreen.GetDeterminant() != 0
        && Depth > Ui.System.Layout.CoverDepth
        && (!App.IsPaused || Placing.Canvas.WorksWhilePaused);

    internal override bool StopsPointer => true;

    private bool IsScrolledAway => !Placing.Clip.Contains(ScreenArea.Centre);

    internal void BeginHold()
    {
        IsHeld = true;
        OnPressed();
    }

    /// <param name="completed">The player let go on the control, rather than slid off or had it taken away.</param>
    internal void EndHold(bool completed)
    {
        IsHeld = false;
        OnReleased(completed);
    }

    /// <summary>Every frame in which the pointer holds it, the first included.</summary>
    internal virtual void Drag(Vector2 pixel) { }

    /// <summary>An arrow key while it has the focus. True if it used the key, so that the focus stays.</summary>
    internal virtual bool Nudge(Vector2 direction) => false;

    private protected virtual void OnPressed() { }

    private protected virtual void OnReleased(bool completed) { }

    private protected void Raise(SceneEvent sceneEvent)
    {
        try
        {
            sceneEvent.Raise();
        }
        catch (Exception exception)
        {
            Runtime.Current.ReportFault(this, exception);
        }
    }

    protected override void OnDisabled() => Ui.System.Holds.Cancel(this);

    protected override void OnCopied() => IsHeld = false;

    private bool IsOwnPart(UiElement element) => element.Owner.IsWithin(Owner);
}
