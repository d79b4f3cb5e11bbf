namespace Girder.Autopilot;

/// <summary>Bridge construction, city building, oil transport and transport.</summary>
internal sealed class ConstructionFamily() : ModeFamily(Mode.Bridge, Mode.City, Mode.Oil, Mode.Transport)
{
    public override bool IsUnderWay => Hud != null && !IsWon && !IsLost;
    public override bool IsWon => Hud?.LevelCompletedPanel.Active == true;
    public override bool IsLost => Hud?.LevelFailPanel.Active == true;
    public override float? TimeLimit => GamePlayManager.instance.Level?.LevelTime;

    private static GamePlay_UiManager? Hud => GamePlay_UiManager.instance.IfAlive();

    public override void Unlock(Dictionary<string, object> save, Playthrough level, int truck) =>
        save[TypeOf(level.Mode).UnlockKey()] = level.Index;

    public override IEnumerable<Step> Enter(Player player, Playthrough level, int truck)
    {
        // The menu has only its Play button so far, so the choice of level is handed over here, before the first frame.
        var mode = TypeOf(level.Mode);
        (MainMenu_Manager.CurrentMode, MainMenu_Manager.Vehicle_ModeNum) = (mode, (int)mode);
        MainMenu_Manager.Vehicle_LevelNum = level.Index;
        yield return player.Click("Play");
    }

    private static ModeType TypeOf(Mode mode) =>
        mode switch
        {
            Mode.Bridge => ModeType.BridgeConstruction,
            Mode.City => ModeType.MachinesDerby,
            Mode.Oil => ModeType.OilTransport,
            _ => ModeType.Transport_mode,
        };
}
