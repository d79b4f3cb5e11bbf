/*
 * Moves a spline walker through simulated seconds and compares where it stands, how it faces and
 * how often it arrives with distances worked out by hand. xUnit makes a new instance for each
 * test, so each has its own rig. Walkers are added first, then started by a call or by being
 * enabled.
 */
namespace Girder.Kits.Tests;

/// <summary>Moving along a spline.</summary>
public sealed class SplineWalkerTests : IDisposable
{
    private readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Walks_at_its_speed_waits_while_paused_and_arrives_once()
    {
        int arrivals = 0;
        var walker = rig.Add(
            new SplineWalker
            {
                Path = [V(0, 0, 0), V(1, 0, 0), V(10, 0, 0)],
                Speed = 2,
                OnArrived = { () => arrivals++ },
            }
        );
        rig.Run(1);
        walker.StartMoving();
        rig.Run(2);
        walker.Pause();
        rig.Run(5);
        // Only the time between start and pause counts: 2 s at speed 2 is 4 units, and yaw 90
        // faces along +X.
        Assert.Equal(4, walker.Owner.Position.X, 0.05);
        Assert.Equal(90, walker.Owner.Pose.Yaw, 0.5);

        walker.Resume();
        rig.Run(10);
        // The last 6 units take 3 s, so the other 7 s would show a second arrival.
        Assert.Equal((V(10, 0, 0), 1), (walker.Owner.Position, arrivals));
    }

    [Fact]
    public void A_loop_through_a_square_is_round_and_starts_when_enabled()
    {
        int laps = 0;
        Vector3[] square = [V(5, 0, 0), V(0, 0, 5), V(-5, 0, 0), V(0, 0, -5)];
        var walker = rig.Add(
            new SplineWalker
            {
                Path = square,
                Speed = 10,
                Loops = true,
                StartsByItself = true,
                Enabled = false,
            }
        );
        walker.OnArrived.Listen(() => laps++);
        walker.Enabled = true;
        // A circle of radius 5 is 31.4 units round, or 3.14 s at speed 10, so 7 s hold two whole
        // laps.
        for (int frame = 0; frame < 7 * rig.FramesPerSecond; frame++)
        {
            rig.Frame();
            Assert.Equal(5, walker.Owner.Position.Length(), 0.05);
        }
        Assert.Equal(2, laps);
    }
}
