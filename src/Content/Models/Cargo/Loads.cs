/*
 * Defines loads as static values, each pairing a name, a solid size and a mass with a method that
 * draws it. The drawing methods work from the same constants as the solid boxes and as the
 * published places of crates, straps, chains and the last pallet, so these stay in step. Variants
 * made with a with expression swap only the drawing and keep size and mass. Static fields are
 * initialised from top to bottom, so a load has to stand below the vectors and loads it is built
 * from.
 */
using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>What the quick mode's trucks carry.</summary>
internal static class Loads
{
    private const float RoundRadius = 0.38f;
    private const float RoundLength = 8.8f;
    private const float ContainerLength = 9.2f;
    private const float PalletGap = 1.5f;

    private static readonly Vector3 CrateSize = V(1.05f, 1, 1.3f);
    private static readonly Paint Strap = Palette.Orange;

    /// <summary>
    /// Crates are 1.05 wide and 1.3 long, so these places leave 7 cm between neighbours across and
    /// 10 cm along, inside the 2.2 by 2.8 box of FourCrates. The two Z values are repeated in
    /// CrateStraps: move them together, or a strap misses the middle of its crates.
    /// </summary>
    public static readonly Vector3[] CratePlaces =
    [
        V(-0.56f, 0, 0.66f),
        V(0.56f, 0, 0.66f),
        V(-0.56f, 0, -0.74f),
        V(0.56f, 0, -0.74f),
    ];

    /// <summary>Where along the four crates their two straps go over.</summary>
    public static readonly float[] CrateStraps = [0.66f, -0.74f];

    /// <summary>Where along the two layers of logs their two chains go over.</summary>
    public static readonly float[] LogChains = [-2.2f, 2.2f];
    /// <summary>
    /// DrawPallets finds the pallet to leave out by exact comparison with this vector, so Z, here
    /// -0.75, has to equal one of its rows exactly.
    /// </summary>
    public static readonly Vector3 LastPalletPlace = V(0.61f, 0, -PalletGap / 2);

    public static readonly Load Crate = new("Crate", CrateSize, 250, DrawCrate);
    public static readonly Load FourCrates = new("Crates", V(2.2f, 1, 2.8f), 1000, DrawFourCrates);
    public static readonly Load FourCratesUnstrapped = FourCrates with { Draw = DrawFourCratesUnstrapped };
    public static readonly Load LogLayer = new("Logs", Rounds(1), 4000, mesh => DrawLogs(mesh, layers: 1));
    public static readonly Load Logs = new("Logs", Rounds(2), 8000, DrawChainedLogs);
    public static readonly Load LogsUnchained = Logs with { Draw = static mesh => DrawLogs(mesh, layers: 2) };
    public static readonly Load Pipes = new("Pipes", Rounds(2), 12000, DrawPipes);
    public static readonly Load LongContainer = new(
        "Container",
        V(Cabins.ContainerWidth, Cabins.ContainerHeight, ContainerLength),
        9000,
        DrawContainer
    );
    public static readonly Load AirContainer = new("Air container", V(2, 1.6f, 2.8f), 1200, DrawAirContainer);
    public static readonly Load Pallets = new(
        "Pallets",
        V(2.4f, 1.1f, 9),
        9000,
        mesh => DrawPallets(mesh, isFull: true)
    );
    public static readonly Load PalletsButOne = Pallets with { Draw = mesh => DrawPallets(mesh, isFull: false) };

    /// <summary>
    /// Three rounds lie side by side, each two radii wide, and layers stack straight up without
    /// nesting: two layers give 2.28 by 1.52 by 8.8.
    /// </summary>
    private static Vector3 Rounds(int layers) => V(6 * RoundRadius, layers * 2 * RoundRadius, RoundLength);

    private static void DrawCrate(MeshBuilder mesh)
    {
        var middle = V(0, CrateSize.Y / 2, 0);
        mesh.Box(Plank, middle, CrateSize - new Vector3(0.06f));
        foreach (var corner in Corners(CrateSize.X - 0.1f, CrateSize.Z - 0.1f))
            mesh.Box(Plank * 0.72f, middle + corner, V(0.12f, CrateSize.Y, 0.12f));
        foreach (float y in Row(2, CrateSize.Y - 0.16f))
            mesh.Walls(Plank * 0.78f, V(0, middle.Y + y - 0.06f, 0), CrateSize with { Y = 0.12f });
        // The body is 6 cm smaller than the crate, so its lid is at 0.97, and slats at 0.975 lie
        // just above it.
        foreach (float x in Row(3, 0.26f))
            mesh.Patch(Plank * 0.85f, V(x, CrateSize.Y - 0.025f, 0), 0.02f, CrateSize.Z - 0.1f);
        // Even sides face along Z and use half the depth, odd ones half the width. The mark lands
        // at 0.63 or 0.505, 1 cm in front of the body's faces at 0.62 and 0.495.
        for (int side = 0; side < 4; side++)
            using (mesh.At(default, side * 90))
                mesh.Text(
                    Brick * 0.8f,
                    "^^",
                    V(0, middle.Y, (side % 2 == 0 ? CrateSize.Z : CrateSize.X) / 2 - 0.02f),
                    0.34f
                );
    }

    /// <summary>One strap over the four crates, across its middle.</summary>
    public static Mesh CrateStrap => MeshCache.Of(static mesh => DrawStraps(mesh, Strap, CrateSize.Y, 0));

