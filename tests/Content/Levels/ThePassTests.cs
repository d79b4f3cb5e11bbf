namespace Girder.Content.Tests;

/// <summary>Where the pass's rockfalls lie, which end the job at a touch.</summary>
public sealed class ThePassTests
{
    private const float RunUp = 40;
    private const float MostTurn = 5;

    /// <summary>
    /// How far from the middle of its lane a rig's side may stray and pass the rocks: a new driver's aim wanders, and a
    /// rig a few degrees off its line crosses the middle of the road by well over a metre before it is caught.
    /// </summary>
    private const float RoomToStray = 5;

    /// <summary>How far the rocks keep from anything that stands beyond them, such as a guard rail.</summary>
    private const float RoomBeyond = 0.6f;

    /// <summary>How much nearer than the rocks the place that ends the job may reach, or the rocks nearer than it.</summary>
    private const float Slack = 0.3f;

    public static TheoryData<float> Rockfalls => [.. ThePass.Rockfalls];

    /// <summary>A rig that comes out of a hairpin wide needs a straight to get back into its lane before the rocks.</summary>
    [Theory]
    [MemberData(nameof(Rockfalls))]
    public void A_rockfall_lies_on_a_straight_well_past_any_bend(float metres)
    {
        float heading = ThePass.Climb(metres).Yaw;
        for (float along = metres - RunUp; along <= metres + 6; along += 2)
            Assert.InRange(Math.Abs(TurnBetween(heading, ThePass.Climb(along).Yaw)), 0, MostTurn);
    }

    [Fact]
    public void Only_touching_the_rocks_ends_the_job_and_they_leave_room_to_stray_across_the_middle_of_the_road()
    {
        using var rig = LevelRig.Start(ModeType.Transport_mode, 5);
        var zones = Scenes.FindAll<OnTouchLevelFail>().Select(fail => fail.Owner.Get<BoxCollider>()).ToList();
        var cone = Barriers.Cone.Near;
        var rocks = Scenes
            .FindAll<MeshView>()
            .Where(view => view.Owner.Name == "Rockfall" && view.Mesh != cone)
            .ToList();

        Assert.Equal(ThePass.Rockfalls.Length, zones.Count);
        foreach (float metres in ThePass.Rockfalls)
        {
            var lane = ThePass.Climb(metres);
            // In the lane's own terms: the rocks lie to the left, so the edge nearest the lane is the greatest.
            float zoneEdge = zones
                .Where(zone => IsBeside(lane, zone.Owner.Position))
                .Select(zone => NearestEdge(lane, zone.Owner, Corners(Bounds.Around(zone.Centre, zone.Size))))
                .Single();
            float[] rockEdges =
            [
                .. rocks
                    .Where(rock => IsBeside(lane, rock.Owner.Position))
                    .Select(rock =>
                        NearestEdge(lane, rock.Owner, rock.Mesh.Vertices.Select(vertex => vertex.Position))
                    ),
            ];

            Assert.NotEmpty(rockEdges);
            Assert.True(
                zoneEdge < -RoomToStray,
                $"At {metres} m the job ends {-zoneEdge:0.00} m from the lane's middle."
            );
            Assert.InRange(zoneEdge - rockEdges.Max(), -Slack, Slack);
        }
    }

    [Fact]
    public void The_rocks_are_solid_and_lie_clear_of_the_guard_rail()
    {
        using var rig = LevelRig.Start(ModeType.Transport_mode, 5);
        var rocks = Scenes.FindAll<MeshView>().Where(view => view.Owner.Name == "Rockfall").ToList();
        var standing = Layers.All.Without(ObjectLayer.Ground, ObjectLayer.Flimsy);

        bool IsRock(Collider solid) => rocks.Any(rock => solid.Owner == rock.Owner || solid.Owner.Parent == rock.Owner);

        Assert.Equal(4 * ThePass.Rockfalls.Length, rocks.Count);
        foreach (var rock in rocks)
        {
            var lane = ThePass.Rockfalls.Select(ThePass.Climb).Single(lane => IsBeside(lane, rock.Owner.Position));
            var onRock = Physics.OverlapBox(
                new Pose(rock.Owner.PointToWorld(V(0, 0.5f, 0))),
                V(0.2f, 0.2f, 0.2f),
                standing
            );
            Assert.Contains(onRock.ToArray(), IsRock);

            // In the lane's own terms the rocks lie to the left, so their far edge is the least.
            var there = lane.PointToLocal(rock.Owner.Position);
            float farEdge = rock.Mesh.Vertices.Min(vertex =>
                lane.PointToLocal(rock.Owner.PointToWorld(vertex.Position)).X
            );
            var beyond = lane.Offset(V(farEdge - RoomBeyond / 2, there.Y + 1, there.Z));
            foreach (var solid in Physics.OverlapBox(beyond, V(RoomBeyond, 1.4f, 2), standing))
                if (!IsRock(solid))
                    Assert.Fail(
                        $"{solid.Owner.Name} stands within {RoomBeyond} m of a rock at {rock.Owner.Position:0.0}."
                    );
        }
    }

    private static bool IsBeside(Pose lane, Vector3 point) =>
        lane.PointToLocal(point) is { X: > -12 and < 0, Z: > -12 and < 12 } local && Math.Abs(local.Y) < 5;

    private static float NearestEdge(Pose lane, SceneObject thing, IEnumerable<Vector3> points) =>
        points.Max(point => lane.PointToLocal(thing.PointToWorld(point)).X);

    private static IEnumerable<Vector3> Corners(Bounds box) =>
        Enumerable
            .Range(0, 8)
            .Select(corner =>
                V(
                    (corner & 1) == 0 ? box.Min.X : box.Max.X,
                    (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (corner & 4) == 0 ? box.Min.Z : box.Max.Z
                )
            );
}
