namespace Girder.Game;

/// <summary>Gives a vehicle its own handling and its own distance and height of the chase camera.</summary>
public sealed class Dravok_BehaviourChanger : Component
{
    private const float EaseDelay = 5;
    private const float NearEnough = 0.3f;

    public DravokControlType Type;

    /// <summary>Brings the camera back to this vehicle's distance and height a moment after the hand-over.</summary>
    public bool SetCamera;
    public required float Height;
    public required float Distance;
    public required ChaseCamera Cam;

    /// <summary>Resets the camera in one step instead of easing it.</summary>
    public bool isTrailer;
    public MotorVehicle? car;

    // Whether the distance and the height are easing upwards.
    public bool Dis_Chk;
    public bool Height_Chk;
    public bool is_OilTanker;
    public bool conditioncheck;

    private bool On;
    private bool HeightOn;

    /// <summary>The first city level hauls the long low loader, which needs the camera further off.</summary>
    private static bool IsWideCameraLevel =>
        GamePlayManager.instance is { CurrentMode: ModeType.MachinesDerby, currentLevel: 0 };

    public void SetBehaviour()
    {
        if (car is { TakesInput: true })
        {
            Driving.SelectPreset((int)Type);
            if (SetCamera && isTrailer)
                CallAfter(1, CameraReset);
            else if (SetCamera)
                Run(EaseCameraLater());
            Cam.AutoFocus = !SetCamera;
        }
        (Cam.Distance, Cam.Height) = (Distance, Height);
    }

    public void DistanceChanger(float dis) => Distance = dis;

    /// <summary>Starts easing the camera's distance at once.</summary>
    public void ImmediateResponse() => (On, Dis_Chk) = (true, Cam.Distance < Distance);

    protected override void OnWake()
    {
        if (IsWideCameraLevel)
            (Dis_Chk, Height, Distance) = (true, 7, 20);
    }

    protected override void OnEnabled() => car = Owner.Find<MotorVehicle>();

    protected override void OnFrame()
    {
        if (On)
            Cam.Distance = Ease(Cam.Distance, Distance, Dis_Chk, out On);
        if (HeightOn)
            Cam.Height = Ease(Cam.Height, Height, Height_Chk, out HeightOn);
    }

    private void CameraReset() => (Cam.Distance, Cam.Height, Cam.Target) = (Distance, Height, Owner);

    private IEnumerable<Wait> EaseCameraLater()
    {
        yield return Wait.Seconds(EaseDelay);
        if (Distance <= Cam.Distance && IsWideCameraLevel)
            (Height, Distance) = (8, 24.98f);
        ImmediateResponse();
        (HeightOn, Height_Chk) = (true, Cam.Height < Height);
    }

    /// <summary>Draws back slowly and closes in quickly, and stops when it is near the target or past it.</summary>
    private static float Ease(float value, float target, bool growing, out bool goesOn)
    {
        goesOn = growing ? target > value : target < value;
        if (!goesOn)
            return value;
        value = MathF.Round(Mix(value, target, (growing ? 2 : 20) * Clock.Delta), growing ? 2 : 1);
        goesOn = MathF.Abs(target - value) > NearEnough;
        return value;
    }
}
