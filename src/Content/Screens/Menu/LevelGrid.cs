/*
 * Builds the construction page with a single set of cards that serves several modes. Fill makes as
 * many cards as BridgeConstruction has levels, gives them to ModeBanner together with the page
 * title, and then gives their buttons to LevelSelectionManager along with the pictures of four
 * modes. The manager also gets a padlock and a gold frame for each card, in card order. Its
 * setLevelBtns is called once all of these are in place.
 */
namespace Girder.Content;

/// <summary>The level panel's construction face: the mode's banner, then two rows of level cards that scroll sideways.</summary>
internal static class LevelGrid
{
    private const float CardWidth = 216;
    private const float Radius = 14;

    private static readonly Drawing PointingHand = new(
        32,
        32,
        s =>
        {
            // Draws the hand twice, first 2.4 thicker in navy and then at its true width in
            // Theme.Ink, which leaves an outline of 1.2 on each side.
            foreach (var (ink, spread) in new[] { (Theme.Navy, 2.4f), (Theme.Ink, 0) })
                s.Ink(ink)
                    .Stroke(4.4f + spread, 13, 4, 13, 18)
                    .Stroke(4.2f + spread, 17.4f, 13, 17.4f, 20)
                    .Stroke(4.2f + spread, 21.6f, 14, 21.6f, 20)
                    .Stroke(4 + spread, 25.6f, 16, 25.6f, 22, 22, 28, 14, 28, 6, 18)
                    .Stroke(9 + spread, 15, 22, 21, 22);
        }
    );

    public static void Fill(MainMenu_Manager menu)
    {
        var page = menu.ConstructionGrid;
        var list = page.ScrollList(MenuPage.Body.Inset(left: -10, top: -6, right: -10), vertical: false);
        menu.LevelSelectionAnim.Slides(list.Owner.Parent!, 500, 0);
        var banner = list.Content.Panel("Banner", Anchor.Sized(CardWidth, 0));
        var grid = list.Content.Area("Cards", Anchor.Sized(0, 0));
        grid.Add(
            new Flow
            {
                IsRow = true,
                Lanes = 2,
                Gap = 12,
                FitsContent = true,
            }
        );

        LevelCard[] cards = [.. Enumerable.Range(0, ModeType.BridgeConstruction.LevelCount()).Select(_ => Card(grid))];
        page.Add(ModeBanner.Fill(banner, page.PageTitle(""), cards));
        // Hides the scroll bar while its handle fills the whole track, when there is nothing to
        // scroll. The component sits on the page because on the bar it would be switched off too
        // and could not bring the bar back.
        page.Add(new EitherOr { When = () => list.Bar!.HandleShare < 1, Then = list.Bar!.Owner });
        page.BackButton().OnClick(menu.Back_LevelSelection);
        var hint = page.Caption("Pick a level to start it", Anchor.BottomRight(MenuPage.Margin, 20, 300, 60), size: 20)
            .Aligned(Align.End);
        var next = page.NextButton("Start");

        var levels = page.Add(
            new LevelSelectionManager
            {
                LevelBtns = [.. cards.Select(card => card.Button)],
                LockImages = [.. cards.Select(card => Padlock(card.Button.Owner))],
                Highlighters = [.. cards.Select(card => EnterPicks.FrameOf(card.Button, Radius))],
                LevelsScroller = list.Bar!,
                NextBtn = next.Owner,
                handpointer = Hand(cards[0].Button.Owner),
                infoText = hint.Owner,
                BridgeLevels = MenuPictures.LevelsOf(ModeType.BridgeConstruction),
                OilTankerLevels = MenuPictures.LevelsOf(ModeType.OilTransport),
                buildingContructions = MenuPictures.LevelsOf(ModeType.MachinesDerby),
                TransportLevels = MenuPictures.LevelsOf(ModeType.Transport_mode),
            }
        );
        page.Add(new EnableEvent { Onstart = { () => hint.Owner.Active = true } });
        levels.setLevelBtns();
        // SelectLevel is given numbers from one, so the card at index 0 picks level 1.
        foreach (var (index, card) in cards.Index())
            card.Button.OnClick(() => levels.SelectLevel(index + 1));
        next.OnClick(levels.Next);
    }

    private static LevelCard Card(SceneObject grid)
    {
        var card = grid.Photo(null, Anchor.Sized(CardWidth, 0), Radius).Named("Level").Outlined(Theme.Hairline).Owner;
        card.CaptionShade(110, Radius);
        var title = card.Heading("", Anchor.AlongBottom(10, 28, 14), size: 19);
        title.Wraps = false;
        card.Caption("", Anchor.AlongBottom(38, 18, 14), size: 13).Coloured(Theme.Gold);
        var done = card.Badge(Icons.Tick, Anchor.TopRight(10, 10, 30, 30), Theme.Mint).Owner.Parent!;
        var button = card.Pressable().ThenEnterGoesOn();
        return new(button, title, done);
    }

    private static SceneObject Padlock(SceneObject card)
    {
        // The shade covers the card and carries the lock, so switching the returned cover shows or
        // hides both.
        var cover = card.Shape(Theme.Night.WithAlpha(0.5f), radius: Radius).Named("Lock").Owner;
        cover.Shape(Theme.Navy, Anchor.TopRight(10, 10, 40, 40), Image.Round).Owner.Icon(Icons.Lock, Anchor.Fill(9));
        return cover;
    }

    private static SceneObject Hand(SceneObject card)
    {
        var hand = card.Area("Hand", Anchor.Centre(64, 64, right: 56, down: 36), active: false);
        hand.Icon(PointingHand);
        // One full sine wave in each loop, from 0 to 8, back through 0 to -8 and up to 0 again, so
        // the repeat joins without a jump.
        var tapping = new Motion(1, loops: true).Move(hand, time => V(0, 8, 0) * Sin(time * Tau));
        hand.Add(new Animator()).State("tap", tapping);
        return hand;
    }
}
