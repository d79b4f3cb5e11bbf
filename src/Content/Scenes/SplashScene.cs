namespace Girder.Content;

internal static class SplashScene
{
    public static void Build(Scene scene) => scene.Add("Camera").Add(new Camera());
}
