/*
 * Shared state of the quick scene, reached through _instance or through references held by the
 * level components. On waking it schedules InitializeMode, which switches on a truck, starts its
 * engine and fills in car. Placing and releasing the truck is left to the level components, except
 * in testing, when this class does both itself.
 */
namespace Girder.Game;

/// <summary>The quick scene's trucks, camera, controls and traffic. It starts the truck that was chosen in the garage.</summary>
public sealed class NewMode_Players_Set : Component
{
    public const float RacingTorque = 600;

    public static NewMode_Players_Set _instance = null!;

    public required SceneObject ThisModeCamera;
    public required SceneObject Dravok_Canvas;

    /// <summary>In the garage's order.</summary>
    public required SceneObject[] Players;
    public required SceneObject Traffic;
    public required SceneObject CompletePanel;

    /// <summary>The level in which <see cref="showinterstate"/> shows nothing.</summary>
    public required SceneObject Level_2Object;
    public bool isTruckLevel = true;
    public bool isRacingLevel;

    /// <summary>Drives <see cref="TestingTruckIndex"/> from <see cref="SpawnPoint_1"/>, whatever the garage says.</summary>
    public bool isTesting;
    public int TestingTruckIndex;
    public SceneObject? SpawnPoint_1;

    // Nothing reads these.
    public SceneObject? Population;
    public SceneObject? FailedPanel;
    public SceneObject? PausePanel;
    public SceneObject[] ObjectsToOff_ExteriorCamera = [];
    public SceneObject[] ObjectsToOff_InteriorCamera = [];

    private MotorVehicle car = null!;

    /// <summary>
    /// Looked up again at each read, so it follows the garage's current choice, and it ignores
    /// isTesting.
    /// </summary>
    public SceneObject SelectedTruck => Players[TruckSelectionScript.ChosenTruck];

    public void TrafficActive() => Traffic.Active = true;

    /// <summary>
    /// Must run before PlayerPos in testing, because car is null until this method sets it.
    /// </summary>
    public void InitializeMode()
    {
        // A level without trucks clears this flag in LevelNecessarySettings, and then no truck is
        // switched on here.
        if (!isTruckLevel)
            return;
        Log.Info(isTesting ? "Testing" : "truck");
        var truck = isTesting ? Players[TestingTruckIndex] : SelectedTruck;
        truck.Active = true;
        car = truck.Get<MotorVehicle>();
        car.StartEngine();
        car.Fuel = 1;
        // Outside testing the drag is lowered elsewhere, by ReleaseRig or by the truck's own
        // TruckDragChecked.
        if (isTesting)
            car.Body.Drag = PlayerTruck.RollingDrag;
        PlayerPos();
    }

    /// <summary>
    /// Has an effect only in testing; otherwise LevelNecessarySettings puts the truck at its own
    /// spawn point.
    /// </summary>
    public void PlayerPos()
    {
        if (!isTesting)
            return;
        // SpawnPoint_1 may be null in normal play but must be assigned when isTesting is on.
        car.Owner.Pose = SpawnPoint_1!.Pose;
        if (isRacingLevel)
            car.Torque = RacingTorque;
    }

    public void showinterstate()
    {
        if (!Level_2Object.IsActiveInTree)
            ShowInterAd();
    }

    public void ShowInterAd() => AdPlacements.Menu();

    public void MenuAdsStrategy() => AdPlacements.MenuWhateverTheStrategy();

    /// <summary>Lets the truck and its trailers roll.</summary>
    internal void ReleaseRig(SceneObject[] trailers)
    {
        // Eight times the truck's rolling drag of 0.01. An empty trailer list releases just the
        // truck.
        const float TrailerDrag = 0.08f;
        SelectedTruck.Get<Body>().Drag = PlayerTruck.RollingDrag;
        foreach (var trailer in trailers)
            trailer.Get<Body>().Drag = TrailerDrag;
    }

    protected override void OnWake()
    {
        _instance = this;
        // Handed to CallAfter instead of being called here, which leaves the level's OnEnabled a
        // chance to clear isTruckLevel first.
        CallAfter(0, InitializeMode);
    }
}
