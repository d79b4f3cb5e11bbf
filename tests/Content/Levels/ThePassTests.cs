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
    private const float RoomToStray = 4.5f;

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
