/*
 * Builds the panel that closes a level in two steps. The constructor makes the popup, its stars,
 * an empty pay card and the buttons; Serve then fills the card and gives the mode's manager the
 * coin label, the bonus button, the congratulations and the confetti. Showing the popup runs
 * Celebrate.
 */
namespace Girder.Content;

/// <summary>The end of a quick or career level: the pay, the offer to double it, and the ways on.</summary>
internal sealed class TruckCompletePanel
{
    private const int ConfettiCount = 70;
    private const float ConfettiSeconds = 3.5f;

    private static readonly Colour[] ConfettiColours = [Theme.Gold, Theme.Mint, Theme.Azure, Theme.Danger, Theme.Ink];

    private readonly SceneObject pay;

    public TruckCompletePanel(SceneObject canvas, Action next, Action restart, Action home)
    {
        Popup = canvas.AnimatedPopup("Level complete", 640, 410, Icons.Cup);
        LevelPanels.AddStars(Popup);
        pay = Popup.Body.Card("Pay", Anchor.Sized(0, 92));
        var waysOn = LevelPanels.AddWaysOn(Popup, next, restart, home);
        // The ways on start hidden, and the component below is given the row to switch on.
        waysOn.Active = false;
        Popup.Root.Add(new OnCOmpleteUiSettings { objectstoON = [waysOn] });
        Popup.Root.Add(new EnableEvent { Onstart = { Celebrate } });
    }

    public Popup Popup { get; }

    /// <summary>
    /// Call it once for each panel, because every call adds another set of children to the pay
    /// card.
    /// </summary>
    public void Serve(TruckModeManager manager, bool pays)
    {
        var offer = Anchor.Right(18, 270, LevelPanels.ButtonHeight);
        pay.Icon(Icons.Coin, Anchor.Left(18, 54, 54));
        pay.Caption(pays ? "Reward" : "Reward (paid before)", Anchor.TopLeft(86, 14, 200, 22));
        manager.Totalcoins = pay.Title(pays ? $"{TruckModeManager.Reward}" : "0", Anchor.TopLeft(86, 36, 200, 44), 36);
        manager.rewarded2xButton = pay.PrimaryButton(pays ? "Double it" : "Earn a bonus", offer, Key.V, Icons.Video)
            .Named("Double the reward")
            .OnClick(manager.OnRewarded2xButton);

        // Shares the button's anchor, so the congratulations appear exactly where the offer stood.
        var congratulations = manager.RewardedCongratsPanel = pay.Area("Congratulations", offer, active: false);
        var words = congratulations.Heading($"+{TruckModeManager.Reward} coins. Well done!", size: 22);
        congratulations.Add(new PanelAnimator()).Pops(words.Centred().Coloured(Theme.Gold).Owner);
        manager.RewardedConfettis = AddConfetti();
    }

    private static void Celebrate()
    {
        SoundManager.instance.IfAlive()?.Pause_BgMusic();
        SoundManager.instance.IfAlive()?.Victory();
    }

    private SceneObject AddConfetti()
    {
        var shower = Popup.Root.Area("Confetti", active: false);
        // The shower switches itself off when the fall ends, ready to be switched on again.
        var fall = new Motion(ConfettiSeconds).At(ConfettiSeconds, () => shower.Active = false);
        for (int i = 0; i < ConfettiCount; i++)
        {
            // Stepping by irrational shares scatters the scraps evenly.
            var (across, lag) = (Wrap(i * 0.618f, 1), Wrap(i * 0.414f, 1));
            // Scrap 0 starts at the far left, -620, and 30 above the top; scrap 1 has shares 0.618
            // and 0.414, so it starts about 146 right of centre and 204 above.
            var at = Anchor.Top(-30 - lag * 420, 10, 16, right: (across - 0.5f) * 1240);
            var scrap = shower.Shape(ConfettiColours[i % ConfettiColours.Length], at, 2).Owner;
            // Scraps fall 360 to 430 a second, so even the slowest drops 1260 in 3.5 seconds.
            fall.Move(scrap, t => V(26 * Sin(t * 4 + lag * 20), -t * (360 + across * 70), 0));
            // Shares below 0.4 make the last turn negative, so scraps spin both ways.
            fall.Turn(scrap, t => V(0, t * 500 * lag, t * 420 * (across - 0.4f)));
        }
        shower.Add(new Animator()).State("fall", fall);
        return shower;
    }
}
