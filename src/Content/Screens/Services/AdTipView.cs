namespace Girder.Content;

/// <summary>
/// Puts a tip about what the player works on an ad: a new one each time the ad comes up, after each minute of play, and
/// when the player takes another machine.
/// </summary>
internal sealed class AdTipView : Component
{
    private const float SecondsATip = 60;

    public int Index;
    public Image? Photo;
    public Image? Icon;
    public Label? Heading;
    public Label? Advice;
    public Label? Brief;

    private SceneObject? shownFor;

    public void ShowNext()
    {
        shownFor = AdTips.Player;
        var tips = AdTips.For(shownFor);
        Show(tips[Index++ % tips.Length]);
    }

    public void Show(AdTip tip)
    {
        Photo?.Picture = tip.Picture;
        Icon?.Picture = tip.Icon;
        Heading?.Text = tip.Heading;
        Advice?.Text = tip.Advice;
        Brief?.Text = tip.Brief;
    }

    protected override void OnEnabled()
    {
        ShowNext();
        CallRepeatedly(SecondsATip, SecondsATip, ShowNext);
    }

    protected override void OnFrame()
    {
        if (AdTips.Player != shownFor)
            ShowNext();
    }

    protected override void OnDisabled() => CancelCall();
}
