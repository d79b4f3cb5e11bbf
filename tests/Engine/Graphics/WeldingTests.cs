/*
 * Checks that Weld merges the views on an object and below it into as few meshes as their shadows
 * and materials allow. Each test builds a car from cubes, welds it and examines MeshView.Showing.
 * Corners gives world positions, so views can be compared before and after.
 */
namespace Girder.Engine.Tests;

/// <summary>Parts drawn as one mesh once they stop moving against one another.</summary>
public sealed class WeldingTests
{
    private static readonly Mesh Cube = Mesh.Of(mesh => mesh.Box(0, Vector3.Zero, Vector3.One));

    [Fact]
    public void The_weld_shows_each_part_where_it_stood_and_hides_the_parts()
    {
        using var rig = new Rig();
        var car = rig.Open(scene => scene.Add("car"));
        // With the car moved and turned and the wheel turned and scaled, a weld that missed any of
        // these transforms would misplace corners.
        car.LocalPose = new(new(10, 0, 0), Quaternion.CreateFromYawPitchRoll(1, 0, 0));
        var body = car.Show(Cube);
        var wheel = car.AddChild("wheel", new Vector3(0, 0, 2), yaw: 90).Show(Cube);
        wheel.Owner.LocalScale = new(0.5f);
        // The array fixes the positions now; left as a query, they would be worked out after the
        // weld.
        var before = Corners(body).Concat(Corners(wheel)).ToArray();

        car.Weld();

        var welded = Assert.Single(MeshView.Showing);
        Assert.Equal(2 * Cube.TriangleCount, welded.Mesh.TriangleCount);
        Assert.False(body.Enabled || wheel.Enabled);
        var after = Corners(welded).ToArray();
        Assert.Equal(before.Length, after.Length);
        // Corners are paired by position in the list, so the weld must keep body before wheel.
        Assert.All(before.Zip(after), pair => Assert.True(Vector3.Distance(pair.First, pair.Second) < 1e-4f));
    }

    [Fact]
    public void Views_that_cast_no_shadow_or_have_their_own_look_stay_apart()
    {
        using var rig = new Rig();
        var car = rig.Open(scene => scene.Add("car"));
        car.Show(Cube);
        car.AddChild("body").Show(Cube);
        car.AddChild("lens").Show(Cube).CastsShadow = false;
        car.AddChild("lamp").Show(Cube).CastsShadow = false;
        var painted = car.AddChild("painted").Show(Cube, new Material());
        var off = car.AddChild("off", active: false).Show(Cube);

        car.Weld();

        var shown = MeshView.Showing.Select(view => (view.Mesh.TriangleCount / Cube.TriangleCount, view.CastsShadow));
        // Counts are in cubes, sorted with false before true: the painted one alone, then lens
        // with lamp, then car with body.
        Assert.Equal([(1, true), (2, false), (2, true)], shown.Order());
        Assert.Contains(painted, MeshView.Showing);
        // What was switched off stays out of the weld, and shows on its own when it comes on.
        off.Owner.Active = true;
        Assert.Contains(off, MeshView.Showing);
    }

    /// <summary>
    /// One position is given per index, so it does not matter how a mesh shares its vertices.
    /// </summary>
    private static IEnumerable<Vector3> Corners(MeshView view) =>
        view
            .Mesh.Indices.ToArray()
            .Select(index => Vector3.Transform(view.Mesh.Vertices[index].Position, view.Owner.ToWorld));
}
