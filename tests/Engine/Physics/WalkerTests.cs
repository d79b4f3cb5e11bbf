/*
 * Walks a walker over or against obstacles and checks where it stops. Each walk first lets it
 * settle on the ground for a second, then spreads the way evenly over twenty frames.
 */
namespace Girder.Engine.Tests;

/// <summary>Getting about on foot.</summary>
public sealed class WalkerTests : PhysicsYard
{
    [Theory]
    [InlineData(0.35f, 0, true)]
    [InlineData(0.6f, 0, false)]
    [InlineData(0, 40, true)]
    [InlineData(0, 55, false)]
    public void Kerbs_and_slopes_are_climbed_only_when_low_enough(float kerb, float slope, bool passes)
    {
        Floor("terrain");
        var obstacle = Scene.Add("Obstacle", V(0, kerb, 3));
        obstacle.Angles = V(-slope, 0, 0);
        // The box's top passes through the object's origin, so its near edge stays at Z = 3
        // whatever the slope.
        obstacle.Add(new BoxCollider { Centre = V(0, -0.5f, 15), Size = V(4, 1, 30) });
        var walker = Walk(from: V(0, 2, 0), V(0, 0, 8));
        // The walk ends 5 m beyond the edge, so a slope of 40 degrees lifts it about 4.2 m.
        if (passes)
            Near(V(0, kerb + 5 * MathF.Tan(slope * Degree), 8), walker.Owner.Position, within: 0.1f);
        else
            Near(V(0, 0, 2.9f), walker.Owner.Position, within: 0.25f);
    }

    [Fact]
    public void A_walker_slides_along_a_wall()
    {
        Floor();
        Block(V(0, 1, 2), V(40, 2, 0.1f));
        // The wall's face is at Z = 1.95; the walker loses its way forward but keeps all 8 m
        // sideways.
        Near(V(8, 0, 1.65f), Walk(from: Vector3.Zero, V(8, 0, 8)).Owner.Position, within: 0.1f);
    }

    private Walker Walk(Vector3 from, Vector3 way)
    {
        var walker = Scene.Add("Walker", from).Add(new Walker());
        Rig.Run(1);
        for (int i = 0; i < 20; i++)
        {
            walker.Move(way / 20);
            Rig.Frame();
        }
        return walker;
    }
}
