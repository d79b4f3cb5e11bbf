/*
 * Builds the page on which the player picks a job, and wires it to the code that acts on the pick.
 * Fill makes the cards, the padlock, the Next buttons and the two sale popups first, because the
 * ModeSelectionManager is handed all of them when it is created. The picker's own clicks are wired
 * after that, as their handlers call it. The private methods each build one piece and return the
 * parts that Fill connects.
 */
namespace Girder.Content;

/// <summary>The six ways of playing, each on a card, and the sale of the one that has a price.</summary>
internal static class ModePanel
{
    public const string BoughtKey = "ModeBought_";

    /// <summary>
    /// The padlock, the price and the offer all follow this constant. The other modes get a price
    /// of 0.
    /// </summary>
    private const ModeType ForSale = ModeType.Transport_mode;
    private const int Price = 1500;
    private const float Radius = 16;

    /// <summary>
    /// Decides each card's place and digit key. It must name every ModeType exactly once: Fill
    /// looks up each enum value in the dictionary made from it, so a missing mode throws there, and
    /// a repeated one throws in ToDictionary.
    /// </summary>
    private static readonly ModeType[] InOrderShown =
    [
        ModeType.BridgeConstruction,
        ModeType.MachinesDerby,
        ModeType.OilTransport,
        ModeType.Transport_mode,
        ModeType.TruckersMode,
    ];

    public static void Fill(MainMenu_Manager menu)
    {
        var page = menu.ModeSelectionPanel;
        var modes = Enum.GetValues<ModeType>();
        var grid = page.Grid(3, MenuPage.Body.Inset(top: 4), gap: 16);
        var cards = InOrderShown.ToDictionary(mode => mode, mode => Card(menu, grid, ModeCard.Of(mode)));
        var career = Card(menu, grid, ModeCard.Career);
        var careerFrame = career.Owner.ChosenFrame();
        var padlock = Padlock(cards[ForSale]);

        page.PageTitle("Choose a job");
        page.BackButton().OnClick(menu.Back_ModeSelection);
        // These two share one corner and the Enter key, but lead on through different methods of
        // the picker. The career has a third, built inside menu.NextButton_modeSelection, so that
        // object's state shows or hides it.
        var (toLevels, toGarage) = (page.NextButton(), page.NextButton());
        menu.NextButton_modeSelection.NextButton().OnClick(menu.OnNextModeSelection);
        page.Caption("Pick a job to go on", Anchor.BottomRight(MenuPage.Margin, 20, 300, 60), size: 20)
            .Aligned(Align.End)
            .Owner.ShownWhile(() =>
                !toLevels.Owner.Active && !toGarage.Owner.Active && !menu.NextButton_modeSelection.Active
            );

        var popups = page.Scene.Menu("Sale", CanvasOrder.Popup);
        var (offer, refusal) = (popups.Page("Unlock mode").Owner, popups.Page("Not enough coins").Owner);
        var (buy, decline) = FillOffer(offer);
        var (reason, dismiss) = FillRefusal(refusal);

        // The arrays run in enum order, not in the order shown, because a mode's number is the
        // index into them, as in the ShowOnly call below.
        var picker = page.Add(
            new ModeSelectionManager
            {
                ModeBtns = [.. modes.Select(mode => cards[mode])],
                ModeHighlighters = [.. modes.Select(mode => EnterPicks.FrameOf(cards[mode], Radius))],
                ModePrices = [.. modes.Select(mode => mode == ForSale ? Price : 0)],
                ModeLocks = { [ForSale] = padlock.Owner },
                ModePref = BoughtKey,
                ModeUnlockPanel = offer,
                InsufficientPanel = refusal,
                InSufficientDesc = reason,
                NextBtn = toLevels.Owner,
                NewModeNext = toGarage.Owner,
                CareerChoice = [careerFrame, menu.NextButton_modeSelection],
            }
        );
        // The mode last played is highlighted, for Enter to pick.
        page.Add(
            new EnableEvent { Onstart = { () => picker.ModeHighlighters.ShowOnly((int)MainMenu_Manager.CurrentMode) } }
        );
        foreach (var (mode, card) in cards)
            card.OnClick(card.Owner.Add(new SelectModeSc { ModeName = mode }).OnBtnClick);
        // ClearChoice is added first and the frame is lit last. The picker holds this same frame
        // in CareerChoice, so lighting it before the choice is cleared could lose it.
        career.OnClick(picker.ClearChoice).OnClick(menu.OnCareerMode_ModeSelection).OnClick(menu.BtnClickSound);
        career.OnClick(() => careerFrame.Active = true);
        padlock.OnClick(() => picker.Offer(ForSale));
        toLevels.OnClick(picker.Next);
        toGarage.OnClick(picker.newModeNext);
        buy.OnClick(picker.ModeUnlockYes);
        decline.OnClick(picker.ModeUnlockNo);
        dismiss.OnClick(picker.InsufficientNo);
    }

