/*
 * Times how long the player's vehicle stays in the bay and acts once the time is full. Contacts
 * set OnPoint, OnFrame moves ParkStayTime up or down and draws it on the HUD's shared filler, and
 * CompleteStay then counts the objective, places the vehicle and hands over control as the flags
 * ask. A plain bay finishes at once; one that changes vehicles can first play a cutscene, after
 * which delay_cutscene finishes it and prepares the next vehicle. Finish raises ParkingDone and
 * switches the bay off.
 */
namespace Girder.Game;

/// <summary>A bay in which the player stays for a while, to count an objective, change vehicle or start some work.</summary>
public sealed class ParkingSc : Component
{
    private const float AdDelaySeconds = 1;
    private const float CutsceneSeconds = 9;

    // The vehicle-change cutscene, and what follows it unless this vehicle was the last.
    public bool is_Change_Vehile;
    public bool is_last_Vehile;
    public SceneObject? _vehicle_cutscene;
    public SceneObject? _vehicle_cutscene_camera;
    public SceneObject? _NextParking;
    public SceneObject? _NextVehiclePos;
    public SceneObject? _CurrentVehicleArrow;
    public SceneObject? _NextVehicleArrow;

    public bool isObjective;

    /// <summary>Shows the present objective's text when the bay is switched on.</summary>
    public bool ShowMsg;
    public bool OnPoint;
    public bool IgnoreExit;

    /// <summary>Entering makes the driving controls invisible.</summary>
    public bool isComplete_Game;

    /// <summary>Entering freezes the vehicle.</summary>
    public bool isComplete_Freeze;
    public SceneObject? dravok_canvas;
    public float ParkStayTime;
    public required float MaxTimeToStay;
    public Image? Filler;
    public ControlSwitcher SwitchControl = new();
    public SceneEvent ParkingDone = [];
    public SceneEvent ParkingstartEvent = [];
    public FillingType CurrentFilling;
    public Truck? TruckRef;

    /// <summary>
    /// Limits the bay to one completed stay for each time it is switched on.
    /// </summary>
    private bool onceCall;
    private SceneObject? Vehicle;

    private static GamePlayManager Game => GamePlayManager.instance;

    public void VehiclPosOnParking(SceneObject Pos)
    {
        Vehicle?.Position = Pos.Position;
        // Only the mark's yaw is taken, so a tilted mark does not tilt the vehicle.
        Vehicle?.LocalRotation = Rotations.Yaw(Pos.LocalAngles.Y);
    }

    /// <summary>
    /// TruckRef must be set before this is called; the ! checks nothing at run time.
    /// </summary>
    public void StartFilling() => TruckRef!.FillingTruck(CurrentFilling);

    public void StartDumping() => TruckRef!.DumpTruck(CurrentFilling);

    public void ShowInterAd() => AdPlacements.Standard();

    protected override void OnEnabled()
    {
        Filler = GamePlay_UiManager.instance.ObjectiveFiller;
        Filler.Fill = 0;
        OnPoint = onceCall = false;
        if (ShowMsg)
            Game.ObjectiveShow();
        ParkingstartEvent.Raise();
    }

    protected override void OnContactBegin(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        (OnPoint, Vehicle) = (true, other.Owner);
        if (isComplete_Game)
            dravok_canvas?.Get<CanvasGroup>().Alpha = 0;
        if (isComplete_Freeze)
            Driving.ActiveVehicle?.Get<PlayerHandler>().FreezCar();
    }

    protected override void OnContactEnd(Collider other)
    {
        // With IgnoreExit, OnPoint stays true after the vehicle leaves, so a single touch is
        // enough to complete the stay.
        if (other.Tag != Tags.Player || IgnoreExit)
            return;
        OnPoint = false;
        Log.Info("check out ");
    }

    protected override void OnFrame()
    {
        // An empty bay is skipped once its time has run back to zero.
        if (!Filler.Exists() || (!OnPoint && ParkStayTime <= 0))
            return;
        // Leaving drains the time instead of resetting it: 3 seconds in and 1 out leave 2, so 2
        // more complete a stay of 4.
        ParkStayTime += OnPoint ? Clock.Delta : -Clock.Delta;
        Filler.Fill = Progress(0, MaxTimeToStay, ParkStayTime);
        if (OnPoint && !onceCall && ParkStayTime >= MaxTimeToStay)
            CompleteStay();
    }

    private void CompleteStay()
    {
        if (isObjective)
            Game.ObjecgtiveCount();
        // During a cutscene the bay stays on and OnFrame keeps running, so this flag stops the
        // stay from completing again.
        onceCall = true;
        Log.Info("Parking Done");
        Filler!.Fill = 0;
        GamePlay_UiManager.instance.FillerText.Text = "0";
        if (SwitchControl is { StopPointChange: true, StopVehiclePos: { } mark })
            VehiclPosOnParking(mark);
        // Control changes hands before Finish, so ParkingDone's listeners run with the handover
        // already made.
        if (SwitchControl.SwithChk)
            HandOver();

        if (!is_Change_Vehile)
            Finish();
        else if (SwitchControl.StopVehicle != SwitchControl.MoveVehicle)
            PlayCutscene();
    }

    private void HandOver()
    {
        // A driver on foot goes through the third-person call, since Veh_Con_Hander is used here
        // for vehicles only.
        if (SwitchControl.StopVehicle == VehicleType.Man)
            Game.OnThirdPersonOff(false, null);
        else
            Game.Veh_Con_Hander(
                SwitchControl.StopVehicle,
                true,
                EngineChk: false,
                CameraChk: false,
                SwitchControl.StopVehiclePos
            );

        if (SwitchControl.MoveVehicle == VehicleType.Man)
        {
            Game.OnThirdPersonOff(true, SwitchControl.OnVehiclePos);
            Game.GetVehicle(VehicleType.Man);
        }
        else
        {
            DriveNextVehicle();
        }
    }

    private void DriveNextVehicle()
    {
        Game.Veh_Con_Hander(SwitchControl.MoveVehicle, true, EngineChk: true, CameraChk: true, null);
        Game.GetVehicle(SwitchControl.MoveVehicle);
        Game.DriveActivePlayer(showControls: true);
    }

    private void PlayCutscene()
    {
        _vehicle_cutscene?.Active = true;
        _vehicle_cutscene_camera?.Active = true;
        // Read after any handover, so this hides whichever vehicle is active by then.
        Driving.ActiveVehicle?.Owner.Active = false;
        CallAfter(CutsceneSeconds, delay_cutscene);
    }

    private void delay_cutscene()
    {
        Finish();
        _vehicle_cutscene_camera?.Active = false;
        // The last vehicle has no successor, so the ad, the next bay, the arrows and the new
        // vehicle are all skipped.
        if (is_last_Vehile)
            return;
        CallAfter(AdDelaySeconds, delaysii);
        _NextParking?.Active = true;
        _CurrentVehicleArrow?.Active = false;
        _NextVehicleArrow?.Active = true;
        DriveNextVehicle();
        // Comes after DriveNextVehicle so that the pose goes to the player active after the
        // change. With no position set, that player stays where it is.
        if (_NextVehiclePos != null)
            Game.ActivePlayer!.Pose = _NextVehiclePos.Pose;
    }

    private void delaysii() => ShowInterAd();

    private void Finish()
    {
        // Raised before the bay goes off, so listeners still find it active.
        ParkingDone.Raise();
        Owner.Active = false;
    }
}
