/*
 * Scatters small growth over a chunk by trying random spots and rejecting most of the unsuitable
 * ones by height, distance and noise. Draw makes two passes, Boulder for rocks and bushes and
 * Plant for reeds, grass and flowers, and both place shared meshes through Add. Both use the
 * caller's random sequence, which Flocks goes on with, so an extra draw here changes what follows
 * in the chunk.
 */
namespace Girder.Content;

/// <summary>Rocks, bushes, reeds, grass and flowers, where a driver will see them.</summary>
internal static class Undergrowth
{
    public static readonly Mesh[] Rocks = [Clump(0x9DA0A6, 1), Clump(0x8C909B, 2), Clump(0xABA9A6, 3)];
    public static readonly Mesh[] Bushes = [Clump(0x5FA83F, 4), Clump(0x7DBB43, 5), Clump(0x4A9844, 6)];
    public static readonly Mesh[] Flowers = [Tuft(0xFFFBEF), Tuft(0xFFD84A), Tuft(0xF0604A), Tuft(0xB79BF0)];
    public static readonly Mesh Grass = Tuft(null);
    private static readonly Mesh Reeds = Mesh.Of(mesh =>
    {
        for (int i = 0; i < 5; i++)
            mesh.Tube(
                i % 2 == 0 ? 0x7FA846 : 0xB5B45A,
                V(i * 0.16f, -0.2f, i % 2 * 0.2f),
                V(i * 0.3f - 0.3f, 1.7f - i % 3 * 0.3f, i % 2 * 0.4f),
                0.08f,
                3,
                0,
                caps: false
            );
    });

    public static void Draw(Scenery scenery, Chunk chunk, Variety variety)
    {
        for (int i = 0; i < 44; i++)
            Boulder(scenery, Spot(), variety);
        // Chunks far from roads and places skip this costlier pass altogether.
        int plants = Ground.Remoteness(chunk.Centre) < Chunk.Size ? 560 : 0;
        for (int i = 0; i < plants; i++)
            Plant(scenery, Spot(), variety);

        Vector3 Spot() =>
            Ground.Under(chunk.Corner + V(variety.Between(0, Chunk.Size), 0, variety.Between(0, Chunk.Size)));
    }

    private static void Boulder(Scenery scenery, Vector3 foot, Variety variety)
    {
        // Shore rocks need only this test; inland ones must also pass the chance and the check for
        // room below.
        bool isShore = foot.Y is > -0.5f and < 1.2f && Ground.PadDistance(foot) > 6 && !Landscape.IsKeptOpen(foot);
        if (
            !isShore && !(Ground.Remoteness(foot) < 26 && variety.Chance(0.45f) && Woods.HasRoom(foot, fromRoad: 11.5f))
        )
            return;
        // Rocks take over from bushes with height: 15% at sea level, 65% at 30 m, and nothing else
        // from 51 m.
        bool isRock = isShore || variety.Chance(0.15f + foot.Y / 60);
        // Steep ground allows bigger rocks, up to 2.5 at a slope of 0.5, while bushes stop at 1.5.
        float scale = variety.Between(0.6f, isRock ? 1.5f + 2 * Ground.SlopeAt(foot) : 1.5f);
        var detail = scale > 1.1f ? Detail.Ordinary : Detail.Close;
        Add(scenery.Version(detail), variety.Pick<Mesh>(isRock ? Rocks : Bushes), foot, variety.Between(0, 360), scale);
        // A bush gives way to a truck that runs off the road; a rock stops it.
        if (isRock)
            RockSolid(scenery, foot, scale);
    }

    public static void RockSolid(Scenery scenery, Vector3 foot, float scale) =>
        scenery.Solid(foot, V(1.4f, 1.8f, 1.4f) * scale, ObjectLayer.Slender);

    private static void Plant(Scenery scenery, Vector3 foot, Variety variety)
    {
        if (Ground.Remoteness(foot) > 26 || foot.Y is < 0 or > 48)
            return;
        float fromRoad = Ground.RoadDistance(foot),
            fromPad = Ground.PadDistance(foot);
        // The random limit thins plants out gradually instead of ending them at a line. Far from
        // any pad, a spot 14.5 m from the road gives 9.5, which passes about half the time; up to
        // 8 m it always passes, and beyond 21 m never.
        if (
            fromPad < 2
            || fromRoad < 6
            || Min(fromRoad - 5, fromPad) > variety.Between(3, 16)
            || Landscape.IsInJunction(foot)
            || !Roadside.IsFree(foot)
        )
            return;
        // The noise leaves bare patches, and the gap in height parts the reeds, up to 0.7 m, from
        // the grass, which starts at 2 m.
        if (
            Noise.Rolling(foot.X / 4, foot.Z / 4) < 0.35f
            || foot.Y is > 0.7f and < 2
            || Farmland.At(foot, margin: 0) != null
        )
            return;
        // Flowers are chosen by slowly changing noise, not by chance, so neighbours share a
        // colour. A value of 0.7 gives 4, which wraps round to the first.
        var plant =
            foot.Y < 1 ? Reeds
            : variety.Chance(0.7f) ? Grass
            : Flowers[(int)(Noise.Rolling(foot.X / 23, foot.Z / 23) * 6) % Flowers.Length];
        Add(
            scenery.Version(Detail.Close.Shadowless()),
            plant,
            foot,
            variety.Between(0, 360),
            variety.Between(0.95f, 1.6f)
        );
    }

    private static void Add(MeshBuilder mesh, Mesh thing, Vector3 foot, float yaw, float scale)
    {
        using (mesh.At(foot, yaw, scale))
        using (mesh.Fading())
            mesh.Add(thing);
    }

    /// <summary>
    /// The seed varies the lumps, so clumps of one form differ in more than paint.
    /// </summary>
    private static Mesh Clump(Paint paint, float seed) =>
        Mesh.Of(mesh =>
        {
            mesh.Blob(paint, V(0, 0.25f, 0), V(1.1f, 0.9f, 0.9f), seed: seed);
            mesh.Blob(paint * 1.06f, V(1, 0.05f, 0.4f), V(0.75f, 0.6f, 0.7f), rings: 2, seed: seed);
        });

    /// <summary>
    /// Null gives three blades of grass. A colour gives two and a blossom, placed at the tip of the
    /// second blade, about (0.09, 0.44, 0.1); move one and the other must follow.
    /// </summary>
    private static Mesh Tuft(Colour? bloom) =>
        Mesh.Of(mesh =>
        {
            for (int i = 0; i < (bloom == null ? 3 : 2); i++)
                mesh.Tube(
                    0x9DCC55,
                    V(i * 0.09f, -0.12f, 0),
                    V(i * 0.24f - 0.15f, 0.44f - Abs(i - 1) * 0.12f, i % 2 * 0.1f),
                    0.075f,
                    3,
                    0,
                    caps: false
                );
            if (bloom is { } colour)
                mesh.Blob(colour, V(0.09f, 0.42f, 0.1f), V(0.085f, 0.12f, 0.085f), 2, 0);
        });
}
