/*
 * Checks the world's light by reading colours at chosen points. The constructor opens a scene with
 * WorldLighting.AddTo for each test, and a test that wants night or rain then selects that
 * weather. Read samples a lightmap of the current lighting, while LightIn samples pixels that
 * LampBake has just made from lamps the test places itself. The rain test opens another scene with
 * a camera of its own and counts the drops in its view.
 */
namespace Girder.Content.Tests;

/// <summary>Day, night and rain in the world.</summary>
public sealed class WorldLightingTests : IDisposable
{
    private readonly Rig rig = new();

    public WorldLightingTests() => rig.Open(WorldLighting.AddTo);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void By_day_trees_shade_the_side_away_from_the_sun_and_most_of_the_road_is_lit()
    {
        var shade = Read(Lightmap.ShadeSlot);
        // Flattened and negated, the direction to the sun becomes the way shadows fall along the
        // ground.
        var away = -Unit(Flat(Sky.Day.ToSun));
        var trees = WorldScene.Parts.ShadeCasters;

        // Both samples lie 2 beyond the tree's radius, one on either side. Averages are compared,
        // so a tree that stands in another's shade does not fail the test.
        float behind = trees.Average(tree => shade(tree.Foot + away * (tree.Radius + 2)).R);
        float before = trees.Average(tree => shade(tree.Foot - away * (tree.Radius + 2)).R);

        Assert.True(behind < before - 0.2f, $"{behind} of the sun behind trees, {before} before them");
        Assert.InRange(RoadPlan.Roads.SelectMany(road => road.Line.Points).Average(point => shade(point).R), 0.7f, 1);
    }

    [Fact]
    public void At_night_every_lamp_has_its_pool_and_the_sea_is_dark()
    {
        LightingManager.Inst.WeatherSelect(weather.night);
        // Read takes its pixels when it is called, so the weather has to be selected first.
        var lamps = Read(Lightmap.LampSlot);

        Assert.All(WorldScene.Parts.Lamps, lamp => Assert.True(lamps(lamp.Head).Rgb.Length() > 0.4f));
        Assert.Equal(Colour.Clear, lamps(V(0, 0, -690)));
    }

    [Fact]
    public void At_night_a_mast_lights_a_pool_and_a_light_on_the_ground_only_a_spot()
    {
        var (mast, low) = (V(100, 0, 100), V(300, 0, 100));
        (mast.Y, low.Y) = (Ground.HeightAt(mast.X, mast.Z) + 12, Ground.HeightAt(low.X, low.Z) + 0.3f);
        // The lamps share one picture but stand 200 apart, so each can be measured alone.
        uint[] pixels = LampBake.Pixels([new(mast, 44, 0xFFE2B0), new(low, 14, 0xFFEDBF)]);
        float Light(Vector3 point) => LightIn(pixels, point);

        Assert.True(Light(mast) > 0.4f, $"{Light(mast)} under the mast");
        Assert.True(Light(mast + V(30, 0, 0)) < Light(mast) * 0.1f, $"{Light(mast + V(30, 0, 0))} 30 m from it");
        Assert.True(Light(low + V(5, 0, 0)) < 0.05f, $"{Light(low + V(5, 0, 0))} 5 m from the low light");
    }

    // A yard's masts stand about 30 m apart; where their pools ran together, a wide apron was one even sheet of light.
    [Fact]
    public void At_night_the_pools_of_neighbouring_masts_stay_apart()
    {
        Vector3[] masts = [V(100, 0, 100), V(100, 0, 130)];
        for (int i = 0; i < masts.Length; i++)
            masts[i].Y = Ground.HeightAt(masts[i].X, masts[i].Z) + 10;
        uint[] pixels = LampBake.Pixels(masts.Select(mast => new SceneryLamp(mast, 44, 0xFFE2B0)));

        // The midpoint is 15 from either mast and gets what light both throw there, yet must stay
        // under a fifth of the light below one.
        float under = LightIn(pixels, masts[0]),
            between = LightIn(pixels, Vector3.Lerp(masts[0], masts[1], 0.5f));
        Assert.True(between < under * 0.2f, $"{between} between the masts, {under} under one");
    }

    /// <summary>
    /// Adding Ground.Extent moves the lowest world coordinate to 0, and dividing by Texel gives a
    /// column from X and a row from Z; height plays no part. Nothing is clamped, so the point has
    /// to lie within the ground.
    /// </summary>
    private static float LightIn(uint[] pixels, Vector3 point) =>
        Colour
            .Unpack(
                pixels[
                    (int)((point.Z + Ground.Extent) / BakedPicture.Texel) * BakedPicture.Side
                        + (int)((point.X + Ground.Extent) / BakedPicture.Texel)
                ]
            )
            .Rgb.Length();

    [Fact]
    public void Rain_falls_round_a_far_away_camera_and_ends_with_its_weather()
    {
        var camera = rig.Open(scene => scene.Add("Camera", V(400, 60, -300), yaw: 90).Add(new Camera()));
        LightingManager.Inst.WeatherSelect(weather.rain);
        rig.Run(1);

        // The drops are copied out because they are counted against the camera afterwards.
        var drops = Assert.Single(Particles.Showing).Alive.ToArray();
        Assert.True(drops.Count(drop => camera.Frames(drop.Position, 0)) > 200);

        LightingManager.Inst.WeatherSelect(weather.day);
        // No frame is run after the change, so the rain has to go at once.
        Assert.Empty(Particles.Showing);
    }

    /// <summary>
    /// The pixels are made once and kept by the returned function, which can then be asked about
    /// many points cheaply. The slot must hold a lightmap.
    /// </summary>
    private static Func<Vector3, Colour> Read(int slot)
    {
        var (picture, area) = Lighting.Current.Lightmaps[slot]!;
        uint[] pixels = picture.MakePixels();
        return point =>
        {
            // Points outside the area take the colour at its edge. The limit is just under 1
            // because a share of 1 in a picture 1000 wide would give column 1000, the start of the
            // next row, where 0.9999 gives 999.
            var share = Vector3.Clamp((point - area.Min) / area.Size, Vector3.Zero, new(0.9999f));
            return Colour.Unpack(
                pixels[(int)(share.Z * picture.Height) * picture.Width + (int)(share.X * picture.Width)]
            );
        };
    }
}
