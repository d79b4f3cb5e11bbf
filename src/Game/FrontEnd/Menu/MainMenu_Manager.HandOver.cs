namespace Girder.Game;

// What the menu hands to the construction scenes. It lasts for the run, across scene loads, and is never saved.
public sealed partial class MainMenu_Manager : Component
{
    /// <summary>The mode chosen in the menu: 0 to 3 for a construction mode, 4 for the quick mode.</summary>
    public static int Vehicle_ModeNum;

    /// <summary>The construction level to play, counted from 0.</summary>
    public static int Vehicle_LevelNum;

    /// <summary>The construction mode to play. Next can move it on while the mode number stays.</summary>
    public static ModeType CurrentMode;
}
