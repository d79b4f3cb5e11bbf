namespace Girder.Game;

/// <summary>Runs a construction scene: sets the chosen level up, starts its countdown and counts its objectives.</summary>
public sealed partial class GamePlayManager : Component
{
    private const float LevelOnDelay = 0.5f;
    private const float BannerDelay = 0.75f;
    private const float ArrowLift = 0.03f;

    public static GamePlayManager instance = null!;

    /// <summary>Plays the two test fields' level instead of the one handed over by the menu.</summary>
    public bool isTesting;
    public int CurrentLevel_Test;
    public ModeType CurretMode_Test;

    public required DataEnablerForBake DataEnabler_Ref;
    public required GamePlay_UiManager UiManagerRef;
    public required GameTime TimeRef;

    // Child i of a mode's parent is level i, and so is record i of its table. A level that is not in the scene has none.
    public required SceneObject LevelsParent;
    public required SceneObject CareerLevels;
    public required SceneObject TransportLevels;
    public required SceneObject CityLevels;
    public LevelData?[] Levels = [];
    public LevelData?[] LevelsOilTransport = [];
    public LevelData?[] LevelsTransportonly = [];
    public LevelData?[] LevelsCityBuilding = [];

    public int currentLevel;
    public ModeType CurrentMode;

    /// <summary>Raised each time the player closes the objective panel.</summary>
    public SceneEvent OnGameStart = [];

    public required SceneObject ArrowPrefab;
    public SceneObject[] points = [];

    /// <summary>Its grandchildren mark where the ground arrows go.</summary>
    public required SceneObject PointsParent;
    public required SceneObject arrowParent;
    public required SceneObject WeatherObj;
    public required SceneObject RadioBtn;
    public CameraRotation? CameraRot;

    private bool _isAd = true;

    private (LevelData?[] Table, SceneObject? Parent) ModeLevels =>
        CurrentMode switch
        {
            ModeType.BridgeConstruction => (Levels, LevelsParent),
            ModeType.OilTransport => (LevelsOilTransport, CareerLevels),
            ModeType.MachinesDerby => (LevelsCityBuilding, CityLevels),
            ModeType.Transport_mode => (LevelsTransportonly, TransportLevels),
            _ => ([], null),
        };

    public LevelData? Level => ModeLevels.Table.ElementAtOrDefault(currentLevel);

    public void SetLevels()
    {
        if (CurrentMode == ModeType.TruckersMode)
        {
            Sound?.PlayBg_Music(Sound.CityBG_Music);
            TimeRef.GameTimeTxt ??= GamePlay_UiManager.instance.TimeTxt;
            Log.Info("Truckers Mode");
            WeatherObj.Active = true;
        }
        else if (Level is { } level)
        {
            SetUp(level);
        }
        else if (CurrentMode.IsConstruction())
        {
            Log.Error($"{CurrentMode} has no level {currentLevel}; going back to the menu.");
            LoadingScript.instance.IfAlive()?.loadScene(SceneNames.MainMenu, true);
        }
    }

    /// <summary>Types the present objective into the objective panel.</summary>
    public void ObjectiveShow()
    {
        if (Level?.Objectives.ElementAtOrDefault(currentObjective) is { } objective)
            UiManagerRef.DeliverMsg(objective.MsgToShow);
    }

    /// <summary>The objective panel's OK.</summary>
    public void ObjectiveClose()
    {
        _showInterAd();
        UiManagerRef.ObjectivePanel.Active = false;
        ActiveControl?.Active = true;
        if (!TimeRef.StartTime && Level is { } level)
            TimeRef.GameTimeOn(level.LevelTime, true);
        OnGameStart.Raise();
        Clicks.Play();
    }

    /// <summary>Starts the orbit that opens the first transport level.</summary>
    public void CameraON()
    {
        if (MainMenu_Manager.CurrentMode != ModeType.Transport_mode || MainMenu_Manager.Vehicle_LevelNum != 0)
            return;
        CameraRot?.Enabled = true;
        Log.Info("Level___1");
    }

    /// <summary>Lays a ground arrow on every point.</summary>
    public void SetPoints()
    {
        foreach (var point in PointsParent.Children.SelectMany(group => group.Children))
            ArrowPrefab.Copy(arrowParent, new Pose(point.Position + V(0, ArrowLift, 0), point.LocalRotation)).Name =
                "Arrow";
    }

    public void _showInterAd() => _isAd = !_isAd;

    protected override void OnWake()
    {
        MainMenu_Manager.CurrentMode = ConstructionModes.HandedOver;
        instance = this;
        DataEnabler_Ref.OnAssets();
    }

    protected override void OnEnabled()
    {
        if (isTesting)
        {
            (currentLevel, CurrentMode) = (CurrentLevel_Test, CurretMode_Test);
        }
        else if (!ConstructionModes.IsQuickModeChosen)
        {
            (currentLevel, CurrentMode) = (MainMenu_Manager.Vehicle_LevelNum, ConstructionModes.HandedOver);
            UiManagerRef.LevelNumbertxt.Text = $"Level {currentLevel + 1}";
        }
        if (!ConstructionModes.IsQuickModeChosen)
            SetLevels();
    }

    protected override void OnStart() => CallAfter(BannerDelay, Banner_Delay);

    // The banner is still up from the menu, so there is nothing to ask for.
    private static void Banner_Delay() { }

    private void SetUp(LevelData level)
    {
        if (CurrentMode.IsSiteWork())
            Sound?.PlayBg_Music(CurrentMode == ModeType.MachinesDerby ? Sound.CityBG_Music : Sound.GamePlay_Music);
        TimeRef.GameTimeTxt ??= GamePlay_UiManager.instance.TimeTxt;
        (TotalObjectives, TotalFillerCount) = (level.Objectives.Length, level.FillerCount);

        var objective = level.Objectives[currentObjective];
        PlacePlayer(objective);
        ObjectiveShow();
        foreach (var other in objective.OtherVehicles)
        {
            var vehicle = GetOtherVehicle(other.otherVehicleOn)!;
            vehicle.StandOn(other.VehiclePosition);
            vehicle.Active = true;
        }

        CallAfter(LevelOnDelay, LevelOn);
        if (CurrentMode.IsSiteWork())
        {
            WeatherObj.Active = true;
        }
        else
        {
            Sound?.CarTruckMusicChanger();
            RadioBtn.Active = true;
        }
    }

    private void PlacePlayer(ObjectiveLevel objective)
    {
        GetVehicle(objective.Vehicle);
        var player = ActivePlayer!;
        // Placed before it is switched on, so that it never stands anywhere else.
        player.StandOn(objective.InialPoint);
        DriveActivePlayer(showControls: false);
        player.Active = ActiveCamera!.Active = MiniMapObj.Active = true;
        SetPlayerInMap(player, objective.FinalPoint);
    }

    private void LevelOn() => ModeLevels.Parent?.Children.ElementAtOrDefault(currentLevel)?.Active = true;
}
