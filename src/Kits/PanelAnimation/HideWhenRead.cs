namespace Girder.Kits;

/// <summary>Switches a message off once its text has stood unchanged for long enough to be read.</summary>
public sealed class HideWhenRead : Component
{
    private const float ReadingSeconds = 5;

    public required Label Message;

    private string? seen;
    private double changedAt;

    protected override void OnEnabled() => seen = null;

    protected override void OnLateFrame()
    {
        if (Message.Text != seen)
            (seen, changedAt) = (Message.Text, Clock.Now);
        else if (Clock.Now - changedAt > ReadingSeconds)
            Owner.Active = false;
    }
}
