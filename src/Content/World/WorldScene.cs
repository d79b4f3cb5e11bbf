using Girder.Kits;

namespace Girder.Content;

/// <summary>The landscape that every level is played in. It is generated once and shared by all later loads.</summary>
public static class WorldScene
{
    private static readonly Lazy<SceneryParts> Generated = new(Generate);

    public static SceneryParts Parts => Generated.Value;

    public static void Build(Scene scene)
    {
        var terrain = scene.Add("Terrain");
        terrain.Layer = ObjectLayer.Ground;
        terrain.Add(new TerrainCollider { Grid = Ground.Heights });
        Parts.AddTo(scene.Add("Scenery"));
        scene.Add("Road network").Add(new WorldRoads());
    }

    private static SceneryParts Generate() =>
        SceneryParts.Join([
            .. Place.All.AsParallel().AsOrdered().Select(place => Scenery.Build(place.Pad.Pose, place.Build)),
        ]);
}
