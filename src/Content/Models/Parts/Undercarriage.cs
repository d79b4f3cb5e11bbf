using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>The frame, axles, guards, tanks and steps under a truck. Pairs are drawn for the right side.</summary>
public static class Undercarriage
{
    /// <summary>Half a ring over the wheel at <paramref name="hub"/>.</summary>
    public static void Mudguard(
        this MeshBuilder mesh,
        Paint paint,
        Vector3 hub,
        float radius,
        float width,
        float thickness = 0.05f
    )
    {
        const int Facets = 6;
        for (int i = 0; i < Facets; i++)
            mesh.Prism(
                paint,
                hub.X,
                width,
                [P(i, radius), P(i + 1, radius), P(i + 1, radius + thickness), P(i, radius + thickness)]
            );

        (float, float) P(int step, float r) =>
            (hub.Z + Cos(step * PI / Facets) * r, hub.Y + Sin(step * PI / Facets) * r);
    }

    /// <summary>A flat guard over the axles between two places, with a rubber flap behind.</summary>
    public static void BogieGuard(
        this MeshBuilder mesh,
        Paint paint,
        float rearAxle,
        float frontAxle,
        float top = 1.24f
    )
    {
        const float X = 0.94f;
        const float Width = 0.66f;
        var (rear, front) = (V(X, top, rearAxle - 0.42f), V(X, top, frontAxle + 0.42f));
        mesh.Beam(paint, rear, front, Width, 0.05f);
        mesh.Beam(paint, front, front + V(0, -0.42f, 0.3f), Width, 0.05f);
        mesh.Beam(paint, rear, rear + V(0, -0.36f, -0.28f), Width, 0.05f);
        mesh.Box(Rubber, rear + V(0, -0.62f, -0.29f), V(Width, 0.56f, 0.03f));
    }

    /// <summary>A group of rear axles, given from back to front, under one guard on each side.</summary>
    public static void Bogie(this MeshBuilder mesh, Paint guards, float[] axles)
    {
        foreach (float z in axles)
            mesh.AxleBeam(z);
        mesh.BothSides(() => mesh.BogieGuard(guards, axles[0], axles[^1]));
    }

    /// <summary>Two rails with cross members.</summary>
    public static void LadderFrame(this MeshBuilder mesh, float rear, float front, float top = 1.15f)
    {
        mesh.BothSides(() => mesh.Box(Frame, V(0.45f, top - 0.16f, (rear + front) / 2), V(0.16f, 0.32f, front - rear)));
        for (float z = rear + 0.1f; z < front; z += 1.1f)
            mesh.Box(Chassis, V(0, top - 0.16f, z), V(0.74f, 0.2f, 0.18f));
    }

    public static void AxleBeam(this MeshBuilder mesh, float z, float height = 0.55f)
    {
        mesh.Tube(Chassis, V(-0.85f, height, z), V(0.85f, height, z), 0.1f, 6, caps: false);
        mesh.Box(Chassis, V(0, height + 0.08f, z), V(0.5f, 0.5f, 0.45f));
    }

    /// <summary>The plate that carries a truck's tail lamps, at their height, and the bar below it.</summary>
    public static void RearBumper(this MeshBuilder mesh, float z, float height = 1)
    {
        mesh.Box(Frame, V(0, height, z + 0.06f), V(2.44f, 0.32f, 0.12f), 0.03f);
        mesh.NumberPlate(V(0, height, z));
        mesh.HazardStripes(V(0, height - 0.42f, z + 0.06f), V(2.3f, 0.14f, 0.12f), Red, White);
        mesh.BothSides(() => mesh.Box(Chassis, V(0.45f, height - 0.25f, z + 0.14f), V(0.1f, 0.45f, 0.1f)));
    }

    /// <summary>A strapped drum that lies along Z.</summary>
    public static void FuelTank(this MeshBuilder mesh, Vector3 centre, float length)
    {
        const float Radius = 0.33f;
        float end = length / 2;
        mesh.Lathe(
            Chrome,
            centre,
            Vector3.UnitZ,
            10,
            (0, -end),
            (Radius * 0.8f, -end),
            (Radius, 0.06f - end),
            (Radius, end - 0.06f),
            (Radius * 0.8f, end),
            (0, end)
        );
        foreach (float z in new[] { -end * 0.6f, end * 0.6f })
            mesh.Tube(
                Frame,
                centre + V(0, 0, z - 0.04f),
                centre + V(0, 0, z + 0.04f),
                Radius + 0.012f,
                10,
                caps: false
            );
        mesh.Tube(Frame, centre, centre + V(0.5f, 1, 0) * Radius, 0.06f, 6);
    }

    public static void ToolBox(this MeshBuilder mesh, Paint paint, Vector3 centre, float length)
    {
        mesh.Box(paint, centre, V(0.55f, 0.5f, length), 0.04f);
        mesh.Box(Chassis, centre + V(0, 0.12f, 0), V(0.56f, 0.02f, length - 0.08f));
        mesh.Box(Chrome, centre + V(0.28f, 0.06f, 0), V(0.03f, 0.1f, 0.14f));
    }

    /// <summary>Two treads, the upper one at <paramref name="at"/>.</summary>
    public static void Steps(this MeshBuilder mesh, Vector3 at, float length)
    {
        mesh.Box(Chassis, at - V(0.16f, 0.15f, 0), V(0.12f, 0.42f, length));
        mesh.Box(Alloy, at - V(0.04f, 0, 0), V(0.26f, 0.05f, length));
        mesh.Box(Alloy, at - V(0, 0.34f, 0), V(0.3f, 0.05f, length));
    }
}
