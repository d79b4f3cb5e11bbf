namespace Girder.Content;

/// <summary>Every scene of the game. The first leads on to the second.</summary>
public static class SceneList
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new(SceneNames.Splash, SplashScene.Build),
        new(SceneNames.MainMenu, MainMenuScene.Build),
        new(SceneNames.Construction, ConstructionScene.Build),
        new(SceneNames.CityBuilding, ConstructionScene.Build),
        new(SceneNames.QuickGarage, QuickGarageScene.Build),
        new(SceneNames.QuickMode, QuickScene.Build),
        new(SceneNames.Career, CareerScene.Build),
        new(SceneNames.World, WorldScene.Build),
        new(SceneNames.Gate, GateScene.Build),
    ];

    /// <summary>Where a run begins.</summary>
    public static string Opening => OnlineCheck.IsRequiredBySettings ? SceneNames.Gate : SceneNames.Splash;
}
