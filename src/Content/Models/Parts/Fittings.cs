using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>The small parts that make a vehicle real. Those that come in pairs are drawn for the right side.</summary>
public static class Fittings
{
    public static void NumberPlate(this MeshBuilder mesh, Vector3 at, float width = 0.52f)
    {
        mesh.Box(White, at, V(width, width * 0.28f, 0.03f));
        mesh.Box(Frame, at - V(width * 0.22f, 0, 0), V(width * 0.28f, width * 0.12f, 0.045f));
        mesh.Box(Frame, at + V(width * 0.18f, 0, 0), V(width * 0.38f, width * 0.12f, 0.045f));
    }

    /// <summary>A bar along X in slanting stripes.</summary>
    public static void HazardStripes(this MeshBuilder mesh, Vector3 centre, Vector3 size, Paint ground, Paint stripe)
    {
        mesh.Box(ground, centre, size);
        int count = (int)Max(2, Round(size.X / 0.42f));
        var (step, lean) = (size.X / count, Min(size.Y * 0.35f, size.X / count / 4));
        for (int i = 0; i < count; i++)
            foreach (int face in Sides.Both)
            {
                var middle = centre + V((i + 0.5f) * step - size.X / 2, 0, face * (size.Z / 2 + 0.006f));
                var (across, up) = (V(step / 4, 0, 0), V(lean, size.Y / 2, 0));
                mesh.Face(
                    stripe,
                    centre,
                    middle - across - up,
                    middle + across - up,
                    middle + across + up,
                    middle - across + up
                );
            }
    }

    /// <summary>An upright pipe with a heat shield, whose tip bends back.</summary>
    public static void ExhaustStack(this MeshBuilder mesh, Vector3 foot, float height, float radius = 0.075f)
    {
        var (top, tip) = (foot + V(0, height, 0), foot + V(radius, height + radius * 3, radius * -2.5f));
        mesh.Tube(Chrome, foot, top, radius, caps: false);
        mesh.Tube(Alloy, Mix(foot, top, 0.2f), Mix(foot, top, 0.65f), radius * 1.75f);
        mesh.Tube(Chrome, top - V(0, radius * 0.5f, 0), tip, radius, caps: false);
        mesh.Disc(Rubber, tip, tip - top, radius, 8);
    }

    /// <summary>A tall mirror on two arms, reaching out from a point on the door.</summary>
    public static void TruckMirror(this MeshBuilder mesh, Vector3 door)
    {
        var head = door + V(0.33f, 0, 0.04f);
        foreach (int end in Sides.Both)
            mesh.Tube(
                Frame,
                door + V(-0.08f, end * 0.36f, -end * 0.05f),
                head + V(0, end * 0.26f, 0),
                0.028f,
                4,
                caps: false
            );
        mesh.Box(Frame, head, V(0.24f, 0.58f, 0.12f), 0.035f);
        mesh.Box(Chrome, head - V(0, 0, 0.06f), V(0.16f, 0.48f, 0.02f));
    }

    public static void CarMirror(this MeshBuilder mesh, Paint paint, Vector3 door)
    {
        mesh.Box(paint, door + V(0.1f, 0.04f, 0), V(0.24f, 0.13f, 0.1f), 0.03f);
        mesh.Box(Chrome, door + V(0.11f, 0.04f, -0.05f), V(0.15f, 0.07f, 0.012f));
    }

    /// <summary>The seams and handle of a door in a flat side at <paramref name="x"/>.</summary>
    public static void Door(
        this MeshBuilder mesh,
        Paint paint,
        float x,
        float bottom,
        float top,
        float rear,
        float front
    )
    {
        foreach (float z in new[] { rear, front })
            mesh.Box(paint * 0.5f, V(x, (bottom + top) / 2, z), V(0.014f, top - bottom, 0.018f));
        mesh.Box(Chrome, V(x, top - 0.08f, rear + 0.18f), V(0.05f, 0.04f, 0.19f));
    }

    /// <summary>A ladder whose rungs run along <paramref name="across"/>, which is as long as they are.</summary>
    public static void AccessLadder(this MeshBuilder mesh, Paint paint, Vector3 foot, Vector3 top, Vector3 across)
    {
        mesh.Pipework(paint, 0.03f, foot - across / 2, top - across / 2);
        mesh.Pipework(paint, 0.03f, foot + across / 2, top + across / 2);
        int rungs = (int)(Vector3.Distance(foot, top) / 0.32f);
        for (int i = 0; i < rungs; i++)
        {
            var middle = Mix(foot, top, (i + 0.5f) / rungs);
            mesh.Pipework(paint, 0.024f, middle - across / 2, middle + across / 2);
        }
    }

    /// <summary>A thin tube through the points: a hand rail, a hose, a roll bar.</summary>
    public static void Pipework(this MeshBuilder mesh, Paint paint, float radius, params ReadOnlySpan<Vector3> points)
    {
        for (int i = 1; i < points.Length; i++)
        {
            var overlap = Unit(points[i] - points[i - 1]) * radius * 0.4f;
            mesh.Tube(
                paint,
                points[i - 1] - overlap,
                points[i] + overlap,
                radius,
                radius > 0.035f ? 6 : 4,
                caps: false
            );
        }
    }

    /// <summary>A framed, slatted opening that faces along Z.</summary>
    public static void Grille(this MeshBuilder mesh, Paint trim, Vector3 centre, float width, float height, int slats)
    {
        mesh.Box(trim, centre, V(width, height, 0.07f), 0.025f);
        mesh.Box(Rubber, centre, V(width - 0.1f, height - 0.1f, 0.085f));
        for (int i = 1; i <= slats; i++)
            mesh.Box(
                trim,
                centre + V(0, (height - 0.1f) * (i / (slats + 1f) - 0.5f), 0),
                V(width - 0.1f, 0.035f, 0.11f)
            );
    }

    /// <summary>Amber reflectors along a side.</summary>
    public static void SideMarkers(this MeshBuilder mesh, Vector3 from, Vector3 to, int count)
    {
        for (int i = 0; i < count; i++)
            mesh.Box(Amber, Mix(from, to, i / (count - 1f)), V(0.03f, 0.07f, 0.15f));
    }
}
