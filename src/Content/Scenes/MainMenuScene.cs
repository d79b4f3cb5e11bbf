namespace Girder.Content;

internal static class MainMenuScene
{
    public static void Build(Scene scene)
    {
        TitleBackdrop.AddTo(scene);
        scene.Menu("Menu").Icon(Logo.Full, Anchor.TopLeft(48, 36, 502, 260));
        scene.Add("Screen shape").Add(new ScreenResolutionHandler());
        LoadingScreen.AddTo(scene);
        SoundService.AddTo(scene);
    }
}
