/*
 * Checks queries against geometry whose answers can be worked out by hand. One theory puts the
 * same questions to each kind of floor, and the other test narrows a ray step by step until
 * nothing is left to hit. No frame is run in either, so the queries must see objects as soon as
 * they are added or changed.
 */
namespace Girder.Engine.Tests;

/// <summary>Rays, sweeps and overlaps.</summary>
public sealed class CastTests : PhysicsYard
{
    [Theory]
    [InlineData("box")]
    [InlineData("mesh")]
    [InlineData("terrain")]
    public void Every_kind_of_ground_answers_rays_sweeps_and_overlaps(string ground)
    {
        var floor = Floor(ground);
        Assert.True(Physics.CastLine(V(-9, 3, -9), V(21, -3, 21), out var hit));
        // The line falls from 3 to -3, so it meets the ground halfway.
        Near(V(6, 0, 6), hit.Point);
        Near(Vector3.UnitY, hit.Normal);
        Assert.False(Physics.CastRay(V(2, 3, 2), -Vector3.UnitY, 2.9f, out _));

        Assert.True(Physics.CastSphere(V(0, 4, 0), V(8, -2, 0), 1, out hit));
        // The path is 10 m long and falls 6 m; a sphere of radius 1 touches after falling 3 m, at
        // 5 m.
        Assert.Equal(5, hit.Distance, 0.02f);
        Near(Vector3.UnitY, hit.Normal);
        Assert.Equal([floor], Physics.OverlapSphere(V(3, 0.9f, 3), 1).ToArray());
        Assert.True(Physics.OverlapBox(new Pose(V(3, 1.1f, 3)), new(2)).IsEmpty);
    }

    [Fact]
    public void A_cast_skips_triggers_other_layers_and_ignored_bodies_and_sees_moves_at_once()
    {
        Block(V(0, 0, 2), Vector3.One).IsTrigger = true;
        Block(V(0, 0, 4), Vector3.One).Owner.Layer = 3;
        var own = Crate(V(0, 0, 6));
        var wall = Block(V(0, 0, 8), Vector3.One);
        Assert.Equal(7.5f, Reach(), 0.01f);
        wall.Owner.Position = V(0, 0, 12);
        Assert.Equal(11.5f, Reach(), 0.01f);
        // Once attached to the ignored body, the wall counts as part of it, and the ray finds
        // nothing.
        wall.Owner.AttachTo(own.Owner);
        Assert.Equal(0, Reach());

        float Reach() =>
            Physics.CastRay(Vector3.Zero, Vector3.UnitZ, 20, out var hit, Layers.All.Without(3), own)
                ? hit.Distance
                : 0;
    }
}
