/*
 * Describes a wheel by its sizes and finishes and turns it into a mesh. MeshFor asks the cache for
 * a mesh by style and side, and draws the tyre and then the rim under a transform that mirrors the
 * left wheel. Both drawing methods turn profiles of radius against distance along X. They meet at
 * RimRadius on the outer wall, where the tyre leaves a hole that the rim fills.
 */
using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>A tyre on its rim. It is drawn round the X axis, with its outer wall towards +X.</summary>
public sealed record WheelStyle(float Radius, float Width, Paint Rim, Paint Hub)
{
    /// <summary>
    /// Tyre and rim share this count so that their corners coincide at the seam. It is also the
    /// number of lugs.
    /// </summary>
    private const int Facets = 14;

    /// <summary>How much of the radius the rim takes.</summary>
    public float RimShare { get; init; } = 0.6f;

    /// <summary>How far the tread's blocks stand out; 0 for a road tyre.</summary>
    public float Lugs { get; init; }

    /// <summary>0 gives a pressed steel disc with nuts.</summary>
    public int Spokes { get; init; }

    private float RimRadius => Radius * RimShare;

    public static WheelStyle Truck(Paint hub) => new(0.55f, 0.42f, White, hub) { Lugs = 0.03f };

    public static WheelStyle TwinTruck(Paint hub) => Truck(hub) with { Width = 0.64f };

    /// <summary>The whole wheel for the left (-1) or right (1) side.</summary>
    public Mesh MeshFor(int side) =>
        MeshCache.Of(
            (Style: this, Side: side),
            static (mesh, wheel) =>
            {
                // A side of -1 flips X so that the outer wall faces left; 1 changes nothing. The
                // transform lasts until the lambda ends, so it covers both calls below.
                using var mirrored = mesh.At(Matrix4x4.CreateScale(wheel.Side, 1, 1));
                wheel.Style.DrawTyre(mesh);
                wheel.Style.DrawRim(mesh);
            }
        );

    public void DrawTyre(MeshBuilder mesh)
    {
        var (wall, crown, shoulder) = (Width / 2, Radius - Lugs, Radius * 0.1f);
        mesh.Lathe(
            Rubber * 1.15f,
            default,
            Vector3.UnitX,
            Facets,
            (0, -wall),
            (crown, -wall),
            (crown, wall - shoulder)
        );
        mesh.Lathe(
            Tread,
            default,
            Vector3.UnitX,
            Facets,
            (crown, wall - shoulder),
            (crown - shoulder, wall),
            (RimRadius, wall)
        );
        for (int i = 0; Lugs > 0 && i < Facets; i++)
        {
            // Disposed at the end of each pass, so the angles, each measured from zero, do not add
            // up.
            using var turned = mesh.At(Matrix4x4.CreateRotationX(i * Tau / Facets));
            float half = Radius * 0.13f;
            Vector3 Top(float x, float z) => V(x, Radius, z);
            // Roots are sunk into the tyre, so a block needs no underside. On a Truck wheel the
            // shoulder ends at radius 0.465, or about 0.453 at the middle of a flat facet, and the
            // roots lie at 0.4485.
            Vector3 Root(float x, float z) => V(x, crown - shoulder * 1.3f, z * 1.25f);
            var (inner, outer, core) = (-wall, wall - shoulder * 0.6f, V(0, crown - shoulder, 0));
            mesh.Face(Rubber, core, Top(inner, -half), Top(inner, half), Root(inner, half), Root(inner, -half));
            mesh.Face(Tread, core, Top(inner, -half), Top(outer, -half), Top(outer, half), Top(inner, half));
            mesh.Face(Tread, core, Top(outer, -half), Top(outer, half), Root(wall, half), Root(wall, -half));
            foreach (float z in new[] { -half, half })
                mesh.Face(Rubber, core, Top(inner, z), Top(outer, z), Root(wall, z), Root(inner, z));
        }
    }

    public void DrawRim(MeshBuilder mesh)
    {
        var (wall, edge) = (Width / 2, RimRadius);
        float dish = wall - edge * 0.14f;
        mesh.Lathe(Rim, default, Vector3.UnitX, Facets, (edge, wall), (edge * 0.9f, wall + 0.02f), (edge * 0.8f, dish));
        mesh.Disc(Spokes > 0 ? Rubber : Rim * 0.8f, V(dish, 0, 0), Vector3.UnitX, edge * 0.8f, Facets);
        // A steel disc has a wider hub, yet its nuts still clear it: they sit at 0.6 of the rim's
        // radius, between the hub's 0.38 and the disc's edge at 0.8.
        float cap = Spokes > 0 ? 0.22f : 0.38f;
        mesh.Tube(Hub, V(dish, 0, 0), V(wall + edge * cap * 0.4f, 0, 0), edge * cap, 7, edge * cap * 0.7f);
        int count = Spokes > 0 ? Spokes : 7;
        for (int i = 0; i < count; i++)
        {
            var outwards = V(0, Sin(i * Tau / count), Cos(i * Tau / count)) * edge;
            if (Spokes > 0)
                mesh.Tube(
                    Rim,
                    V(wall - 0.01f, 0, 0),
                    V(wall - 0.02f, 0, 0) + outwards * 0.88f,
                    edge * 0.8f / count,
                    4,
                    caps: false
                );
            else
                mesh.Disc(Chassis, V(dish + 0.008f, 0, 0) + outwards * 0.6f, Vector3.UnitX, edge * 0.1f, 5);
        }
    }
}
