namespace Girder.Content.Tests;

/// <summary>A race truck knocked at speed by what stands beside the road: it may be stopped or ride up, never rolled over.</summary>
public sealed class RolloverTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly Scene scene;
    private readonly MotorVehicle truck;

    public RolloverTests()
    {
        scene = rig.Open(scene => scene);
        scene.Add("Ground").Add(new BoxCollider { Centre = V(0, -1, 0), Size = V(400, 2, 400) });
        truck = new GarageTruck(
            scene.Add("Truck"),
            Array.FindIndex(TruckDesign.All, design => design.Name == "Badger")
        ).MakeDrivable();
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Swerving away from the right-hand island under a check post's canopy too late, with its right front corner over
    /// the island: wherever the corner meets the concrete nose at the island's end, the body may ride up onto it.
    /// </summary>
    [Theory]
    [InlineData(5.15f)]
    [InlineData(5.3f)]
    [InlineData(5.45f)]
    public void A_truck_that_clips_the_end_of_an_island_at_speed_stays_on_its_wheels(float across)
    {
        Checkpoints.Canopy("CHECK POST", Palette.Red, 10).Dress(scene.Add("Check post"));
        for (float before = 11; before > 10.5f; before -= 0.1f)
            AssertUpright(new Pose(V(across, 0.1f, -before), -7.7f), 85, $"{before:F1} m short of the canopy");
    }

    // A rail of the fence as it stood: where it stood, how it was turned and how long it was.
    private static SolidBox Rail(Vector3 at, Quaternion turned, float length) =>
        new(new Pose(at, turned), V(0.5f, 2.6f, length), ObjectLayer.Slender);

    private static readonly SolidBox[] FenceThatStood =
    [
        Rail(V(370.8f, 15.685655f, 71.59999f), new(0.0060835816f, 0.9729074f, -0.025770323f, 0.22967358f), 5.4784126f),
        Rail(V(368.8f, 15.91008f, 75.59999f), new(0.0054351785f, 0.9729767f, -0.023023784f, 0.22968861f), 5.477161f),
        Rail(V(366.91177f, 16.05035f, 79.37643f), new(0.001988661f, 0.9732126f, -0.008424102f, 0.2297443f), 4.9728026f),
        Rail(V(371.8f, 15.460667f, 67.35027f), new(0f, 0.9997206f, -0.023637785f, 0f), 4.5044847f),
        Rail(V(371.8f, 15.282804f, 63.6f), new(0f, 0.9997181f, -0.023741907f, 0f), 5.0045013f),
        Rail(
            V(371.8f, 15.092653f, 59.6f),
            new(-1.4502365E-07f, 0.9997178f, -0.023755345f, -6.1031624E-06f),
            5.0045266f
        ),
        Rail(V(371.8f, 14.902271f, 55.6f), new(0f, 0.9997167f, -0.023799757f, 0f), 5.004533f),
    ];

    /// <summary>
    /// As a race truck was caught a step before it met a fence by a fork of the ring road, having run off the road at
    /// 100 km/h: its front corner meets the fence at a slant, low on the body.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-0.1f)]
    public void A_truck_that_runs_into_a_fence_at_speed_stays_on_its_wheels(float aside)
    {
        var place = V(370.2f, 14.925f, 84.3f);
        scene.Add("Verge").Add(new BoxCollider { Centre = place with { Y = 13.9f }, Size = V(100, 2, 100) });
        var fence = scene.Add("Fence");
        foreach (var solid in WorldScene.Parts.Solids)
            if (Flat(solid.Pose.Position - place).Length() < 30 && Math.Abs(solid.Pose.Position.Y - place.Y) < 5)
                solid.AddTo(fence);
        // The fence's end as it stood then, bending away from the road; the turn to the quarry's gate now keeps the
        // ground there open.
        foreach (var rail in FenceThatStood)
            rail.AddTo(fence);
        var facing = new Quaternion(-0.008f, 0.9864f, -0.0058f, -0.1639f);
        float lowest = LeansTo(
            new Pose(place + V(aside, 0, 0), Quaternion.Normalize(facing)),
            V(-9.15f, -0.38f, -26.69f),
            () => truck.Steer = -0.5f
        );
        Assert.True(
            Flat(truck.Owner.Position - place).Length() < 8,
            $"It never met the fence, at {truck.Owner.Position}."
        );
        Assert.True(lowest > 0.8f, $"It leant over to {lowest:F2}.");
    }

    private void AssertUpright(Pose from, float kmh, string where)
    {
        float lowest = LeansTo(from, from.Forward * kmh / 3.6f, () => truck.Throttle = 1);
        Assert.True(lowest > 0.8f, $"From {where} it leant over to {lowest:F2}.");
    }

    /// <summary>Sets the truck going from the pose and drives it for three seconds; how far up its roof stayed at the least.</summary>
    private float LeansTo(Pose from, Vector3 velocity, Action drive)
    {
        truck.Body.Teleport(from);
        truck.Body.Velocity = velocity;
        truck.Body.AngularVelocity = Vector3.Zero;
        float lowest = 1;
        for (double time = 0; time < 3; time += Clock.StepSeconds)
        {
            drive();
            rig.Run(Clock.StepSeconds);
            lowest = Math.Min(lowest, truck.Owner.Up.Y);
        }
        return lowest;
    }
}
