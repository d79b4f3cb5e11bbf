/*
 * Starting the scene sets the clock to normal speed, books CallScene after TimeToWait and fills
 * the bar over BarSeconds. Accepting the consent panel goes through the same BeginWaiting, so that
 * path books the change of scene too. The bar is display alone: CallScene ends the scene, however
 * full the bar is.
 */
namespace Girder.Game;

/// <summary>The first screen: a bar, a consent panel, and after a short wait the next scene.</summary>
public sealed class SplashScreen : Component
{
    public const string PrivacyPolicySetting = "PrivacyPolicyLink";

    public const float BarSeconds = 15;
    private const int NextScene = 1;

    public float TimeToWait = 5;
    public required SceneObject ConsentPannel;
    public required Label percentageText;
    public required Image fillImage;

    public static string PrivacyPolicyLink => Settings.GetText(PrivacyPolicySetting, "");

    public void AcceptFun()
    {
        ConsentPannel.Active = false;
        BeginWaiting();
    }

    public void OpenLink() => App.OpenLink(PrivacyPolicyLink);

    public void CallScene()
    {
        Scenes.Load(NextScene);
        ConsentPannel.Active = false;
    }

    protected override void OnStart()
    {
        BeginWaiting();
        Run(Gradually.Over(BarSeconds, ShowProgress));
    }

    protected override void OnDisabled() => MaxAdsManager.instance.IfAlive()?.HideMediumRect();

    private void BeginWaiting()
    {
        Clock.Scale = 1;
        CallAfter(TimeToWait, CallScene);
    }

    private void ShowProgress(float share)
    {
        // The cast drops the fraction, so a share of 0.999 reads 99 and 100 appears at a full
        // share.
        percentageText.Text = ((int)(100 * share)).ToString();
        fillImage.Fill = share;
    }
}
