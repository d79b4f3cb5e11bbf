namespace Girder.Content;

/// <summary>The words that only quick levels are written in.</summary>
internal sealed class QuickLevelBuilder(
    SceneObject root,
    GameplayStage world,
    TruckHud hud,
    GarageTruck truck,
    NewMode_Players_Set set,
    NewModeCamChange presets
) : TruckLevelBuilder(root, world, hud, truck)
{
    private const float ArrowSpacing = 6;

    public NewMode_Players_Set Set => set;
    public MotorVehicle Car => Truck.Get<MotorVehicle>();
    public NewMode_PlayerManager Triggers => Truck.Get<NewMode_PlayerManager>();
    public LevelNecessarySettings Settings => Root.Get<LevelNecessarySettings>();
    public int TruckIndex => Array.IndexOf(set.Players, Truck.Owner);

    /// <summary>The parent of the trucks and of their trailer.</summary>
    public SceneObject Vehicles => Truck.Owner.Parent!;

    /// <summary>Where the player starts, in the truck unless something else is given, and what the objective panel says.</summary>
    public LevelNecessarySettings Start(Pose at, string objective, SceneObject? instead = null)
    {
        Hud.Follow((instead ?? Truck.Owner).At(at));
        return Root.Add(
            new LevelNecessarySettings
            {
                _LevelSet = set,
                ObjectivePanel = Hud.Objective,
                LevelInstructions = Hud.ObjectiveText,
                OkButton = Hud.ObjectiveOk.Owner,
                LevelInstructionsText = objective,
                SpawnPoint = Mark("Start", at),
                NonTrucksLevel = instead != null,
            }
        );
    }

    /// <summary>A flatbed on the truck's hitch, there whenever the truck is.</summary>
    public FlatbedModel Tow(Paint livery, bool hasStakes = false)
    {
        var trailer = new FlatbedModel(Vehicles.AddChild("Trailer", active: false), livery, hasStakes);
        trailer.MakeTowable(Car);
        Settings.trilers = [trailer.Owner];
        Truck.Owner.Add(new ObjectOnOffSc { ObjectToOn = [trailer.Owner] });
        return trailer;
    }

    /// <summary>Draws the chase camera back when this trailer or container is switched on.</summary>
    public void BacksCameraOff(SceneObject pulled, bool isContainer = false)
    {
        pulled.Add(new TruckBackside_On { CamSet = presets, thisContainer = isContainer });
        pulled.Add(new EnableEvent { Onstart = { presets.CameraChange } });
    }

    /// <summary>Where the truck stands when the middle of its trailer is on that place.</summary>
    public Pose AheadOf(Pose place, TrailerModel trailer) =>
        place.Offset(Flat(trailer.Coupling!.LocalPosition - Truck.Coupling!.LocalPosition));

    /// <summary>The chosen truck with a flatbed, for show and switched off.</summary>
    public (SceneObject Rig, FlatbedModel Trailer) StandIn(SceneObject parent, Pose at, Paint livery, bool hasStakes)
    {
        var tractor = new GarageTruck(parent.AddChild("Stand-in", active: false).At(at), TruckIndex);
        var trailer = new FlatbedModel(tractor.Owner.AddChild("Trailer"), livery, hasStakes);
        trailer.StandBehind(tractor);
        return (tractor.Owner, trailer);
    }

    /// <summary>A list by truck, in which the trucks that are not in play have an empty object.</summary>
    public SceneObject[] ByTruck(SceneObject chosen)
    {
        var nothing = Root.AddChild("Not in play", active: false);
        return [.. set.Players.Select(player => player == Truck.Owner ? chosen : nothing)];
    }

    /// <summary>Behind a fade, stands the rig exactly on a mark, for work that has to line up.</summary>
    public void Straighten(Pose on)
    {
        Fade();
        Car.Body.Teleport(on);
    }

    /// <summary>A step that is watched through another camera while the truck stands still.</summary>
    public Stage Cutscene(string task, SceneObject shot) =>
        Stage(task).Showing(shot, Hud.AddLetterbox(task)).Hiding(Hud.Driving.Canvas).OnBegin(Car.Halt).OnEnd(Fade);

    /// <summary>A cutscene camera, switched off, that keeps two things in view from where it stands.</summary>
    public WatchingCamera Watch(string name, Vector3 from, SceneObject subject, SceneObject other, float margin) =>
        Shot(name, from, subject.Position)
            .Add(
                new WatchingCamera
                {
                    Subject = subject,
                    Other = other,
                    Margin = margin,
                }
            );

    /// <summary>A step whose goal lies behind the truck, where the chase camera does not see it.</summary>
    /// <param name="goal">Faces the way the truck does.</param>
    /// <param name="eye">Where the camera stands, in the goal's space. From behind the goal, left stays left.</param>
    public Stage Reversing(Pose goal, float metres, Vector3 eye, string task)
    {
        var stage = Stage(task);
        var mark = stage.Object.AddChild("Goal").At(goal);
        Hud.Minimap.Highlighted.Add(mark.Add(new MapItem()));
        LayArrows(stage.Object, goal.PointToWorld(V(0, 0, metres)), goal.Position);
        var view = Watch("Reversing camera", goal.PointToWorld(eye), Truck.Owner, mark, margin: 7.5f);
        view.Range = metres + eye.Length() + 25;
        return stage.Showing(view.Owner).OnBegin(Car.Halt).OnBegin(Fade).OnEnd(Fade);
    }

    /// <summary>Covers a cut. For scene events.</summary>
    public void Fade() => Hud.Fade.Active = true;

    public SceneObject LayArrows(SceneObject parent, Vector3 from, Vector3 to)
    {
        var (arrows, way) = (parent.AddChild("Arrows"), Pose.Looking(from, to));
        for (float along = 0; along < Vector3.Distance(from, to); along += ArrowSpacing)
            GoalMarkers.AddGroundArrow(arrows).At(way.Offset(V(0, 0.09f, along)));
        return arrows;
    }
}
