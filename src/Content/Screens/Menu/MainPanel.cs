/*
 * Builds the menu's first page and its entrance. Fill sets a column of main buttons over a shade
 * at the left, AddOffers puts two reward cards at the right, and a row of links goes along the
 * bottom; the menu's PanelAnimator slides or pops them in. The coin shower is passed in, so it
 * must exist before Fill is called, and goes on to the daily rewards panel.
 */
using com.quorvane.dailyrewards;

namespace Girder.Content;

/// <summary>The first panel: the ways into the game on the left, the rewards on the right, the garage between.</summary>
internal static class MainPanel
{
    private const float ColumnWidth = 348;
    private const float OfferWidth = 232;

    public static void Fill(MainMenu_Manager menu, SceneObject coinShower)
    {
        var (page, intro) = (menu.MainMenuPanel, menu._MainMenuAnim);
        var shade = page.Area("Shade", Anchor.WholeScreen)
            .Shape(Theme.Night.WithAlpha(0.85f), Anchor.AlongLeft(0, 560));
        // Ends in the same colour at zero opacity, so only the strength changes across the width
        // of 560 and the shade has no hard edge.
        shade.FadingTo(Theme.Night.WithAlpha(0), sideways: true);

        var column = page.Area("Ways in", Anchor.Left(MenuPage.Margin, ColumnWidth, 560, down: 30));
        intro.Pops(column.Icon(Logo.Full, Anchor.Top(0, 372, 193)).Owner, fromScale: 0.5f);
        Button[] ways =
        [
            column
                .Button("Play", Anchor.AlongTop(222, 92), ButtonStyle.Go, Key.Enter, Icons.Play)
                .OnClick(menu.Play)
                .OnClick(menu.ShowInterAd),
            column
                .PrimaryButton("Career", Anchor.AlongTop(330, 64), Key.C, Icons.HardHat)
                .OnClick(menu.OnCareerModeButton),
            column
                .PrimaryButton("Quick drive", Anchor.AlongTop(408, 64), Key.Q, Icons.Bolt)
                .OnClick(menu.OnQuickModeButton),
            column
                .SecondaryButton("Rankings", Anchor.AlongTop(486, 64), Key.R, Icons.Cup)
                .OnClick(menu.OnRankingSystemButton),
        ];
        foreach (var way in ways)
            intro.Slides(way.Owner, -440, 0);
        menu.MenuButtons = [.. menu.MenuButtons, .. ways];

        AddOffers(page, intro, coinShower);

        var links = page.Row(Anchor.BottomRight(MenuPage.Margin, 24, 560, 44), gap: 10, along: Align.End);
        links.Button("Rate us", Anchor.Sized(164, 44), ButtonStyle.Glass, Key.U, Icons.Star).OnClick(menu.RateUsClick);
        links
            .Button("More games", Anchor.Sized(200, 44), ButtonStyle.Glass, Key.M, Icons.Tiles)
            .OnClick(menu.MoreGamesClick);
        links
            .Button("Privacy", Anchor.Sized(164, 44), ButtonStyle.Glass, Key.V, Icons.Shield)
            .OnClick(menu.PrivacyClick);
        intro.Slides(links, 0, -100);
    }

    private static void AddOffers(SceneObject page, PanelAnimator intro, SceneObject coinShower)
    {
        // One rectangle serves both states of a card, as EitherOr shows one and hides the other.
        // Its left edge of 80 lines up with the title in Offer.
        var reading = Anchor.Fill(80, 40, 8, 14);

        var daily = Offer(page, "Daily rewards", Treasure.ByDay[5], MenuPage.Top + 8, Key.D);
        var countdown = daily.Owner.Heading("", reading, size: 20).Coloured(Theme.Muted);
        // Takes the countdown label, which must therefore be made first.
        var rewards = DailyRewardsPanel.AddTo(page.Scene, countdown, coinShower);
        daily.OnClick(rewards.Open);
        // Sits on the card and not on a label, since it must go on running to switch either label
        // back. An AvailableDay above 0 shows the claim; 0 or less shows the countdown.
        daily.Owner.Add(
            new EitherOr
            {
                When = () => rewards._dailyRewards.AvailableDay > 0,
                Then = daily.Owner.Heading("Claim now!", reading, size: 20).Coloured(Theme.Mint).Owner,
                Otherwise = countdown.Owner,
            }
        );

        // The first card runs from 8 to 88 below MenuPage.Top, so 104 leaves a gap of 16.
        var free = Offer(page, "Free coins", Treasure.ByDay[2], MenuPage.Top + 104, Key.F)
            .OnClick(rewards.OnFreeCoinsBtnClick);
        var video = free.Owner.Area("Video", reading);
        video.Icon(Icons.Video, Anchor.Left(0, 22, 22), Theme.Gold);
        video.Heading($"+{DailyRewardsInterface.FreeCoins}", Anchor.Fill(28, 0, 0, 0), size: 20).Coloured(Theme.Gold);
        free.Owner.Add(
            new EitherOr
            {
                When = DailyRewardsInterface.IsVideoReady,
                Then = video,
                Otherwise = free.Owner.Caption("No video just now", reading, size: 14).Owner,
            }
        );
        intro.Slides(daily.Owner, 300, 0).Slides(free.Owner, 300, 0);
    }

    private static Button Offer(SceneObject page, string title, Drawing art, float y, Key key)
    {
        var card = page.Plate(title, Anchor.TopRight(MenuPage.Margin, y, OfferWidth, 80));
        card.Get<Image>().Outlined(Theme.Hairline);
        card.Icon(art, Anchor.Left(8, 64, 64));
        card.Heading(title, Anchor.AlongTop(14, 24).Inset(left: 80, right: 8), size: 17);
        card.KeyCap(key, Anchor.BottomRight(-6, -6, 22, KeyCaps.Height));
        // The key drawn on the cap is the one bound to the press, so the two agree.
        return card.Pressable(key);
    }
}
