/*
 * Builds the quick garage's job page: a sideways list with one card for each entry of
 * QuickJobs.All. Fill makes the cards first, hands them to a LevelSelection_New together with
 * their unlock buttons and both sets of pictures, and only then connects the clicks and frames,
 * which need that object. A job's place in QuickJobs.All is its level throughout: it picks the
 * picture, the number on the card and the key.
 */
namespace Girder.Content;

/// <summary>The quick garage's row of level cards.</summary>
internal static class QuickLevelPanel
{
    private const int CardWidth = 236;
    private const int CardHeight = 340;
    private const float Radius = 16;

    /// <summary>
    /// Printed on first use and then kept, one picture per job in the order of QuickJobs.All.
    /// AddCard looks them up by level, so another order would put a picture on the wrong card.
    /// </summary>
    private static readonly Lazy<Picture[]> Small = new(() => Print(CardWidth, CardHeight));
    private static readonly Lazy<Picture[]> Large = new(() => Print(290, 410));

    public static void Fill(PanelAnimator intro, SceneObject truckPanel, Label coins)
    {
        var page = intro.Owner;
        ExpectedPictures.Current.Set([.. Small.Value, .. Large.Value]);
        page.DimGarage();
        page.PageTitle("Choose a job");
        var list = page.ScrollList(Anchor.Fill(0, MenuPage.Top, 0, MenuPage.Foot + 8), vertical: false, gap: 16);
        list.Content.Get<Flow>().Padding = MenuPage.Margin + 8;
        list.Bar!.Get<UiBox>().Anchor = Anchor.AlongBottom(0, 8, MenuPage.Margin);
        intro.Slides(list.Owner, 500, 0);
        Button[] cards = [.. QuickJobs.All.Select((job, level) => AddCard(list.Content, job, level))];
        var (back, next) = (page.BackButton().AlsoOn(Key.Escape), page.NextButton());
        // Next starts switched off, and the caption below shows for just as long as it stays off,
        // so the two are never seen together.
        next.Owner.Active = false;
        page.Caption("Pick a card to set off", Anchor.BottomRight(MenuPage.Margin, 20, 248, 60), size: 20)
            .Aligned(Align.End)
            .Owner.ShownWhile(() => !next.Owner.Active);

        var levels = page.Add(
            new LevelSelection_New
            {
                levelButtons = cards,
                rewardedButtons = [.. cards.Select(AddVideoButton)],
                CoinsText = coins,
                TruckSelectionPanel = truckPanel,
                LevelSelectionPanel = page,
                smallSprites = Small.Value,
                biggerSprites = Large.Value,
                MenuButtons = [back, next],
            }
        );
        back.OnClick(Clicks.Play).OnClick(levels.Onback);
        next.OnClick(Clicks.PlayNext).OnClick(levels.OnNextButtonClicked);
        // The test reads `levels`, so the frames have to wait until it exists. Hovering frames a
        // card only while it is interactable; the selected card has its frame either way.
        foreach (var (level, card) in cards.Index())
            card.Owner.ChosenFrame(Radius)
                .ShownWhile(() => levels.selectedLevelIndex == level || (card.IsHovered && card.Interactable));
    }

    private static Picture[] Print(int width, int height) =>
        [.. QuickJobs.All.Select(job => job.Postcard.Print(width, height))];

    private static Button AddCard(SceneObject row, QuickJob job, int level)
    {
        var card = row.Photo(Small.Value[level], Anchor.Sized(CardWidth, CardHeight), Radius)
            .Named($"Level {level + 1}")
            .Owner;
        var shut = card.Shape(Theme.Night.WithAlpha(0.55f), radius: Radius).Named("Lock").Owner;
        shut.Icon(Icons.Lock, Anchor.Centre(56, 56, down: -56));
        card.CaptionShade(130, Radius);
        card.Heading(job.Title, Anchor.AlongBottom(38, 32, 16), size: 25);
        card.Caption(job.Errand, Anchor.AlongBottom(16, 22, 16));
        card.Plate("Number", Anchor.TopLeft(12, 12, 44, 40), radius: 10).Heading($"{level + 1}", size: 22).Centred();
        card.Area("Tick", Anchor.TopRight(12, 12, 40, 40)).Badge(Icons.Tick, Anchor.Centre(40, 40), Theme.Mint);
        card.Shape(Theme.Gold, Anchor.TopRight(12, 16, 64, 30), Image.Round)
            .Named("Unlock")
            .Owner.Heading("NEW", size: 16)
            .Centred()
            .Coloured(Theme.Navy);
        var button = card.Pressable(NumberKey(level)).OnClick(Clicks.Play).ThenEnterGoesOn();
        // A locked card would dim the button that opens it.
        button.ShowsState = false;
        return button;
    }

    /// <summary>
    /// Level 0 gets the 1 key, level 8 the 9 and level 9 the 0, since (9 + 1) % 10 is 0. An
    /// eleventh job would share the 1 with the first.
    /// </summary>
    private static Key NumberKey(int level) => Key.Digit0 + (level + 1) % 10;

    // It stands in front of its card, and so takes the card's key for as long as it shows.
    private static Button AddVideoButton(Button card, int level) =>
        card
            .Owner.PrimaryButton("Unlock", Anchor.Centre(180, 50, down: 20), NumberKey(level), Icons.Video)
            .Named($"Unlock {level + 1}")
            .OnClick(() =>
            {
                Clicks.Play();
                // Without a manager the chain gives null, which is not true either, so it counts
                // as having no video.
                if (!Internet.IsReachable || MaxAdsManager.instance.IfAlive()?.isRewardedVideoAvailable() != true)
                    Notices.Current.Post("No video just now. Finishing a job opens the next one too.");
            });
}
