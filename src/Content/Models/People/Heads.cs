/*
 * Builds a head upwards from the base of the neck: neck and skull, then face, hair and hat.
 * Details are placed against two shared measures, the plane of the face and the height at which
 * hats sit, so moving either carries its details along. Thin features are kept apart by small
 * steps in depth. The hat can also be drawn alone, as Bystanders does on its simpler head.
 */
namespace Girder.Content;

/// <summary>A person's face, hair and hat, drawn from the base of the neck.</summary>
internal static class Heads
{
    /// <summary>
    /// Half the skull's depth, and so the Z of the face's front.
    /// </summary>
    private const float FaceDepth = 0.125f;
    private const float Brow = 0.255f;

    public static void Draw(MeshBuilder mesh, Look look)
    {
        mesh.Tube(look.Skin * 0.88f, default, V(0, 0.08f, 0), 0.058f, 6, caps: false);
        // Points below the middle move in to 88%, which narrows the jaw from 0.24 to about 0.21.
        mesh.Box(
            look.Skin,
            V(0, 0.18f, 0),
            V(0.24f, 0.28f, FaceDepth * 2),
            0.045f,
            p => p.Y < 0 ? p with { X = p.X * 0.88f } : p
        );
        DrawFace(mesh, look);
        DrawHair(mesh, look);
        DrawHat(mesh, look);
    }

    /// <summary>
    /// Headwear without a case here, such as None, draws nothing. Each profile pairs a radius with
    /// a height above the brow.
    /// </summary>
    public static void DrawHat(MeshBuilder mesh, Look look)
    {
        var (band, up) = (V(0, Brow, 0), Vector3.UnitY);
        switch (look.Headwear)
        {
            case Headwear.Helmet:
                mesh.Lathe(
                    new(look.Hat, 0.5f),
                    band,
                    up,
                    8,
                    (0, 0),
                    (0.185f, 0),
                    (0.162f, 0.025f),
                    (0.145f, 0.095f),
                    (0.08f, 0.145f),
                    (0, 0.155f)
                );
                DrawPeak(mesh, look.Hat, 0.21f);
                break;
            case Headwear.Cap:
                mesh.Lathe(look.Hat, band, up, 8, (0.158f, 0), (0.148f, 0.075f), (0.085f, 0.115f), (0, 0.12f));
                DrawPeak(mesh, look.Hat * 0.8f, 0.26f);
                break;
            case Headwear.PeakedCap:
                mesh.Lathe(look.Hat, band, up, 8, (0.152f, 0), (0.152f, 0.05f), (0.19f, 0.1f), (0, 0.125f));
                mesh.Box(Palette.Yellow, band + V(0, 0.055f, 0.155f), V(0.045f, 0.05f, 0.02f));
                DrawPeak(mesh, Palette.Rubber, 0.22f);
                break;
            case Headwear.Beanie:
                // The first profile is the turned-up cuff, left open; the dome starts at the
                // height where it ends, 0.05.
                mesh.Lathe(
                    look.Hat * 0.8f,
                    band,
                    up,
                    8,
                    (0.14f, -0.005f),
                    (0.165f, -0.005f),
                    (0.165f, 0.05f),
                    (0.15f, 0.05f)
                );
                mesh.Lathe(look.Hat, band, up, 8, (0.152f, 0.05f), (0.13f, 0.11f), (0.06f, 0.15f), (0, 0.155f));
                break;
            case Headwear.Stetson:
                // The radius runs out to 0.27 and back to 0.15 to make an upturned brim. The last
                // point is lower than the one before, 0.13 after 0.15, which dents the crown.
                mesh.Lathe(
                    look.Hat,
                    band,
                    up,
                    10,
                    (0, 0),
                    (0.19f, 0),
                    (0.27f, 0.04f),
                    (0.15f, 0.025f),
                    (0.125f, 0.15f),
                    (0, 0.13f)
                );
                // The band has as many sides as the crown and stays about 0.006 outside it at both
                // ends, so the crown does not cut through.
                mesh.Tube(look.Boots, band + up * 0.025f, band + up * 0.06f, 0.156f, 10, 0.149f, caps: false);
                break;
        }
    }

