/*
 * Most of these names reach Scenes.Load through LoadingScript, so a value must match its scene's
 * name exactly, whatever the constant is called.
 */
namespace Girder.Game;

/// <summary>The names that scenes are loaded by.</summary>
public static class SceneNames
{
    public const string Gate = "Gate";
    public const string Splash = "Splash";
    public const string MainMenu = "MainMenu";
    public const string Construction = "GamePlay_control";
    public const string CityBuilding = "CityBuilding Construction";
    public const string QuickGarage = "Garage_";
    public const string QuickMode = "GamePlay_TruckersMode";
    public const string Career = "GamePlay_NewMode";
    /// <summary>
    /// Goes to Scenes.LoadBeside, which adds it to the open scene.
    /// </summary>
    public const string World = "Env Only 1";
}
