/*
 * Builds a tank trailer straight on TrailerModel, with its own axles and bounds rather than the
 * road trailer's. Tank and chassis are fixed meshes in the trailer's coordinates. The middle lid
 * is a separate part so that it can turn, and the outlet is an empty child that marks a position
 * and direction. Axis, Radius and End set the shell, and most fittings are placed from them.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>The polished oil tank on three axles, with a walkway and hatches along its top.</summary>
public sealed class TankTrailerModel : TrailerModel
{
    private const float Radius = 1.15f;
    private const float Axis = 2.52f;
    private const float End = 4.9f;
    private const float Top = Axis + Radius;
    private static readonly float[] Axles = [-3.7f, -2.45f, -1.2f];
    /// <summary>
    /// Both the drawn pipe stub and the Outlet child start here, so the coupling point and what is
    /// seen move together.
    /// </summary>
    private static readonly Vector3 Valve = V(1.2f, 0.95f, 0.3f);

    public TankTrailerModel(SceneObject root, Paint livery)
        : base(root, 9000, Across(2.4f, 1.4f, Top, -End - 0.1f, End), kingpin: 3.9f)
    {
        root.AddPart("Tank", MeshCache.Of(livery, DrawTank));
        root.AddPart("Chassis", MeshCache.Of(livery, DrawChassis));
        foreach (float z in Axles)
            AddAxle(WheelStyle.Truck(livery), z, 2.5f);
        AddBox(Across(2.3f, 0.55f, 1.4f, -End - 0.1f, 0.9f));
        this.AddTailLamps(V(0.88f, 1, -End - 0.1f));
        // The origin is the hinge, not the lid's middle. DrawLid puts the middle 0.34 ahead of it,
        // which brings the closed lid back over z = 0, with its rear rim on the hinge line.
        Hatch = root.AddPart("Hatch", MeshCache.Of(livery, DrawLid), V(0, Top + 0.16f, -0.34f));
        Outlet = root.AddChild("Outlet", Valve, yaw: 90);
    }

    /// <summary>The lid over the middle of the tank; a negative pitch opens it.</summary>
    public SceneObject Hatch { get; }

    /// <summary>Where a hose is coupled, on the right side.</summary>
    public SceneObject Outlet { get; }

    private static void DrawTank(MeshBuilder mesh, Paint livery)
    {
        const int Facets = 18;
        var (centre, shell) = (V(0, Axis, 0), Chrome with { Gloss = 0.6f });
        // Each pair is a radius and a distance along the axis, from tail to nose. The zero radii
        // close the ends, and the steps up to Radius round them off over 0.45.
        mesh.Lathe(
            shell,
            centre,
            Vector3.UnitZ,
            Facets,
            (0, -End),
            (0.6f, 0.06f - End),
            (1, 0.22f - End),
            (Radius, 0.45f - End),
            (Radius, End - 0.45f),
            (1, End - 0.22f),
            (0.6f, End - 0.06f),
            (0, End)
        );
        // The same z values place the saddles in DrawChassis, so change both lists together. With
        // 18 facets the flats of a band lie about 1.16 from the axis, still outside the shell's
        // corners at 1.15; far fewer facets would let the shell show through.
        foreach (float z in new[] { -4.1f, -1.4f, 1.4f, 4.1f })
            mesh.Tube(Alloy, centre + V(0, 0, z - 0.06f), centre + V(0, 0, z + 0.06f), Radius + 0.03f, Facets);
        mesh.Box(Frame, V(0, Top, 0), V(0.95f, 0.08f, 8.6f));
        foreach (float z in new[] { -2.8f, 0, 2.8f })
        {
            mesh.Tube(Alloy, V(0, Top, z), V(0, Top + 0.15f, z), 0.32f, 10);
            // The middle opening shows a dark disc because the moving lid covers it, 0.002 higher.
            // The other two have no moving lid, so their painted discs stand for closed ones.
            mesh.Disc(z == 0 ? Rubber : livery, V(0, Top + 0.158f, z), Vector3.UnitY, 0.27f);
        }
        mesh.AccessLadder(Frame, V(-0.5f, 1.15f, -End - 0.08f), V(-0.5f, Top + 0.1f, -End - 0.02f), V(0.42f, 0, 0));
        mesh.Pipework(Frame, 0.03f, V(-0.29f, Top + 0.1f, -End), V(-0.29f, Top, -4.2f));
        // This rail bends inwards to x = -0.45 because the walkway's edge is at -0.475; run
        // straight back from the ladder, it would end beside the walkway.
        mesh.Pipework(Frame, 0.03f, V(-0.71f, Top + 0.1f, -End), V(-0.45f, Top, -4.2f));
        DrawWarning(mesh, new Pose(V(0.3f, Axis, -End - 0.01f), 180));
        mesh.BothSides(() =>
        {
            mesh.Box(livery, V(Radius - 0.03f, Axis, 0), V(0.14f, 0.62f, 8.7f), 0.03f);
            mesh.Box(Yellow, V(Radius + 0.04f, Axis - 0.2f, 0), V(0.02f, 0.08f, 8.6f));
            DrawWarning(mesh, new Pose(V(Radius + 0.06f, Axis, 0), 90));
            mesh.Pipework(
                Yellow,
                0.03f,
                V(0.46f, Top, -4.2f),
                V(0.46f, Top + 0.28f, -4),
                V(0.46f, Top + 0.28f, 4),
                V(0.46f, Top, 4.2f)
            );
            for (int i = -1; i <= 1; i++)
                mesh.Pipework(Yellow, 0.025f, V(0.46f, Top, i * 2), V(0.46f, Top + 0.28f, i * 2));
        });
    }

    /// <summary>The red diamond with a white drop that marks a load that burns.</summary>
    private static void DrawWarning(MeshBuilder mesh, Pose facing)
    {
        // This placement lasts to the end of the method, while the quarter-pi turn below covers
        // only the diamond, so the drop stays upright. The layers sit 0.008 apart, which keeps
        // them from flickering into each other.
        using var placed = mesh.At(facing);
        using (mesh.At(Matrix4x4.CreateRotationZ(PI / 4)))
        {
            mesh.Box(White, V(0, 0, -0.015f), V(0.66f, 0.66f, 0.03f));
            mesh.Disc(Red, V(0, 0, 0.008f), Vector3.UnitZ, 0.4f, 4);
        }
        mesh.Disc(White, V(0, -0.06f, 0.016f), Vector3.UnitZ, 0.125f);
        // The triangle's base, 0.11 to each side, lies just within the disc at that height, so the
        // two join into one drop.
        mesh.Face(White, -Vector3.UnitZ, V(-0.11f, -0.01f, 0.016f), V(0.11f, -0.01f, 0.016f), V(0, 0.22f, 0.016f));
    }

    private static void DrawLid(MeshBuilder mesh, Paint livery) =>
        mesh.Tube(livery, V(0, 0, 0.34f), V(0, 0.07f, 0.34f), 0.34f, 10, 0.28f);

    private static void DrawChassis(MeshBuilder mesh, Paint livery)
    {
        mesh.Weather();
        mesh.LadderFrame(-End, 1.5f, top: 1.35f);
        mesh.RearBumper(-End - 0.1f);
        mesh.Box(Frame, V(0, 1.38f, 3), V(1.1f, 0.14f, 3.2f));
        // The saddles widen with height to spread under the tank. They reach up to 1.83, past the
        // shell's lowest point at 1.37, so the shell sinks into them and no gap shows.
        foreach (float z in new[] { -4.1f, -1.4f, 1.4f, 4.1f })
            mesh.Box(Frame, V(0, 1.58f, z), V(1.5f, 0.5f, 0.3f), 0, p => p with { X = p.X * (1 + p.Y * 0.7f) });
        mesh.Bogie(livery, Axles);
        mesh.Tube(Red, Valve, Valve + V(0.12f, 0, 0), 0.11f);
        mesh.BothSides(() =>
        {
            mesh.ToolBox(Alloy, V(0.92f, 0.95f, 0.3f), 1.2f);
            mesh.Tube(Chassis, V(0.98f, 1.55f, -4.2f), V(0.98f, 1.55f, 1.6f), 0.11f, 6);
            mesh.SideMarkers(V(1.09f, 1.55f, -4), V(1.09f, 1.55f, 1.4f), 4);
        });
    }
}
