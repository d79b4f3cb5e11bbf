/*
 * Checks route finding by sending vehicles of different clearance across a yard whose barrier has
 * one gap. The theory builds the same yard for each kind of barrier, shaping the ridge and the
 * ditch in the height grid and the wall from box colliders, then asks for routes that must be
 * complete, partial and failed. The rig holds the scene and is disposed with the test.
 */
namespace Girder.Engine.Tests;

/// <summary>A yard cut in two along X = 0, but for a gate six metres wide around Z = 15.</summary>
public sealed class DrivableGroundTests : IDisposable
{
    private const int GroundLayer = 1;

    private readonly Rig rig = new();

    public enum Barrier
    {
        Wall,
        Ridge,
        Ditch,
    }

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(Barrier.Wall)]
    [InlineData(Barrier.Ridge)]
    [InlineData(Barrier.Ditch)]
    public void A_narrow_vehicle_takes_the_gate_and_a_wide_one_gets_as_close_as_it_can(Barrier barrier)
    {
        var rules = BuildYard(barrier);
        var (from, to) = (V(-20.3f, 0, 0), V(20, 0, 0.2f));

        var narrow = new DrivableGround(rules with { Clearance = 1 }).FindRoute(from, to);
        Assert.Equal(RouteStatus.Complete, narrow.Status);
        Assert.InRange(narrow.Corners.Length, 3, 6);
        Assert.Equal((from, to), (Flat(narrow.Corners[0]), Flat(narrow.Corners[^1])));
        var line = new Polyline(narrow.Corners);
        // By the middle of the gate the two legs are about 25.2 m and 24.9 m, some 50 m in all,
        // where a straight line through the barrier would be 40.3 m.
        Assert.InRange(line.Length, 47, 54);
        Assert.InRange(line.PointAt(line.NearestTo(V(0, 0, 15))).Z, 12.5, 17.5);

        // Four metres to either side do not fit a six metre gate, so the route ends at least that
        // far short of X = 0.
        var wide = new DrivableGround(rules with { Clearance = 4 }).FindRoute(from, to);
        Assert.Equal(RouteStatus.Partial, wide.Status);
        Assert.InRange(wide.Corners[^1].X, -9, -4);

        // This start lies beyond the ground, which ends at X = -30.
        Assert.Equal(RouteStatus.Failed, new DrivableGround(rules).FindRoute(V(-45, 0, 0), to).Status);
    }

    private GroundRules BuildYard(Barrier barrier)
    {
        var heights = new HeightGrid(new(-30, -30), 1, 61);
        for (int z = 0; z <= 60; z++)
            if (z is <= 42 or >= 48)
                heights[30, z] = barrier switch
                {
                    Barrier.Ridge => 2,
                    Barrier.Ditch => -0.3f,
                    _ => 0,
                };
        var yard = rig.Open(scene => scene.Add("Yard"));
        if (barrier == Barrier.Wall)
        {
            yard.AddChild("Wall", V(0, 1, -9)).Add(new BoxCollider { Size = V(0.2f, 2, 42) });
            yard.AddChild("Wall", V(0, 1, 24)).Add(new BoxCollider { Size = V(0.2f, 2, 12) });
            // The underside of the arch is 4.5 m up, and a route must still pass beneath it.
            yard.AddChild("Arch", V(0, 5, 15)).Add(new BoxCollider { Size = V(1, 1, 6) });
        }
        yard.Layer = GroundLayer;
        yard.Add(new TerrainCollider { Grid = heights });
        // The ditch is only 0.3 m deep, but its bottom lies below this water level.
        return new()
        {
            Area = Bounds.Around(default, V(58, 20, 58)),
            Ground = Layers.Of(GroundLayer),
            WaterLevel = -0.2f,
        };
    }
}
