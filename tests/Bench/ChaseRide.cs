/*
 * Moves a vehicle along a route at a steady speed: AddTo samples the roads between successive
 * junctions into one polyline, and each frame Travel advances the distance held in along and poses
 * the owner from it.
 */
namespace Girder.Bench;

/// <summary>Carries a dumper along the right-hand lane, with a chase camera behind it.</summary>
internal sealed class ChaseRide(Polyline lane, float along, weather sky) : Component
{
    private const float MetresPerSecond = 17;

    public static void AddTo(Scene scene, Junction[] route, float fromMetres, weather sky)
    {
        // Samples lie 2 m apart and stop short of the leg's end, where the next leg takes over:
        // 101.7 m gives 50 steps, from 0 to 98 m.
        var points = route
            .Zip(route.Skip(1), (from, to) => (From: from, Road: RoadPlan.Between(from, to)))
            .SelectMany(leg =>
                Enumerable
                    .Range(0, (int)leg.Road.Line.Length / 2)
                    .Select(step => leg.Road.Leaving(leg.From, step * 2).Position)
            );
        var rider = scene.Add("Rider");
        rider.Add(new ChaseRide(new([.. points]), fromMetres, sky));
        _ = new DumperModel(rider);
        rider.AddChild("Camera").Add(new Camera()).Owner.LocalPose = Tour.Chasing(Pose.Identity);
    }

    protected override void OnStart()
    {
        // Puts the rider on the lane at its starting distance before the first frame moves it.
        Travel(0);
        LightingManager.Inst.WeatherSelect(sky);
        Kits.Traffic.Follow(Owner);
    }

    protected override void OnFrame() => Travel(MetresPerSecond * Clock.Delta);

    private void Travel(float metres)
    {
        along += metres;
        // The heading spans 8 m of lane, which evens out the corners between samples.
        Owner.Pose = new(lane.PointAt(along), Heading(lane.PointAt(along + 4) - lane.PointAt(along - 4)));
    }
}
