/*
 * Builds a forklift with a seated driver and a looping engine sound, and gives callers a few
 * handles to animate it. Forks can be raised as one part with Cradle on it, Tyres holds one
 * spinner for each wheel, and Roll and Park match spin and sound to the speed. The class does not
 * move the truck itself: whoever moves it passes the same speed to Roll.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>The depot's forklift with its driver, for show.</summary>
internal sealed class ForkliftModel : VehicleModel
{
    /// <summary>From its origin to the middle of a pallet on its forks.</summary>
    public const float Reach = 2.05f;

    /// <summary>
    /// Where the forks are mounted along Z. The body's box ends here, and the mast's rails are
    /// drawn just behind it.
    /// </summary>
    private const float Mast = 1.3f;

    private readonly SoundSource engine;

    public ForkliftModel(SceneObject root)
        : base(root, 3500, Across(1.3f, 0.2f, 2.3f, -1.4f, Mast))
    {
        root.AddPart("Body", MeshCache.Of(DrawBody));
        AddAxle(new WheelStyle(0.38f, 0.3f, Alloy, Orange), 0.72f, 1.44f);
        AddAxle(new WheelStyle(0.31f, 0.24f, Alloy, Orange), -0.8f, 1.4f);
        // Has to follow both axles, because the list of wheels is read here once. The spinners
        // start disabled and Roll sets only their speed, so a caller enables them through Tyres.
        Tyres =
        [
            .. Wheels.Select(wheel => wheel.Hub.Add(new AutoRotate { DegreesPerSecond = default, Enabled = false })),
        ];
        Forks = root.AddPart("Forks", MeshCache.Of(DrawForks), V(0, 0.25f, Mast));
        // The forks already stand at Mast, so only the rest is added here: 2.05 - 1.3 = 0.75,
        // which comes to Reach from the truck's origin.
        Cradle = Forks.AddChild("Cradle", V(0, 0, Reach - Mast));
        root.AddBeacon(V(0.4f, 2.34f, -0.6f));
        Seat(new PersonModel(root.AddChild("Driver", V(0, 0.3f, -0.3f)), Looks.Worker(2)));
        engine = root.Add(
            new SoundSource
            {
                Clip = EngineSounds.Forklift,
                Loops = true,
                PlaysWhenEnabled = true,
                IsPositional = true,
                Volume = 0.5f,
            }
        );
    }

    public SceneObject Forks { get; }

    /// <summary>Where a pallet stands.</summary>
    public SceneObject Cradle { get; }
    public AutoRotate[] Tyres { get; }

    /// <summary>Sets the wheels' spin and the engine's note for a speed in metres a second.</summary>
    public void Roll(float speed)
    {
        // Pairs the two lists by position, as Tyres was made in the order of Wheels. Speed over
        // radius gives radians a second, and Degree turns those into degrees: 1.9 at a radius of
        // 0.38 is 5 radians, or about 286 degrees.
        foreach (var (tyre, wheel) in Tyres.Zip(Wheels))
            tyre.DegreesPerSecond = V(speed / wheel.Radius / Degree, 0, 0);
        // The note rises with speed in either direction, from 0.9 at rest to 1.2 at 2 metres a
        // second.
        engine.Pitch = 0.9f + Abs(speed) * 0.15f;
    }

    /// <summary>
    /// Halts the wheels as well as the sound. A later Roll sets the pitch but does not start the
    /// engine's sound again.
    /// </summary>
    public void Park()
    {
        Roll(0);
        engine.Stop();
    }

    private static void Seat(PersonModel driver)
    {
        // The animator has to be off, or it could overwrite the pose that is set below.
        driver.Animator.Enabled = false;
        // Thighs swing 80 degrees forward and the shins bend 65 back, which makes a sitting pose.
        foreach (var leg in new[] { driver.LeftLeg, driver.RightLeg })
            (leg.Upper.LocalAngles, leg.Lower.LocalAngles) = (V(-80, 0, 0), V(65, 0, 0));
        foreach (var arm in new[] { driver.LeftArm, driver.RightArm })
            (arm.Upper.LocalAngles, arm.Lower.LocalAngles) = (V(-40, 0, 0), V(-40, 0, 0));
    }

    private static void DrawBody(MeshBuilder mesh)
    {
        mesh.Weather(1.2f);
        mesh.Box(Orange, V(0, 0.5f, 0), V(1.1f, 0.5f, 2.2f), 0.06f);
        mesh.Box(Orange, V(0, 0.9f, -0.5f), V(1.14f, 0.4f, 1), 0.08f);
        mesh.Box(Frame, V(0, 0.78f, -1.15f), V(1.26f, 0.95f, 0.55f), 0.16f);
        mesh.HazardStripes(V(0, 0.7f, -1.42f), V(0.9f, 0.22f, 0.03f), Yellow, Chassis);
        mesh.Tube(White, V(-0.4f, 1.42f, -1.1f), V(0.4f, 1.42f, -1.1f), 0.18f);
        mesh.Box(Rubber, V(0, 1.4f, -0.55f), V(0.52f, 0.6f, 0.12f), 0.04f);
        mesh.Box(Frame, V(0, 0.98f, 0.68f), V(1, 0.5f, 0.3f), 0.06f);
        mesh.Tube(Chassis, V(0, 1.15f, 0.6f), V(0, 1.42f, 0.3f), 0.035f, 5);
        mesh.Tube(Rubber, V(0, 1.42f, 0.3f), V(0, 1.45f, 0.27f), 0.19f, 10);
        foreach (float z in Forms.Row(5, 0.3f))
            mesh.Box(Chassis, V(0, 2.3f, z - 0.1f), V(1.1f, 0.05f, 0.1f));
        foreach (float y in new[] { 0.5f, 2.75f })
            mesh.Box(Chassis, V(0, y, Mast - 0.12f), V(0.8f, 0.12f, 0.1f));
        mesh.Tube(Chrome, V(0, 0.5f, Mast - 0.14f), V(0, 2.7f, Mast - 0.14f), 0.045f, 6);
        mesh.BothSides(() =>
        {
            mesh.Pipework(
                Chassis,
                0.045f,
                V(0.53f, 0.75f, 0.85f),
                V(0.53f, 2.3f, 0.55f),
                V(0.53f, 2.3f, -0.75f),
                V(0.53f, 1.1f, -0.85f)
            );
            // The rails end 0.02 behind Mast and the carriage begins 0.01 in front of it, so the
            // forks can slide up without cutting into them.
            mesh.Box(Chassis, V(0.38f, 1.5f, Mast - 0.1f), V(0.12f, 2.7f, 0.16f));
            mesh.Box(ClearLens, V(0.6f, 1.95f, 0.68f), V(0.14f, 0.12f, 0.08f));
        });
    }

    private static void DrawForks(MeshBuilder mesh)
    {
        // Heights count from the forks' own origin, which sits 0.25 above the ground when built.
        foreach (float y in new[] { 0.15f, 0.55f, 1 })
            mesh.Box(Frame, V(0, y, 0.04f), V(1.1f, 0.1f, 0.06f));
        mesh.BothSides(() =>
        {
            mesh.Box(Steel, V(0.28f, 0.52f, 0.09f), V(0.11f, 1, 0.05f));
            mesh.Box(Steel, V(0.28f, 0.06f, 0.68f), V(0.11f, 0.05f, 1.2f));
        });
    }
}
