namespace Girder.Content;

/// <summary>What the menu's full-screen panels have in common. The header lies over the top of each.</summary>
internal static class MenuPage
{
    public const float Margin = 32;

    /// <summary>Where a panel's own content may begin, below the header and the title.</summary>
    public const float Top = 96;

    /// <summary>The room that Back and Next take along the bottom.</summary>
    public const float Foot = 96;

    public static readonly Anchor NextPlace = Anchor.BottomRight(Margin, 20, 248, 60);

    /// <summary>An empty panel, switched off.</summary>
    public static PanelAnimator Page(this SceneObject canvas, string name) =>
        canvas.Area(name, active: false).Add(new PanelAnimator());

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
        var next = page.Button(caption, NextPlace, ButtonStyle.Go, Key.Enter);
        page.FindAbove<PanelAnimator>()!.Slides(next.Owner, 0, -110);
        return next;
    }
}
