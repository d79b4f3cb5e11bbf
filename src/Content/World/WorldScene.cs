using System.Collections.Concurrent;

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
        terrain.Add(new TerrainCollider { Grid = Ground.Heights, IsPaved = Ground.IsPaved });
        Boundary.AddTo(scene.Add("Boundary"));
        Parts.AddTo(scene.Add("Scenery"));
        scene.Add("Road network").Add(new WorldRoads());
    }

    private static SceneryParts Generate()
    {
        var pieces = Place
            .All.Select(place => (Frame: place.Pad.Pose, Draw: place.Build))
            .Concat(Landscape.Pieces().Select(draw => (Frame: Pose.Identity, Draw: draw)))
            .ToArray();
        var parts = new SceneryParts[pieces.Length];
        // Handed out one at a time, since the first pieces take far longer than the rest.
        Parallel.ForEach(
            Partitioner.Create(0, pieces.Length, 1),
            range => parts[range.Item1] = Scenery.Build(pieces[range.Item1].Frame, pieces[range.Item1].Draw)
        );
        return SceneryParts.Join(parts);
    }
}
