/*
 * Makes the radiator grilles that can be fitted to a truck, sized to suit its cab. Fitted wraps a
 * drawing method so that it works around the origin, with +z facing forward, while the cab
 * supplies the position, width and height. Slats leaves its bars to the mesh's own grille, and the
 * other methods add theirs over a plain or sparse one, with Spread spacing the bars of two of
 * them.
 */
using static Girder.Content.Paintwork;
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>A garage truck's radiator grilles.</summary>
internal static class Grilles
{
    public static readonly TruckPart Slats = Fitted(
        "Slats",
        (mesh, width, height) => mesh.Grille(Alloy, default, width, height, (int)(height / 0.15f))
    );
    public static readonly TruckPart Bars = Fitted("Bars", DrawBars);
    public static readonly TruckPart Brass = Fitted("Brass", DrawBrass);
    public static readonly TruckPart BullBar = Fitted("Bull bar", DrawBullBar);
    /// <summary>
    /// Must stay below the parts it lists: static fields are set in textual order, so higher up it
    /// would hold nulls.
    /// </summary>
    public static readonly TruckPart[] All = [Slats, Bars, Brass, BullBar];

    private static TruckPart Fitted(string name, Action<MeshBuilder, float, float> draw) =>
        new(
            name,
            (mesh, cab) =>
            {
                using (mesh.At(cab.Grille))
                    draw(mesh, cab.GrilleSize.X, cab.GrilleSize.Y);
            }
        );

    private static void DrawBars(MeshBuilder mesh, float width, float height)
    {
        mesh.Grille(Chrome, default, width, height, 0);
        foreach (float x in Spread(width - 0.1f, 0.11f))
            mesh.Box(Chrome, V(x, 0, 0.03f), V(0.05f, height - 0.1f, 0.08f));
        mesh.Box(Chrome, V(0, height / 2 - 0.06f, 0.03f), V(width, 0.14f, 0.12f), 0.03f);
        mesh.Box(Red, V(0, height / 2 - 0.06f, 0.09f), V(0.24f, 0.08f, 0.02f));
    }

    private static void DrawBrass(MeshBuilder mesh, float width, float height)
    {
        Paint brass = new(0xE8B53C, 0.9f);
        mesh.Grille(brass, default, width, height, 0);
        foreach (float x in Spread(width - 0.1f, 0.12f))
            mesh.Box(brass, V(x, 0, 0.04f), V(0.02f, height - 0.1f, 0.03f));
        // These bars are 0.004 deeper than the upright ones, so the front faces do not share a
        // plane and flicker where they cross.
        foreach (float y in Spread(height - 0.1f, 0.12f))
            mesh.Box(brass, V(0, y, 0.04f), V(width - 0.1f, 0.02f, 0.034f));
        mesh.Tube(brass, default, V(0, 0, 0.08f), 0.19f, 6);
        mesh.Disc(TrimCoat, V(0, 0, 0.086f), Vector3.UnitZ, 0.13f, 6);
    }

    private static void DrawBullBar(MeshBuilder mesh, float width, float height)
    {
        const float Out = 0.24f;
        var (x, y) = (width / 2 - 0.06f, height / 2);
        mesh.Grille(Frame, default, width, height, 3);
        // Only half the frame is described, starting at x = 0, so the mirrored halves meet in the
        // middle. The rails below already span both sides and stay outside, or they would be drawn
        // twice.
        mesh.BothSides(() =>
        {
            mesh.Pipework(
                Chrome,
                0.055f,
                V(0, y, Out),
                V(x - 0.12f, y, Out),
                V(x, y - 0.14f, Out),
                V(x, -y - 0.1f, Out),
                V(x, -y - 0.18f, 0)
            );
            mesh.Pipework(Chrome, 0.04f, V(x / 3, y, Out), V(x / 3, -y * 0.7f, Out));
        });
        foreach (float rail in new[] { y * 0.15f, -y * 0.7f })
            mesh.Pipework(Chrome, 0.045f, V(-x, rail, Out), V(x, rail, Out));
    }

    /// <summary>
    /// Gives evenly spaced positions around zero, leaving out both ends, where the frame is.
    /// Rounding the count down makes the real gap at least the one asked for: 1.2 at 0.11 gives 10
    /// intervals of 0.12 and 9 bars. The span must be at least one gap, as a count of 0 makes Range
    /// throw.
    /// </summary>
    private static IEnumerable<float> Spread(float span, float gap)
    {
        int count = (int)(span / gap);
        return Enumerable.Range(1, count - 1).Select(i => span * ((float)i / count - 0.5f));
    }
}
