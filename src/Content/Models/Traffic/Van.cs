/*
 * Shapes and dresses one kind of car body. The overrides give CarBody the measurements, DrawShape
 * builds the painted shell and its glass, and DrawDetails lays stripes, trim and the roof ladder
 * on top. Heights count up from the road and z runs forward, so the ladder's literals must follow
 * the roof if the shape changes.
 */
namespace Girder.Content;

/// <summary>A tradesman's panel van with a ladder on its roof.</summary>
internal sealed class Van(Paint paint, Paint stripe) : CarBody(paint)
{
    public override Vector3 Size => V(2, 2.2f, 5.2f);
    public override float WheelRadius => 0.36f;
    public override (float Front, float Rear) Axles => (1.65f, -1.5f);
    protected override (float Head, float Tail) LampHeights => (0.8f, 0.85f);
    protected override Vector3 RightMirror => V(1.05f, 1.36f, 1.45f);

    protected override void DrawShape(MeshBuilder mesh, float bevel)
    {
        mesh.Prism(
            Paint,
            0,
            Size.X,
            [(-Nose, 0.28f), (Nose, 0.28f), (Nose, 0.95f), (2.35f, 1.08f), (1.8f, 1.24f), (-Nose, 1.24f)],
            bevel
        );
        var cabin = new Glasshouse(new(1.23f, 0.94f, -Nose, 1.82f), new(2.08f, 0.84f, -2.44f, 1.12f))
        {
            Pillar = bevel,
        };
        cabin.Draw(mesh, Paint, (0.73f, 0.97f));
        cabin.DrawRearWindow(mesh);
    }

    protected override void DrawDetails(MeshBuilder mesh)
    {
        Flanks(mesh, stripe, 1, -0.2f, 4.3f, 0.1f);
        Flanks(mesh, Trim, 0.44f, 0.08f, 2.2f, 0.14f);
        Plate(mesh, Trim, V(0, 0.88f, -Nose - 0.01f), 0.03f, 0.7f);
        mesh.BothSides(() => mesh.Box(Palette.Steel, V(0.25f, 2.13f, -0.7f), V(0.05f, 0.1f, 3.2f)));
        // Rungs run from z = -2.1 to 0.7, eight in all, because the next step, 1.1, fails the
        // test. The rails span -2.3 to 0.9, so both end rungs stay between them.
        for (float z = -2.1f; z < 0.9f; z += 0.4f)
            mesh.Floor(
                Palette.Steel,
                V(-0.25f, 2.15f, z),
                V(0.25f, 2.15f, z),
                V(0.25f, 2.15f, z + 0.06f),
                V(-0.25f, 2.15f, z + 0.06f)
            );
    }
}
