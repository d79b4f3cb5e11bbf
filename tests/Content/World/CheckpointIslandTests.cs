namespace Girder.Content.Tests;

/// <summary>The islands that flank the lanes under a check post's or a toll plaza's canopy, met at speed.</summary>
public sealed class CheckpointIslandTests : IDisposable
{
    private const float Kmh = 85;
    private const float Yaw = -7.7f;

    private readonly Rig rig = new();
    private readonly Scene scene;

    public CheckpointIslandTests()
    {
        scene = rig.Open(scene => scene);
        scene.Add("Ground").Add(new BoxCollider { Centre = V(0, -1, 0), Size = V(400, 2, 400) });
        Checkpoints.Canopy("CHECK POST", Palette.Red, 10).Dress(scene.Add("Check post"));
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// A race truck swerving away from the right-hand island too late, with its right front corner over the island:
    /// wherever the corner meets the concrete nose at the island's end, the body may ride up onto it, but it is not
    /// levered over onto its side.
    /// </summary>
    [Theory]
    [InlineData(5.15f)]
    [InlineData(5.3f)]
    [InlineData(5.45f)]
    public void A_truck_that_clips_the_end_of_an_island_at_speed_stays_on_its_wheels(float across)
    {
        var truck = new GarageTruck(
            scene.Add("Truck"),
            Array.FindIndex(TruckDesign.All, design => design.Name == "Badger")
        ).MakeDrivable();
        for (float before = 11; before > 10.5f; before -= 0.1f)
        {
            truck.Body.Teleport(new Pose(V(across, 0.1f, -before), Yaw));
            truck.Body.Velocity = truck.Owner.Forward * Kmh / 3.6f;
            truck.Body.AngularVelocity = Vector3.Zero;
            float lowest = 1;
            for (double time = 0; time < 3; time += Clock.StepSeconds)
            {
                truck.Throttle = 1;
                rig.Run(Clock.StepSeconds);
                lowest = Math.Min(lowest, truck.Owner.Up.Y);
            }
            Assert.True(lowest > 0.8f, $"From {before:F1} m short of the canopy it leant over to {lowest:F2}.");
        }
    }
}
