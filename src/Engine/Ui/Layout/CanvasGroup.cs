namespace Girder.Engine;

/// <summary>Fades or locks everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>At 0 the group is gone for the pointer and the keys as well.</summary>
    public float Alpha
    {
        get;
        set
        {
            field = Clamp01(value);
            ReleaseUnless(field > 0);
        }
    } = 1;

    public bool Interactable
    {
        get;
        set => ReleaseUnless(field = value);
    } = true;

    /// <summary>Without it, input passes through the group to whatever lies behind.</summary>
    public bool BlocksInput
    {
        get;
        set => ReleaseUnless(field = value);
    } = true;

    private void ReleaseUnless(bool usable)
    {
        if (!usable && IsRunning)
            Ui.System.Holds.CancelBelow(Owner);
    }
}
