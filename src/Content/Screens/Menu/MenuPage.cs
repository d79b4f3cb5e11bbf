namespace Girder.Content;

/// <summary>What the menu's full-screen panels have in common. The header lies over the top of each.</summary>
internal static class MenuPage
{
    public const float Margin = 32;

    /// <summary>Where a panel's own content may begin, below the header and the title.</summary>
    public const float Top = 96;

    /// <summary>The room that Back and Next take along the bottom.</summary>
    public const float Foot = 96;

    /// <summary>The room between header and foot on the smallest canvas. On a taller one it stays in the middle.</summary>
    public static readonly Anchor Body = new(
        new(0, 0.5f),
        new(1, 0.5f),
        new(Margin, Top - 360),
        new(-Margin, 360 - Foot)
    );

    /// <summary>
    /// The body no wider than on the smallest canvas, centred: for tables and sheets that would only spread apart
    /// on a wide screen.
    /// </summary>
    public static readonly Anchor NarrowBody = new(
        new(0.5f, 0.5f),
        new(0.5f, 0.5f),
        new(Margin - 640, Top - 360),
        new(640 - Margin, 360 - Foot)
    );

    /// <summary>Most of the wait before the next panel comes.</summary>
    private const float OutroSeconds = 0.95f;

    /// <summary>An empty panel, switched off.</summary>
    public static PanelAnimator Page(this SceneObject canvas, string name) =>
        canvas.Area(name, active: false).Add(new PanelAnimator { OutroSeconds = OutroSeconds, Lingers = true });

    /// <summary>Pushes the garage into the background of a panel that fills the screen.</summary>
    public static void DimGarage(this SceneObject page) =>
        page.Shape(Theme.Night.WithAlpha(0.8f), Anchor.WholeScreen).Named("Dimmer");

    /// <summary>Fills an empty, switched-off page with a popup.</summary>
    public static Popup Dialog(this SceneObject page, string title, float width, float height, Drawing icon)
    {
        var popup = page.Popup(title, width, height, icon);
        popup.Root.Active = true;
        page.Get<PanelAnimator>().Pops(popup.Card);
        return popup;
    }

    /// <summary>Darkens the foot of a rounded picture, so that its caption can be read.</summary>
    public static void CaptionShade(this SceneObject picture, float height, float radius) =>
        picture.Shape(Theme.Night.WithAlpha(0), Anchor.AlongBottom(0, height), radius).FadingTo(Theme.Night);

    /// <summary>The gold frame round whatever is chosen, switched off.</summary>
    public static SceneObject ChosenFrame(this SceneObject card, float radius = 16)
    {
        var frame = card.Area("Chosen", Anchor.Fill(-3), active: false);
        frame.Shape(Colour.Clear, radius: radius + 3).Outlined(Theme.Gold, 5);
        return frame;
    }

    /// <summary>For a choice among cards: once it is made, Enter goes on instead of making it again.</summary>
    public static Button ThenEnterGoesOn(this Button choice) => choice.OnClick(() => Ui.Focused = null);

    /// <summary>The panel's name, in the header's row beside its Back button.</summary>
    public static Label PageTitle(this SceneObject page, string text)
    {
        var title = page.Area("Title", Anchor.TopLeft(104, 16, 440, 60));
        title.Shape(Theme.Gold, Anchor.BottomLeft(0, 6, 64, 5), Image.Round);
        page.FindAbove<PanelAnimator>()!.Slides(title, 0, 90);
        return title.Title(text, Anchor.AlongTop(0, 46), size: 34).Shadowed();
    }

    public static Button BackButton(this SceneObject page)
    {
        var back = page.SecondaryButton("Back", Anchor.BottomLeft(Margin, 20, 170, 60), Key.B, Icons.ChevronLeft);
        page.FindAbove<PanelAnimator>()!.Slides(back.Owner, 0, -110);
        return back;
    }

    public static Button NextButton(this SceneObject page, string caption = "Next")
    {
        var next = page.Button(caption, Anchor.BottomRight(Margin, 20, 248, 60), ButtonStyle.Go, Key.Enter);
        page.FindAbove<PanelAnimator>()!.Slides(next.Owner, 0, -110);
        return next;
    }
}
