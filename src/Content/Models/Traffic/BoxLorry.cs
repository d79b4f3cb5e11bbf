/*
 * Supplies the dimensions and shapes of a lorry to CarBody, whose DrawNear and DrawFar call in
 * here. DrawShape serves both, while DrawDetails adds parts to the near mesh only. The length of 7
 * exceeds the limit of 6 in IsHeavy, which selects larger mirrors and a slower driver.
 */
namespace Girder.Content;

/// <summary>A delivery lorry: a flat-fronted cab and a white box in its firm's stripes.</summary>
internal sealed class BoxLorry(Paint paint) : CarBody(paint)
{
    public override Vector3 Size => V(2.3f, 3.2f, 7);
    public override float WheelRadius => 0.45f;
    public override (float Front, float Rear) Axles => (2.35f, -1.9f);
    protected override (float Head, float Tail) LampHeights => (0.88f, 0.8f);
    protected override Vector3 RightMirror => V(1.22f, 1.9f, 3.1f);

    protected override void DrawShape(MeshBuilder mesh, float bevel)
    {
        mesh.Prism(
            Paint,
            0,
            Size.X,
            [(1.6f, 0.45f), (Nose, 0.45f), (Nose, 1.4f), (3.34f, 1.55f), (1.6f, 1.55f)],
            bevel
        );
        var cab = new Glasshouse(new(1.54f, 1.09f, 1.62f, 3.34f), new(2.4f, 1.0f, 1.62f, 3.05f)) { Pillar = bevel };
        cab.Draw(mesh, Paint, (0.3f, 0.93f));
        // The box spans 1 to 3.2 in height, from the top of the chassis to Size.Y, and its back is
        // at -Nose.
        mesh.Box(Palette.White, V(0, 2.1f, -0.95f), V(Size.X, 2.2f, 4.9f), bevel / 2);
        mesh.Box(Trim, V(0, 0.75f, -0.9f), V(2.1f, 0.5f, 5));
        Flanks(mesh, Paint, 1.75f, -0.95f, 4.8f, 0.55f);
    }

    protected override void DrawDetails(MeshBuilder mesh)
    {
        mesh.Prism(Paint, 0, 1.8f, [(1.65f, 2.4f), (2.9f, 2.4f), (2.2f, 2.92f), (1.65f, 3.08f)]);
        Flanks(mesh, Paint * 0.7f, 2.17f, -0.95f, 4.8f, 0.12f);
        mesh.BothSides(() => mesh.Box(Palette.Steel, V(0.95f, 0.62f, 0.3f), V(0.36f, 0.42f, 1.5f)));
        Plate(mesh, Palette.Steel, V(0, 2.08f, -Nose - 0.01f), 2, 1.95f);
        // Five slats, from 1.4 to 2.72, lie 0.015 outside the plate so that they show against it.
        for (float y = 1.4f; y < 3; y += 0.33f)
            Plate(mesh, Trim, V(0, y, -Nose - 0.025f), 2, 0.025f);
    }
}
