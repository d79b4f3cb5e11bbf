namespace Girder.Game;

/// <summary>What stands on the site in one level, and what stands there only for its first seconds.</summary>
public sealed class BakeStatic
{
    public SceneObject[] OnObject = [];
    public SceneObject[] OffObjects = [];
}

/// <summary>Shows the site as far as it has been built when the chosen level begins.</summary>
public sealed class DataEnablerForBake : Component
{
    private const float OffDelay = 3;

    public BakeStatic?[] BridgeData = [];
    public BakeStatic?[] OilTransData = [];
    public BakeStatic?[] TransPortData = [];
    public BakeStatic?[] MachinesDerbyData = [];

    private int level;
    private ModeType Mode;

    private BakeStatic? Chosen =>
        (
            Mode switch
            {
                ModeType.BridgeConstruction => BridgeData,
                ModeType.OilTransport => OilTransData,
                ModeType.MachinesDerby => MachinesDerbyData,
                ModeType.Transport_mode => TransPortData,
                _ => [],
            }
        ).ElementAtOrDefault(level);

    public void OnAssets()
    {
        var game = GamePlayManager.instance;
        if (game.isTesting)
            (level, Mode) = (game.CurrentLevel_Test, game.CurretMode_Test);
        else if (!ConstructionModes.IsQuickModeChosen)
            (level, Mode) = (MainMenu_Manager.Vehicle_LevelNum, ConstructionModes.HandedOver);
        Chosen?.OffObjects.SwitchAll(true);
        Chosen?.OnObject.SwitchAll(true);
        CallAfter(OffDelay, OffData);
    }

    public void OffData() => Chosen?.OffObjects.SwitchAll(false);
}
