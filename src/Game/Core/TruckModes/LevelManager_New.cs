/*
 * Supplies the quick mode's saved keys, event name and scene to TruckModeManager, which does the
 * work.
 */
namespace Girder.Game;

/// <summary>The quick mode's level manager. Next leads straight into the following level.</summary>
public sealed class LevelManager_New()
    : TruckModeManager(
        QuickProgress.LevelKey,
        QuickProgress.FrontierKey,
        "Level_Completed_QuickMode",
        SceneNames.QuickMode
    )
{
    public static LevelManager_New _instance = null!;

    public void ShowInterAd() => AdPlacements.Menu();

    public void MenuAdsStrategy() => AdPlacements.MenuWhateverTheStrategy();

    protected override void OnWake() => _instance = this;

    /// <summary>
    /// The base has already stored the raised index, so loading this same scene again opens the
    /// next level.
    /// </summary>
    protected override void HeadForNextLevel() => Load(SceneNames.QuickMode);

    protected override void ShowAdOnLeaving() => ShowInterAd();
}
