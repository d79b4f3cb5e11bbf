/*
 * Draws a bus by filling in CarBody's measurements and drawing steps. The glasshouse, window panes
 * and roof belong to DrawShape, so they also appear in the far mesh; doors, route sign and trim
 * come from DrawDetails and are in the near mesh only.
 */
namespace Girder.Content;

/// <summary>A two-tone local bus, whose windows are lit at night.</summary>
internal sealed class Bus(Paint paint) : CarBody(paint)
{
    private const int Windows = 6;

    private static readonly Paint LitGlass = new(0x5C8FB0, 1, Glow.AtNight);
    private static readonly Paint RouteSign = new(0xFFB43A, Glow: Glow.Always);

    public override Vector3 Size => V(2.4f, 3.05f, 9);
    public override float WheelRadius => 0.47f;
    public override (float Front, float Rear) Axles => (2.7f, -2.5f);
    protected override (float Head, float Tail) LampHeights => (0.92f, 1.05f);
    protected override Vector3 RightMirror => V(1.27f, 2.15f, 4.25f);

    protected override void DrawShape(MeshBuilder mesh, float bevel)
    {
        mesh.Box(Paint, V(0, 0.9f, 0), V(Size.X, 1.1f, 2 * Nose), bevel);
        var saloon = new Glasshouse(new(1.42f, 1.2f, -Nose + 0.03f, Nose - 0.03f), new(2.6f, 1.2f, -4.33f, 4.2f))
        {
            Pillar = bevel,
        };
        saloon.Draw(mesh, Palette.White);
        saloon.DrawRearWindow(mesh);
        // Panes 1.24 long at a pitch of 1.38 leave posts of 0.14; the sixth is centred at -3.5 + 5
        // * 1.38 = 3.4.
        for (int i = 0; i < Windows; i++)
            Flanks(mesh, LitGlass, 2, -3.5f + i * 1.38f, 1.24f, 0.85f);
        mesh.Box(Palette.White, V(0, 2.68f, -0.06f), V(2.32f, 0.34f, 8.6f), 2 * bevel);
    }

    protected override void DrawDetails(MeshBuilder mesh)
    {
        Flanks(mesh, Palette.White, 1.2f, 0, 8.5f, 0.09f);
        Plate(mesh, RouteSign, V(0, 2.66f, 4.25f), 1.3f, 0.14f);
        Plate(mesh, Trim, V(0, 1.02f, -Nose - 0.01f), 1.1f, 0.42f);
        mesh.Box(Palette.Steel, V(0, 2.93f, -1.4f), V(1.4f, 0.2f, 2), 0.06f);
        mesh.Box(Paint, V(0, 2.88f, 2), V(0.8f, 0.08f, 0.8f));
        // Doors are on the +X side only, hence no BothSides. Their boxes reach x 1.23 and 1.245,
        // past the panes at 1.208, and so cover them.
        foreach (float door in (float[])[3.78f, -0.7f])
        {
            mesh.Box(Trim, V(1.18f, 1.45f, door), V(0.1f, 2, 0.95f));
            mesh.Box(LitGlass, V(1.19f, 1.6f, door), V(0.11f, 1.5f, 0.75f));
        }
    }
}
