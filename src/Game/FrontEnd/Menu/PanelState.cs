namespace Girder.Game;

/// <summary>The menu's full-screen panels, of which one shows at a time.</summary>
public enum PanelState
{
    MainMenu = 0,
    ModeSelection = 1,
    LevelSelection = 2,
    DriverSelection = 3,
    TruckSelection = 4,
    DetailedRankingSystem = 5,
}
