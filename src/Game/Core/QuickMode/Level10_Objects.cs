/*
 * Enabling this component starts two timers that end the forklift scene. After 5.8 seconds the
 * chosen truck takes the spawn point's pose, its rig is released and the traffic starts; 0.2
 * seconds later the object lists are switched, so the truck is already in place by then.
 */
namespace Girder.Game;

/// <summary>Ends the last quick level's forklift scene, and hands the player the loaded rig.</summary>
public sealed class Level10_Objects : Component
{
    public const int LevelIndex = 9;
    public const float SceneSeconds = 6;

    private const float SpawnDelay = 5.8f;

    public required SceneObject[] ObjectsToOn;
    public required SceneObject[] ObjectsToOff;
    public required NewMode_Players_Set _LevelSet;
    public required SceneObject SpawnPoint;
    public required SceneObject[] trilers;
    public required LevelNecessarySettings _TrafficeActive;

    protected override void OnEnabled()
    {
        CallAfter(SpawnDelay, TruckSpawn);
        CallAfter(SceneSeconds, DelayWork);
    }

    private void TruckSpawn()
    {
        _LevelSet.SelectedTruck.Pose = SpawnPoint.Pose;
        _LevelSet.ReleaseRig(trilers);
        // Calls the set directly, because TrafficActivate does nothing while the chosen level is
        // 9.
        _TrafficeActive._LevelSet.TrafficActive();
    }

    private void DelayWork()
    {
        ObjectsToOff.SwitchAll(false);
        ObjectsToOn.SwitchAll(true);
    }
}
