/*
 * Gives CarBody the measurements and shapes of a longer car, and serves as the base of Taxi. Taxi
 * keeps the sizes and DrawShape but replaces DrawDetails without calling it, so trim added there
 * does not reach the taxi.
 */
namespace Girder.Content;

/// <summary>A four-door family car with a boot.</summary>
internal class Saloon(Paint paint) : CarBody(paint)
{
    public override Vector3 Size => V(1.84f, 1.46f, 4.7f);
    public override float WheelRadius => 0.33f;
    public override (float Front, float Rear) Axles => (1.45f, -1.35f);
    protected override (float Head, float Tail) LampHeights => (0.63f, 0.72f);
    protected override Vector3 RightMirror => V(0.96f, 1, 0.7f);

    protected override void DrawShape(MeshBuilder mesh, float bevel)
    {
        mesh.Prism(
            Paint,
            0,
            Size.X,
            [(-Nose, 0.24f), (Nose, 0.24f), (Nose, 0.74f), (2, 0.84f), (1.05f, 0.94f), (-2.1f, 0.94f), (-Nose, 0.84f)],
            bevel
        );
        // The cabin's base at 0.93 is 0.01 below the body's top, which leaves no gap between them.
        var cabin = new Glasshouse(new(0.93f, 0.85f, -1.6f, 1.08f), new(1.45f, 0.68f, -0.98f, 0.32f))
        {
            Pillar = bevel,
        };
        cabin.Draw(mesh, Paint, (0.08f, 0.47f), (0.52f, 0.95f));
        cabin.DrawRearWindow(mesh);
    }

    protected override void DrawDetails(MeshBuilder mesh)
    {
        Flanks(mesh, Palette.Chrome, 0.4f, 0.05f, 1.9f, 0.04f);
        Flanks(mesh, Palette.Chrome, 0.8f, -0.08f, 0.18f, 0.04f);
        Flanks(mesh, Palette.Chrome, 0.8f, -1, 0.18f, 0.04f);
        Flanks(mesh, Paint * 0.55f, 0.6f, -0.25f, 0.025f, 0.54f);
    }
}
