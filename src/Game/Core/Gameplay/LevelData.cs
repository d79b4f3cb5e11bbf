namespace Girder.Game;

/// <summary>One construction level: its time limit, its amount of work and its objectives.</summary>
public sealed class LevelData
{
    public string LevelNumber = "";

    /// <summary>The countdown, in seconds.</summary>
    public required float LevelTime;
    public bool FillerCheck;

    /// <summary>How much reported work fills the objective bar.</summary>
    public float FillerCount;
    public required ObjectiveLevel[] Objectives;
}

/// <summary>One step of a level. The first also says what the player starts in and where; of the rest only the text is used.</summary>
public sealed class ObjectiveLevel
{
    public bool isDone;
    public VehicleType Vehicle;
    public required SceneObject InialPoint;

    /// <summary>Where the minimap's route leads.</summary>
    public SceneObject? FinalPoint;
    public required string MsgToShow;
    public VehiclesToUse[] OtherVehicles = [];
}

/// <summary>A vehicle that stands ready when a level begins.</summary>
public sealed class VehiclesToUse
{
    public required VehicleType otherVehicleOn;
    public required SceneObject VehiclePosition;
    public bool EngineOnOff;
}
