/*
 * Opens the level buttons according to saved progress and starts the quick mode at the chosen
 * level. Waking shows the coins, and starting reads the two progress numbers and marks the buttons
 * within reach. LevelSelect stores the level before it leaves for the scene.
 */
namespace Girder.Game;

/// <summary>The quick mode's older level screen, whose buttons start their level at once.</summary>
public sealed class LevelSelection : Component
{
    /// <summary>
    /// Positions among a button's children, so the children's order in the scene must match.
    /// </summary>
    private const int PlayedMark = 0;
    private const int OpenMark = 1;
    private const int Lock = 2;

    public static LevelSelection? _instance;

    public Button?[] LevelButtons = [];
    public int CurrentLevelIndex;
    public int playedLevels;
    public required Label CoinsText;
    public required SceneObject TruckSelectionPanel;
    public required SceneObject LevelSelectionPanel;

    public void LevelSelect(int levelNum)
    {
        Preferences.SetInt(QuickProgress.LevelKey, levelNum);
        MainMenu_Manager.SetOff(SceneNames.QuickMode);
    }

    public void Onback() => (TruckSelectionPanel.Active, LevelSelectionPanel.Active) = (true, false);

    protected override void OnWake()
    {
        _instance = this;
        CoinsText.Text = PrefKeys.GetCoins().ToString();
    }

    protected override void OnStart()
    {
        CurrentLevelIndex = Preferences.GetInt("UnlockedLevels");
        playedLevels = Preferences.GetInt("PlayedLevels");
        Log.Info($"CurrentLevelIndex_MainMenu {CurrentLevelIndex}");
        foreach (var (level, button) in LevelButtons.Index())
        {
            // With CurrentLevelIndex 3 and playedLevels 2, levels 0 to 2 are played, 3 is open,
            // and 4 onwards keep the look the scene gave them.
            bool isPlayed = level <= playedLevels;
            if (button == null || (level > CurrentLevelIndex && !isPlayed))
                continue;
            var marks = button.Owner.Children;
            (button.Interactable, marks[Lock].Active, marks[OpenMark].Active) = (true, false, !isPlayed);
            // Only ever switches the mark on; for an unplayed level it stays as it was.
            marks[PlayedMark].Active |= isPlayed;
        }
    }
}
