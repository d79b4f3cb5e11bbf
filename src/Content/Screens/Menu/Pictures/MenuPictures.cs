namespace Girder.Content;

/// <summary>Has the pictures that the player will see first taken in advance, behind the splash or the loading panel.</summary>
internal sealed class MenuPictures : Component
{
    /// <summary>Leaves the processors to the scene's first frames.</summary>
    private const float HeadStartSeconds = 0.3f;

    private static readonly Dictionary<ModeType, Picture[]> Printed = [];

    /// <summary>No picture is taken while this panel is coming in where the player can see it.</summary>
    public PanelAnimator? Spares;

    // A full-screen ad is the best cover there is.
    protected override bool WorksWhileAppPaused => true;

    private static bool IsCovered => App.IsPaused || LoadingScript.instance.IfAlive()?.loading.Active == true;

    public static void AddTo(Scene scene, PanelAnimator? spares = null) =>
        scene.Add("Menu pictures").Add(new MenuPictures { Spares = spares });

    /// <summary>The pictures on a mode's level cards, as large as the cards show them.</summary>
    public static Picture[] LevelsOf(ModeType mode)
    {
        if (!Printed.TryGetValue(mode, out var pictures))
            Printed[mode] = pictures = [.. ConstructionLevel.Of(mode).Select(level => level.Postcard.Print(206, 233))];
        return pictures;
    }

    protected override void OnStart() => Run(OrderSoon());

    protected override void OnFrame() =>
        ExpectedPictures.Current.AreHeldBack =
            !IsCovered && Spares is { IsRunning: true, IsLeaving: false, HasArrived: false };

    protected override void OnDisabled() => ExpectedPictures.Current.AreHeldBack = false;

    private static IEnumerable<Wait> OrderSoon()
    {
        // In real time, since the consent form all but stops the game's clock.
        yield return Wait.RealSeconds(HeadStartSeconds);
        // Begun here, not by the first picture that asks whether it is due: a picture asks only when a frame is
        // drawn, and a level wants the world whether or not any picture has been shown.
        WorldWarmUp.Begin();
        ExpectedPictures.Current.Set([
            .. Enum.GetValues<ModeType>().Select(mode => ModeCard.Of(mode).Picture),
            ModeCard.Career.Picture,
            .. LevelsOf(MainMenu_Manager.CurrentMode),
        ]);
    }
}
