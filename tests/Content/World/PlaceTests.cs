/*
 * Finds the points by reflection, so a new public static Pose field in the class that declares a
 * place's Build method is tested without being listed here. Each point goes through FaultAt, which
 * answers with its first fault or null, and the faults are gathered so that one run reports them
 * all. The ending of a field's name decides what has to fit there.
 */
using System.Reflection;

namespace Girder.Content.Tests;

/// <summary>The named points of the world's places.</summary>
public sealed class PlaceTests
{
    private const float SemiTrailer = 17;

    // How long a thing has to fit at the points whose names end like this. At any other a semi-trailer must.
    private static readonly (string Ending, float Length)[] ShorterThings =
    [
        ("Parking", 6),
        ("CarSpaces", 6),
        ("Crane", 6),
        ("Abutment", 6),
    ];

    [Fact]
    public void Every_named_point_is_on_clear_ground_that_can_be_driven_to()
    {
        using var rig = new Rig(SceneList.All);
        rig.Load(Game.SceneNames.World);
        List<string> faults = [];

        foreach (var (name, pose) in Place.All.SelectMany(NamedPoints))
            if (FaultAt(name, pose) is { } fault)
                faults.Add($"{name} {fault}");

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static string? FaultAt(string name, Pose pose)
    {
        float height = pose.Position.Y - Ground.Under(pose.Position).Y;
        // A viewpoint hangs in the air: it needs 2 m of height and a free sphere around it, but no
        // route.
        if (name.EndsWith("View"))
            return height < 2 || Physics.OverlapSphere(pose.Position, 1.5f).Length > 0 ? "is inside something" : null;
        if (Math.Abs(height) > 0.1f)
            return "is off the ground";

        float length = ShorterThings
            .Where(thing => name.EndsWith(thing.Ending))
            .Select(thing => thing.Length)
            .FirstOrDefault(SemiTrailer);
        // The box spans 0.3 to 4.7 m above the point, so level ground does not count as an
        // obstacle.
        if (Physics.OverlapBox(pose.Offset(V(0, 2.5f, 0)), V(Math.Min(length, 4), 4.4f, length)).Length > 0)
            return "is not clear";

        var road = RoadNetwork.Current!.Nearest(Ground.NearestPad(pose.Position).Centre).Position;
        var rules = WorldRoads.GroundRules with { Area = Bounds.Around(pose.Position, new(360)), Clearance = 2.5f };
        // Only points that must take a semi-trailer need a route, and a partial one counts as a
        // failure.
        bool reached =
            length < SemiTrailer
            || new DrivableGround(rules).FindRoute(road, pose.Position).Status == RouteStatus.Complete;
        return reached ? null : "cannot be reached";
    }

    private static IEnumerable<(string Name, Pose Pose)> NamedPoints(Place place) =>
        from member in place.Build.Method.DeclaringType!.GetFields(BindingFlags.Public | BindingFlags.Static)
        from pose in member.GetValue(null) switch
        {
            Pose one => [one],
            Pose[] several => several,
            _ => [],
        }
        select ($"{place.Name}: {member.Name}", pose);
}
