namespace Girder.Content;

internal static class MainMenuScene
{
    public static void Build(Scene scene)
    {
        scene.Add("Camera").Add(new Camera());
        SoundService.AddTo(scene);
    }
}
