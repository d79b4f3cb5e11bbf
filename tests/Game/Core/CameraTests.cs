/*
 * Checks an orbit camera, a preset that sets the chase camera's distance and height, and a handler
 * that locks the foot camera. The tests put the real components on a rig, let simulated time pass
 * and then read positions or settings. AddOrbit builds the orbit pair for two of them, and Stick
 * feeds the look axis for the last.
 */
namespace Girder.Game.Tests;

/// <summary>The cameras that levels mount around the chase camera.</summary>
public sealed class CameraTests : IDisposable
{
    private readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Both rows start from a tilt of 30 degrees and push far past the limits, which are 5 to 60
    /// degrees and a distance of 4 to 7.
    /// </summary>
    [Theory]
    [InlineData(4000, 40, 60, 4)]
    [InlineData(-4000, -40, 5, 7)]
    public void The_orbit_camera_tilts_and_zooms_only_within_its_limits(
        float dragDown,
        float notches,
        float tilt,
        float distance
    )
    {
        var (target, camera) = AddOrbit();
        rig.Input.MovePointer(new(640, 360));
        rig.Input.Press(Key.PointerRight);
        // The drag is spread over twenty frames of 200 pixels and two notches, so the limits must
        // hold while input keeps coming.
        for (int step = 1; step <= 20; step++)
        {
            rig.Input.MovePointer(new(640, 360 + dragDown * step / 20));
            rig.Input.Scroll(notches / 20);
            rig.Frame();
        }
        // The camera gets six seconds to come to rest before it is measured.
        rig.Run(6);

        // The tilt is the arcsine of height over distance: at distance 4 and 60 degrees the camera
        // stands about 3.46 above its target.
        var away = camera.Position - target.Position;
        Assert.Equal(distance, away.Length(), 0.05);
        Assert.Equal(tilt, float.RadiansToDegrees(MathF.Asin(away.Y / away.Length())), 0.5);
    }

    [Fact]
    public void A_wall_between_the_orbit_camera_and_its_target_pulls_the_camera_in()
    {
        rig.Open(scene => scene.Add("Wall", V(0, 0, -2)).Add(new BoxCollider { Size = V(20, 20, 0.2f) }));
        var (target, camera) = AddOrbit();
        rig.Run(1);

        Assert.InRange(Vector3.Distance(camera.Position, target.Position), 1.5f, 2.6f);
        // The wall's near face is at -1.9, half its 0.2 thickness in front of -2. The camera must
        // keep 0.35 clear of it, so its z has to stay above -1.55.
        Assert.True(camera.Position.Z > -1.9f + 0.35f, $"The camera at {camera.Position} cuts into the wall.");
    }

    /// <summary>
    /// An active trailer selects the Truck_ values and an inactive one the Trailer_ values, so
    /// don't go by the field names when changing this.
    /// </summary>
    [Theory]
    [InlineData(true, true, 14, 6)]
    [InlineData(false, false, 22, 8)]
    public void With_its_trailer_in_play_the_preset_takes_the_truck_pair(
        bool trailerShown,
        bool isTrailer,
        float distance,
        float height
    )
    {
        var chase = rig.Add(new Kits.ChaseCamera());
        var trailer = rig.Open(scene => scene.Add("Trailer", trailerShown));
        rig.Add(
            new camChanger
            {
                trailer = trailer,
                rc = chase,
                Truck_distance = 14,
                Truck_Hight = 6,
                Trailer_distance = 22,
                Trailer_Hight = 8,
            }
        );
        // The preset waits: at 0.6 seconds the chase camera still has its own distance of 7, and
        // by 0.8 the new pair is in place.
        rig.Run(0.6);
        Assert.Equal(7, chase.Distance);

        rig.Run(0.2);
        Assert.Equal((isTrailer, distance, height), (camChanger.insance!.isTrailer_, chase.Distance, chase.Height));
    }

    [Fact]
    public void The_foot_camera_is_free_while_the_player_turns_it_and_locks_a_second_after()
    {
        // The camera is handed to the handler but not added to the rig, so what changes on it here
        // comes from the handler.
        var camera = new Kits.FootCamera
        {
            Target = rig.Open(scene => scene.Add("Walker")),
            Locked = false,
            RotationSmoothing = 20,
        };
        var stick = rig.Add(new Stick());
        rig.Add(new CameraLockHandler { gameCamera = camera });

        // The steps run on from one another. Idle time of 0.9 + 0.2 = 1.1 seconds locks the
        // camera, turning frees it at once, and the count then starts again from zero. Smoothing
        // is 2 while locked and returns to 20.
        foreach (
            var (turn, seconds, locked) in new[]
            {
                (0f, 0.9, false),
                (0, 0.2, true),
                (1, 0.5, false),
                (0, 0.9, false),
                (0, 0.2, true),
            }
        )
        {
            stick.X = turn;
            rig.Run(seconds);
            Assert.Equal((locked, locked ? 2 : 20), (camera.Locked, camera.RotationSmoothing));
        }
    }

    private (SceneObject Target, SceneObject Camera) AddOrbit()
    {
        var target = rig.Open(scene => scene.Add("Target"));
        var camera = rig.Add(
            new MobileCameraController
            {
                target = target,
                initialRotation = V(30, 0, 0),
                collisionMask = Layers.All,
            }
        );
        return (target, camera.Owner);
    }

    /// <summary>
    /// Plays the player's look control: it answers X on the horizontal look axis and 0 on the
    /// others.
    /// </summary>
    private sealed class Stick : Kits.AxisControl
    {
        public float X;

        protected override float ValueOf(string axis) => axis == Kits.Axes.LookX ? X : 0;
    }
}
