namespace Girder.Content;

/// <summary>What every gameplay scene begins with: the world, its light, its traffic, the chase camera and the route.</summary>
internal sealed class GameplayStage
{
    public GameplayStage(Scene scene)
    {
        SoundService.AddTo(scene);
        scene.Add("World").Add(new new_Scene_Enabler());
        Lighting = WorldLighting.AddTo(scene);
        Traffic = TownTraffic.AddTo(scene);
        Traffic.Add(new TrafficData());
        Route = GoalMarkers.AddRoute(scene);

        var rig = scene.Add("Chase camera", active: false);
        rig.Add(new Camera());
        Chase = rig.Add(new ChaseCamera());
        rig.Add(new thisCamScript { cam = rig, dravokcam = Chase });
    }

    public LightingManager Lighting { get; }

    /// <summary>Switched off until a level wants it.</summary>
    public SceneObject Traffic { get; }
    public MapRoute Route { get; }

    /// <summary>Its object starts switched off.</summary>
    public ChaseCamera Chase { get; }
}
