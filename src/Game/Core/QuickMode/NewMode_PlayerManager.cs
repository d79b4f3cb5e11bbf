/*
 * Reacts to the tagged triggers that the truck touches, on top of the gates and the finish that
 * PlayerTruck handles. Torque and drag are its means of control: a load lowers the pull at the
 * start, and certain lines change it back or brake the truck. The box and log points also hide the
 * controls and the driving camera and hand over to a loading scene.
 */
namespace Girder.Game;

/// <summary>A quick-mode truck, which runs its level by the lines that it drives over.</summary>
public sealed class NewMode_PlayerManager : PlayerTruck
{
    private const float DragDelay = 0.5f;
    private const float LoadedTorque = 230;
    private const float RaceFinishDrag = 20;

    public bool isPlayer_1;
    public bool isPlayer_2;
    public bool isPlayer_3;
    public bool isPlayer_4;
    public bool isPlayer_5;
    public bool isPlayer_6;
    public bool isPlayer_7;
    public bool isPlayer_8;
    public required SceneObject DravokCanvas;
    public required SceneObject Dravok_Camera;

    // Each of these is there only in the level that uses it.
    public SceneObject? Container;
    public SceneObject? Logs;
    public SceneObject? Pipes;
    public SceneObject? TapButton;
    public SceneObject? BoxToLoadCamera;
    public NextAnim? _nextAnim;

    // Nothing reads these.
    public int _FinishNum;
    public SceneObject? LeftMirrorCam;
    public SceneObject? RightMirrorCam;

    protected override TruckModeManager Manager => LevelManager_New._instance;
    protected override SceneObject CompletePanel => NewMode_Players_Set._instance.CompletePanel;

    /// <summary>
    /// The order matters: the position in this array is the number given to
    /// BoxAnimationController.Flag, so isPlayer_1 gives 0 and isPlayer_8 gives 7.
    /// </summary>
    private bool[] PlayerFlags =>
        [isPlayer_1, isPlayer_2, isPlayer_3, isPlayer_4, isPlayer_5, isPlayer_6, isPlayer_7, isPlayer_8];

    /// <summary>
    /// One load that is active in the tree is enough to set the torque to 230. Loads left null fail
    /// the pattern and are passed over.
    /// </summary>
    public void TruckExtensionChecked()
    {
        if (new[] { Container, Logs, Pipes }.Any(load => load is { IsActiveInTree: true }))
            Get<MotorVehicle>().Torque = LoadedTorque;
    }

    /// <summary>
    /// Half a second after waking, the drag drops to the rolling value of 0.01.
    /// </summary>
    protected override void OnWake() => CallAfter(DragDelay, TruckDragChecked);

    protected override void OnStart() => TruckExtensionChecked();

    protected override void OnContactBegin(Collider other)
    {
        // The base opens doors and wins the level at the finish; without this call both would stop
        // working for quick-mode trucks.
        base.OnContactBegin(other);
        switch (other.Tag)
        {
            case Tags.BoxPoint:
                StopForBoxes();
                break;
            case Tags.LogsPoint:
                DravokCanvas.Active = Dravok_Camera.Active = false;
                // The field is optional, but a level with a logs point must assign it, or this
                // line throws.
                _nextAnim!.Enabled = true;
                _nextAnim.DummyTruckActivate();
                other.Owner.Active = false;
                break;
            case Tags.RaceFinish:
                // Twice the drag of an ordinary stop, 20 against 10.
                Get<Body>().Drag = RaceFinishDrag;
                DravokCanvas.Active = false;
                break;
            case Tags.SpeedUp:
                // Lifts the limit that TruckExtensionChecked set for a loaded truck.
                Get<MotorVehicle>().Torque = MotorVehicle.NormalTorque;
                break;
        }
    }

    private void StopForBoxes()
    {
        Get<Body>().Drag = StoppingDrag;
        TapButton!.Active = true;
        DravokCanvas.Active = Dravok_Camera.Active = false;
        BoxToLoadCamera!.Active = true;
        // Each flag that is set makes its own call, so a truck should carry just the one that
        // matches it.
        foreach (var (truck, isThisOne) in PlayerFlags.Index())
            if (isThisOne)
                BoxAnimationController._instance.Flag(truck);
    }
}
