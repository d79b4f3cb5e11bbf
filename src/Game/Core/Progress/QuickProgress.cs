namespace Girder.Game;

/// <summary>The saved keys of the quick mode.</summary>
public static class QuickProgress
{
    public const string LevelKey = "SelectedLevel";

    /// <summary>Levels from 0 up to its value are open.</summary>
    public const string FrontierKey = "HighestUnlockedLevel";

    public static int ChosenLevel => Preferences.GetInt(LevelKey);
}
