using static Girder.Content.Palette;

namespace Girder.Content;

/// <summary>A level rectangle that is centred across a vehicle.</summary>
public readonly record struct Storey(float Y, float HalfWidth, float Rear, float Front);

/// <summary>The glazed upper half of a cab or car, which tapers from its belt line to its roof.</summary>
public readonly record struct Glasshouse(Storey Belt, Storey Roof)
{
    private const float Proud = 0.008f;

    /// <summary>The width of the painted pillars and rails round the panes.</summary>
    public float Pillar { get; init; } = 0.09f;

    /// <summary>The shell, windscreen and side windows; each window runs between two shares of the length from the rear.</summary>
    public void Draw(MeshBuilder mesh, Paint paint, params ReadOnlySpan<(float From, float To)> sideWindows)
    {
        var (house, size) = (this, V(Belt.HalfWidth * 2, Roof.Y - Belt.Y, Belt.Front - Belt.Rear));
        var centre = At(0, 0.5f, 0.5f);
        // The lower bevel is pulled down into the body, so that no groove runs along the belt line.
        mesh.Box(
            paint,
            centre,
            size,
            Pillar * 0.7f,
            p =>
                house.At(
                    p.X / size.X * 2,
                    p.Y < 0 ? p.Y / size.Y + 0.5f - house.Pillar * 0.7f / size.Y : p.Y / size.Y + 0.5f,
                    p.Z / size.Z + 0.5f
                ) - centre
        );
        DrawEndWindow(mesh, 1);
        var (low, high) = Rails;
        foreach (var (from, to) in sideWindows)
        foreach (int side in Sides.Both)
            Pane(mesh, centre, At(side, low, from), At(side, low, to), At(side, high, to), At(side, high, from));
    }

    public void DrawRearWindow(MeshBuilder mesh) => DrawEndWindow(mesh, 0);

    /// <summary>A sealed pane with a streak of reflection. Its corners go along the bottom and back along the top.</summary>
    public static void Pane(MeshBuilder mesh, Vector3 inside, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var normal = Unit(Vector3.Cross(b - a, d - a));
        normal *= Vector3.Dot(normal, a - inside) < 0 ? -Proud : Proud;
        var (u, v) = (0.03f / Vector3.Distance(a, b), 0.03f / Vector3.Distance(a, d));
        using var scope = mesh.At(Vector3.Zero);
        mesh.Face(Rubber, inside, P(0, 0, 1), P(1, 0, 1), P(1, 1, 1), P(0, 1, 1));
        mesh.Tint = (at, colour) => colour * Mix(0.62f, 1.05f, Progress(a.Y, d.Y, at.Y));
        mesh.Face(Glass, inside, P(u, v, 2), P(1 - u, v, 2), P(1 - u, 1 - v, 2), P(u, 1 - v, 2));
        mesh.Face(Glass * 1.45f, inside, P(0.2f, v, 3), P(0.34f, v, 3), P(0.58f, 1 - v, 3), P(0.44f, 1 - v, 3));

        Vector3 P(float along, float up, int layer) => Mix(Mix(a, b, along), Mix(d, c, along), up) + normal * layer;
    }

    private (float Low, float High) Rails =>
        (Pillar * 0.35f / (Roof.Y - Belt.Y), 1 - Pillar * 1.1f / (Roof.Y - Belt.Y));

    private void DrawEndWindow(MeshBuilder mesh, float end)
    {
        var ((low, high), x) = (Rails, 1 - Pillar * 1.1f / Belt.HalfWidth);
        Pane(mesh, At(0, 0.5f, 0.5f), At(-x, low, end), At(x, low, end), At(x, high, end), At(-x, high, end));
    }

    private Vector3 At(float across, float up, float along) =>
        V(
            across * float.Lerp(Belt.HalfWidth, Roof.HalfWidth, up),
            float.Lerp(Belt.Y, Roof.Y, up),
            float.Lerp(float.Lerp(Belt.Rear, Roof.Rear, up), float.Lerp(Belt.Front, Roof.Front, up), along)
        );
}
