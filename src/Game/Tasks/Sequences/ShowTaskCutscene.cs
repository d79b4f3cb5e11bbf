/*
 * Plays three camera shots in turn, two seconds each, when the game-start event is raised, then
 * raises OnWorkDone. Enabling the component hooks it to that event and hands two of the cameras to
 * the stones collector.
 */
namespace Girder.Game;

/// <summary>Shows the excavator's work from three sides whenever the player closes the objective panel.</summary>
public sealed class ShowTaskCutscene : Component
{
    private const float ShotSeconds = 2;

    public required SceneObject SandCamera;
    public required SceneObject topCamera;
    public required SceneObject TruckSiteCamera;
    public required StonesCollector StoneColRef;
    public SceneEvent OnWorkDone = [];

    public void ShowCamerasRotation() => Run(ShowShots());

    protected override void OnEnabled()
    {
        var gameStart = GamePlayManager.instance.OnGameStart;
        // Clearing first keeps a second enabling from running the shots twice; it also drops code
        // listeners added elsewhere.
        gameStart.ClearCodeListeners();
        gameStart.Listen(ShowCamerasRotation);
        (StoneColRef.SandCamera, StoneColRef.TruckkSandCamera) = (SandCamera, TruckSiteCamera);
    }

    private IEnumerable<Wait> ShowShots()
    {
        foreach (var camera in new[] { SandCamera, topCamera, TruckSiteCamera })
        {
            camera.Active = true;
            yield return Wait.Seconds(ShotSeconds);
            camera.Active = false;
        }
        OnWorkDone.Raise();
    }
}
