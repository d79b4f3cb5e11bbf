namespace Girder.Content;

/// <summary>The first panel.</summary>
internal static class MainPanel
{
    public static void Fill(MainMenu_Manager menu)
    {
        var page = menu.MainMenuPanel;
        page.Icon(Logo.Full, Anchor.TopLeft(48, 96, 386, 200));
        page.Button("Play", Anchor.BottomLeft(48, 200, 280, 72), ButtonStyle.Go, Key.Enter, Icons.Play)
            .OnClick(() => MainMenu_Manager.SetOff(MainMenu_Manager.CurrentMode.SceneName()));
        page.PrimaryButton("Career", Anchor.BottomLeft(48, 124, 280, 60), Key.C).OnClick(menu.OnCareerModeButton);
        page.PrimaryButton("Quick drive", Anchor.BottomLeft(48, 48, 280, 60), Key.Q).OnClick(menu.OnQuickModeButton);
    }
}
