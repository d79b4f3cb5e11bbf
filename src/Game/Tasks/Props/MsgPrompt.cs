namespace Girder.Game;

/// <summary>Writes its message into a label each time it is switched on.</summary>
public sealed class MsgPrompt : Component
{
    public required Label msgTxt;
    public required string msToShow;

    protected override void OnEnabled() => msgTxt.Text = msToShow;
}
