namespace Girder.Content.Tests;

/// <summary>What a camera that follows the player meets beside the road.</summary>
public sealed class CameraRoomTests
{
    /// <summary>As near as a following camera comes to a solid that it keeps out of.</summary>
    private const float Clearance = 0.25f;

    /// <summary>Below this a following camera does not ride.</summary>
    private const float RideHeight = 1.5f;

    private static readonly Layers KeptOut = Layers.Of(ObjectLayer.Scenery, ObjectLayer.Ground);
    private static readonly Vector3 Spot = Ground.Under(V(0, 0, 40));

    private static readonly Dictionary<string, Func<Piece>> Pieces = new()
    {
        ["broadleaf"] = () => Planted(scenery => Trees.Leafy[0].Plant(scenery, Spot)),
        ["pine"] = () => Planted(scenery => Trees.Pines[0].Plant(scenery, Spot, 1.3f)),
        ["street lamp"] = () => Planted(scenery => RoadFurniture.Lamp(scenery, new(Spot))),
        ["road signs"] = () => Planted(RoadSigns.Draw),
        ["posted sign"] = () => Standing(Signs.Posted("TOLL AHEAD", Finishes.Azure)),
        ["billboard"] = () => Standing(Signs.Billboard("DRIVE SAFE", "TAKE A BREAK", Finishes.Azure)),
        ["toll canopy"] = () => Standing(Checkpoints.Canopy("TOLL PLAZA", Finishes.Azure, 14)),
        ["gateway"] = () => Standing(Fences.Gateway("NEW BRIDGE", 17.6f, 2 * Road.HalfWidth, Finishes.Azure)),
        ["hay bale"] = () => Planted(scenery => Farmland.Bale(scenery, Spot, 30)),
        // Over its deck, where a camera that ducks under the bracing rides among the hangers.
        ["arch bridge"] = () =>
            Planted(scenery => ArchBridge.Draw(scenery, Pads.Bridges[0], Finishes.Azure)) with
            {
                Ground = _ => Pads.Bridges[0].Centre.Y,
            },
    };

