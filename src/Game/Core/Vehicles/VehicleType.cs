namespace Girder.Game;

/// <summary>The slots of a construction scene's roster: what the player can be in control of.</summary>
public enum VehicleType
{
    /// <summary>The driver on foot.</summary>
    Man = 0,

    /// <summary>The pickup.</summary>
    VigoDala = 1,
    TruckDumper = 2,
    TruckTrailer = 3,
    OilTanker = 4,
    MixerMachine = 5,

    /// <summary>The excavator.</summary>
    Crane = 6,
    DrillerCrane = 7,
    TowerCrane = 8,
    police_car1 = 9,
    police_car2 = 10,
    monster_car3 = 11,
    sport_Car1 = 12,
    sport_Car2 = 13,
    sport_Car3 = 14,
    truck1 = 15,
    truck2 = 16,
}
