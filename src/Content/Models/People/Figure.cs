/*
 * Draws the parts of a jointed person, each with its joint at the origin and the limbs hanging
 * down -Y. The lengths are shared: the shin works out where the ground is from the hip height and
 * the thigh, and Bystanders stacks its head on the same heights. Widths mostly scale with the
 * look's Build, while lengths are fixed, so a heavier person is no taller.
 */
namespace Girder.Content;

/// <summary>The trunk and limbs of a person, each drawn from its own joint.</summary>
internal static class Figure
{
    public const float HipHeight = 0.92f;
    public const float ThighLength = 0.42f;
    public const float UpperArmLength = 0.28f;
    public const float ShoulderHeight = 0.465f;
    public const float NeckHeight = 0.55f;
    public static readonly Paint Reflective = new(0xE4E8EC, 0.3f, Glow.AtNight);

    /// <summary>
    /// For a Build of 1 this is 0.235, which is beyond the trunk's half width of 0.19 in DrawTrunk.
    /// Change the two together.
    /// </summary>
    public static float ShoulderWidth(Look look) => 0.2f * look.Build + 0.035f;

    public static float HipWidth(Look look) => 0.095f * look.Build;

    public static void DrawHips(MeshBuilder mesh, Look look)
    {
        var size = V(0.36f * look.Build, 0.2f, 0.23f * look.Build);
        mesh.Box(look.Trousers, V(0, -0.01f, 0), size, 0.055f);
        // The belt is 0.012 wider and deeper than the hips, so it stands out all round and hides
        // their top edge.
        mesh.Box(look.Boots * 0.7f, V(0, 0.07f, 0), size with { Y = 0.06f } + V(0.012f, 0, 0.012f), 0.02f);
        mesh.Box(Palette.Chrome, V(0, 0.07f, size.Z / 2 + 0.006f), V(0.06f, 0.045f, 0.015f));
    }

    public static void DrawTrunk(MeshBuilder mesh, Look look)
    {
        var (width, depth) = (0.38f * look.Build, 0.24f * look.Build);
        // Shirt and vest share this flare, which keeps the slightly larger vest outside the shirt
        // from hem to shoulder.
        Func<Vector3, Vector3> taper = p => p with { X = p.X * (1 + p.Y * 0.4f) };
        mesh.Box(look.Shirt, V(0, 0.31f, 0), V(width, 0.48f, depth), 0.05f, taper);
        mesh.Tube(look.Shirt * 0.8f, V(0, 0.53f, 0), V(0, 0.575f, 0), 0.095f, 6, 0.08f);
        if (look.Vest is not { } vest)
        {
            mesh.Box(look.Shirt * 0.75f, V(0, 0.31f, depth / 2), V(0.022f, 0.4f, 0.012f));
            mesh.BothSides(() =>
                mesh.Box(look.Shirt * 0.82f, V(width * 0.25f, 0.39f, depth / 2), V(0.085f, 0.085f, 0.016f))
            );
            return;
        }
        mesh.Box(vest, V(0, 0.315f, 0), V(width + 0.02f, 0.47f, depth + 0.03f), 0.035f, taper);
        mesh.Box(Reflective, V(0, 0.23f, 0), V(width + 0.02f, 0.055f, depth + 0.04f));
        // A strip of shirt shows as the vest's opening. Its front is 0.018 beyond the shirt's,
        // just ahead of the vest's 0.015.
        mesh.Box(look.Shirt, V(0, 0.42f, depth / 2 + 0.012f), V(0.06f, 0.2f, 0.012f));
        mesh.BothSides(() => mesh.Box(Reflective, V(width * 0.26f, 0.38f, 0), V(0.045f, 0.25f, depth + 0.04f)));
    }

    public static void DrawUpperArm(MeshBuilder mesh, Look look)
    {
        float radius = 0.066f * look.Build;
        // The axis points down, so positive distances are below the joint. The tip runs 0.04 past
        // the elbow to fill the gap when the forearm bends.
        mesh.Lathe(
            look.Shirt,
            default,
            -Vector3.UnitY,
            6,
            (0, -0.065f),
            (radius * 0.8f, -0.045f),
            (radius * 1.1f, 0.03f),
            (radius * 0.92f, UpperArmLength),
            (0, UpperArmLength + 0.04f)
        );
    }

    public static void DrawForearm(MeshBuilder mesh, Look look)
    {
        mesh.Tube(look.LongSleeves ? look.Shirt : look.Skin, default, V(0, -0.24f, 0), 0.057f * look.Build, 6, 0.046f);
        mesh.Box(look.Skin, V(0, -0.285f, 0), V(0.065f, 0.12f, 0.09f), 0.022f);
    }

    public static void DrawThigh(MeshBuilder mesh, Look look)
    {
        float radius = 0.1f * look.Build;
        mesh.Lathe(
            look.Trousers,
            default,
            -Vector3.UnitY,
            6,
            (radius, -0.02f),
            (radius * 0.82f, ThighLength),
            (0, ThighLength + 0.05f)
        );
    }

    public static void DrawShin(MeshBuilder mesh, Look look)
    {
        // The ground as seen from the knee of a straight leg: 0.42 - 0.92 = -0.5. The rubber
        // sole's underside lies exactly there.
        const float Sole = ThighLength - HipHeight;
        mesh.Tube(look.Trousers, default, V(0, Sole + 0.12f, 0), 0.081f * look.Build, 6, 0.072f);
        // Only the upper front corners drop, by 0.05, which slopes the toe.
        mesh.Box(
            look.Boots,
            V(0, Sole + 0.08f, 0.045f),
            V(0.13f, 0.14f, 0.27f),
            0.03f,
            p => p.Y > 0 && p.Z > 0 ? p with { Y = p.Y - 0.05f } : p
        );
        mesh.Box(Palette.Rubber, V(0, Sole + 0.015f, 0.045f), V(0.135f, 0.03f, 0.275f));
    }
}
