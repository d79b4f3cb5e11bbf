/*
 * Covers four modes that share one HUD, whose two panels tell a win from a loss, while the time
 * limit and the clock come from GamePlayManager. TypeOf turns the play's mode into the game's own
 * ModeType, from which both the save key and the menu card are found. Enter stops at the click on
 * Start, so waiting for the level is left to Arrive.
 */
namespace Girder.Autopilot;

/// <summary>Bridge construction, city building, oil transport and transport.</summary>
internal sealed class ConstructionFamily() : ModeFamily(Mode.Bridge, Mode.City, Mode.Oil, Mode.Transport)
{
    public override bool IsUnderWay => Hud != null && !IsWon && !IsLost;
    public override bool IsWon => Hud?.LevelCompletedPanel.Active == true;
    public override bool IsLost => Hud?.LevelFailPanel.Active == true;
    public override float? TimeLimit => GamePlayManager.instance.Level?.LevelTime;

    /// <summary>
    /// A missing TimeRef does not match and gives false; a clock at zero counts only while
    /// StartTime is false.
    /// </summary>
    protected override bool IsOutOfTime =>
        GamePlayManager.instance.TimeRef is { StartTime: false, MaxMissionTime: <= 0 };

    private static GamePlay_UiManager? Hud => GamePlay_UiManager.instance.IfAlive();

    public override void Unlock(Dictionary<string, object> save, Playthrough level, int truck)
    {
        save[TypeOf(level.Mode).UnlockKey()] = level.Index;
        if (level.Mode == Mode.Transport)
            save[ModePanel.BoughtKey + (int)ModeType.Transport_mode] = 1;
    }

    public override IEnumerable<Step> Enter(Player player, Playthrough level, int truck)
    {
        yield return player.Click("Play");
        yield return player.Click(ModeCard.Of(TypeOf(level.Mode)).Title);
        yield return player.Click("Next");
        // The grid scrolls to the newest level by itself.
        yield return player.Wait(1);
        yield return player.Click($"LEVEL {level.Index + 1}");
        yield return player.Click("Start");
    }

    /// <summary>
    /// The names differ between the two sides, as City is MachinesDerby, and a mode without an arm
    /// of its own becomes Transport_mode.
    /// </summary>
    private static ModeType TypeOf(Mode mode) =>
        mode switch
        {
            Mode.Bridge => ModeType.BridgeConstruction,
            Mode.City => ModeType.MachinesDerby,
            Mode.Oil => ModeType.OilTransport,
            _ => ModeType.Transport_mode,
        };
}
