/*
 * Gives CarBody the measurements and shapes of a short car. DrawShape sets a cabin on a body
 * extruded from a side profile and is used for both the near and the far mesh, where a bevel of 0
 * also means pillars of 0. DrawDetails adds trim to the near mesh only.
 */
namespace Girder.Content;

/// <summary>A small town car with a white roof and a spoiler.</summary>
internal sealed class Hatchback(Paint paint) : CarBody(paint)
{
    public override Vector3 Size => V(1.76f, 1.52f, 3.9f);
    public override float WheelRadius => 0.32f;
    public override (float Front, float Rear) Axles => (1.15f, -1.2f);
    protected override (float Head, float Tail) LampHeights => (0.63f, 0.76f);
    protected override Vector3 RightMirror => V(0.92f, 1.02f, 0.62f);

    protected override void DrawShape(MeshBuilder mesh, float bevel)
    {
        mesh.Prism(
            Paint,
            0,
            Size.X,
            [
                (-Nose, 0.24f),
                (Nose, 0.24f),
                (Nose, 0.75f),
                (1.6f, 0.86f),
                (0.95f, 0.96f),
                (-1.78f, 0.96f),
                (-Nose, 0.88f),
            ],
            bevel
        );
        var cabin = new Glasshouse(new(0.95f, 0.81f, -1.78f, 0.98f), new(1.5f, 0.66f, -1.4f, 0.25f)) { Pillar = bevel };
        cabin.Draw(mesh, Paint, (0.12f, 0.46f), (0.5f, 0.95f));
        cabin.DrawRearWindow(mesh);
    }

    protected override void DrawDetails(MeshBuilder mesh)
    {
        // The panel reaches back to -1.55, 0.15 past the end of the cabin roof at -1.4, and this
        // overhang forms the spoiler.
        mesh.Box(Palette.White, V(0, 1.5f, -0.68f), V(1.26f, 0.05f, 1.74f), 0.02f);
        Flanks(mesh, Trim, 0.36f, 0, 1.6f, 0.09f);
        Flanks(mesh, Palette.Chrome, 0.8f, -0.25f, 0.18f, 0.04f);
    }
}
