namespace Girder.Content;

/// <summary>
/// Puts a tip about what the player works on an ad: a new one each time the ad comes up, after each minute of play, and
/// when the player takes another machine or a level begins.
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
    private bool shownInLevel;

    public void ShowNext()
    {
        (shownFor, shownInLevel) = (AdTips.Player, AdTips.InLevel);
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
        // A level's manager wakes after the banners come up over its loading.
        if (AdTips.Player != shownFor || AdTips.InLevel != shownInLevel)
            ShowNext();
    }

    protected override void OnDisabled() => CancelCall();
}
