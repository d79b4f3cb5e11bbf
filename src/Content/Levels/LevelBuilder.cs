namespace Girder.Content;

/// <summary>The words that construction levels are written in.</summary>
internal sealed class LevelBuilder(SceneObject root, ConstructionHud hud, Roster roster)
{
    private readonly SceneObject marks = root.Scene.Add("Marks");
    private readonly List<string> objectives = [];
    private readonly List<VehiclesToUse> standing = [];
    private readonly List<Action<GamePlayManager>> wiring = [];
    private (VehicleType Vehicle, SceneObject At, float Minutes)? start;
    private SceneObject? firstGoal;
    private bool hasStage;

    /// <summary>The level's own object, switched on half a second into the scene. Its tasks go here.</summary>
    public SceneObject Root => root;

    /// <summary>For what stands there from the first frame: the site as far as it has been built.</summary>
    public SceneObject Site { get; } = root.Scene.Add("Site", active: false);

    /// <summary>For the dust, smoke and bustle of a building site. Only the bridge and city modes switch it on.</summary>
    public SceneObject SiteLife { get; } = root.Scene.Add("Site life", active: false);

    /// <summary>On while the player works the tower crane. A level that has one gives it a camera.</summary>
    public SceneObject TowerCraneCamera { get; } = root.Scene.Add("Tower crane camera", active: false);

    /// <summary>Groups of points that <see cref="GamePlayManager.SetPoints"/> lays ground arrows on.</summary>
    public SceneObject ArrowMarks { get; } = root.Scene.Add("Arrow marks");
    public SceneObject GroundArrows { get; } = root.Scene.Add("Ground arrows");
    public ConstructionHud Hud => hud;
    public Roster Roster => roster;

    /// <summary>The roster's dumper, which is fitted out for cargo when a level first asks for it.</summary>
    public Dumper Dumper => field ??= new Dumper(this);

    /// <summary>How much reported work fills the bar.</summary>
    public float Work { get; set; }
    public bool HasTraffic { get; set; } = true;

    /// <summary>What the player starts in and where, the time limit, and the first objective's text.</summary>
    public void Start(VehicleType vehicle, Pose at, float minutes, string objective)
    {
        start = (vehicle, Mark("Start", at), minutes);
        objectives.Insert(0, objective);
    }

    /// <summary>One more objective to be counted before the level is won.</summary>
    public void Objective(string text) => objectives.Add(text);

    /// <summary>Another vehicle of the roster that stands ready.</summary>
    public SceneObject Stand(VehicleType vehicle, Pose at)
    {
        standing.Add(new VehiclesToUse { otherVehicleOn = vehicle, VehiclePosition = Mark(vehicle.ToString(), at) });
        return roster[vehicle];
    }

    /// <summary>A step that something else ends. The first step written is under way at once; the others wait to begin.</summary>
    public Stage Stage(string task) => new(root, hud.Plate.Task, task, IsFirstStage());

    /// <summary>A step that ends when the player has stopped in a bay.</summary>
    public Bay Bay(Pose place, Vector2 size, string task)
    {
        var bay = new Bay(this, place, size, task, IsFirstStage());
        if (bay.Object.Active)
            firstGoal = bay.Zone.Owner;
        return bay;
    }

    /// <summary>A place in the world as an object, for fields that want one.</summary>
    public SceneObject Mark(string name, Pose at) => marks.AddChild(name).At(at);

    /// <summary>A cutscene camera, switched off, that takes the picture while it is on.</summary>
    public SceneObject Shot(string name, Vector3 from, Vector3 at, float fieldOfView = 45) =>
        root.AddShot(name, from, at, fieldOfView);

    /// <summary>The weather from the start on or, given a place, from when the player drives through there.</summary>
    public WeatherChanger Weather(weather kind, Pose? from = null) =>
        root.Zone("Weather", from ?? Started.At.Pose, V(24, 8, 8)).Add(new WeatherChanger { SetWeather = kind });

    /// <summary>Covers a cut. For scene events.</summary>
    public void Fade() => hud.Manager.FadeImage.Active = true;

    /// <summary>Empties the bar and its percentage, which by itself keeps its last reading. For scene events.</summary>
    public void EmptyBar() => (hud.Plate.Bar.Fill, hud.Plate.Percent.Text) = (0, "0");

    /// <summary>Fills in the manager's fields for this level's machine, such as its animator.</summary>
    public void Wire(Action<GamePlayManager> wire) => wiring.Add(wire);

    /// <summary>Enters the finished level in the manager's tables.</summary>
    public void HandTo(GamePlayManager game, ConstructionLevel level)
    {
        var table = new LevelData?[level.Mode.LevelCount()];
        var sites = new BakeStatic?[table.Length];
        table[level.Index] = Record(level);
        sites[level.Index] = new BakeStatic { OnObject = [Site] };
        var bake = game.DataEnabler_Ref;
        _ = level.Mode switch
        {
            ModeType.BridgeConstruction => (game.Levels, bake.BridgeData) = (table, sites),
            ModeType.OilTransport => (game.LevelsOilTransport, bake.OilTransData) = (table, sites),
            ModeType.MachinesDerby => (game.LevelsCityBuilding, bake.MachinesDerbyData) = (table, sites),
            _ => (game.LevelsTransportonly, bake.TransPortData) = (table, sites),
        };
        root.Add(new EnableEvent { Onstart = { game.SetPoints } });
        wiring.ForEach(wire => wire(game));
    }

    private (VehicleType Vehicle, SceneObject At, float Minutes) Started =>
        start ?? throw new InvalidOperationException("A level begins with Start.");

    private LevelData Record(ConstructionLevel level) =>
        new()
        {
            LevelNumber = $"{level.Index + 1}",
            LevelTime = Started.Minutes * 60,
            FillerCount = Work,
            Objectives =
            [
                .. objectives.Select(text => new ObjectiveLevel
                {
                    MsgToShow = text,
                    Vehicle = Started.Vehicle,
                    InialPoint = Started.At,
                    FinalPoint = firstGoal,
                    OtherVehicles = [.. standing],
                }),
            ],
        };

    private bool IsFirstStage() => !hasStage && (hasStage = true);
}
