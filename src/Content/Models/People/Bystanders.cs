/*
 * Draws a whole person in one fixed pose straight into a mesh, with no joints to move later. Trunk
 * and head come first, then an arm and a leg for each side, with the arms reaching for the points
 * that Hands gives for the stance. Sizes and the hat are borrowed from Figure and Heads, so those
 * changes show here too.
 */
namespace Girder.Content;

/// <summary>What someone who stands about is doing.</summary>
public enum Stance
{
    Standing,
    Pointing,
    Waving,
    Digging,
}

/// <summary>People who never move, at a fifth of the triangles, to be drawn into a place's scenery.</summary>
public static class Bystanders
{
    /// <summary>Draws a person who stands on the origin and faces +Z.</summary>
    public static void Bystander(this MeshBuilder mesh, Look look, Stance stance = Stance.Standing)
    {
        var (width, depth) = (0.42f * look.Build, 0.25f * look.Build);
        // The shaping function gets points relative to the box's middle, so the trunk is about 8%
        // wider at the top and 8% narrower at the bottom.
        mesh.Box(
            look.Vest ?? look.Shirt,
            V(0, 1.19f, 0),
            V(width, 0.56f, depth),
            0,
            p => p with { X = p.X * (1 + p.Y * 0.3f) }
        );
        if (look.Vest != null)
            mesh.Box(Figure.Reflective, V(0, 1.14f, 0), V(width + 0.01f, 0.06f, depth + 0.02f));
        // No neck is drawn. The drop of 0.03 puts the head's underside at 1.465, just inside the
        // trunk, whose top is at 1.47.
        using (mesh.At(V(0, Figure.HipHeight + Figure.NeckHeight - 0.03f, 0)))
        {
            mesh.Box(look.Skin, V(0, 0.16f, 0), V(0.21f, 0.27f, 0.22f));
            mesh.Box(look.Hair, V(0, 0.23f, -0.04f), V(0.22f, 0.17f, 0.17f));
            mesh.BothSides(() => mesh.Disc(Palette.Rubber, V(0.045f, 0.19f, 0.114f), Vector3.UnitZ, 0.022f, 4));
            Heads.DrawHat(mesh, look);
        }

        var (left, right) = Hands(stance);
        foreach (var (side, hand) in new[] { (-1, left), (1, right) })
        {
            var (shoulder, foot) = (V(side * (width / 2 + 0.04f), 1.42f, 0), V(side * 0.13f, 0.05f, side * 0.06f));
            mesh.Tube(look.Trousers, V(side * 0.1f, 0.93f, 0), foot, 0.13f, 4, 0.09f, caps: false);
            mesh.Box(look.Boots, foot + V(0, 0, 0.04f), V(0.14f, 0.11f, 0.27f));
            mesh.Tube(look.Shirt, shoulder, hand, 0.08f, 4, 0.06f);
            mesh.Box(look.Skin, hand + Unit(hand - shoulder) * 0.04f, new(0.09f));
        }
        if (stance != Stance.Digging)
            return;
        // The shaft runs from the right hand through the left and on by 1.6 times their distance,
        // so both hands stay on it wherever Hands puts them.
        var blade = left + (left - right) * 1.6f;
        mesh.Tube(Palette.Timber, right, blade, 0.025f, 4);
        mesh.Beam(Palette.Steel, blade, blade + Unit(left - right) * 0.32f, 0.24f, 0.025f);
    }

    /// <summary>
    /// Points are measured from the ground between the feet and ignore Build, which moves only the
    /// shoulders.
    /// </summary>
    private static (Vector3 Left, Vector3 Right) Hands(Stance stance) =>
        stance switch
        {
            Stance.Pointing => (V(-0.32f, 0.9f, 0.04f), V(0.36f, 1.55f, 0.54f)),
            Stance.Waving => (V(-0.32f, 0.9f, 0.04f), V(0.52f, 1.9f, 0.08f)),
            Stance.Digging => (V(-0.02f, 0.88f, 0.36f), V(0.22f, 1.1f, 0.2f)),
            _ => (V(-0.32f, 0.9f, 0.04f), V(0.32f, 0.9f, 0.04f)),
        };
}
