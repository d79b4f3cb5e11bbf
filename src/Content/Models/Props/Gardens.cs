using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>The town's planted trees and the plots that its houses stand on.</summary>
public static class Gardens
{
    private const float PlotWidth = 17;
    private const float PlotDepth = 20;

    private static readonly Paint[] Crowns = [0x6FB03E, 0x57A044, 0x86BC45, 0x6FB03E, 0xEFA9BE, Palette.Autumn];

    public static Prop Tree(int seed) => Prop.Of(prop =>
    {
        var variety = new Variety(seed);
        var (crown, radius) = (variety.Pick(Crowns), variety.Between(1.9f, 2.7f));
        var middle = V(0, 2.4f + radius, 0);
        prop.Shape.Tube(Bark, V(0, -0.2f, 0), middle, 0.28f, 4, 0.16f, caps: false);
        prop.Detail.Tint = (at, colour) => colour * (0.76f + 0.24f * Smooth(2.4f, 2.4f + 2 * radius, at.Y));
        prop.Detail.Blob(crown, middle, new(radius), 4, 0.14f, seed);
        foreach (int side in EitherSide)
            prop.Detail.Blob(crown * (1 + side * 0.06f), middle + V(side * 0.7f, -0.3f, side * 0.3f) * radius, new(radius * 0.6f), 3, 0.15f, seed);
        prop.Detail.Tint = null;
        prop.Far.Blob(crown * 0.92f, middle, new(radius * 1.15f), 3, 0.1f, seed);
        prop.Solid(default, V(0.5f, 3, 0.5f));
    });

    /// <summary>A house with a path, shrubs and a tree, behind a boundary 10 m in front of its middle.</summary>
    public static Prop Villa(int seed) => Prop.Of(prop =>
    {
        const float Front = PlotDepth / 2;
        const float Gap = 6;
        var variety = new Variety(seed + 500);
        prop.Add(Homes.House(seed));
        prop.Shape.Patch(Stone, V(-0.9f, 0.03f, 7.5f), 3.6f, 7);
        float run = (PlotWidth - Gap) / 2;
        var boundary = variety.Pick(0, 1, 2) switch
        {
            0 => Fences.Hedge(run),
            1 => Fences.Rails(run, Trim),
            _ => Fences.Masonry(run),
        };
        foreach (int side in EitherSide)
            prop.Add(boundary, V(side * (Gap + run) / 2 - 0.9f, 0, Front));
        prop.Add(StreetFurniture.FlowerBed(variety.Pick<Paint>(0xE86A8A, 0xF2C94C, 0xB48AE0)), V(-5, 0, 5.6f));
        prop.Add(Tree(seed), variety.Chance(0.4f) ? V(5.6f, 0, 7.4f) : V(variety.Between(-5, 5), 0, -8.5f));
    });
}