    private static void DrawFourCrates(MeshBuilder mesh)
    {
        DrawFourCratesUnstrapped(mesh);
        DrawStraps(mesh, Strap, CrateSize.Y, CrateStraps);
    }

    private static void DrawFourCratesUnstrapped(MeshBuilder mesh)
    {
        foreach (var place in CratePlaces)
            using (mesh.At(place))
                DrawCrate(mesh);
    }

    /// <summary>
    /// Expects a load that stands on y = 0 and is at most 2.3 wide, since that width is fixed. Each
    /// entry of along gives one band over the top and two uprights; an empty list draws nothing.
    /// </summary>
    public static void DrawStraps(MeshBuilder mesh, Paint paint, float height, params ReadOnlySpan<float> along)
    {
        foreach (float z in along)
        {
            mesh.Box(paint, V(0, height + 0.01f, z), V(2.3f, 0.025f, 0.1f));
            foreach (int side in Sides.Both)
                mesh.Box(paint, V(side * 1.15f, height / 2, z), V(0.025f, height, 0.1f));
        }
    }

    private static void DrawRounds(MeshBuilder mesh, int layers, Paint outside, Paint end, int sides, float unevenness)
    {
        for (int layer = 0; layer < layers; layer++)
            foreach (float x in Row(3, 2 * RoundRadius))
            {
                // The hash takes x but not the layer, so rounds above one another shift alike. A
                // hash of 0.75 with unevenness 0.6 gives 0.15: the round slides 15 cm along Z and
                // its shade becomes 1.06, or 1.01 one layer up.
                float odd = (Noise.Hash(x, 1) - 0.5f) * unevenness;
                var (middle, half) = (V(x, RoundRadius * (1 + 2 * layer), odd), V(0, 0, RoundLength / 2));
                mesh.Tube(outside * (1 + odd * 0.4f - layer * 0.05f), middle - half, middle + half, RoundRadius, sides);
                // The discs sit about 13 mm beyond the tube's ends so that the two do not
                // coincide, and their smaller radius leaves a rim of the outside colour.
                foreach (int side in Sides.Both)
                    mesh.Disc(end, middle + half * side * 1.003f, half * side, RoundRadius * 0.82f, sides);
            }
    }

    private static void DrawLogs(MeshBuilder mesh, int layers) =>
        DrawRounds(mesh, layers, Bark, Plank, sides: 8, unevenness: 0.6f);

    /// <summary>One chain over two layers of logs, across its middle.</summary>
    public static Mesh LogChain => MeshCache.Of(static mesh => DrawStraps(mesh, Zinc, 4 * RoundRadius, 0));

    private static void DrawChainedLogs(MeshBuilder mesh)
    {
        DrawLogs(mesh, layers: 2);
        DrawStraps(mesh, Zinc, 4 * RoundRadius, LogChains);
    }

    private static void DrawPipes(MeshBuilder mesh)
    {
        DrawRounds(mesh, layers: 2, Azure with { Gloss = 0.5f }, Gloom, sides: 12, unevenness: 0.15f);
        DrawStraps(mesh, Strap, 4 * RoundRadius, -2.2f, 0, 2.2f);
    }

    private static void DrawContainer(MeshBuilder mesh)
    {
        // Its doors are at the back.
        using (mesh.At(default, 180))
            mesh.Add(Cabins.Container(Palette.Girder, ContainerLength).Near);
        mesh.Box(Gloom, V(0, 0.05f, 0), V(Cabins.ContainerWidth + 0.02f, 0.1f, ContainerLength + 0.02f));
        foreach (float z in Across(ContainerLength - 0.4f, 0.8f))
            mesh.Patch(Palette.Girder * 0.9f, V(0, Cabins.ContainerHeight + 0.02f, z), 2.1f, 0.28f);
    }

    private static void DrawAirContainer(MeshBuilder mesh)
    {
        mesh.Box(Iron, V(0, 0.05f, 0), V(2.06f, 0.1f, 2.86f));
        mesh.Box(Zinc.Backlit() * 0.8f, V(0, 0.85f, 0), V(2, 1.5f, 2.8f), bevel: 0.22f);
        for (int side = 0; side < 4; side++)
            using (mesh.At(default, side * 90))
            {
                // The body is 2.8 long and 2 wide, so this is 1 cm outside whichever wall is being
                // drawn. The cross goes another 1 cm out.
                var face = V(0, 0.85f, side % 2 == 0 ? 1.41f : 1.01f);
                mesh.Panel(Forest.Backlit(), face, 0.95f, 0.95f);
                mesh.Panel(Trim.Backlit(), face + V(0, 0, 0.01f), 0.7f, 0.22f);
                mesh.Panel(Trim.Backlit(), face + V(0, 0, 0.01f), 0.22f, 0.7f);
            }
    }

    private static void DrawPallets(MeshBuilder mesh, bool isFull)
    {
        // Six rows of two, with cement in the end rows and bricks between. The var pattern always
        // matches and only names the place for the test after it.
        foreach (var (row, z) in Row(6, PalletGap).Index())
        foreach (int side in Sides.Both)
            if (V(side * LastPalletPlace.X, 0, z) is var place && (isFull || place != LastPalletPlace))
                using (mesh.At(place))
                    mesh.Add((row is 0 or 5 ? Supplies.CementBags : Supplies.Bricks).Near);
    }
}
