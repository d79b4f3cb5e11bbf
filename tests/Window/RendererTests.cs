using Girder.Desktop;

namespace Girder.Window.Tests;

/// <summary>What the real renderer draws.</summary>
public sealed class RendererTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    private static readonly Colour Red = 0xFF0000;
    private static readonly Colour Green = 0x00FF00;
    private static readonly Colour Blue = 0x0000FF;

    [Fact]
    public void Things_appear_where_the_camera_says_with_their_outsides_showing_even_when_mirrored()
    {
        using var studio = new Studio(display);
        studio.Show(Red, V(4, 0, 10));
        studio.Show(Green, V(0, 3, 10));
        var twoSided = Mesh.Of(mesh =>
        {
            // The box is out of sight. It makes the mesh large enough to have its faces sifted, as real ones are.
            mesh.Box(Red, V(0, 0, -50), Vector3.One, bevel: 0.1f);
            mesh.Face(Blue, Vector3.UnitZ, V(-1, -1, 0), V(0, 1, 0), V(1, -1, 0));
            mesh.Face(Red, -Vector3.UnitZ, V(-1, -1, -0.1f), V(0, 1, -0.1f), V(1, -1, -0.1f));
        });
        studio.Show(Colour.White, V(-4, 0, 10)).Mesh = twoSided;
        var mirrored = studio.Show(Colour.White, V(0, -3, 10));
        (mirrored.Mesh, mirrored.Owner.LocalScale) = (twoSided, V(-1, 1, 1));

        studio.Expect((V(4, 0, 10), Red), (V(0, 3, 10), Green), (V(-4, 0, 10), Blue), (V(0, -3, 10), Blue));
    }

    [Fact]
    public void Only_what_is_in_view_in_range_and_on_a_seen_layer_is_drawn()
    {
        using var studio = new Studio(display);
        int sky = studio.Triangles();
        studio.Camera.Sees = Layers.All.Without(5);
        studio.Show(Red, V(0, 0, -10));
        studio.Show(Red, V(40, 0, 10));
        studio.Show(Red, V(0, -40, 10));
        studio.Show(Red, V(0, 0, 10)).Owner.Layer = 5;
        studio.Show(Red, V(0, 0, 30)).Range = new(0, 20);
        studio.Show(Red, V(0, 0, 10)).Range = new(20, 100);
        Assert.Equal(sky, studio.Triangles());

        var halfOutOfView = studio.Show(Red, V(7, 0, 10));
        Assert.Equal(sky + halfOutOfView.Mesh.TriangleCount, studio.Triangles());
    }

    [Fact]
    public void The_camera_of_highest_priority_is_drawn_and_the_latest_on_a_tie()
    {
        using var studio = new Studio(display);
        studio.Show(Red, V(0, 0, 10));
        studio.Show(Green, V(0, 0, -10));
        var cutscene = studio.Scene.Add("Cutscene", Vector3.Zero, yaw: 180).Add(new Camera());
        Assert.Equal(Green, studio.Middle());

        cutscene.Priority = -1;
        Assert.Equal(Red, studio.Middle());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shadow_keeps_up_with_the_camera_and_goes_with_its_caster(bool isStatic)
    {
        using var studio = new Studio(display);
        var spot = V(300, 0, 0);
        studio
            .Scene.Add("Ground")
            .Show(Mesh.Of(mesh => mesh.Box(0xCCCCCC, spot - Vector3.UnitY, V(20, 2, 20), bevel: 0.1f)))
            .IsStatic = true;
        var caster = studio.Show(Red, spot + Sky.Day.ToSun * 8);
        caster.IsStatic = isStatic;
        for (float x = 200; x <= spot.X; x += 4)
        {
            studio.Camera.Owner.Pose = Pose.Looking(V(x, 8, -8), V(x, 0, 0));
            studio.Triangles();
        }
        float shaded = studio.Middle().R;

        caster.Enabled = false;
        Assert.InRange(shaded / studio.Middle().R, 0.3f, 0.75f);
    }

    /// <summary>A window on an empty scene, seen from the origin along +Z.</summary>
    private sealed class Studio : IDisposable
    {
        private readonly GameWindow window;
        private readonly Rig rig = new();

        public Studio(VirtualDisplay display)
        {
            window = display.OpenWindow(320, 240);
            Scene = rig.Open(scene => scene);
            Camera = Scene.Add("Camera").Add(new Camera());
        }

        public Scene Scene { get; }
        public Camera Camera { get; }

        public MeshView Show(Colour colour, Vector3 at) =>
            Scene
                .Add("Box", at)
                .Show(
                    Mesh.Of(mesh => mesh.Box(Colour.White, default, new(2), bevel: 0.1f)),
                    new() { Colour = colour, Unlit = true }
                );

        public int Triangles()
        {
            window.Draw();
            return window.Triangles;
        }

        public Colour Middle() => window.Capture()[160, 120];

        public void Expect(params (Vector3 Place, Colour Colour)[] sights)
        {
            var picture = window.Capture();
            foreach (var (place, colour) in sights)
            {
                var pixel = Camera.ToScreen(place)!.Value;
                var seen = picture[(int)pixel.X, (int)pixel.Y];
                Assert.True(Vector3.Distance(seen.Rgb, colour.Rgb) < 0.1f, $"{seen} at {place}, not {colour}");
            }
        }

        public void Dispose()
        {
            rig.Dispose();
            window.Dispose();
        }
    }
}