    /// <summary>
    /// The box starts at the head's axis, so only what passes the hat shows: about 0.10 of a cap's
    /// 0.26.
    /// </summary>
    private static void DrawPeak(MeshBuilder mesh, Paint paint, float reach) =>
        mesh.Box(paint, V(0, Brow + 0.008f, reach / 2), V(0.2f, 0.018f, reach));

    private static void DrawFace(MeshBuilder mesh, Look look)
    {
        mesh.Box(
            look.Skin * 0.93f,
            V(0, 0.16f, FaceDepth + 0.008f),
            V(0.036f, 0.05f, 0.04f),
            0,
            p => p.Y > 0 ? p with { Z = p.Z - 0.015f } : p
        );
        if (look.Beard)
            mesh.Box(look.Hair, V(0, 0.08f, 0.04f), V(0.225f, 0.11f, 0.185f), 0.03f);
        // A beard's front is at 0.1325, so the lips move out to 0.137 to stay visible; on bare
        // skin 0.128 clears the face at 0.125.
        float lips = FaceDepth + (look.Beard ? 0.012f : 0.003f);
        mesh.Face(
            0xA8483E,
            default,
            V(-0.038f, 0.112f, lips),
            V(-0.02f, 0.094f, lips),
            V(0.02f, 0.094f, lips),
            V(0.038f, 0.112f, lips)
        );
        mesh.BothSides(() =>
        {
            mesh.Box(look.Skin * 0.93f, V(0.12f, 0.175f, 0), V(0.03f, 0.06f, 0.04f));
            Patch(look.Hair, 0.05f, 0.233f, 0.054f, 0.012f, 0.003f);
            if (look.Sunglasses)
            {
                mesh.Box(new(0x1D2230, 1), V(0.048f, 0.195f, FaceDepth), V(0.078f, 0.05f, 0.02f));
                mesh.Box(Palette.Rubber, V(0.06f, 0.212f, 0.06f), V(0.124f, 0.012f, 0.14f));
                // Leaves only the lambda for this side. Brow and ear are already drawn, and the
                // eyes would be behind the lenses.
                return;
            }
            Patch(Colour.White, 0.048f, 0.197f, 0.044f, 0.036f, 0.002f);
            Patch(0x2A2320, 0.045f, 0.196f, 0.023f, 0.032f, 0.004f);
        });

        // A flat rectangle that floats in front of the face by proud. Where patches overlap, the
        // larger value wins: the pupil's 0.004 covers the white's 0.002.
        void Patch(Paint paint, float x, float y, float width, float height, float proud)
        {
            var (at, across, up) = (V(x, y, FaceDepth + proud), V(width / 2, 0, 0), V(0, height / 2, 0));
            mesh.Face(paint, default, at - across - up, at + across - up, at + across + up, at - across + up);
        }
    }

    private static void DrawHair(MeshBuilder mesh, Look look)
    {
        // This hair reaches 0.35, well above the 0.255 where hats sit, so it is left out under
        // one.
        if (look.Headwear == Headwear.None)
        {
            mesh.Box(look.Hair, V(0, 0.295f, -0.005f), V(0.255f, 0.11f, 0.27f), 0.05f);
            mesh.Beam(look.Hair, V(-0.03f, 0.3f, 0.115f), V(0.115f, 0.245f, 0.1f), 0.05f, 0.06f, 0.012f);
        }
        if (look.Hairstyle != Hairstyle.Short)
            mesh.BothSides(() => mesh.Box(look.Hair, V(0.118f, 0.2f, 0.04f), V(0.04f, 0.19f, 0.13f), 0.015f));
        var (length, depth) = look.Hairstyle == Hairstyle.Bob ? (0.24f, 0.2f) : (0.15f, 0.115f);
        // Top and back stay at 0.29 and -0.138 whatever the size. A bob grows down to 0.05 and
        // forward to 0.062; other styles stop at 0.14 and -0.023.
        mesh.Box(look.Hair, V(0, 0.29f - length / 2, depth / 2 - 0.138f), V(0.262f, length, depth), 0.035f);
        if (look.Hairstyle == Hairstyle.Ponytail)
            mesh.Lathe(
                look.Hair,
                V(0, 0.25f, -0.13f),
                V(0, -1, -0.4f),
                6,
                (0, -0.02f),
                (0.055f, 0.06f),
                (0.045f, 0.17f),
                (0, 0.28f)
            );
    }
}
