/*
 * Checks the weather presets together with two kinds of blinking surface and a set of props that
 * share a colour. AddManager builds three presets whose actors carry a Witness, and the witnesses
 * write into the switched list, so the order of switching can be compared as text. The results are
 * read from Lighting.Current, which is static, as is the preset's prev, so what a scene leaves
 * behind there matters.
 */
namespace Girder.Game.Tests;

/// <summary>Lighting presets and what changes with them.</summary>
public sealed class EnvironmentTests : IDisposable
{
    private static readonly Lightmap[] Maps =
    [
        .. Enumerable.Range(0, 4).Select(_ => new Lightmap(new(1, 1, () => [0]), default)),
    ];

    private readonly Rig rig = new([new("Empty", _ => { })]);
    private readonly List<string> switched = [];

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_weather_brings_its_sky_fog_and_lightmaps_and_its_objects_after_the_last_ones_have_gone()
    {
        // The first preset is in force as soon as the manager exists, which is why the list below
        // begins with "day on".
        var manager = AddManager();
        Assert.Equal((Sky.Day, false), (Lighting.Current.Sky, Lighting.Current.HasFog));

        manager.WeatherSelect(weather.night);
        manager.WeatherSelect(weather.rain);
        // There are three presets, so index 3 has none, and the request must leave the rain as it
        // is.
        manager.WeatherSelect((weather)3);

        Assert.Equal(["day on", "day off", "night on", "night off", "rain on"], switched);
        Assert.Equal(
            (Sky.Rain, true, 0.02f),
            (Lighting.Current.Sky, Lighting.Current.HasFog, Lighting.Current.FogDensity)
        );
        // Rain has a single map and replaces just the first slot. The second keeps Maps[2] from
        // the night.
        Assert.Equal([Maps[3], Maps[2]], Lighting.Current.Lightmaps);
    }

    [Fact]
    public void Switch_goes_round_by_its_own_count()
    {
        var manager = AddManager();
        manager.WeatherSelect(weather.rain);

        // Selecting rain does not move the count that Switch keeps. It still stands at day, so the
        // rounds go 1, 2 and back to 0.
        foreach (var sky in new[] { Sky.Night, Sky.Rain, Sky.Day })
        {
            manager.Switch();
            Assert.Same(sky, Lighting.Current.Sky);
        }
    }

    [Fact]
    public void The_night_does_not_outlast_its_scene()
    {
        AddManager().WeatherSelect(weather.night);

        rig.Load("Empty");

        // Left set, prev would still point to a preset of the scene that has gone.
        Assert.Null(LightingManager.Preset.prev);
        Assert.Same(Sky.Day, Lighting.Current.Sky);
        Assert.Empty(Lighting.Current.Lightmaps);
    }

    [Theory]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0.5f)]
    [InlineData(true, true, -0.5f)]
    public void Texture_movers_blink_their_own_material_and_only_the_second_kind_scrolls(
        bool secondKind,
        bool forward,
        float speed
    )
    {
        var shared = new Material();
        BlinkingSurface mover = secondKind ? new TextureMoverScript1() : new TextureMoverScript();
        mover.Forward = forward;
        var view = rig.Add(mover).Owner.Show(Mesh.Of(_ => { }), shared);

        // Added up, the checks fall at 0.9, 1.1, 2.9, 3.1 and 5.1 seconds, just before or after a
        // change: red comes at about 1, green at 3 and red again at 5.
        foreach (
            var (seconds, colour) in new (double, Colour)[]
            {
                (0.9, Colour.White),
                (0.2, 0xFF0000),
                (1.8, 0xFF0000),
                (0.2, 0x00FF00),
                (2, 0xFF0000),
            }
        )
        {
            rig.Run(seconds);
            Assert.Equal(colour, view.Material!.Colour);
        }

        // The steps add up to 5.1 seconds, so at a speed of 0.5 the picture has moved by 2.55.
        Assert.Equal(5.1 * speed, view.Material!.PictureOffset.X, tolerance: 0.02);
        // The shared material stays untouched, so other objects that use it neither blink nor
        // scroll.
        Assert.Equal((Colour.White, Vector2.Zero), (shared.Colour, shared.PictureOffset));
    }

    [Fact]
    public void Props_take_the_main_colour_past_empty_slots_and_keep_theirs_without_one()
    {
        var prop = new Material { Colour = 0x123456 };
        // The empty slot comes first, so stopping there instead of skipping it would leave the
        // prop unreached.
        var props = new PropsMaterialSet { materialArray = [null, prop] };
        props.SyncMaterialsColor();
        Assert.Equal(0x123456, prop.Colour);

        props.mainMaterial = new() { Colour = 0xD93E2B };
        props.SyncMaterialsColor();
        Assert.Equal(0xD93E2B, prop.Colour);
    }

    /// <summary>
    /// The actors start inactive, so a witness writes nothing until a preset switches its object
    /// on.
    /// </summary>
    private LightingManager AddManager() =>
        rig.Open(scene =>
        {
            LightingManager.Preset Preset(string name, Sky sky, float fog, params Lightmap[] maps) =>
                new()
                {
                    skybox = sky,
                    fog = fog,
                    textures = maps,
                    actors = [scene.Add(name, active: false).Add(new Witness(switched)).Owner],
                };

            // The order matters, because weather values and Switch both pick a preset by its place
            // here.
            LightingManager.Preset[] presets =
            [
                Preset("day", Sky.Day, 0, Maps[0], Maps[1]),
                Preset("night", Sky.Night, 0.01f, Maps[1], Maps[2]),
                Preset("rain", Sky.Rain, 0.02f, Maps[3]),
            ];
            return scene.Add("Lighting").Add(new LightingManager { presets = presets });
        });

    private sealed class Witness(List<string> log) : Component
    {
        protected override void OnEnabled() => log.Add($"{Owner.Name} on");

        protected override void OnDisabled() => log.Add($"{Owner.Name} off");
    }
}
