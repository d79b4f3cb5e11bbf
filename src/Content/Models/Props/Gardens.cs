/*
 * Composes plants and whole house plots from a seed, which chooses the meshes, poses and paints.
 * Each method hands a drawing callback to Prop.Of and fills in the near and far looks and the
 * collision boxes around an origin on the ground, with the front at +Z. A villa is put together
 * from finished props, one of this class's own trees among them. Values drawn from a Variety come
 * in sequence, so a draw that is added or moved changes what the later ones give.
 */
using static Girder.Content.Finishes;

namespace Girder.Content;

/// <summary>The town's planted trees and the plots that its houses stand on.</summary>
public static class Gardens
{
    private const float PlotWidth = 17;
    private const float PlotDepth = 20;

    /// <summary>One of the broad-leaved trees.</summary>
    public static Prop Tree(int seed) =>
        Prop.Of(prop =>
        {
            var variety = new Variety(seed);
            var tree = variety.Pick([.. Trees.Leafy, .. Trees.Autumn, Trees.Blossom, Trees.Poplar]);
            var (yaw, scale) = (variety.Between(0, 360), variety.Between(0.85f, 1.15f));
            // The near and far meshes must share one pose, or the tree would jump as one takes
            // over from the other.
            using (prop.Detail.At(default, yaw, scale))
                prop.Detail.Add(tree.Close);
            using (prop.Far.At(default, yaw, scale))
                prop.Far.Add(tree.Middle);
            // Only a narrow column at the trunk is solid, and it ignores the scale.
            prop.Solid(default, V(0.5f, 3, 0.5f));
        });

    /// <summary>Shrubs with flowers about them, 6 m wide, as beside a gate.</summary>
    public static Prop FlowerBed(int seed) =>
        Prop.Of(prop =>
        {
            // Swapping the arguments of Noise.Hash gives one number for the size and another for
            // the choice of bush. The index needs a hash below 1.
            foreach (float x in Forms.Row(3, 1.9f))
                using (prop.Shape.At(V(x, 0, 0), yaw: x * 70, scale: 0.7f + 0.25f * Noise.Hash(seed, x)))
                    prop.Shape.Add(Undergrowth.Bushes[(int)(Noise.Hash(x, seed) * Undergrowth.Bushes.Length)]);
            foreach (float x in Forms.Row(9, 0.7f))
                using (prop.Detail.At(V(x, 0, -1.1f - Noise.Hash(x, seed)), yaw: x * 90, scale: 1.5f))
                    prop.Detail.Add(Undergrowth.Flowers[seed % Undergrowth.Flowers.Length]);
            prop.Flimsy(default, V(5, 1, 1.2f));
        });

    /// <summary>A house with a path, shrubs and a tree, behind a boundary 10 m in front of its middle.</summary>
    public static Prop Villa(int seed) =>
        Prop.Of(prop =>
        {
            const float Front = PlotDepth / 2;
            const float Gap = 6;
            var variety = new Variety(seed + 500);
            prop.Add(Homes.House(seed));
            prop.Shape.Patch(Stone, V(-0.9f, 0.03f, 7.5f), 3.6f, 7);
            // The sides get (17 - 6) / 2 = 5.5 m each. Shifted by -0.9, they leave a gap from x =
            // -3.9 to 2.1, centred on the path.
            float run = (PlotWidth - Gap) / 2;
            var boundary = variety.Pick(0, 1, 2) switch
            {
                0 => Fences.Hedge(run),
                1 => Fences.Rails(run, Trim),
                _ => Fences.Masonry(run),
            };
            foreach (int side in Sides.Both)
                prop.Add(boundary, V(side * (Gap + run) / 2 - 0.9f, 0, Front));
            prop.Add(Fences.Hedge(PlotDepth - 2), V(PlotWidth / 2 - 0.4f, 0, 0.8f), 90);
            prop.Add(Fences.Rails(PlotWidth), V(-0.9f, 0, -8.4f));
            // Seeds 0, 5 and 10 ask for cars 0, 1 and 2, so the cars step through their kinds and
            // paints one at a time.
            if (seed % 5 == 0)
                prop.Add(Parked.Car(seed / 5), V(-0.9f, 0, 8), 180);
            prop.Add(StreetFurniture.FlowerBed(variety.Pick<Paint>(0xE86A8A, 0xF2C94C, 0xB48AE0)), V(-5, 0, 5.6f));
            prop.Add(Tree(seed), variety.Chance(0.4f) ? V(5.2f, 0, 7.6f) : V(variety.Between(-5, 5), 0, -10));
        });
}
