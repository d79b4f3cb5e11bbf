namespace Girder.Content;

/// <summary>A yellow saloon with a chequered band and a lit sign.</summary>
internal sealed class Taxi() : Saloon(new Paint(0xF7C521, 0.6f))
{
    private const float Square = 0.13f;

    protected override void DrawDetails(MeshBuilder mesh)
    {
        mesh.Prism(
            new Paint(0xFFF6DC, Glow: Glow.AtNight),
            0,
            0.6f,
            [(-0.45f, 1.45f), (-0.15f, 1.45f), (-0.24f, 1.64f), (-0.36f, 1.64f)]
        );
        for (int i = -6; i <= 7; i++)
            Flanks(mesh, Trim, 0.6f + (i & 1) * Square, i * Square, Square, Square);
    }
}
