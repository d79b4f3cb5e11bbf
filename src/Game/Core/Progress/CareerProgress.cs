namespace Girder.Game;

/// <summary>The saved keys of the career.</summary>
public static class CareerProgress
{
    public const string LevelKey = "SelectedLevel_CareerMode";

    /// <summary>Levels from 0 up to its value are open.</summary>
    public const string FrontierKey = "HighestUnlockedLevel_CareerMode";

    /// <summary>At 1, the menu opens on the career's level screen, once.</summary>
    public const string OpensOnLevelsKey = "OnLevel";
}
