/*
 * Defines further loads as static values, each with a solid size, a mass and a drawing. The
 * container and generator are drawn whole, while fuel, cars and excavator get only labels, chocks
 * or chains, whose coordinates have to fit bodies that these methods do not draw. Drawings use the
 * load's own frame, with y = 0 at its underside. The two size vectors stand above the loads
 * because static fields are initialised in textual order.
 */
using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>The machines and goods that the career hauls. Of some, only the labels or the lashings are drawn here.</summary>
internal static class PlantLoads
{
    /// <summary>Where the excavator stands within its load, whose front half is its arm.</summary>
    public const float TracksAt = -1.6f;

    /// <summary>The height of the cars' common solid box, which has to clear the tractor's wheels.</summary>
    public const float CarsAbove = 1.5f;

    private static readonly Vector3 ContainerSize = V(Cabins.ContainerWidth, Cabins.ContainerHeight, 12);
    private static readonly Vector3 GeneratorSize = V(2.4f, 3, 5.8f);

    public static readonly Load Fuel = new("Fuel", V(2, 1.8f, 9.4f), 16000, DrawFuelPlates);
    public static readonly Load Container = new("Container", ContainerSize, 18000, DrawContainer);
    public static readonly Load Cars = new("Cars", V(2.2f, 3.6f, 14), 9000, DrawWheelChocks);
    public static readonly Load Generator = new("Generator", GeneratorSize + V(0, 0, 0.2f), 20000, DrawGenerator);
    public static readonly Load Excavator = new("Excavator", V(2.8f, 3.2f, 8), 24000, DrawChains);

    private static void DrawFuelPlates(MeshBuilder mesh)
    {
        // Turning by 90 degrees either way brings each long side to the front. The text lies 1.21
        // from the middle, outside the 2 m wide solid box. As the turns are opposite, DIESEL is
        // nearer the front on one side and nearer the rear on the other.
        foreach (int side in Sides.Both)
            using (mesh.At(default, side * 90))
            {
                mesh.Text(Trim.Backlit(), "DIESEL", V(-2.4f, 1.04f, 1.21f), 0.32f);
                mesh.Text(Trim.Backlit(), "NO FLAMES", V(2.4f, 1.04f, 1.21f), 0.28f);
            }
    }

    private static void DrawContainer(MeshBuilder mesh)
    {
        // Its doors are at the back.
        using (mesh.At(default, 180))
            mesh.Add(Cabins.Container(Teal, ContainerSize.Z).Near);
        foreach (float z in Across(ContainerSize.Z - 0.4f, 0.8f))
            mesh.Patch(Teal * 0.88f, V(0, ContainerSize.Y + 0.02f, z), 2.1f, 0.28f);
        foreach (int side in Sides.Both)
            using (mesh.At(default, side * 90))
                mesh.Text(Trim, "VALLEY LINE", V(0, 1.45f, ContainerSize.X / 2 + 0.08f), 0.85f);
    }

    private static void DrawWheelChocks(MeshBuilder mesh) =>
        mesh.BothSides(() =>
        {
            // Taking off CarsAbove turns a height on the transporter into one above the load's
            // origin, which is raised by that much: a rack at 2 m would give 0.5.
            foreach (float z in new[] { -4.2f, -0.2f, 1.8f, 5.8f })
                mesh.Block(
                    Palette.Yellow,
                    V(0.95f, CarTransporterModel.RackHeight - CarsAbove, z),
                    V(0.4f, 0.16f, 0.2f)
                );
        });

    private static void DrawGenerator(MeshBuilder mesh)
    {
        const float Skid = 0.3f;
        const float Roof = 2.6f;
        var (paint, size) = (Palette.Yellow, GeneratorSize);
        mesh.Block(Gloom, default, size with { Y = Skid });
        mesh.Box(paint, V(0, (Skid + Roof) / 2, 0), V(size.X - 0.1f, Roof - Skid, size.Z - 0.1f), 0.12f);
        mesh.Tube(Zinc, V(0.5f, Roof + 0.3f, 0), V(0.5f, Roof + 0.3f, 2.2f), 0.32f, 10);
        mesh.Pipework(Iron, 0.12f, V(0.5f, Roof + 0.3f, 2.1f), V(0.5f, Roof + 0.3f, 2.5f), V(0.5f, Roof + 0.9f, 2.6f));
        mesh.Pipework(Iron, 0.12f, V(0.5f, Roof + 0.3f, 0.1f), V(0.5f, Roof + 0.3f, -0.3f), V(0.5f, Roof, -0.4f));
        mesh.Drum(Gloom, V(0, Roof, -1.7f), 0.85f, 0.18f, 14);
        // Each block runs right through the hub, so three at steps of 60 degrees look like six
        // blades. Each is 5 mm thicker than the last, which keeps their tops from coinciding where
        // they cross.
        for (int blade = 0; blade < 3; blade++)
            using (mesh.At(V(0, Roof + 0.18f, -1.7f), blade * 60))
                mesh.Block(Zinc, default, V(1.6f, 0.03f + blade * 0.005f, 0.14f));
        foreach (int side in Sides.Both)
            using (mesh.At(default, side * 90))
            {
                // The body's side is at 1.15, so this is 1 cm outside it. Doors are centred here
                // and reach 1.18, which is why the louvres go out to 1.19.
                float wall = size.X / 2 - 0.04f;
                foreach (float x in Row(4, 1.32f))
                {
                    mesh.Box(paint * 0.92f, V(x, 1.15f, wall), V(1.2f, 1.4f, 0.04f));
                    mesh.Box(Gloom, V(x + 0.48f, 0.8f, wall + 0.03f), V(0.06f, 0.24f, 0.04f));
                    foreach (float y in Row(4, 0.16f))
                        mesh.Panel(Gloom, V(x, 1.4f + y, wall + 0.03f), 0.9f, 0.08f);
                }
                mesh.Panel(Navy, V(0, 2.16f, wall), 5.2f, 0.5f);
                mesh.Text(Trim, "PEAK POWER", V(0, 2.16f, wall + 0.02f), 0.32f);
            }
        using (mesh.At(V(0, 0, 0.04f - size.Z / 2), 180))
            foreach (float y in Row(9, 0.2f))
                mesh.Panel(Gloom, V(0, 1.5f + y, 0), 1.8f, 0.12f);
        using (mesh.At(V(0, 0.8f, 4.3f)))
            mesh.Add(Supplies.CableReel.Near);
    }

    private static void DrawChains(MeshBuilder mesh) =>
        mesh.BothSides(() =>
        {
            // Each chain runs down and outwards from the excavator to the bed: the upper ends are
            // at z = -2.9 and -0.3, the lower ones at -4.2 and 1. Going through TracksAt keeps
            // them centred on the tracks.
            foreach (int end in Sides.Both)
                mesh.Strut(Zinc, V(0.5f, 0.7f, TracksAt + end * 1.3f), V(1.35f, 0, TracksAt + end * 2.6f), 0.06f);
        });
}
