namespace Girder.Game;

/// <summary>The game's modes. The numbers are also those of the hand-over and of the saved unlock keys.</summary>
public enum ModeType
{
    BridgeConstruction = 0,
    OilTransport = 1,

    /// <summary>City building.</summary>
    MachinesDerby = 2,
    Transport_mode = 3,

    /// <summary>The quick mode.</summary>
    TruckersMode = 4,
}
