/*
 * Builds the splash screen: backdrop and services first, then the title, a progress area and a
 * consent panel. SplashScreen gets the consent panel, the percentage text and the bar, while
 * ConsentForm shares the same panel and holds the key for the answer. Both must exist before
 * FillConsentPanel runs, since its answer buttons call first the form and then the splash script.
 */
namespace Girder.Content;

/// <summary>The first screen. Its bottom left corner is kept free for a 300 by 250 advertisement.</summary>
internal static class SplashScene
{
    public static void Build(Scene scene)
    {
        TitleBackdrop.AddTo(scene);
        NoticeToast.AddTo(scene);
        OnlineServices.AddTo(scene);
        if (OnlineCheck.IsRequiredBySettings)
            OfflineScreens.AddOverlay(scene);
        scene.Add("Screen shape").Add(new ScreenResolutionHandler());
        MenuPictures.AddTo(scene);

        var ui = scene.Menu("Splash");
        ui.FootShade(190);
        ui.Icon(Logo.Full, Anchor.TopLeft(48, 36, 502, 260));

        // Starts switched off and is handed to EnableMenu as an object to turn on.
        var progress = ui.Area("Progress", Anchor.Bottom(36, 400, 56), active: false);
        ui.Add(new EnableMenu { ObjectsToOn = [progress] });
        progress.Heading("Warming up the engines", Anchor.TopLeft(0, 0, 300, 32), size: 20).Shadowed();
        // Number and sign are separate texts, so the script can rewrite the digits alone. The sign
        // takes the last 20 units of the row and the number is set in by 21, which keeps them from
        // overlapping.
        var percent = progress.Heading("0", Anchor.TopRight(21, 0, 60, 32), size: 22).Aligned(Align.End);
        progress.Heading("%", Anchor.TopRight(0, 0, 20, 32), size: 18).Aligned(Align.End).Coloured(Theme.Muted);

        // Held to the right because the bottom left corner belongs to the advertisement.
        var consent = ui.Panel("Consent", Anchor.BottomRight(28, 28, 384, 268));
        var splash = ui.Add(
            new SplashScreen
            {
                // As long as the bar: the rectangle ad, among the last units that the ad services set up, is seen a while.
                TimeToWait = SplashScreen.BarSeconds,
                ConsentPannel = consent,
                percentageText = percent.Coloured(Theme.Gold),
                fillImage = progress.Bar(Anchor.AlongBottom(4, 14)).FadingTo(Theme.Amber),
            }
        );
        var form = ui.Add(new ConsentForm { Panel = consent, SavedKey = OnlineServices.ConsentKey });
        ui.Add(new UMPManager { Consent = form });
        ui.Add(new RectBanner { isSplash = true });
        FillConsentPanel(consent, splash, form);
    }

    /// <summary>
    /// Both answers go on to splash.AcceptFun, so declining lets the player into the game just as
    /// accepting does. Only the call to the form, added first, tells the two apart.
    /// </summary>
    private static void FillConsentPanel(SceneObject panel, SplashScreen splash, ConsentForm form)
    {
        panel.Badge(Icons.Shield, Anchor.TopLeft(20, 18, 34, 34));
        panel.Heading("Before you start", Anchor.TopLeft(66, 18, 290, 34), size: 22);
        panel
            .Text(
                "The game shows ads for its own machines. May it also keep a log of the screens and ads that you see? Nothing leaves this computer.",
                Anchor.AlongTop(58, 84, 20),
                size: 16
            )
            .Coloured(Theme.Muted);
        panel
            .SecondaryButton("Privacy policy", Anchor.AlongBottom(76, 42, 20), Key.P)
            .OnClick(splash.OpenLink)
            .OnClick(ExplainMissingLink);
        panel
            .SecondaryButton("Decline", Anchor.BottomLeft(20, 18, 172, 46), Key.Escape)
            .OnClick(form.Decline)
            .OnClick(splash.AcceptFun);
        panel
            .PrimaryButton("Accept", Anchor.BottomRight(20, 18, 162, 46), Key.Enter)
            .OnClick(form.Accept)
            .OnClick(splash.AcceptFun);
    }

    /// <summary>
    /// Second handler of the privacy button, beside OpenLink. It speaks up only if the link is
    /// null, empty or blank, so that the press still gets a response; with a link it does nothing.
    /// </summary>
    private static void ExplainMissingLink()
    {
        if (string.IsNullOrWhiteSpace(SplashScreen.PrivacyPolicyLink))
            Notices.Current.Post("This copy has no privacy page to open. The game sends nothing over the network.");
    }
}
