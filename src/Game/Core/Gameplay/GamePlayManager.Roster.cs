namespace Girder.Game;

// What the player can be in control of, and how control passes from one to the next.
public sealed partial class GamePlayManager
{
    public required PlayerHandler[] playerHandlers;

    /// <summary>The driver on foot.</summary>
    public required SceneObject ThirdPerson;
    public required MotorVehicle VigoDala;
    public required MotorVehicle DumperTruck;
    public required MotorVehicle TruckTrailer;
    public required MotorVehicle OilTanker;
    public required MotorVehicle MixerMachine;
    public required MotorVehicle Crane;
    public required MotorVehicle DrillerCrane;
    public required SceneObject TowerCrane;
    public required MotorVehicle police_car1;
    public required MotorVehicle police_car2;
    public required MotorVehicle Monster_car;
    public required MotorVehicle Sports_car1;
    public required MotorVehicle Sports_car2;
    public required MotorVehicle Sports_car3;
    public required MotorVehicle Truck1;
    public required MotorVehicle Truck2;

    public required SceneObject ThirdPersonCamera;
    public required ChaseCamera VehiclesCamera;
    public required SceneObject TowerCraneCamera;

    public VehicleType currentVehicle;
    public SceneObject? ActivePlayer;
    public SceneObject? ActiveCamera;
    public SceneObject? ActiveControl;
    public SceneObject? OtherVehicle;
    public SceneObject? DummyVehiclePos;

    /// <summary>The bar, the countdown, the minimap and the pause button.</summary>
    public required SceneObject GeneralCanvas;

    /// <summary>The driving controls.</summary>
    public required SceneObject Dravok_Canvas;
    public required SceneObject ThirdPersonCanvas;
    public required SceneObject CraneControl;
    public required SceneObject TowerCraneControl;
    public required SceneObject DumperTrcukControl;
    public required SceneObject DrillerControl;
    public required SceneObject MixerMachineControl;

    public required SceneObject MiniMapObj;
    public required MapView PlayerOnMap;
    public required MapRoute MapRoutes;
    public required MapItem[] ItemOnMap;

    /// <summary>Makes a vehicle the active one, with its camera and controls, without switching anything on.</summary>
    public void GetVehicle(VehicleType veh)
    {
        if (ObjectOf(veh) is { } player)
        {
            ActivePlayer = player;
            (ActiveCamera, ActiveControl) = veh switch
            {
                VehicleType.Man => (ThirdPersonCamera, ThirdPersonCanvas),
                VehicleType.TowerCrane => (TowerCraneCamera, TowerCraneControl),
                _ => (VehiclesCamera.Owner, Dravok_Canvas),
            };
            Traffic.Follow(player);
        }
        if (ActivePlayer != null)
            SetPlayerInMap(ActivePlayer, null);
    }

    /// <summary>Switches a car and the chase camera on, and makes them the ones that the driving controls work.</summary>
    public void SetVehicle(MotorVehicle Player, ChaseCamera Camera, bool ControlSet, bool CanvasEnable)
    {
        (Driving.ActiveCamera, Driving.ActiveVehicle) = (Camera, Player);
        Player.Owner.Active = Camera.Owner.Active = true;
        Camera.Target = Player.Owner;
        Dravok_Canvas.Active = CanvasEnable;
        Player.TakesInput = ControlSet;
    }

    /// <summary>When the active player is a car, gives it the camera, the controls and its own handling.</summary>
    public void DriveActivePlayer(bool showControls)
    {
        if (ActivePlayer?.Find<MotorVehicle>() is not { } car)
            return;
        if (ActiveCamera?.Find<ChaseCamera>() is { } camera)
            SetVehicle(car, camera, ControlSet: true, showControls);
        ActivePlayer.Find<Dravok_BehaviourChanger>()?.SetBehaviour();
    }