    public static TheoryData<string> Names => [.. Pieces.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void What_stands_where_the_camera_rides_melts_away_before_it_or_keeps_it_out(string name)
    {
        var (meshes, solids, ground) = Pieces[name]();
        var walls = solids.Where(solid => KeptOut.Contains(solid.Layer)).ToArray();
        var inTheWay = meshes
            .SelectMany(mesh => mesh.Vertices)
            .Where(corner => !corner.Fades && corner.Position.Y > ground(corner.Position) + RideHeight)
            .Select(corner => corner.Position)
            .Where(corner => !walls.Any(wall => IsNear(wall, corner)))
            .Distinct()
            .ToArray();

        Assert.True(inTheWay.Length == 0, $"{inTheWay.Length} corners, such as {inTheWay.FirstOrDefault()}");
    }

    /// <summary>
    /// What stands at a gate, low or small, beside where a camera that follows a rig in or out sweeps past it: it keeps
    /// out of their solids, but so near them that whatever of them does not melt away fills the picture.
    /// </summary>
    [Theory]
    [InlineData("gateway")]
    [InlineData("gate booth")]
    [InlineData("gateman")]
    [InlineData("warning sign")]
    [InlineData("hay bale")]
    [InlineData("price sign")]
    public void What_stands_at_a_gate_melts_away_before_a_camera_that_passes_close_by(string name)
    {
        var (meshes, _, ground) = name switch
        {
            "gateway" => Standing(Fences.Gateway("DEPOT", 17.6f, 2 * Road.HalfWidth, Finishes.Azure)),
            "gate booth" => Standing(Sheds.Booth(Finishes.Azure)),
            "gateman" => Standing(Onlookers.Worker(4, Stance.Waving)),
            // On the stubble beside the depot's gate.
            "hay bale" => Pieces[name](),
            // At the mouth of the fuel station's forecourt.
            "price sign" => Standing(Shops.PriceSign),
            _ => Standing(Barriers.WarningSign),
        };
        var standing = meshes
            .SelectMany(mesh => mesh.Vertices)
            .Where(corner => !corner.Fades && corner.Position.Y > ground(corner.Position) + 0.05f)
            .ToArray();

        Assert.True(standing.Length == 0, $"{standing.Length} corners, such as {standing.FirstOrDefault().Position}");
    }

    /// <summary>
    /// A tanker that cuts the corner out of the refinery passes under the end of a name board at its gateway, with the
    /// chase camera high behind it: the camera must not drop down behind the tank, where the cab is out of its sight,
    /// for as long as the board lies between them. A truck's camera rides about as high as the board.
    /// </summary>
    [Theory]
    [InlineData(4, 18, 14, 6)]
    [InlineData(3, 8, 7, 3)]
    [InlineData(1.9f, 5.2f, 7, 3)]
    public void A_chase_camera_behind_a_rig_under_a_gateways_name_board_keeps_the_cab_in_sight(
        float height,
        float length,
        float distance,
        float rise
    )
    {
        const float Kmh = 15;
        using var rig = new Rig(SceneList.All);
        rig.Load(Game.SceneNames.World);
        var gate = Refinery.Gate;
        var board = WorldScene
            .Parts.Solids.Select(solid => Bounds.Around(default, solid.Size).Transformed(solid.Pose.Matrix))
            .Where(box => Vector3.Distance(box.Centre, gate.Position) < 20 && box.Min.Y > gate.Position.Y + 4)
            .MinBy(box => Vector3.Distance(box.Centre, gate.Position));
        // Under the end of the board that reaches in over the verge, a metre in.
        float end = gate.PointToLocal(gate.PointToLocal(board.Centre).X < 0 ? board.Max : board.Min).X;
        float across = end - Math.Sign(end);

        var (driven, _, chase) = FollowedBox.Add("tanker", V(2.4f, height, length), distance, rise);
        var (hidden, longest) = (0, 0);
        for (float along = 40; along > -40; along -= Kmh / 3.6f / rig.FramesPerSecond)
        {
            driven.Pose = new Pose(Ground.Under(gate.PointToWorld(V(across, 0, along))), gate.Yaw + 180);
            rig.Frame();
            var (eye, cab) = (chase.Owner.Position, driven.PointToWorld(V(0, height + 0.1f, 1.4f)));
            Assert.False(board.Grown(chase.Camera.Near).Contains(eye), $"The camera is in the board at {eye}.");
            hidden = Physics.CastLine(eye, cab, out _, Layers.Of(ObjectLayer.Vehicle)) ? hidden + 1 : 0;
            longest = Math.Max(longest, hidden);
        }
        Assert.True(longest < rig.FramesPerSecond / 2, $"The cab was out of sight for {longest / 60f:F1} s.");
    }

    /// <summary>
    /// A camera high over a rig that drives in through the harbour's gateway passes over its name board a few metres
    /// off: what of the board comes near it melts away, rather than sweep whole across a bottom corner of the picture.
    /// </summary>
    [Fact]
    public void A_gateways_name_board_melts_away_as_a_chase_camera_high_over_a_rig_passes_close_by()
    {
        const float Kmh = 29;
        const float Near = 12;
        using var rig = new Rig(SceneList.All);
        rig.Load(Game.SceneNames.World);
        var gate = Harbour.Gate;
        var boards = WorldScene
            .Parts.Solids.Where(solid => solid.Layer == ObjectLayer.Slender)
            .Select(solid => Bounds.Around(default, solid.Size).Transformed(solid.Pose.Matrix))
            .Where(box => Vector3.Distance(box.Centre, gate.Position) < 20 && box.Min.Y > gate.Position.Y + 4)
            .ToArray();
        var (driven, _, chase) = FollowedBox.Add("rig", V(2.6f, 4.2f, 18), 14, 6);
        var camera = chase.Camera;
        var (near, whole) = (0, 0);
        for (float along = -50; along < 30; along += Kmh / 3.6f / rig.FramesPerSecond)
        {
            driven.Pose = new Pose(Ground.Under(gate.PointToWorld(V(0, 0, along))), gate.Yaw);
            rig.Frame();
            foreach (var board in boards)
            foreach (var point in Across(board))
                if (camera.Frames(point, 0) && Vector3.Distance(point, camera.Owner.Position) < Near)
                    (near, whole) = (near + 1, Melted(camera, point) < 0.5f ? whole + 1 : whole);
        }
        Assert.True(near > 100, $"Only {near} points of the boards came near the camera.");
        Assert.True(whole == 0, $"{whole} of the {near} points of the boards that came near stayed.");
    }

    /// <summary>Points over a board's face, its top and its underside.</summary>
    private static IEnumerable<Vector3> Across(Bounds board)
    {
        for (float x = 0; x <= 1; x += 0.1f)
        for (float y = 0; y <= 1; y += 0.5f)
        for (float z = 0; z <= 1; z += 0.1f)
            yield return board.Min + board.Size * V(x, y, z);
    }

    /// <summary>How far a fading corner there has melted away in the camera's picture, from 0 to 1.</summary>
    private static float Melted(Camera camera, Vector3 point)
    {
        var from = point - camera.Owner.Position;
        float near = 1 - Smooth(camera.FadesWithin * 0.4f, camera.FadesWithin, from.Length());
        if (camera.FadesToward is not { } followed)
            return near;
        var line = followed - camera.Owner.Position;
        float along = Math.Clamp(Vector3.Dot(from, line) / Math.Max(line.LengthSquared(), 1), 0, 1);
        float off = (from - line * along).Length();
        float between = 1 - Smooth(camera.FadesAround * 0.6f, camera.FadesAround, off);
        return Math.Max(near, between * (1 - Smooth(0.85f, 1, along)));
    }

    private static bool IsNear(SolidBox solid, Vector3 point)
    {
        var beyond = Vector3.Abs(solid.Pose.PointToLocal(point)) - solid.Size / 2;
        return Math.Max(beyond.X, Math.Max(beyond.Y, beyond.Z)) <= Clearance;
    }

    private static Piece Planted(Action<Scenery> draw)
    {
        var parts = Scenery.Build(Pose.Identity, draw);
        return new(
            [.. parts.Meshes.Select(mesh => mesh.Mesh)],
            parts.Solids,
            point => Ground.HeightAt(point.X, point.Z)
        );
    }

    private static Piece Standing(Prop prop) => new([prop.Near], prop.Solids, _ => 0);

    private sealed record Piece(Mesh[] Meshes, IReadOnlyList<SolidBox> Solids, Func<Vector3, float> Ground);
}
