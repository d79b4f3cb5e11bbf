namespace Girder.Game;

/// <summary>What is fixed about each of the four construction modes.</summary>
public static class ConstructionModes
{
    /// <summary>The mode that the menu has handed over. Choosing city building there outranks whatever Next has set since.</summary>
    public static ModeType HandedOver =>
        MainMenu_Manager.Vehicle_ModeNum == (int)ModeType.MachinesDerby
            ? ModeType.MachinesDerby
            : MainMenu_Manager.CurrentMode;

    public static bool IsQuickModeChosen => MainMenu_Manager.Vehicle_ModeNum == (int)ModeType.TruckersMode;

    public static bool IsConstruction(this ModeType mode) =>
        mode is >= ModeType.BridgeConstruction and <= ModeType.Transport_mode;

    /// <summary>Whether the mode is played on a building site, as opposed to on the road.</summary>
    public static bool IsSiteWork(this ModeType mode) => mode is ModeType.BridgeConstruction or ModeType.MachinesDerby;

    public static int LevelCount(this ModeType mode) => mode.IsSiteWork() ? 18 : 7;

    public static string SceneName(this ModeType mode) =>
        mode == ModeType.MachinesDerby ? SceneNames.CityBuilding : SceneNames.Construction;

    /// <summary>The saved key of the mode's highest open level.</summary>
    public static string UnlockKey(this ModeType mode) => LevelSelectionManager.LevelUnlockPref + (int)mode;
}