    private static Button Card(MainMenu_Manager menu, SceneObject grid, ModeCard mode)
    {
        // Counted before the cell is added: the first card finds an empty grid and gets Digit1,
        // and the career, made last, finds five cells and gets Digit6.
        var key = Key.Digit1 + grid.Children.Count;
        var cell = grid.Area("Cell", Anchor.Sized(0, 0));
        menu.ModeSelectionAnim.Pops(cell, fromScale: 0.6f);
        var card = cell.Photo(mode.Picture, radius: Radius).Named(mode.Title).Outlined(Theme.Hairline).Owner;
        card.CaptionShade(130, Radius);
        card.Badge(mode.Icon, Anchor.BottomLeft(14, 14, 46, 46));
        card.Heading(mode.Title, Anchor.AlongBottom(33, 30).Inset(left: 72, right: 8), size: 23);
        card.Text(mode.Pitch, Anchor.AlongBottom(12, 22).Inset(left: 72, right: 6), size: 13)
            .Coloured(Theme.Muted)
            .Shrinking();
        card.KeyCap(key, Anchor.TopLeft(12, 12, 22, KeyCaps.Height));

        var tally = card.Plate("Progress", Anchor.TopRight(12, 12, 96, 30), Image.Round);
        tally.Icon(Icons.GoldStar, Anchor.Left(8, 18, 18));
        tally.Heading($"{mode.LevelsDone} / {mode.Levels}", Anchor.Fill(26, 0, 6, 0), size: 15).Centred();
        return card.Pressable(key).ThenEnterGoesOn();
    }

    /// <summary>
    /// Lays a second button over the card, in the same cell, so that the two pop in together. It
    /// takes the card's own keys, so the digit shown on the card works for the padlock too.
    /// </summary>
    private static Button Padlock(Button card)
    {
        // Greyed, the card would let the garage show through it.
        card.ShowsState = false;
        var cover = card.Owner.Parent!.Shape(Theme.Night.WithAlpha(0.3f), radius: Radius).Named("Unlock").Owner;
        // Off the middle, so that on the narrowest card it stays clear of the tally of stars.
        var tag = cover
            .Shape(Theme.Glass, Anchor.Top(12, 188, 52, right: -36), Image.Round)
            .Outlined(Theme.Gold, 2)
            .Owner;
        tag.Icon(Icons.Lock, Anchor.Left(20, 26, 26));
        tag.Heading($"{Price}", Anchor.Fill(50, 0, 50, 0), size: 26).Centred().Coloured(Theme.Gold);
        tag.Icon(Icons.Coin, Anchor.Right(16, 30, 30));
        return cover.Pressable(card.Keys);
    }

    /// <summary>
    /// Later is added to the row before Buy, yet Buy comes first in the result. Enter buys and
    /// Escape declines.
    /// </summary>
    private static (Button Buy, Button Decline) FillOffer(SceneObject page)
    {
        var mode = ModeCard.Of(ForSale);
        var popup = page.Dialog($"Unlock {mode.Title}", 556, 500, Icons.Lock);
        popup.Body.Photo(mode.Picture, Anchor.Sized(0, 236), radius: 14);
        popup.Body.Text($"{mode.Pitch} All {mode.Levels} levels, yours to keep.", size: 19, lines: 2).Centred();
        var row = popup.Card.Row(Anchor.AlongBottom(28, 56, 28));
        var decline = row.SecondaryButton("Later", Anchor.Sized(190, 56), Key.Escape);
        return (row.PrimaryButton($"Buy for {Price} coins", Anchor.Sized(0, 56), Key.Enter), decline);
    }

    /// <summary>
    /// The reason starts out empty. It goes to the picker together with the popup's title, wrapped
    /// in a PanelDecription, so that both can be written when a purchase is refused.
    /// </summary>
    private static (PanelDecription Reason, Button Dismiss) FillRefusal(SceneObject page)
    {
        var popup = page.Dialog("Not enough coins", 580, 410, Icons.Warning);
        popup.Body.Icon(Treasure.ByDay[0], Anchor.Sized(120, 120));
        var reason = popup.Body.Text("").Centred();
        popup.Body.Caption("Finish levels and claim your daily reward to earn more.").Centred();
        popup.Body.Spacer();
        var dismiss = popup.Body.PrimaryButton("Close", Anchor.Sized(0, 56), Key.Enter).AlsoOn(Key.Escape);
        return (page.Add(new PanelDecription { TitleTxt = popup.Title, DescritpionTxt = reason }), dismiss);
    }
}
