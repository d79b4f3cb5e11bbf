/*
 * Checks a parking bay's reading at two levels. One test calls BayReading.Of directly with
 * hand-placed poses, and the others put a BayGlow in the scene, move real vehicles about it and
 * compare both its reading and the colours of its parts. AddBay builds each glow with the three
 * colours held here, so that a part's colour tells which state it shows. After a vehicle moves,
 * the tests run the rig briefly before they look at the glow.
 */
namespace Girder.Kits.Tests;

/// <summary>How a bay's glow tells a driver how far in the vehicle is and what is still wrong.</summary>
public sealed class BayGlowTests : ProvingGround
{
    private static readonly Vector2 BaySize = new(4.8f, 11);
    private static readonly Bounds Hull = Bounds.Around(V(0, 1.5f, 0), V(2.4f, 2, 8));
    private static readonly Mesh Patch = Mesh.Of(mesh => mesh.Box(0, default, V(1, 0.1f, 1)));
    private static readonly Colour Glow = 0x20F0A0;
    private static readonly Colour Warning = 0xF59B14;
    private static readonly Colour Ready = 0xFFFFFF;

    /// <summary>
    /// The bay reaches 5.5 m and the hull 4 m either way from its middle. At -7.5 m along, the nose
    /// is at -3.5, 2 m past the back edge, and 2 of 8 m is 0.25. At 2.5 m the nose is at 6.5, a
    /// metre out, which leaves 7 of 8 m, or 0.875. Turned 10°, the hull reaches 1.9 m to each side,
    /// within the bay's 2.4 m; turned 25° it reaches 2.8 m and crosses both sides.
    /// </summary>
    public static TheoryData<string, float, float, float, float, float, BayFault, BaySides> Stands =>
        new()
        {
            // What, metres across and along, degrees, km/h, how far in, faults, sides crossed.
            { "far behind", 0, -30, 0, 0, 0, BayFault.None, BaySides.None },
            { "nose 2 m in", 0, -7.5f, 0, 12, 0.25f, BayFault.TooFast | BayFault.NotWhollyInside, BaySides.Back },
            { "wholly in", 0, 0, 0, 0, 1, BayFault.None, BaySides.None },
            { "wholly in and rolling", 0, 1, 0, 9, 1, BayFault.TooFast, BaySides.None },
            { "wholly in at a crawl", 0, 1, 0, 6, 1, BayFault.None, BaySides.None },
            { "backed in", 0.5f, 1, 180, 0, 1, BayFault.None, BaySides.None },
            { "a little askew", 0, 0, 10, 0, 1, BayFault.None, BaySides.None },
            { "askew", 0, 0, 25, 0, 1, BayFault.NotSquare | BayFault.NotWhollyInside, BaySides.Left | BaySides.Right },
            { "over the right side", 1.5f, 0, 0, 0, 1, BayFault.NotWhollyInside, BaySides.Right },
            { "a metre past the front", 0, 2.5f, 0, 0, 0.875f, BayFault.NotWhollyInside, BaySides.Front },
        };

    [Theory]
    [MemberData(nameof(Stands))]
    public void The_reading_says_how_far_in_and_what_is_wrong(
        string stand,
        float across,
        float along,
        float yaw,
        float speed,
        float depth,
        BayFault faults,
        BaySides crossed
    )
    {
        var bay = new Pose(V(10, 0, 20), 30);
        // The stand is given in the bay's own frame, and the bay is itself moved and turned by
        // 30°, so a reading that confused world axes with the bay's would fail.
        var vehicle = bay.Offset(V(across, 0, along), yaw);

        var reading = BayReading.Of(bay, BaySize, vehicle, Hull, speed);
        var oneWay = BayReading.Of(bay, BaySize, vehicle, Hull, speed, isOneWay: true);

        Assert.Equal(stand != "far behind", reading.IsNear);
        Assert.InRange(reading.Depth, depth - 0.01f, depth + 0.01f);
        Assert.Equal(faults, reading.Faults);
        Assert.Equal(crossed, reading.Crossed);
        Assert.Equal(depth == 1 && faults == BayFault.None, reading.IsSettled);
        // A bay open both ways takes a vehicle that is backed in; a one-way bay calls the same
        // stand not square.
        Assert.Equal(yaw == 180 ? faults | BayFault.NotSquare : faults, oneWay.Faults);
    }

