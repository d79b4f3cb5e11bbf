namespace Girder.Content;

/// <summary>Puts a tip on an ad: a new one each time the ad comes up, and after each minute of play.</summary>
internal sealed class AdTipView : Component
{
    private const float SecondsATip = 60;

    public int Index;
    public Image? Photo;
    public Image? Icon;
    public Label? Heading;
    public Label? Advice;
    public Label? Brief;

    public void ShowNext()
    {
        var tip = AdTips.All[Index++ % AdTips.All.Length];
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

    protected override void OnDisabled() => CancelCall();
}
