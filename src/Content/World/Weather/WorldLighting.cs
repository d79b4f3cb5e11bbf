/*
 * Sets up the day, night and rain presets for a gameplay scene and holds the two baked lightmaps
 * they use. The bakes are static, so scenes share them, while the halo and rain objects are made
 * afresh under each scene's lighting object. Both bakes read WorldScene.Parts, whose first use
 * generates the world, so WorldWarmUp calls BakeAhead on a worker thread once the parts exist.
 */
namespace Girder.Content;

/// <summary>The world by day, by night and in rain.</summary>
public static class WorldLighting
{
    private const float DayFog = 0.0019f;
    private const float NightFog = 0.003f;
    private const float RainFog = 0.0034f;

    /// <summary>
    /// Baked for the day sky's sun alone; the rain preset reuses it.
    /// </summary>
    private static readonly BakedPicture SunShade = new(
        () => ShadeBake.Pixels(WorldScene.Parts, Sky.Day.ToSun),
        PixelStorage.Grey
    );
    private static readonly BakedPicture LampPools = new(() => LampBake.Pixels(WorldScene.Parts.Lamps));

    /// <summary>
    /// At 2200 a second and 0.55 s each, about 1210 streaks exist at once, and each falls some 11
    /// units of the area's 16.
    /// </summary>
    private static readonly ParticleStyle Raindrops = new()
    {
        Shape = ParticleShape.Streak,
        StartColour = new(1, 1, 1, 0.34f),
        EndColour = new(1, 1, 1, 0.2f),
        StartSize = 0.028f,
        EndSize = 0.028f,
        PerSecond = 2200,
        Lifetime = 0.55f,
        Area = V(36, 16, 36),
        Velocity = V(-3, -20, 1.5f),
        Scatter = 1,
    };

    /// <summary>Gives a gameplay scene its lighting manager.</summary>
    public static LightingManager AddTo(Scene scene)
    {
        var root = scene.Add("Lighting");
        root.Add(new WeatherHandler());
        return root.Add(
            new LightingManager
            {
                presets =
                [
                    new()
                    {
                        // In each preset the first texture is sun shade and the second lamp pools,
                        // with null for the one left out.
                        skybox = Sky.Day,
                        fog = DayFog,
                        textures = [SunShade.Lightmap, null],
                    },
                    new()
                    {
                        skybox = Sky.Night,
                        fog = NightFog,
                        textures = [null, LampPools.Lightmap],
                        actors = [LampHalos(root)],
                    },
                    new()
                    {
                        skybox = Sky.Rain,
                        fog = RainFog,
                        textures = [SunShade.Lightmap, null],
                        actors = [Rain(root)],
                    },
                ],
            }
        );
    }

    /// <summary>Bakes the lightmaps now, so that no change of weather has to.</summary>
    internal static void BakeAhead()
    {
        SunShade.BakeAhead();
        LampPools.BakeAhead();
    }

    private static SceneObject LampHalos(SceneObject parent)
    {
        var halos = parent.AddChild("Lamp Halos", active: false);
        // One HaloField has a single colour, radius and shaft length for its points, so lamps are
        // grouped by the values these come from.
        foreach (var alike in WorldScene.Parts.Lamps.GroupBy(lamp => (lamp.Colour, lamp.Reach)))
        {
            // A reach of 18 gives radius 1.5 and shaft 8.1; from 24 up the radius stays at 2 while
            // the shaft still grows.
            var (colour, reach) = alike.Key;
            halos.Add(
                new HaloField
                {
                    Points = [.. alike.Select(lamp => lamp.Head)],
                    Colour = colour,
                    // Small enough that the camera over a tall rig passes beside a street lamp's glow, not through it.
                    Radius = Min(reach / 12, 2),
                    ShaftLength = reach * 0.45f,
                }
            );
        }
        return halos;
    }

    private static SceneObject Rain(SceneObject parent)
    {
        var rain = parent.AddChild("Rain", active: false);
        rain.Add(new AheadOfCamera { Ahead = 16, Above = 5 });
        rain.Add(new Particles { Style = Raindrops });
        rain.SoundWhenShown(SiteSounds.Rain, loops: true, volume: 0.5f);
        return rain;
    }
}
