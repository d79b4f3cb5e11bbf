namespace Girder.Content.Tests;

/// <summary>What stands beside the roads, met by a vehicle that leaves its lane.</summary>
public sealed class RoadsideTests : IDisposable
{
    private const float Radius = 60;
    private const float Chord = 4.55f;
    private static readonly Vector3 BendCentre = V(6 - Radius, 0, 10);

    // How far a street lamp's head hangs out from its post.
    private const float LampArm = 2.2f;
    private const float StreetLampReach = 24;

    private readonly Rig rig = new();
    private readonly Scene scene;

    public RoadsideTests()
    {
        scene = rig.Open(scene => scene);
        scene.Add("Ground", V(0, -1, 0)).Add(new BoxCollider { Size = V(400, 2, 400) });
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// On the outside of the bend the next length's end lies a few centimetres under the side of the last, and a corner
    /// that met the run fast enough to press that far into it caught there.
    /// </summary>
    [Theory]
    [InlineData("fence", 45)]
    [InlineData("fence", 75)]
    [InlineData("guard rail", 45)]
    [InlineData("guard rail", 75)]
    public void A_tractor_that_slides_along_a_run_on_a_bend_never_catches_on_a_joint(string run, float kmh)
    {
        LayBend(run);
        var tractor = Tractor();
        foreach (float yaw in (ReadOnlySpan<float>)[5, 12, 20, 25])
            for (float along = 0; along < Chord; along += 0.23f)
            {
                SlideAlong(tractor, new Pose(V(1, 0, along), yaw), $"{yaw}° and {along:F2} m in", kmh);
                // Beside the run, on the road's side of it.
                Assert.InRange(Radius - Flat(tractor.Owner.Position - BendCentre).Length(), 0, 4);
            }
    }

    /// <summary>
    /// Past the toll plaza the coast road runs straight to the bridge between guard rails, where a rig that drifted
    /// onto the right-hand one stopped dead from 40 km/h. Westwards from Harbour Cross a fence lines the verge until a
    /// rail takes over short of the river bridge, nearer the road, and a rig that ran along the fence met the rail's end
    /// with its cab's corner and stood wedged between the two.
    /// </summary>
    [Theory]
    [MemberData(nameof(Approaches))]
    public void A_tractor_that_drifts_onto_the_roadside_before_a_bridge_slides_along_it(
        string approach,
        Vector3 from,
        Vector3 to,
        float heading,
        float startX,
        float endX,
        float z,
        float edge
    )
    {
        // The road's surface lies where a run's solid reaches below its foot; it is laid at the yard's ground here.
        var rails = WorldScene
            .Parts.Solids.Where(solid =>
                solid.Layer == ObjectLayer.Slender
                && solid.Size.Y == 2.6f
                && solid.Pose.Position.X > from.X
                && solid.Pose.Position.X < to.X
                && solid.Pose.Position.Z > from.Z
                && solid.Pose.Position.Z < to.Z
            )
            .ToArray();
        Assert.NotEmpty(rails);
        float road = rails.Min(rail => rail.Pose.Position.Y - rail.Size.Y / 2) + 0.15f;
        var roadside = scene.Add("Roadside", V(0, -road, 0));
        foreach (var rail in rails)
            rail.AddTo(roadside);
        scene.Add("Road", (from + to) / 2 - V(0, 1, 0)).Add(new BoxCollider { Size = V(80, 2, 40) });
        var tractor = Tractor();
        // In the right-hand lane, or on the verge, turned a little towards the roadside on the right.
        float right = new Pose(default, heading).Right.Z;
        foreach (float yaw in (ReadOnlySpan<float>)[heading + 6, heading + 12])
            for (float x = startX; (endX - x) * Math.Sign(endX - startX) > 0; x += 0.9f * Math.Sign(endX - startX))
            {
                SlideAlong(tractor, new Pose(V(x, 0, z), yaw), $"{yaw}° from {x:F1}, {approach}");
                Assert.True(
                    TurnBetween(yaw, tractor.Owner.Pose.Yaw) < -3 && (tractor.Owner.Position.Z - edge) * right < 0,
                    $"It did not slide along from {x:F1} at {yaw}°, but stands at {tractor.Owner.Position}, {approach}."
                );
            }
    }

    public static TheoryData<string, Vector3, Vector3, float, float, float, float, float> Approaches() =>
        new()
        {
            { "past the toll plaza", V(-66, 0, -310), V(-22, 0, -298), 90, -64, -50, -303.7f, -305.5f },
            { "from Harbour Cross", V(85, 0, -296), V(150, 0, -290), -90, 126, 116, -293.4f, -292 },
        };

    /// <summary>Sets the tractor going and checks that nothing it meets stops it short.</summary>
    private void SlideAlong(MotorVehicle tractor, Pose start, string setOut, float kmh = 45)
    {
        tractor.Body.Teleport(start);
        rig.Run(0.1);
        tractor.Body.Velocity = tractor.Owner.Forward * kmh / 3.6f;
        float last = kmh;
        for (int i = 0; i < 60; i++)
        {
            rig.Run(0.02);
            float now = tractor.Body.Velocity.Length() * 3.6f;
            Assert.True(last - now < 10, $"Stopped from {last:F0} to {now:F0} km/h, {setOut}.");
            last = now;
        }
    }

    [Fact]
    public void No_street_lamp_out_of_town_stands_where_a_truck_cutting_a_corner_leaves_the_road()
    {
        // A yard's gateway, just off its turn, has lights of its own.
        var crossings = RoadPlan
            .AllJunctions.Where(junction => !junction.IsDeadEnd && !RoadPlan.GateTurns.Contains(junction))
            .ToArray();
        var lamps = WorldScene.Parts.Lamps.Select(lamp => lamp.Head).Where(head => !Paving.IsInTown(head)).ToArray();
        Assert.NotEmpty(lamps);
        foreach (var head in lamps)
        foreach (var junction in crossings)
            Assert.True(
                Flat(head - junction.Position).Length() >= Junction.OpenGround - LampArm,
                $"A lamp at {head} stands by {junction.Name}."
            );
    }

    [Fact]
    public void Out_of_town_a_street_lamp_leaves_the_verge_clear_for_a_truck_that_drifts_off_the_road()
    {
        // A lamp post in the middle of the verge stopped every truck that strayed a lane's width off the road.
        const float TruckWidth = 2.6f;
        var heads = WorldScene.Parts.Lamps.Where(lamp => lamp.Reach == StreetLampReach && !Paving.IsInTown(lamp.Head));
        var posts = heads
            .Select(lamp =>
                WorldScene.Parts.Solids.Single(solid =>
                    solid.Size.Y > 6 && Flat(solid.Pose.Position - lamp.Head).Length() < LampArm + 0.3f
                )
            )
            .ToArray();
        Assert.NotEmpty(posts);
        foreach (var post in posts)
        {
            float fromMiddle = RoadPlan.Roads.Min(road =>
                Flat(road.Line.At(road.Line.Nearest(post.Pose.Position)) - post.Pose.Position).Length()
            );
            Assert.True(
                fromMiddle - post.Size.X / 2 > Road.HalfWidth + TruckWidth,
                $"The lamp post at {post.Pose.Position} stands {fromMiddle:0.0} m from its road's middle."
            );
        }
    }

    [Fact]
    public void No_road_fence_pens_a_truck_into_a_strip_beside_a_yard()
    {
        // A rig that turned out of the depot's gate early ran on between the road's fence and the yard's, into a lamp.
        const float StripWidth = 25;
        var rails = FenceRails();
        foreach (var rail in rails.Where(rail => Ground.RoadDistance(rail.Pose.Position) < 10))
        {
            var yard = Ground.NearestPad(rail.Pose.Position);
            float gap = yard.DistanceTo(rail.Pose.Position);
            Assert.False(
                gap > 0 && gap < StripWidth,
                $"A road's fence at {rail.Pose.Position} stands {gap:0.0} m from the yard at {yard.Centre}."
            );
        }
    }

    [Fact]
    public void Across_from_a_gate_a_truck_that_ran_on_into_the_field_finds_no_fence_between_it_and_the_road()
    {
        // A tractor that pulled out of the depot at 60 km/h crossed the road, braked in the wheat and turned north,
        // behind the fence that began 40 m up the road.
        const float RunOn = 70;
        var rails = FenceRails();
        foreach (var rail in rails.Where(rail => Ground.RoadDistance(rail.Pose.Position) is > 7 and < 10))
        foreach (var gate in RoadPlan.GateTurns)
            Assert.True(
                Flat(rail.Pose.Position - gate.Position).Length() > RunOn,
                $"A fence at {rail.Pose.Position} stands by {gate.Name}."
            );
    }

    [Fact]
    public void Beside_a_gate_a_rig_that_missed_the_turn_finds_no_trunk_to_fold_between()
    {
        // A rig that left the road beside the harbour's gate folded with its trailer between two trees of a copse there.
        const float RunOff = 40;
        var trunks = Trunks();
        foreach (var gate in RoadPlan.AllJunctions.Where(junction => junction.IsDeadEnd))
        foreach (var trunk in trunks)
            Assert.True(
                Flat(trunk.Pose.Position - gate.Position).Length() > RunOff,
                $"A tree at {trunk.Pose.Position:0.0}, {trunk.Size:0.0}, stands by the gate of {gate.Name}."
            );
    }

    [Fact]
    public void Beside_a_yard_a_rig_that_turned_out_of_its_gate_too_tightly_meets_no_tree_along_the_fence()
    {
        // A rig that swung out of the depot too tightly ran on over the grass beside the yard's fence and met a tree
        // there, 55 m from the turn, with its driver still looking for the road; and another, 23 m from the gate, that
        // the gateway planted for itself.
        const float RunOn = 75;
        const float Strip = 25;
        var trunks = Trunks(shortest: 2.9f);
        string[] standing =
        [
            .. from turn in RoadPlan.GateTurns
            from trunk in trunks
            where Ground.PadDistance(trunk.Pose.Position) is > 0 and < Strip
            where Flat(trunk.Pose.Position - turn.Position).Length() < RunOn
            select $"{trunk.Pose.Position:0.0} by {turn.Name}",
        ];
        Assert.True(standing.Length == 0, $"Trees stand beside the yards at {string.Join("; ", standing)}.");
    }

    private static List<SolidBox> Trunks(float shortest = 4)
    {
        var trunks = WorldScene
            .Parts.Solids.Where(solid =>
                solid.Layer == ObjectLayer.Slender
                && solid.Size.Y > shortest
                && solid.Size.Y < 8
                && solid.Size.X is > 0.45f and < 2
                && Math.Abs(solid.Size.X - solid.Size.Z) < 0.01f
            )
            .ToList();
        Assert.True(trunks.Count > 500, $"Only {trunks.Count} trunks were found.");
        return trunks;
    }

    /// <summary>
    /// The pieces of the fences and rails that line the roads, by their solids' shape. A road's run whose lengths make one
    /// long solid is cut into pieces no longer than a length.
    /// </summary>
    private static SolidBox[] FenceRails()
    {
        const float Piece = 5;
        SolidBox[] rails =
        [
            .. from solid in WorldScene.Parts.Solids
            where solid.Size.Y == 2.6f && Math.Min(solid.Size.X, solid.Size.Z) == 0.5f
            let isRun = solid.Layer == ObjectLayer.Slender && solid.Size.X == 0.5f
            where isRun || Math.Max(solid.Size.X, solid.Size.Z) < 6
            let pieces = isRun ? (int)MathF.Ceiling(solid.Size.Z / Piece) : 1
            from piece in Enumerable.Range(0, pieces)
            select pieces == 1
                ? solid
                : solid with
                {
                    Pose = solid.Pose.Offset(V(0, 0, (piece + 0.5f) * solid.Size.Z / pieces - solid.Size.Z / 2)),
                    Size = solid.Size with { Z = solid.Size.Z / pieces },
                },
        ];
        Assert.NotEmpty(rails);
        return rails;
    }

    [Fact]
    public void A_truck_that_runs_off_the_road_at_a_slant_short_of_a_bridge_meets_a_rail_before_the_river_bank()
    {
        // As a race truck ran off the ring road at 85 km/h short of the east bridge, and on down into the river.
        var (from, to) = (V(-46.7f, 9.1f, 195.5f), V(-23.1f, 8.6f, 189.2f));
        var met = WorldScene.Parts.Solids.Where(solid =>
            solid.Layer != ObjectLayer.Ground
            && Bounds
                .Around(Vector3.Zero, solid.Size)
                .IsCrossedBy(solid.Pose.PointToLocal(from), solid.Pose.PointToLocal(to))
        );
        Assert.NotEmpty(met);
    }

    /// <summary>A run bending left in chords, as roadsides lay them, 6 m to the right of the start and from behind it.</summary>
    private void LayBend(string run)
    {
        var centre = BendCentre;
        float step = 2 * MathF.Asin(Chord / 2 / Radius);
        var parts = Scenery.Build(
            Pose.Identity,
            scenery =>
            {
                const int First = -6,
                    Last = 24;
                for (int i = First; i <= Last; i++)
                {
                    var from = centre + Radius * V(MathF.Cos(i * step), 0, MathF.Sin(i * step));
                    var to = centre + Radius * V(MathF.Cos((i + 1) * step), 0, MathF.Sin((i + 1) * step));
                    if (run == "fence")
                        RoadFurniture.Fence(scenery, from, to, i == First, i == Last);
                    else
                        RoadFurniture.GuardRail(scenery, from, to, side: -1, i == First, i == Last);
                }
            }
        );
        var roadside = scene.Add("Roadside");
        foreach (var solid in parts.Solids)
            solid.AddTo(roadside);
    }

    /// <summary>A box-bodied tractor unit: a low frame the length of the truck, and the cab over its front.</summary>
    private MotorVehicle Tractor()
    {
        var root = scene.Add("Tractor", active: false);
        root.Layer = ObjectLayer.Vehicle;
        root.Add(new Body { Mass = 8000 });
        root.Add(new BoxCollider { Centre = V(0, 0.825f, 0), Size = V(2.45f, 0.65f, 6.6f) });
        root.AddChild("Cab").Add(new BoxCollider { Centre = V(0, 2.18f, 1.875f), Size = V(2.3f, 1.96f, 2.55f) });
        foreach (float z in (ReadOnlySpan<float>)[2.3f, -1.5f, -2.8f])
        foreach (int side in Sides.Both)
            root.AddChild("Wheel", V(side * 1.0f, 0.52f, z)).Add(new Wheel { Radius = 0.52f, Steers = z > 0 });
        var tractor = root.Add(new MotorVehicle());
        root.Active = true;
        rig.Run(1);
        Driving.Controls.Accelerate.IsPressed = true;
        return tractor;
    }
}
