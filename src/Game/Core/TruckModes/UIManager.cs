/*
 * Supplies the career's keys and scene to TruckModeManager and adds what the career needs on
 * leaving: a running clock and a note of where the menu should open.
 */
namespace Girder.Game;

/// <summary>The career's level manager. Next leads back to the career's level screen.</summary>
public sealed class UIManager()
    : TruckModeManager(
        CareerProgress.LevelKey,
        CareerProgress.FrontierKey,
        "Level_Completed_CareerMode",
        SceneNames.Career
    )
{
    public static UIManager _instance = null!;

    public required SceneObject CompletedPanel;
    public required SceneObject FailedPanel;

    public void PausedAdsStrategy() => AdPlacements.Paused();

    public void ShowInterAd() => PausedAdsStrategy();

    public override void Restart()
    {
        // Pausing sets the scale to 0, and the base's way out does not restore it.
        Clock.Scale = 1;
        base.Restart();
    }

    public override void Home()
    {
        Clock.Scale = 1;
        // Makes the menu open normally, even if a 1 was left over.
        Preferences.SetInt(CareerProgress.OpensOnLevelsKey, 0);
        base.Home();
    }

    protected override void OnWake() => _instance = this;

    protected override void HeadForNextLevel()
    {
        // Stored before the load, so that the menu finds it.
        Preferences.SetInt(CareerProgress.OpensOnLevelsKey, 1);
        Load(SceneNames.MainMenu);
    }

    protected override void ShowAdOnLeaving() => PausedAdsStrategy();
}
