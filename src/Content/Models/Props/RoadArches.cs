/*
 * Builds arches that span the road along X, centred on the origin. Both public props go through
 * Arch for the banner, legs and lettering, and the finish then adds its chequered line on the
 * ground. Each is drawn through Prop.Cached with a static callback that captures nothing.
 */
using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>Banners on legs over both lanes of a road that runs along Z.</summary>
internal static class RoadArches
{
    private const float HalfSpan = 6.2f;
    private const float Headroom = 9;
    private const float BannerHeight = 1.9f;

    public static Prop Boost => Prop.Cached(static prop => Arch(prop, ">> BOOST >>", Palette.Orange));

    public static Prop Finish =>
        Prop.Cached(static prop =>
        {
            const float Square = 0.55f;
            Arch(prop, "DRIVERS CUP", Palette.Red);
            foreach (var (column, x) in Row(16, Square).Index())
                for (int row = 0; row < 3; row++)
                    prop.Detail.Patch(
                        (column + row) % 2 == 0 ? Trim : Gloom,
                        V(x, 0.06f, (row - 1) * Square),
                        Square,
                        Square
                    );
        });

    private static void Arch(PropBuilder prop, string text, Paint paint)
    {
        var banner = V(0, Headroom + BannerHeight / 2, 0);
        prop.Shape.Box(paint, banner, V(2 * HalfSpan + 1, BannerHeight, 0.5f), bevel: 0.08f);
        foreach (int side in Sides.Both)
        {
            // The footing runs from y = -1 to 0.5, where the lattice starts; 8.5 m more brings
            // that to the banner's underside at 9.
            prop.Mass(Palette.Concrete, V(side * HalfSpan, -1, 0), V(1.1f, 1.5f, 1.1f));
            using (prop.At(V(side * HalfSpan, 0.5f, 0)))
                prop.Lattice(Zinc, 0.7f, 0.7f, Headroom - 0.5f);
            // Half a turn about the origin repeats the text on the back. Its 0.27 offset clears
            // the banner's half depth of 0.25.
            using (prop.At(default, 90 + side * 90))
                prop.Shape.Text(Trim.Backlit(), text, banner + V(0, 0, 0.27f), 1.05f);
        }
    }
}
