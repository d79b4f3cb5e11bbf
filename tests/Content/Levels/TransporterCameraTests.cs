namespace Girder.Content.Tests;

/// <summary>The chase camera of a car that is driven about the harbour's parked car transporter, whose upper deck stands on posts.</summary>
public sealed class TransporterCameraTests
{
    /// <summary>Of the picture's sight lines, at most this share may meet the transporter's upper deck and its posts.</summary>
    private const float MostOfRack = 0.2f;

    /// <summary>As near as a following camera's picture begins.</summary>
    private const float NearPlane = 0.25f;

    /// <summary>
    /// A car that backs up to the transporter's side, or along it at a slant, once had its camera behind it under the
    /// upper deck or between its posts, which filled half the picture.
    /// </summary>
    /// <param name="x">Metres to the right of the trailer's middle.</param>
    /// <param name="z">Metres along the trailer from its middle.</param>
    /// <param name="heading">Degrees round from the trailer's heading.</param>
    [Theory]
    [InlineData(4, -4, 90)]
    [InlineData(-4, -4, 270)]
    [InlineData(4, -8, 120)]
    public void A_car_backing_up_beside_the_transporter_keeps_its_camera_out_of_the_upper_deck(
        float x,
        float z,
        float heading
    )
    {
        using var rig = InTheSaloon();
        var (saloon, trailer) = (Driving.ActiveVehicle!, Transporter());
        saloon.TakesInput = false;
        saloon.Body.Teleport(trailer.Pose.Offset(V(x, 0.3f, z), heading));
        rig.Run(1);
        var camera = Camera.Current!;
        var rack = trailer.FindAllBelow<MeshView>().Where(view => view.Owner.Name == "Rack").ToArray();
        for (int frame = 0; frame < 5 * rig.FramesPerSecond; frame++)
        {
            (saloon.Throttle, saloon.Brake) = saloon.Speed < 6 ? (-1, 0) : (0, 0);
            rig.Frame();
            if (frame % 6 != 0)
                continue;
            float share = Share(camera, rack);
            var seen = trailer.PointToLocal(camera.Owner.Position);
            Assert.True(share <= MostOfRack, $"The upper deck fills {share:P0} of the picture from {seen:F1} on.");
        }
    }

    /// <summary>
    /// From above, a car that stands beside the tractor, with the transporter's ramp behind it, holds the ramp's bay in
    /// the picture too: the middle of the picture lies over the trailer, which once stopped the camera's arm there.
    /// </summary>
    /// <param name="x">Metres to the right of the tractor's middle.</param>
    /// <param name="z">Metres ahead of the tractor's middle.</param>
    [Theory]
    [InlineData(2.5f, 8)]
    [InlineData(3, 6)]
    public void From_above_a_car_beside_the_transporters_cab_is_seen_from_over_the_rig(float x, float z)
    {
        using var rig = InTheSaloon();
        var saloon = Driving.ActiveVehicle!;
        var tractor = GamePlayManager.instance.Truck1;
        saloon.TakesInput = false;
        saloon.Body.Teleport(tractor.Owner.Pose.Offset(V(x, 0.3f, z)));
        saloon.Brake = 1;
        rig.Run(1);
        Driving.ActiveCamera!.View = CameraView.Overhead;
        rig.Run(3);

        var camera = Camera.Current!;
        var rigParts = Transporter().FindAllBelow<MeshView>().Concat(tractor.Owner.FindAllBelow<MeshView>()).ToArray();
        float above = camera.Owner.Position.Y - saloon.Owner.Position.Y;
        Assert.True(above > 15, $"The camera is {above:F1} m over the car.");
        Assert.True(Share(camera, rigParts) < 0.15f, $"The rig fills {Share(camera, rigParts):P0} of the picture.");
        Assert.True(camera.Frames(saloon.Owner.Position, 0), "The car is out of the picture.");
    }

    /// <summary>Transport's police order, as the driver takes the wheel of the first police car beside the transporter.</summary>
    private static Rig InTheSaloon()
    {
        var rig = LevelRig.Start(ModeType.Transport_mode, 1);
        var saloon = GamePlayManager.instance.police_car1;
        GamePlayManager.instance.ThirdPerson.Pose = Pads.Harbour.At(14, -25, Yard.West + 45).Offset(V(2.6f, 0, 0));
        rig.RunUntil(() => Driving.ActiveVehicle == saloon && saloon.TakesInput, timeLimit: 30);
        rig.Run(1);
        return rig;
    }

    private static SceneObject Transporter() =>
        Scenes.FindAll<CarTransporterModel>().Single(deck => deck.Owner.FindChild("Rack") != null).Owner;

    /// <summary>The share of a grid of sight lines through the picture that meets any of the meshes.</summary>
    private static float Share(Camera camera, MeshView[] views)
    {
        List<(Vector3 A, Vector3 B, Vector3 C)> faces = [];
        foreach (var view in views.Where(view => view.Owner.IsActiveInTree && view.Enabled))
        {
            var (corners, toWorld) = (view.Mesh.Vertices, view.Owner.ToWorld);
            var indices = view.Mesh.Indices;
            for (int i = 0; i + 2 < indices.Length; i += 3)
                faces.Add(
                    (
                        Vector3.Transform(corners[indices[i]].Position, toWorld),
                        Vector3.Transform(corners[indices[i + 1]].Position, toWorld),
                        Vector3.Transform(corners[indices[i + 2]].Position, toWorld)
                    )
                );
        }
        const int Across = 48,
            Down = 27;
        float up = MathF.Tan(camera.FieldOfView * Degree / 2);
        var eye = camera.Owner.Pose;
        int met = 0;
        for (int row = 0; row < Down; row++)
        for (int column = 0; column < Across; column++)
        {
            var slope = V(
                ((column + 0.5f) / Across * 2 - 1) * up * Screen.Aspect,
                (1 - (row + 0.5f) / Down * 2) * up,
                1
            );
            var sight = Unit(Vector3.Transform(slope, eye.Rotation));
            if (faces.Exists(face => Meets(eye.Position, sight, face.A, face.B, face.C)))
                met++;
        }
        return met / (float)(Across * Down);
    }

    /// <summary>Whether a sight line meets a triangle beyond the near plane.</summary>
    private static bool Meets(Vector3 from, Vector3 way, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var across = Vector3.Cross(way, ac);
        float det = Vector3.Dot(ab, across);
        if (MathF.Abs(det) < 1e-8f)
            return false;
        var offset = from - a;
        float u = Vector3.Dot(offset, across) / det;
        var up = Vector3.Cross(offset, ab);
        float v = Vector3.Dot(way, up) / det;
        return u >= 0 && v >= 0 && u + v <= 1 && Vector3.Dot(ac, up) / det > NearPlane;
    }
}
