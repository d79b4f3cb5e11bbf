/*
 * Reads the saved level and truck indexes on start and at once moves the chosen truck and the
 * drivers to that level's spawn points. The rest runs on timers counted from the start: the truck,
 * level, trailers and loads at 2 seconds, the cover off at 2.5, the traffic at 3. The two index
 * fields carry the choice from the first step to the timed ones, so they must be loaded before
 * anything else. An index outside its array leads to a logged warning and a skipped step, not an
 * exception.
 */
namespace Girder.Game;

/// <summary>Sets a career level up behind its cover: the truck, the driver, the trailer and its load, then the traffic.</summary>
public sealed class LevelManager : Component
{
    private const int None = -1;
    private const float LevelDelay = 2;
    /// <summary>
    /// Must stay longer than LevelDelay, or the player sees the level and truck being switched on.
    /// The traffic, at 3 seconds, appears half a second after the cover has gone.
    /// </summary>
    private const float CoverSeconds = 2.5f;
    private const float TrafficDelay = 3;

    public static LevelManager _Instance = null!;

    public required SceneObject[] levels;

    [SameLengthAs(nameof(trucks))]
    public required TrailerAndLoadForTruck[] levelTrailerAndLoads;

    [SameLengthAs(nameof(levels))]
    public required SceneObject[] truckSpawnPoints;

    [SameLengthAs(nameof(levels))]
    public required SceneObject[] driverSpawnPoints;

    /// <summary>In the garage's order.</summary>
    public required SceneObject[] trucks;
    public required SceneObject[] drivers;
    public required DriverManager driverManager;
    public required SceneObject TraffiManager;
    public required SceneObject LoadingScreen;
    public required TruckSelectionManager _truckSelection;

    // Nothing reads these.
    public SceneObject[] SideMirrorCamera = [];
    public SceneObject[] OuterBodyForHoodCamera = [];

    private int selectedLevelIndex = None;
    private int selectedTruckIndex = None;

    protected override void OnWake() => _Instance = this;

    protected override void OnStart()
    {
        LoadSelectedLevelAndTruck();
        MoveTrucksAndDriversToSpawnPoints();
        CallAfter(LevelDelay, ActivateLevelTrailerAndLoad);
        CallAfter(TrafficDelay, TrafficActivate);
        CallAfter(CoverSeconds, LoadingOff);
        driverManager.LoadSelectedDriverAndTexture();
    }

    private void LoadSelectedLevelAndTruck()
    {
        // With no saved level the index stays None, which is no valid index, so the later steps
        // skip the level. The truck index below is read whether or not its key exists, so it does
        // not stay None in the same way.
        if (Preferences.Has(CareerProgress.LevelKey))
        {
            selectedLevelIndex = Preferences.GetInt(CareerProgress.LevelKey);
            Log.Info($"Selected level index loaded: {selectedLevelIndex}");
            Analytics.Send("LevelStarted_CareerMode_" + selectedLevelIndex);
        }
        else
        {
            Log.Warning("No level has been selected in the career mode.");
        }

        selectedTruckIndex = Preferences.GetInt(TruckKeys.CareerTruck);
        if (Preferences.Has(TruckKeys.CareerTruck))
            Log.Info($"Selected truck index loaded: {selectedTruckIndex}");
        else
            Log.Warning("No truck has been selected in the garage.");
    }

    private void MoveTrucksAndDriversToSpawnPoints()
    {
        var (level, truck) = (selectedLevelIndex, selectedTruckIndex);
        // One bad index stops the whole move: a valid truck with an invalid level stays where the
        // scene put it, and so do the drivers.
        if (!truckSpawnPoints.HasIndex(level) || !driverSpawnPoints.HasIndex(level) || !trucks.HasIndex(truck))
        {
            Log.Warning("Invalid level index or spawn points not properly set up.");
            return;
        }
        trucks[truck].Pose = truckSpawnPoints[level].Pose;
        Analytics.Send("SelectedTruck_CareerMode_" + truck);
        // Every driver goes to the same spot, so the move does not depend on which one is chosen.
        foreach (var driver in drivers)
            driver.Pose = driverSpawnPoints[level].Pose;
        // Logged from one while the analytics event counts from zero: truck 0 on level 2 is sent
        // as 0 but logged as truck 1, level 3.
        Log.Info($"Truck {truck + 1} and all drivers moved to spawn points for level {level + 1}.");
    }

    private void ActivateLevelTrailerAndLoad()
    {
        int level = selectedLevelIndex;
        // Runs before the level check, so the truck comes on even when the level is invalid. The
        // same index picks from trucksInGameplay here and from trucks when placing, so both arrays
        // need the same order.
        _truckSelection.ActivateSelectedTruck(selectedTruckIndex);
        if (!levels.HasIndex(level))
        {
            Log.Warning("Invalid level index or arrays not properly set up.");
            return;
        }
        DeactivateAllLevelsTrailersAndLoads();
        levels[level].Active = true;
        // Switches on this level's trailer and load for every truck, not only the chosen one. A
        // truck missing either gets neither.
        for (int truck = 0; truck < trucks.Length; truck++)
        {
            var entry = levelTrailerAndLoads[truck];
            if (entry.trailers.HasIndex(level) && entry.loads.HasIndex(level))
            {
                entry.trailers[level].Active = true;
                entry.loads[level].Active = true;
                Log.Info($"Activated trailer and load for truck {truck + 1} on level {level + 1}.");
            }
            else
            {
                Log.Warning($"Trailer or load not found for truck {truck + 1} on level {level + 1}.");
            }
        }
    }

    private void DeactivateAllLevelsTrailersAndLoads()
    {
        levels.SwitchAll(false);
        foreach (var entry in levelTrailerAndLoads)
        {
            entry.trailers.SwitchAll(false);
            entry.loads.SwitchAll(false);
        }
    }

    private void LoadingOff() => LoadingScreen.Active = false;

    private void TrafficActivate() => TraffiManager.Active = true;
}
