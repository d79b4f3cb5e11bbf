/*
 * Runs the level's seconds down frame by frame while StartTime is set, shows them through
 * ShowTime, and reports the loss to GamePlay_UiManager.
 */
namespace Girder.Game;

/// <summary>The level's countdown. At zero the level is lost.</summary>
public sealed class GameTime : Component
{
    /// <summary>The seconds that are left.</summary>
    public float MaxMissionTime;
    public bool StartTime;
    public Label? GameTimeTxt;

    private int shownSeconds = -1;

    public void GameTimeOn(float TimeLevel, bool TimeOn) => (MaxMissionTime, StartTime) = (TimeLevel, TimeOn);

    public void ShowTime(float TimeRemaining)
    {
        // The fraction is cut off and negatives become 0, so 125.9 gives 125 and shows as 02:05.
        int seconds = (int)Math.Max(0, TimeRemaining);
        if (seconds == shownSeconds || GameTimeTxt == null)
            return;
        shownSeconds = seconds;
        GameTimeTxt.Text = $"{seconds / 60:00}:{seconds % 60:00}";
    }

    protected override void OnFrame()
    {
        if (!StartTime)
            return;
        MaxMissionTime -= Clock.Delta;
        ShowTime(MaxMissionTime);
        if (MaxMissionTime > 0)
            return;
        // Cleared first, so later frames return early and the loss is reported once per start.
        StartTime = false;
        GamePlay_UiManager.instance.LevelFailed();
    }
}
