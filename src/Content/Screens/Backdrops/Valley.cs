/*
 * Makes a landscape out of two cached, static meshes, one for the land and one for the woods.
 * OnGround is the single source of height: the land's corners and the trees both ask it, so trees
 * stand on the surface. The land is a fan of rings round the origin, over which yard, road and
 * verge are laid as thin flat layers. Put assumes height 0, so it suits only the level part near
 * the road and yard.
 */
namespace Girder.Content;

/// <summary>
/// A small stage for title pictures, quick to build and meant to be seen looking north: a road along X through the
/// origin, a level yard behind it, then wooded hills and mountains.
/// </summary>
public static class Valley
{
    private const float HalfRoad = 4.2f;
    private const float RoadReach = 150;
    private const int Spokes = 72;
    /// <summary>
    /// With the growth used in Corner, the last ring lies about 690 units out or a little more,
    /// past the 620 at which the mountains reach full height.
    /// </summary>
    private const int Rings = 30;

    public static void AddTo(Scene scene)
    {
        var land = scene.Add("Valley").Show(MeshCache.Of(DrawLand));
        (land.IsStatic, land.CastsShadow) = (true, false);
        scene.Add("Woods").Show(MeshCache.Of(DrawWoods)).IsStatic = true;
    }

    /// <summary>Stands a prop on the level ground.</summary>
    public static void Put(Scene scene, Prop prop, float x, float z, float yaw = 180) =>
        scene.Add("Prop", V(x, 0, z), yaw).Show(prop.Near).IsStatic = true;

    /// <summary>
    /// Distance from the yard's middle at (0, 16), as a share of an ellipse: 1 is 26 away along X
    /// or 13 along Z. The woods keep out to 1.6, which is 41.6 and 20.8.
    /// </summary>
    private static float FromYard(float x, float z) => new Vector2(x / 26, (z - 16) / 13).Length();

    /// <summary>
    /// Hills need both distance and room from the road: they are flat within 38 of the origin and
    /// within 14 of the X axis, and full from 150 and 50. Mountains start at 230 and depend on
    /// distance alone, so they also close off the ends of the road.
    /// </summary>
    public static Vector3 OnGround(float x, float z)
    {
        float distance = new Vector2(x, z).Length();
        float hills = Smooth(38, 150, distance) * (3 + 17 * Noise.Rolling(x / 60 + 3, z / 60));
        // Folds the noise so that 0.5 becomes a crest of 1 while 0 and 1 become valleys of 0.
        // Squaring it below narrows the crests.
        float ridges = 1 - Abs(2 * Noise.Rolling(x / 210 + 7.3f, z / 210) - 1);
        float mountains = Smooth(230, 620, distance) * (22 + 100 * ridges * ridges + 26 * Noise.Hash(x, z));
        return V(x, hills * Smooth(14, 50, Abs(z)) + mountains, z);
    }

    // Rings that widen with distance keep the facets about one size on screen.
    private static Vector3 Corner(int ring, int spoke)
    {
        // Spoke 72 becomes spoke 0 before any noise is read, so the last wedge meets the first
        // without a gap.
        spoke %= Spokes;
        // The random shift is at most 0.6 of a ring's step, so neighbouring rings cannot cross.
        // Ring 1 lies between 5 and about 5.5.
        float radius = ring == 0 ? 0 : 5 * Pow(1.185f, ring - 1 + 0.6f * Noise.Hash(ring, spoke));
        var (sin, cos) = SinCos((spoke + 0.6f * Noise.Hash(spoke, ring)) * Tau / Spokes);
        return OnGround(sin * radius, cos * radius);
    }

    private static void DrawLand(MeshBuilder mesh)
    {
        for (int ring = 0; ring < Rings; ring++)
        for (int spoke = 0; spoke < Spokes; spoke++)
        {
            Vector3 a = Corner(ring, spoke),
                c = Corner(ring + 1, spoke + 1);
            // Two triangles share the diagonal from a to c. At ring 0 the inner corners are all
            // the origin, so the second one has no area.
            Facet(mesh, a, Corner(ring + 1, spoke), c);
            Facet(mesh, a, c, Corner(ring, spoke + 1));
        }
        DrawYard(mesh);
        DrawVerge(mesh);
        // The flat layers are kept 0.02 apart so that no two fight for the same plane: land at
        // -0.08, yard -0.06, sand -0.04, asphalt -0.02 and paint 0. Each step is 6 long, so the
        // yellow patches of 3 leave gaps as dashes while the white edges join up.
        for (float x = -RoadReach; x < RoadReach; x += 6)
        {
            mesh.Patch(Palette.Sand * 0.9f, V(x, -0.04f, 0), 6, HalfRoad * 2 + 1.8f);
            mesh.Patch(Palette.Asphalt, V(x, -0.02f, 0), 6, HalfRoad * 2);
            mesh.Patch(Palette.Yellow, V(x, 0, 0), 3, 0.16f);
            foreach (int side in Sides.Both)
                mesh.Patch(Palette.White, V(x, 0, side * (HalfRoad - 0.3f)), 6, 0.14f);
        }
    }

