/*
 * Lets gravity pull on jointed crates until they settle, then compares the place or angle with
 * what the joint allows. One test covers the ways a joint can hold a distance, the other a limit
 * changed while the joint is in use.
 */
namespace Girder.Engine.Tests;

/// <summary>Joints and their limits.</summary>
public sealed class JointTests : PhysicsYard
{
    [Theory]
    [InlineData("ball", 0)]
    [InlineData("limit", 1.5f)]
    [InlineData("tether", 4)]
    [InlineData("spring", 0.981f)]
    public void A_hanging_crate_drops_as_far_as_its_joint_lets(string kind, float drop)
    {
        var hook = Scene.Add("Hook").Add(new Body { IsKinematic = true });
        var crate = Crate(Vector3.Zero);
        var joint = crate.Owner.Add(
            kind switch
            {
                "limit" => new Joint { LinearLimit = new(1.5f) },
                "tether" => new Joint { Tether = 4 },
                "spring" => new Joint
                {
                    LinearLimit = new(Joint.Free),
                    Spring = 500,
                    Damper = 200,
                },
                _ => new Joint(),
            }
        );
        // Connected only after it was added, the joint must take up its new partner while live.
        joint.ConnectedBody = hook;
        Rig.Run(5);
        Near(V(0, -drop, 0), crate.Owner.Position, within: 0.05f);
    }

    [Fact]
    public void A_hinge_swings_on_one_axis_to_a_limit_that_can_be_widened()
    {
        var flap = Crate(Vector3.Zero);
        flap.AngularDrag = 3;
        // The anchor lies 1 m behind the centre, so gravity turns the flap down until the limit
        // stops it; no body is connected, which leaves it hinged to a fixed place.
        var hinge = flap.Owner.Add(new Joint { Anchor = V(0.5f, 0, -1), AngularLimit = V(20, 0, 0) });
        foreach (float limit in new[] { 20, 50 })
        {
            hinge.AngularLimit = V(limit, 0, 0);
            Rig.Run(3);
            Assert.InRange(Rotations.AngleBetween(Rotations.FromAngles(limit, 0, 0), flap.Owner.Rotation), 0, 1.5f);
        }
    }
}
