/*
 * Builds the mesh and mounting points of an upright cab with a tapering bonnet and separate wings.
 * The truck reaches Draw through Shape, with z = 0 at the front axle. Draw sets out the bonnet,
 * radiator shell, cab, roof and bumper, then runs DrawSide mirrored for the parts beside them. The
 * grille and lamp positions in Shape must match the faces of the shell and lamp pods drawn here.
 */
using static Girder.Content.Paintwork;
using static Girder.Content.Palette;

namespace Girder.Content;

/// <summary>An upright cab from the old days, with a narrow bonnet, sweeping wings and running boards.</summary>
internal static class VintageCab
{
    private const float Nose = 0.85f;
    private const float Cowl = -1;
    private const float Rear = -2.5f;
    private const float Half = 0.98f;
    private const float Belt = 2.02f;
    private const float Top = 2.84f;

    /// <summary>
    /// The roof's usable rear edge is 0.08 ahead of the back wall, so Rear is given separately: the
    /// chassis and silencers measure from the wall, the hoods from the roof.
    /// </summary>
    public static readonly CabShape Shape = new(
        Draw,
        new(Top, 0.92f, Rear + 0.08f, Cowl - 0.12f),
        V(0, 1.4f, Nose + 0.04f),
        new(0.8f, 1),
        V(0.8f, 1.55f, 0.74f),
        V(0, 2.5f, Cowl + 0.25f)
    )
    {
        Rear = Rear,
        HasBonnet = true,
    };

    private static void Draw(MeshBuilder mesh)
    {
        new Coachwork(
            BodyCoat,
            0.9f,
            new(Cowl, 0.85f, Belt - 0.04f),
            new(Cowl + 0.4f, 0.62f, 1.95f),
            new(Nose, 0.45f, 1.9f)
        )
        {
            Shoulder = 0.2f,
            Crown = 0.06f,
        }.Draw(mesh);
        mesh.Box(Chrome, V(0, 1.42f, Nose - 0.04f), V(0.96f, 1.16f, 0.16f), 0.07f);
        mesh.Tube(Chrome, V(0, 2, Nose - 0.04f), V(0, 2.12f, Nose - 0.04f), 0.06f, 6);
        mesh.Box(BodyCoat, V(0, 1.55f, (Cowl + Rear) / 2), V(Half * 2, 1.14f, Cowl - Rear), 0.12f);
        var house = new Glasshouse(
            new(Belt, Half - 0.02f, Rear + 0.02f, Cowl - 0.02f),
            new(Top - 0.1f, 0.9f, Rear + 0.08f, Cowl - 0.16f)
        )
        {
            Pillar = 0.14f,
        };
        house.Draw(mesh, BodyCoat, (0.35f, 0.86f));
        house.DrawRearWindow(mesh);
        mesh.Beam(BodyCoat, V(0, Belt, Cowl), V(0, Top - 0.2f, Cowl - 0.12f), 0.08f, 0.05f);
        // Centred on the glasshouse's top edge, it covers that edge by 0.1 and reaches up to Top,
        // the height at which Shape places the hoods.
        mesh.Box(White, V(0, Top - 0.1f, (Cowl + Rear) / 2), V(1.98f, 0.2f, Cowl - Rear), 0.08f);
        foreach (float y in new[] { 0.62f, 0.76f })
            mesh.Box(Chrome, V(0, y, Nose + 0.25f), V(2.3f, 0.09f, 0.08f), 0.025f);
        mesh.NumberPlate(V(0, 0.69f, Nose + 0.3f));
        mesh.BothSides(() => DrawSide(mesh));
    }

    private static void DrawSide(MeshBuilder mesh)
    {
        mesh.Mudguard(TrimCoat, V(0.9f, 0.55f, 0), 0.68f, 0.78f, 0.1f);
        // Joins the wing to the running board, reaching 0.1 over the board's front end at z =
        // -1.35. It is 0.01 narrower than the wing, so their sides do not coincide.
        mesh.Prism(TrimCoat, 0.9f, 0.77f, [(-1.45f, 0.6f), (-0.7f, 0.6f), (-0.42f, 1.2f)]);
        mesh.Box(Timber, V(1.02f, 0.62f, -1.8f), V(0.52f, 0.06f, 0.9f));
        mesh.Box(Chassis, V(0.45f, 0.72f, Nose + 0.02f), V(0.1f, 0.2f, 0.42f));
        mesh.Tube(Chrome, V(0.8f, 1.1f, 0.5f), V(0.8f, 1.5f, 0.55f), 0.04f, 6);
        // Its front face is at 0.56 + 0.18 = 0.74, the z of the lamp position in Shape.
        mesh.Box(TrimCoat, V(0.8f, 1.55f, 0.56f), V(0.56f, 0.34f, 0.36f), 0.11f);
        // The louvres step inwards with the bonnet, which narrows by 0.17 over 1.45, or about
        // 0.0188 for each step of 0.16.
        for (int i = 0; i < 6; i++)
            mesh.Box(Chrome, V(0.6f - i * 0.0185f, 1.55f, -0.42f + i * 0.16f), V(0.04f, 0.28f, 0.04f));
        mesh.Box(White, V(Half, 1.86f, (Cowl + Rear) / 2), V(0.02f, 0.05f, Cowl - Rear - 0.26f));
        mesh.Door(BodyCoat, Half, 1.12f, Belt - 0.04f, Rear + 0.45f, Cowl - 0.16f);
        mesh.Pipework(Chrome, 0.02f, V(Half, 1.95f, Cowl - 0.15f), V(1.25f, 2.3f, Cowl - 0.1f));
        mesh.Tube(Chrome, V(1.27f, 2.36f, Cowl - 0.12f), V(1.27f, 2.36f, Cowl - 0.08f), 0.12f);
    }
}
