/*
 * Assembles the town's vehicles as scene objects. Bodies lists the cars; Fleet turns them into
 * meshes on first use and keeps them, so later AddTo calls make new objects around the same
 * meshes. AddTo creates the inactive root, gives it the Traffic component, then has AddCar hang
 * inactive cars under it, with collider, driver, near and far views, wheels and lamps.
 */
namespace Girder.Content;

/// <summary>The cars, vans, buses and lorries that share the roads with the player.</summary>
public static class TownTraffic
{
    private const float GroundClearance = 0.25f;

    private static readonly Paint Teal = new(0x2A9DA8, 0.6f);
    private static readonly Paint Silver = new(0xB4BCC8, 0.7f);
    private static readonly Paint Navy = new(0x2B3F6B, 0.7f);
    private static readonly Paint Plum = new(0x8A3552, 0.6f);
    private static readonly Paint Green = new(0x4C9A4F, 0.5f);
    private static readonly Paint Cream = new(0xEBDDB4, 0.5f);

    /// <summary>
    /// Lazy, so no mesh is drawn before the first AddTo; by then the paints above are set.
    /// </summary>
    private static readonly Lazy<CarMeshes[]> Fleet = new(() => [.. Bodies().Select(body => new CarMeshes(body))]);

    /// <summary>Adds the traffic's root to a scene, switched off. It drives on the loaded world's roads once switched on.</summary>
    public static SceneObject AddTo(Scene scene)
    {
        var root = scene.Add("Traffic", active: false);
        root.Layer = ObjectLayer.Traffic;
        root.Add(new Traffic());
        foreach (var meshes in Fleet.Value)
            AddCar(root, meshes);
        return root;
    }

    /// <summary>
    /// One entry makes one car, so the second Taxi is a second car and the list adds up to 21.
    /// </summary>
    private static IEnumerable<CarBody> Bodies() =>
        [
            .. new[] { Palette.Red, Teal, Palette.Orange, Green, Palette.Blue, Plum }.Select(paint => new Hatchback(
                paint
            )),
            .. new[] { Silver, Navy, Palette.White, Plum, Palette.Red, Cream }.Select(paint => new Saloon(paint)),
            new Taxi(),
            new Taxi(),
            new Van(Palette.White, Palette.Orange),
            new Van(Palette.Blue, Palette.White),
            new Van(Cream, Green),
            new Bus(Palette.Red),
            new Bus(Teal),
            new BoxLorry(Palette.Blue),
            new BoxLorry(Green),
        ];

    private static void AddCar(SceneObject root, CarMeshes meshes)
    {
        var body = meshes.Body;
        var car = root.AddChild(body.GetType().Name, active: false);
        car.Add(new Body { IsKinematic = true });
        // The box is shortened from below and its centre raised to match. For a saloon 1.46 high
        // it is 1.21 high around 0.855, from 0.25 to 1.46.
        car.Add(
            new BoxCollider
            {
                Centre = V(0, (body.Size.Y + GroundClearance) / 2, 0),
                Size = body.Size - V(0, GroundClearance, 0),
            }
        );
        var driver = car.Add(
            new TrafficCar
            {
                Size = body.Size,
                Acceleration = body.IsHeavy ? 1.7f : 2.8f,
                Haste = body.IsHeavy ? 0.88f : 1,
            }
        );

        // Detail is swapped by the distance to a mesh's own bounds, which differ a little, so the two ranges overlap.
        car.Show(meshes.Near).Range = new(0, CarDetails.NearDistance);
        car.Show(meshes.Far).Range = new(CarDetails.NearDistance - 0.5f, Traffic.SightDistance);
        var brakeLamps = car.Add(
            new MeshView
            {
                Mesh = meshes.BrakeLamps,
                Range = new(0, Traffic.SightDistance),
                CastsShadow = false,
            }
        );
        // Needs the driver and the brake lamp view made above, so it is added after them. The
        // wheels are in the order front left, front right, rear left, rear right.
        car.Add(
            new CarDetails
            {
                Car = driver,
                Wheels =
                [
                    .. new[] { body.Axles.Front, body.Axles.Rear }.SelectMany(axle =>
                        new[] { AddWheel(axle, -1), AddWheel(axle, 1) }
                    ),
                ],
                WheelRadius = body.WheelRadius,
                BrakeLamps = brakeLamps,
            }
        );
        // The first mirror negates X and the second changes nothing: a saloon's headlamps land at
        // x -0.56 and 0.56. The halos float 0.15 outside the lenses.
        foreach (var mirror in (Vector3[])[V(-1, 1, 1), Vector3.One])
        {
            car.AddChild("Headlamp", body.RightHeadLamp * mirror + V(0, 0, 0.15f))
                .Add(new Halo { Colour = 0xFFE9B8, Radius = 0.7f });
            car.AddChild("Tail lamp", body.RightTailLamp * mirror - V(0, 0, 0.15f))
                .Add(new Halo { Colour = new Colour(1, 0.2f, 0.12f, 0.7f), Radius = 0.5f });
        }

        SceneObject AddWheel(float axle, int side)
        {
            var wheel = car.AddChild("Wheel", V(side * body.HalfTrack, body.WheelRadius, axle));
            // Half the length is added because a wheel can be further from the viewer than the
            // body's nearest point; otherwise it could vanish while the near mesh still shows.
            wheel.Show(side < 0 ? meshes.LeftWheel : meshes.RightWheel).Range = new(
                0,
                CarDetails.NearDistance + body.Size.Z / 2
            );
            return wheel;
        }
    }

    /// <summary>
    /// Draws its meshes once, on construction. Wheels are drawn around the origin and kept apart
    /// from the body so that AddWheel can place them on each axle.
    /// </summary>
    private sealed class CarMeshes(CarBody body)
    {
        public CarBody Body { get; } = body;
        public Mesh Near { get; } = Mesh.Of(body.DrawNear);
        public Mesh Far { get; } = Mesh.Of(body.DrawFar);
        public Mesh BrakeLamps { get; } = Mesh.Of(body.DrawBrakeLamps);
        public Mesh LeftWheel { get; } = Mesh.Of(mesh => body.DrawWheel(mesh, -1));
        public Mesh RightWheel { get; } = Mesh.Of(mesh => body.DrawWheel(mesh, 1));
    }
}
