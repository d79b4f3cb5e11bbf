namespace Girder.Content;

internal static class MainMenuScene
{
    public static void Build(Scene scene)
    {
        TitleBackdrop.AddTo(scene);
        var menu = scene.Menu("Menu");
        menu.Icon(Logo.Full, Anchor.TopLeft(48, 36, 502, 260));
        menu.Button("Play", Anchor.BottomLeft(64, 64, 280, 72), ButtonStyle.Go, Key.Enter, Icons.Play)
            .OnClick(() => LoadingScript.instance?.loadScene(MainMenu_Manager.CurrentMode.SceneName(), false));
        scene.Add("Screen shape").Add(new ScreenResolutionHandler());
        LoadingScreen.AddTo(scene);
        SoundService.AddTo(scene);
    }
}