    public void SetPlayerInMap(SceneObject PlayerToShow, SceneObject? Destination)
    {
        foreach (var item in ItemOnMap)
            item.Enabled = false;
        if (PlayerToShow.Has(out MapCamera? camera))
        {
            camera.Enabled = true;
            PlayerOnMap.Camera = camera;
        }
        PlayerToShow.Find<MapItem>()?.Enabled = true;
        MapRoutes.Start = PlayerToShow;
        MapRoutes.Destination = Destination ?? MapRoutes.Destination;
    }

    public SceneObject? GetOtherVehicle(VehicleType veh) => OtherVehicle = ObjectOf(veh) ?? OtherVehicle;

    /// <summary>Shows or hides a car, gives or takes its controls and the chase camera, and parks it on a mark if given one.</summary>
    public void Veh_Con_Hander(VehicleType veh, bool VehicleOnOff, bool EngineChk, bool CameraChk, SceneObject? PlPos)
    {
        if (CarOf(veh) is { } car)
        {
            car.Owner.Active = VehicleOnOff;
            car.TakesInput = EngineChk;
            if (PlPos != null)
                DummyVehiclePos = car.Owner;
        }
        VehiclesCamera.Owner.Active = CameraChk;
        if (PlPos == null || DummyVehiclePos == null)
            return;
        if (DummyVehiclePos.Has(out MotorVehicle? parked))
        {
            parked.Halt();
            parked.KillEngine();
        }
        DummyVehiclePos.StandOn(PlPos);
        Log.Info("Position Change");
    }

    /// <summary>With <paramref name="check"/> the driver is on foot; without, he is gone and the driving controls show.</summary>
    public void OnThirdPersonOff(bool check, SceneObject? PlayerPosition)
    {
        if (PlayerPosition != null)
            ThirdPerson.StandOn(PlayerPosition);
        ThirdPerson.Active = ThirdPersonCamera.Active = ThirdPersonCanvas.Active = check;
        Dravok_Canvas.Active = !check;
    }

    public void OffAllControls()
    {
        SceneObject[] machines =
        [
            DumperTrcukControl,
            CraneControl,
            DrillerControl,
            TowerCraneControl,
            MixerMachineControl,
        ];
        machines.SwitchAll(false);
        ThirdPersonCanvas.Active = Dravok_Canvas.Active = false;
    }

    /// <summary>The in-level switch to another vehicle. A car comes with its machine's panel but cannot be driven.</summary>
    public void SelectVehicle(VehicleType Vehicle)
    {
        OffAllControls();
        if (ObjectOf(Vehicle) is not { } next)
            return;
        OnThirdPersonOff(Vehicle == VehicleType.Man, null);
        if (Vehicle == VehicleType.Man)
            VehiclesCamera.Owner.Active = false;
        else
            ActivePlayer?.Active = false;
        DumperTrcukControl.Active = Vehicle == VehicleType.TruckDumper;
        CraneControl.Active = Vehicle == VehicleType.Crane;
        ActivePlayer = next;
        if (CarOf(Vehicle) is { } car)
            SetVehicle(car, VehiclesCamera, ControlSet: false, CanvasEnable: false);
    }

    private SceneObject? ObjectOf(VehicleType slot) =>
        slot switch
        {
            VehicleType.Man => ThirdPerson,
            VehicleType.TowerCrane => TowerCrane,
            _ => CarOf(slot)?.Owner,
        };

    private MotorVehicle? CarOf(VehicleType slot) =>
        slot switch
        {
            VehicleType.VigoDala => VigoDala,
            VehicleType.TruckDumper => DumperTruck,
            VehicleType.TruckTrailer => TruckTrailer,
            VehicleType.OilTanker => OilTanker,
            VehicleType.MixerMachine => MixerMachine,
            VehicleType.Crane => Crane,
            VehicleType.DrillerCrane => DrillerCrane,
            VehicleType.police_car1 => police_car1,
            VehicleType.police_car2 => police_car2,
            VehicleType.monster_car3 => Monster_car,
            VehicleType.sport_Car1 => Sports_car1,
            VehicleType.sport_Car2 => Sports_car2,
            VehicleType.sport_Car3 => Sports_car3,
            VehicleType.truck1 => Truck1,
            VehicleType.truck2 => Truck2,
            _ => null,
        };
}