    private static void DrawYard(MeshBuilder mesh)
    {
        // Hides the Sides type that DrawLand uses; in this method the name is the number of
        // corners round the yard.
        const int Sides = 28;
        for (int i = 0; i < Sides; i++)
        {
            var paint = Palette.Dirt * (0.98f + 0.05f * Noise.Hash(i, 1));
            mesh.Floor(paint, V(0, -0.06f, 16), Rim(i), Rim((i + 1) % Sides));
        }

        static Vector3 Rim(int i)
        {
            var (sin, cos) = SinCos(i * Tau / Sides);
            float reach = 0.95f + 0.12f * Noise.Hash(i, 4);
            return V(sin * 26 * reach, -0.06f, 16 + cos * 14 * reach);
        }
    }

    private static void DrawVerge(MeshBuilder mesh)
    {
        for (int i = 0; i < 420; i++)
        {
            // Plants spread from Z -5.3 to -18.3. The power of 1.6 pulls them towards the road, so
            // they thin out with distance.
            var foot = V(Mix(-30f, 16f, Noise.Hash(i, 5)), -0.05f, -5.3f - 13 * Pow(Noise.Hash(i, 6), 1.6f));
            bool isLarge = i % 14 == 0 && foot is { Z: < -7.5f, X: < 2 };
            // Large plants are tested first, so a multiple of both 14 and 5 can still be one.
            // Where the spot allows it, 28 gives a rock and 14 a bush; elsewhere those numbers
            // fall through to flowers or grass.
            var plant =
                isLarge ? (i % 28 == 0 ? Undergrowth.Rocks : Undergrowth.Bushes)[i % 3]
                : i % 5 == 0 ? Undergrowth.Flowers[i % 2]
                : Undergrowth.Grass;
            using (mesh.At(foot, i * 47, 0.5f + 0.4f * Noise.Hash(i, 7)))
                mesh.Add(plant);
        }
    }

    private static void Facet(MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c)
    {
        var middle = (a + b + c) / 3;
        // Land far to the south is behind a viewer who looks north, so it is left out of the mesh.
        if (middle.Z < -70)
            return;
        float speckle = Noise.Hash(middle.X, middle.Z);
        var grass = Mix(
            Palette.GrassDark.Colour,
            Palette.GrassLight.Colour,
            Noise.Rolling(middle.X / 22, middle.Z / 22) * 0.8f
        );
        // Snow begins somewhere between 88 and 102, uneven from facet to facet. Below it, grass
        // turns to bare rock between heights 26 and 52.
        var colour =
            middle.Y > 88 + speckle * 14 ? Palette.Snow.Colour : Mix(grass, 0x7F86A0, Smooth(26, 52, middle.Y));
        var sunk = V(0, -0.08f, 0);
        mesh.Floor(colour * (0.975f + 0.05f * speckle), a + sunk, b + sunk, c + sunk);
    }

    private static void DrawWoods(MeshBuilder mesh)
    {
        for (int i = 0; i < 1100; i++)
        {
            // Trees stand 30 to 260 out, denser nearby, within 125 degrees either side of north.
            float distance = 30 + 230 * Pow(Noise.Hash(i, 1), 1.3f),
                kind = Noise.Hash(i, 3);
            var (sin, cos) = SinCos((Noise.Hash(i, 2) - 0.5f) * 250 * Degree);
            var foot = OnGround(sin * distance, cos * distance);
            bool isMeadow = Noise.Rolling(foot.X / 34 + 9, foot.Z / 34) < 0.42f;
            // Keeps meadows, road, yard and the near south side clear. A refused spot is not tried
            // again, so fewer than 1100 trees may stand.
            if (isMeadow || Abs(foot.Z) < 9 || FromYard(foot.X, foot.Z) < 1.6f || (foot.Z < 0 && distance < 60))
                continue;
            var species =
                kind < 0.62f ? Trees.Pines
                : kind < 0.92f ? Trees.Leafy
                : Trees.Autumn;
            var tree = species[i % species.Length];
            // Detail is fixed when the mesh is drawn, by distance from the origin and not from the
            // camera. Multiplying kind by 3600 makes ten full turns over its range, so trees of
            // one species still face different ways.
            using (mesh.At(foot, kind * 3600, 0.75f + 0.45f * Noise.Hash(i, 4)))
                mesh.Add(distance < 90 ? tree.Close : tree.Middle);
        }
    }
}
