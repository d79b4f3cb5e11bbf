/*
 * Builds a flat test scene and box-shaped vehicles whose motion derived tests can drive and
 * measure. The constructor opens the scene and lays the ground; Vehicle and Trailer then each take
 * an inactive body with wheels from Hull, add their own running gear and activate it. Tests set
 * the shared pedals through Press, advance frames through Peak or the rig, and read Tilt or
 * HitchGap. Dispose ends the rig that owns the run.
 */
namespace Girder.Kits.Tests;

/// <summary>A wide level yard, and box-bodied vehicles of every kind to drive on it.</summary>
public abstract class ProvingGround : IDisposable
{
    protected ProvingGround()
    {
        Scene = Rig.Open(scene => scene);
        // Centred at -1 and 2 high, the block has its top at exactly y = 0, the level from which
        // Hull measures wheel heights.
        Ground = Block(new Pose(Vector3.Zero), V(0, -1, 0), V(2000, 2, 2000));
    }

    protected Rig Rig { get; } = new();
    protected Scene Scene { get; }
    protected SceneObject Ground { get; }
    protected static DrivingControls Controls => Driving.Controls;

    public void Dispose() => Rig.Dispose();

    /// <summary>
    /// Rounding can push Up.Y slightly above 1, where Acos would give NaN, hence the cap.
    /// </summary>
    protected static float Tilt(Component vehicle) => MathF.Acos(Math.Min(1, vehicle.Owner.Up.Y)) / Degree;

    protected static float HitchGap(MotorVehicle truck, TowedTrailer trailer) =>
        Vector3.Distance(truck.Owner.PointToWorld(truck.Hitch!.Value), trailer.Owner.PointToWorld(trailer.Kingpin));

    /// <summary>
    /// Sets all five pedals each time, so any not listed are released; with no arguments it lets go
    /// of everything.
    /// </summary>
    protected static void Press(params Pedal[] pedals)
    {
        foreach (
            var pedal in new[]
            {
                Controls.Accelerate,
                Controls.Brake,
                Controls.Left,
                Controls.Right,
                Controls.HandBrake,
            }
        )
            pedal.IsPressed = pedals.Contains(pedal);
    }

    /// <summary>Runs for a while and returns the most that a figure reached.</summary>
    protected float Peak(double seconds, Func<float> figure) =>
        Enumerable
            .Range(0, (int)(seconds * Rig.FramesPerSecond))
            .Max(_ =>
            {
                // The frame runs before the figure is read, so the starting state is not counted.
                // A time too short for one whole frame leaves Max an empty sequence, and it
                // throws.
                Rig.Frame();
                return figure();
            });

    protected SceneObject Block(Pose at, Vector3 centre, Vector3 size)
    {
        var block = Scene.Add("Block");
        block.Pose = at;
        block.Add(new BoxCollider { Centre = centre, Size = size });
        return block;
    }

    protected MotorVehicle Vehicle(string kind, Pose? at = null)
    {
        // An unlisted kind, "rig" included, falls to the last arm, the only one with a hitch.
        var (root, vehicle) = kind switch
        {
            "sports car" => (
                Hull(1300, V(1.9f, 1, 4.4f), 0.34f, [1.35f], [-1.3f]),
                new MotorVehicle
                {
                    TopSpeed = 150,
                    Acceleration = 7,
                    Softness = 0.07f,
                }
            ),
            "monster truck" => (
                Hull(4000, V(3, 2.2f, 5), 0.85f, [1.7f], [-1.7f]),
                new MotorVehicle
                {
                    TopSpeed = 95,
                    Acceleration = 6,
                    Softness = 0.25f,
                }
            ),
            "eight-wheeler" => (Hull(14000, V(2.5f, 3.2f, 9), 0.52f, [3.4f, 1.8f], [-1.8f, -3.2f]), new MotorVehicle()),
            "excavator" => (
                Hull(22000, V(3, 2.7f, 4.6f), 0.45f, [], [1.7f, 0, -1.7f]),
                new MotorVehicle
                {
                    TopSpeed = 22,
                    Acceleration = 2.5f,
                    Softness = 0.06f,
                }
            ),
            _ => (Hull(8000, V(2.4f, 2.8f, 6), 0.52f, [1.8f], [-2]), new MotorVehicle { Hitch = V(0, 1.2f, -1.7f) }),
        };
        root.Pose = at ?? Pose.Identity;
        root.Add(vehicle);
        root.Active = true;
        if (kind == "rig")
            Trailer(V(0, 0, -50)).Couple(vehicle);
        Rig.Run(2);
        return vehicle;
    }

    protected TowedTrailer Trailer(Vector3 at, float height = 3.4f)
    {
        var root = Hull(12000, V(2.5f, height, 11), 0.52f, [], [-2.8f, -4.1f]);
        root.Position = at;
        // The kingpin's height of 1.2 matches the truck's hitch, so the two meet level.
        var trailer = root.Add(new TowedTrailer { Kingpin = V(0, 1.2f, 4.5f) });
        root.Active = true;
        return trailer;
    }

    /// <summary>
    /// Returned inactive so that the caller can add its running gear and place it before
    /// activating.
    /// </summary>
    private SceneObject Hull(float mass, Vector3 size, float radius, float[] steered, float[] fixedAxles)
    {
        var root = Scene.Add("Vehicle", active: false);
        root.Layer = ObjectLayer.Vehicle;
        root.Add(new Body { Mass = mass });
        // The underside sits at 0.8 of the wheel radius: 0.272 for a radius of 0.34.
        root.Add(new BoxCollider { Centre = V(0, radius * 0.8f + size.Y / 2, 0), Size = size });
        foreach (float z in steered.Concat(fixedAxles))
        foreach (float side in new[] { -1, 1 })
            root.AddChild("Wheel", V(side * (size.X / 2 - 0.2f), radius, z))
                .Add(new Wheel { Radius = radius, Steers = steered.Contains(z) });
        return root;
    }
}