    [Fact]
    public void The_glow_follows_a_truck_that_drives_in_and_stops()
    {
        var truck = Vehicle("truck");
        var glow = AddBay(new Pose(V(0, 0, 16)));
        List<(BayReading Reading, Colour Back, Colour Bars)> readings = [];

        // The condition also drives and records: it works the pedal, notes the reading and
        // colours, and ends the run once the truck is wholly in.
        Rig.RunUntil(
            () =>
            {
                // At a steady crawl, a little too fast to stand.
                Press(truck.Speed < 10 ? [Controls.Accelerate] : []);
                readings.Add((glow.Reading, Colour(glow.Sides[0]), Colour(glow.Bars!)));
                return glow.Reading.Depth >= 1;
            },
            timeLimit: 20
        );
        Press(Controls.HandBrake);
        Rig.RunUntil(() => truck.Speed < 0.1f, timeLimit: 10);
        Rig.Run(0.2);

        var entering = readings.Where(each => each.Reading.Depth is > 0 and < 1).ToArray();
        // Assert.All passes on an empty list, so this keeps the checks below from proving nothing.
        Assert.NotEmpty(entering);
        Assert.All(entering, each => Assert.Equal(BaySides.Back, each.Reading.Crossed));
        Assert.All(entering, each => Assert.Equal((Warning, Warning), (each.Back, each.Bars)));
        Assert.All(entering, each => Assert.True((each.Reading.Faults & BayFault.TooFast) != 0));
        float[] depths = [.. entering.Select(each => each.Reading.Depth)];
        // Depths that equal their own sorted order never fell on the way in.
        Assert.Equal(depths.Order(), depths);
        Assert.True(glow.Reading.IsSettled);
        Assert.All(
            glow.Sides.Append(glow.Arrows!).Append(glow.Floor!).Append(glow.Bars!),
            part => Assert.Equal(Ready, Colour(part))
        );
        // The stretch that the vehicle takes up along the bay must be as long as its body, give or
        // take 0.1 m.
        var (from, to) = glow.Reading.Alongside;
        Assert.InRange(to - from, truck.Body.Extent.Size.Z - 0.1f, truck.Body.Extent.Size.Z + 0.1f);
    }

    [Fact]
    public void The_arrows_warn_of_a_vehicle_askew_and_the_glow_rests_once_it_is_gone()
    {
        var truck = Vehicle("truck", new Pose(V(0, 0, 20), 25));
        var glow = AddBay(new Pose(V(0, 0, 20)));
        Rig.Run(0.2);
        Assert.Equal(Warning, Colour(glow.Arrows!));

        // This is 60 m past the bay's middle, out of range, so the bars go off and the other parts
        // return to the resting colour.
        truck.Body.Teleport(new Pose(V(0, 0, 80)));
        Rig.Run(0.2);
        Assert.False(glow.Reading.IsNear);
        Assert.False(glow.Bars!.Active);
        Assert.All(glow.Sides.Append(glow.Arrows!).Append(glow.Floor!), part => Assert.Equal(Glow, Colour(part)));
    }

    [Fact]
    public void A_bay_for_a_trailer_measures_the_trailer()
    {
        var tractor = Vehicle("rig");
        var trailer = tractor.Trailer!.Owner;
        // The bay goes under the middle of the trailer's body, which need not be its origin; the
        // factor of 0 drops the centre's height.
        var forTrailer = AddBay(trailer.Pose.Offset(trailer.Get<Body>().Extent.Centre * V(1, 0, 1)));
        forTrailer.IsForTrailer = true;
        // This bay lies in the same place but measures the tractor, which sticks out at the front.
        var forTractor = AddBay(forTrailer.Owner.Pose);
        Rig.Run(0.2);

        Assert.True(forTrailer.Reading.IsSettled);
        Assert.Equal(BaySides.Front, forTractor.Reading.Crossed);
    }

    /// <summary>
    /// Builds a bay whose parts all show the same small mesh, since only their colours matter. The
    /// order of the sides counts: the drive-in test reads the first as the back.
    /// </summary>
    private BayGlow AddBay(Pose at)
    {
        var bay = Scene.Add("Bay");
        bay.Pose = at;
        SceneObject Part(string name) => bay.AddChild(name).Show(Patch).Owner;
        return bay.Add(
            new BayGlow
            {
                Size = BaySize,
                Sides = [Part("Back"), Part("Right"), Part("Front"), Part("Left")],
                Arrows = Part("Arrows"),
                Floor = Part("Floor"),
                Bars = Part("Bars"),
                Glow = Glow,
                Warning = Warning,
                Ready = Ready,
            }
        );
    }

    private static Colour Colour(SceneObject part) => part.Get<MeshView>().OwnMaterial.Colour;
}
