/*
 * Fills the menu's quit, rating, more games and privacy popups, which share one layout. Ask lays
 * out the badge, the picture area and the question, then Answers adds the two buttons, wires the
 * refusal and returns the yes button for the caller to wire. Where the yes leads to a web page,
 * Opens does that wiring and adds a notice for a blank link.
 */
namespace Girder.Content;

/// <summary>The four popups that ask for a yes or a no.</summary>
internal static class Questions
{
    public static void Fill(MainMenu_Manager menu)
    {
        // The question starts as the Saving text and its label comes back through the out
        // parameter, because QuitWord needs it to replace the words as the save proceeds.
        var quit = Ask(menu.ExitPanel, "Clocking off?", Icons.Power, Icons.HardHat, QuitWord.Saving, out var word);
        quit.Answers("Stay", menu.ExitNo, "Quit", ButtonStyle.Danger).OnClick(Clicks.Play).OnClick(menu.ExitYes);
        // QuitWord asks for a save when it is enabled and then rewrites the label on each frame.
        // It tests for failure before success, so a failed save is never announced as saved.
        quit.Card.Add(new QuitWord { Message = word });

        var rate = Ask(
            menu.RateUsPanel,
            "Enjoying the job?",
            Icons.Star,
            null,
            "A rating on the store page helps other drivers to find the game.",
            out _
        );
        // Sets five stars in an arc by lowering them with the square of their distance from the
        // middle: tops at 132, 117, 112, 117 and 132, and 76 between neighbours. They fill the
        // picture area that Ask leaves empty when the art is null.
        for (int star = -2; star <= 2; star++)
            rate.Card.Icon(Icons.GoldStar, Anchor.Top(112 + 5 * star * star, 68, 68, right: star * 76));
        rate.Answers("Later", menu.RateUsNo, "Rate")
            .OnClick(Clicks.Play)
            .Opens(menu.RateUsYes, menu.StorePageLink, "store");

        var more = Ask(
            menu.MoreGamesPanel,
            "More games",
            Icons.Tiles,
            null,
            "See what else we have built. The page opens in your browser.",
            out _
        );
        AddGameIcon(more.Card, menu.MoreGameLink);
        more.Answers("Later", menu.MoreNo, "Open").Opens(menu.MoreYes, menu.MoreGameLink, "games");

        var privacy = Ask(
            menu.PrivacyPolicyPanel,
            "Privacy policy",
            Icons.Shield,
            Icons.Lock,
            "Your progress stays on this computer. The full policy opens in your browser.",
            out _
        );
        privacy.Answers("Later", menu.PrivacyNo, "Read").Opens(menu.PrivacyYes, menu.PrivacyPolicyLink, "privacy");
        privacy
            .Card.Button("Ad units", Anchor.TopRight(24, 24, 120, 40), ButtonStyle.Glass)
            .OnClick(menu.BtnClickSound)
            .OnClick(menu.mediationCheck);
    }

    /// <summary>A tile that shows another picture each time, and leads to the games page.</summary>
    private static void AddGameIcon(SceneObject card, string link)
    {
        Picture[] pictures = [Icons.Truck, Icons.Crane, Icons.Bridge];
        var tile = card.Shape(Theme.Raised, Anchor.Top(104, 108, 108), radius: 24).Named("Game icon").Owner;
        // The link is repeated once per picture, so both arrays have the same length and each
        // picture has a link at its own index.
        var icon = tile.Icon(pictures[0], Anchor.Fill(22), Theme.Gold)
            .Owner.Add(new addicon { AddIcons = pictures, links = [.. pictures.Select(_ => link)] });
        tile.Pressable().OnClick(Clicks.Play).Opens(icon.OpenLink, link, "games");
    }

    /// <summary>
    /// The picture area is added even when art is null, so the question keeps its place and the
    /// caller can draw in the gap. The label is handed out for callers that change the text later;
    /// the others discard it.
    /// </summary>
    private static Popup Ask(
        SceneObject page,
        string title,
        Drawing badge,
        Drawing? art,
        string question,
        out Label asked
    )
    {
        var popup = page.Dialog(title, 540, 384, badge);
        var stage = popup.Body.Area("Art", Anchor.Sized(108, 108));
        if (art != null)
            stage.Shape(Theme.Raised, radius: Image.Round).Owner.Icon(art, Anchor.Fill(22), Theme.Gold);
        asked = popup.Body.Text(question, lines: 2).Centred();
        return popup;
    }

    /// <summary>Adds both answers and returns the yes.</summary>
    private static Button Answers(this Popup popup, string no, Action refuse, string yes, ButtonStyle? style = null)
    {
        // Escape refuses and Enter accepts. The yes button is returned without any action, so a
        // caller that adds none leaves it dead.
        var row = popup.Card.Row(Anchor.AlongBottom(28, 56, 28));
        row.SecondaryButton(no, Anchor.Sized(0, 56), Key.Escape).OnClick(refuse);
        return row.Button(yes, Anchor.Sized(0, 56), style ?? ButtonStyle.Primary, Key.Enter);
    }

    /// <summary>
    /// A blank link adds the notice on top of the open action and doesn't replace it, so both run
    /// on a click. The link is tested once, while the popup is built, so a link set later would not
    /// stop the notice.
    /// </summary>
    private static void Opens(this Button yes, Action open, string link, string page)
    {
        yes.OnClick(open);
        if (string.IsNullOrWhiteSpace(link))
            yes.OnClick(() => Notices.Current.Post($"This copy of the game has no {page} page to open."));
    }
}
