namespace Girder.Content;

/// <summary>The words that quick and career levels are written in.</summary>
internal class TruckLevelBuilder(SceneObject root, GameplayStage world, TruckHud hud, GarageTruck truck)
{
    // Below the cab and the load, so that only the truck's hull touches it and it fires once.
    public const float StopLineHeight = 1;
    public const float StopLineAhead = 3;
    private const float StopLineDepth = 1;

    // How far into the line a truck reaches when it stops at the very back of the glow.
    private const float LineOverlap = 0.5f;

    // A checkpoint counts a truck that passes it anywhere from one verge's fence to beyond the other's, so that one which
    // strays off the road beside it is not sent back to it.
    private static readonly Vector3 CheckpointSize = V(30, 6, 4);

    private bool hasStage;

    /// <summary>The level's own object, which its manager switches on.</summary>
    public SceneObject Root => root;
    public GameplayStage World => world;
    public TruckHud Hud => hud;
    public GarageTruck Truck => truck;

    /// <summary>A step that something else ends. The first one written begins when the objective panel is closed.</summary>
    public Stage Stage(string task)
    {
        var stage = new TruckStage(root, hud, task);
        if (!hasStage)
            hud.ObjectiveOk.OnClick(stage.Begin);
        hasStage = true;
        return stage;
    }

    /// <summary>A step that ends when the player drives through a place; it makes the route go that way.</summary>
    public Stage Checkpoint(Pose place, string task)
    {
        var stage = Stage(task).LeadingTo(place, pointerHeight: 5.5f);
        GoalMarkers.AddRing(stage.Object.AddChild("Checkpoint").At(place), radius: 3.5f);
        stage.Object.Zone("Zone", place, CheckpointSize).Add(new TriggerEvent { OnReached = { stage.End } });
        return stage;
    }

    /// <summary>A step that leads into a glowing bay, where the truck meets a line with that tag. An untagged line ends the step.</summary>
    public Stage Bay(Pose place, string task, string tag = "")
    {
        var stage = Stage(task).LeadingTo(place, pointerHeight: 5.5f);
        // The glow ends at the line and is no longer than the truck, so a truck that stops wholly inside it is on the line.
        float length = truck.Hull.Size.Z + StopLineDepth - LineOverlap;
        var glow = place.Offset(V(0, 0, StopLineAhead + StopLineDepth / 2 - length / 2));
        GoalMarkers.AddBay(stage.Object.AddChild("Bay").At(glow), new Vector2(BaySize.Rig.X, length));
        var size = V(BaySize.Rig.X / 2, StopLineHeight, StopLineDepth);
        var line = stage.Object.Zone("Stop line", place.Offset(V(0, 0, StopLineAhead)), size, tag);
        if (tag == "")
            line.Add(new TriggerEvent { OnReached = { stage.End } });
        return stage;
    }

    /// <summary>The last step: driving into this bay wins the level.</summary>
    public Stage Finish(Pose place, string task) => Bay(place, task, Tags.Complete).EndedBy(hud.Complete);

    /// <summary>A barrier across the way that lifts as the truck comes up to it.</summary>
    public void Gate(Pose place) => LiftingGate.AddTo(root.AddChild("Gate").At(place));

    public void Weather(weather kind) =>
        root.Add(new EnableEvent { Onstart = { () => world.Lighting.WeatherSelect(kind) } });

    /// <summary>A place in the world as an object, for fields that want one.</summary>
    public SceneObject Mark(string name, Pose at) => root.AddChild(name).At(at);

    /// <summary>A worker who stands by and waves.</summary>
    public SceneObject Greeter(Pose at, Look look)
    {
        var person = new PersonModel(Mark("Greeter", at), look);
        person.Owner.Add(new EnableEvent { Onstart = { () => person.Animator.Play(PersonMotions.Wave) } });
        return person.Owner;
    }

    /// <summary>A cutscene camera, switched off, that takes the picture while it is on.</summary>
    public SceneObject Shot(string name, Vector3 from, Vector3 at, float fieldOfView = 45) =>
        root.AddShot(name, from, at, fieldOfView);
}
