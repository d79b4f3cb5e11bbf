/*
 * Animates thin diamonds of light on the river and the sea. Draw builds three sets of meshes once,
 * each scattered by a Variety seeded with the set's number, and hands each to a live object whose
 * Animate callback moves and fades it. The sets share one cycle length but start a third of it
 * apart, so while one is invisible the other two are showing.
 */
namespace Girder.Content;

/// <summary>Glints that appear on the water, drift with it and fade, in sets that take turns.</summary>
internal static class Ripples
{
    private const int Sets = 3;
    private const float Seconds = 4.5f;
    private const float Lift = 0.05f;
    private const float Drift = 4;

    public static void Draw(Scenery scenery)
    {
        for (int set = 0; set < Sets; set++)
        {
            float phase = (float)set / Sets;
            var glints = Scenery.Build(Pose.Identity, water => Scatter(water, new Variety(set))).Meshes;
            scenery.Live("Ripples", default, root => Animate(root, glints, phase));
        }
    }

    private static void Scatter(Scenery scenery, Variety variety)
    {
        var river = Waters.River;
        for (float along = 0; along < river.Length; along += 0.8f)
            Glint(
                scenery,
                river.At(along, variety.Between(-26, 26)),
                river.Direction(along),
                variety.Between(0.6f, 1.9f)
            );
        for (int i = 0; i < 1100; i++)
            Glint(
                scenery,
                V(variety.Between(-600, 600), 0, variety.Between(-640, -470)),
                Vector3.UnitX,
                variety.Between(1.2f, 3)
            );
    }

    private static void Glint(Scenery scenery, Vector3 point, Vector3 direction, float reach)
    {
        // The water's surface is at height 0, so this leaves out glints on land and where the
        // water is less than 1 m deep.
        if (Ground.Under(point).Y > -1)
            return;
        using var _ = scenery.InChunkOf(point);
        // The diamond is long along the flow and narrow across it: a reach of 2 makes it 4 m long
        // and 0.44 m wide.
        var (middle, along, across) = (
            point + V(0, Lift, 0),
            direction * reach,
            V(direction.Z, 0, -direction.X) * (reach * 0.11f)
        );
        scenery.Ordinary.Floor(0xC4F0F8, middle - along, middle + across, middle + along, middle - across);
    }

    private static void Animate(SceneObject root, IReadOnlyList<ChunkMesh> glints, float phase)
    {
        // Each set needs a material of its own, because the fade is written to the material and
        // shows on all meshes that use it.
        var fading = new Material { Blend = Blend.Translucent };
        foreach (var (chunk, detail, mesh) in glints)
            root.Show(mesh, fading).Range = new(detail.From, detail.To, chunk.Area);
        var drift = new Motion(Seconds, loops: true).Drive(time =>
        {
            // Age runs from 0 to 1 while the set slides from z = 2 to z = -2. The jump back
            // happens at age 0, where the sine makes the glints fully transparent, so it is not
            // seen.
            float age = Wrap(time / Seconds + phase, 1);
            root.LocalPosition = V(0, 0, Drift * (0.5f - age));
            fading.Colour = Colour.White.WithAlpha(Sin(age * PI) * 0.9f);
        });
        root.Add(new Animator()).State("drift", drift);
    }
}
