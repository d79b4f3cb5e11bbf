namespace Girder.Autopilot.Tests;

/// <summary>A level made for one test, in the real world with its traffic: one vehicle and one bay.</summary>
internal sealed class Errand(VehicleType vehicle, Pose from, Pose to)
    : ConstructionLevel(ModeType.BridgeConstruction, 0, "Errand")
{
    /// <summary>Where the vehicle's trailer stands, if it is not hitched on from the start.</summary>
    public Pose? TrailerAt { get; init; }
    public Action<LevelBuilder>? Extras { get; init; }

    /// <summary>What the rig has run into.</summary>
    public List<string> Bumps { get; } = [];

    public static bool IsWon => GamePlay_UiManager.instance.LevelCompletedPanel.Active;

    public Rig Open(int framesPerSecond = 30, int seed = 0)
    {
        var scene = new SceneDefinition(Title, scene => ConstructionScene.Build(scene, this));
        var rig = new Rig([.. SceneList.All, scene], usual => usual with { Seed = seed })
        {
            FramesPerSecond = framesPerSecond,
        };
        rig.Load(Title);
        return rig;
    }

    /// <summary>Runs a script to its end; a failure comes with the player's report.</summary>
    public static void Play(
        Rig rig,
        Func<Player, IEnumerable<Step>> script,
        Action<Player>? eachFrame = null,
        Clumsiness? clumsiness = null
    )
    {
        var player = new Player("errand", script, clumsiness);
        try
        {
            while (player.Act())
            {
                rig.Frame();
                eachFrame?.Invoke(player);
            }
        }
        catch (PlayFailure failure)
        {
            throw new PlayFailure($"{failure.Message}\n{player.Describe()}");
        }
    }

    internal override Postcard Postcard => new(from, vehicle);

    internal override void Build(LevelBuilder level)
    {
        level.Start(vehicle, from, minutes: 10, "Park in the bay.");
        if (vehicle != VehicleType.Man)
            level.Roster[vehicle].Add(new Bumper(Bumps));
        if (Fleet.HasTrailer(vehicle))
            level.Roster.AddTrailer(vehicle, TrailerAt).Owner.Add(new Bumper(Bumps));
        level.Bay(to, BaySize.Truck, "Park").Counts();
        Extras?.Invoke(level);
    }

    private sealed class Bumper(List<string> bumps) : Component
    {
        protected override void OnStep()
        {
            var hull = Get<BoxCollider>();
            var inTheWay = Layers.All.Without(ObjectLayer.Ground, ObjectLayer.Vehicle);
            foreach (
                var other in Physics.OverlapBox(
                    Owner.Pose.Offset(hull.Centre),
                    hull.Size + new Vector3(0.05f),
                    inTheWay
                )
            )
                bumps.Add($"{Owner.Name} hit {other.Owner.Name} at {Owner.Position:0}");
        }
    }
}
