/*
 * When the level's object is enabled, this picks one of three openings: a level without trucks, a
 * race, or an ordinary haul. It works on the shared NewMode_Players_Set, which owns the trucks,
 * camera, controls and traffic, and ends by showing the objective panel. Level10_Objects reaches
 * the same traffic through the _LevelSet held here.
 */
namespace Girder.Game;

/// <summary>Opens a quick level: puts the truck at the start, aims the camera, states the job and starts the traffic.</summary>
public sealed class LevelNecessarySettings : Component
{
    private const float TrafficDelay = 2;

    public SceneObject[] trilers = [];

    /// <summary>Whether the driving controls and the chase camera show from the start.</summary>
    public bool CanvasStatus = true;
    public bool CameraStatus = true;
    public bool NonTrucksLevel;
    public bool RacingLevel;
    public required NewMode_Players_Set _LevelSet;
    public required SceneObject ObjectivePanel;
    public required Label LevelInstructions;
    public required SceneObject OkButton;
    public required string LevelInstructionsText;
    public required SceneObject SpawnPoint;

    public void TrafficActivate()
    {
        // Level index 9 is left out, since Level10_Objects starts its traffic 5.8 seconds after
        // being enabled.
        if (QuickProgress.ChosenLevel != Level10_Objects.LevelIndex)
            _LevelSet.TrafficActive();
    }

    public void ActivateLevel10() => _LevelSet.TrafficActive();

    public void RigidSet() => _LevelSet.ReleaseRig(trilers);

    protected override void OnWake()
    {
        LevelInstructions.Text = LevelInstructionsText;
        OkButton.Active = true;
    }

    protected override void OnEnabled()
    {
        // Tested first, so it wins over RacingLevel when both are set.
        if (NonTrucksLevel)
        {
            // InitializeMode returns early on this flag, so it must be cleared before that delayed
            // call runs; otherwise the garage's truck would be started.
            _LevelSet.isTruckLevel = false;
        }
        else if (RacingLevel)
        {
            // A race gets 600 here and leaves the trailers, the controls and the traffic as they
            // are.
            _LevelSet.SelectedTruck.Get<MotorVehicle>().Torque = NewMode_Players_Set.RacingTorque;
            PlaceTruck();
        }
        else
        {
            trilers.SwitchAll(true);
            _LevelSet.Dravok_Canvas.Active = CanvasStatus;
            PlaceTruck();
            CallAfter(TrafficDelay, TrafficActivate);
        }
        ObjectivePanel.Active = true;
    }

    protected override void OnStart() => Analytics.Send("Level_Started_QuickMode" + QuickProgress.ChosenLevel);

    private void PlaceTruck()
    {
        _LevelSet.ThisModeCamera.Active = CameraStatus;
        _LevelSet.ThisModeCamera.Get<ChaseCamera>().Target = _LevelSet.SelectedTruck;
        _LevelSet.SelectedTruck.Pose = SpawnPoint.Pose;
    }
}
