namespace Girder.Content;

/// <summary>Every scene of the game. It starts in the first, which leads on to the second.</summary>
public static class SceneList
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new(SceneNames.Splash, SplashScene.Build),
        new(SceneNames.MainMenu, MainMenuScene.Build),
        new(SceneNames.Construction, ConstructionScene.Build),
        new(SceneNames.CityBuilding, ConstructionScene.Build),
        new(SceneNames.World, WorldScene.Build),
    ];
}
