using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>A vehicle's lamps. Pairs are given by the middle of the right one.</summary>
public static class VehicleLamps
{
    private const float BeamDip = 7;
    private static readonly Paint Braking = new(0xFF4A38, Glow: Glow.Always);
    private static readonly Paint Reversing = new(0xFFFFFF, Glow: Glow.Always);

    /// <summary>Head lamps with their housings and indicators.</summary>
    public static void AddHeadLamps(this VehicleModel model, Vector3 at, float width, float height)
    {
        model.Lenses.Show(MeshCache.Of((at, width, height), DrawHeadLamps));
        model.AddHeadLight(at);
    }

    /// <summary>Only the glow and the beam, for lamps that are drawn as part of something else.</summary>
    public static void AddHeadLight(this VehicleModel model, Vector3 at)
    {
        AddHalos(model.HeadLamps, at + V(0, 0, 0.15f), new Colour(1, 0.93f, 0.75f, 0.8f), 0.7f);
        var beam = model.HeadLamps.AddChild("Beam", V(0, Max(at.Y, 1.1f), at.Z + 0.1f));
        beam.LocalAngles = V(BeamDip, 0, 0);
        beam.Add(new BeamLight());
    }

    /// <summary>Clusters of tail, brake and reversing lamps.</summary>
    public static void AddTailLamps(this VehicleModel model, Vector3 at, float width = 0.56f, float height = 0.18f)
    {
        var (red, white, outwards) = TailCluster(width, height);
        var (behind, larger) = (V(0, 0, -0.15f), new Vector3(0.012f));
        // One mesh for the lot: however small, each mesh costs a draw of its own.
        model.Lenses.Show(MeshCache.Of((at, width, height), DrawTailLenses)).CastsShadow = false;
        AddLenses(model.BrakeLamps, Braking, at, red + larger);
        AddLenses(model.ReverseLamps, Reversing, at - outwards, white + larger);
        AddHalos(model.HeadLamps, at + behind, new Colour(1, 0.16f, 0.1f, 0.45f), 0.5f);
        AddHalos(model.BrakeLamps, at + behind, new Colour(1, 0.16f, 0.1f, 0.6f), 0.65f, onlyWhenDark: false);
        AddHalos(model.ReverseLamps, at - outwards + behind, Colour.White.WithAlpha(0.6f), 0.5f);
    }

    /// <summary>A flashing amber lamp that stands on <paramref name="at"/>.</summary>
    public static void AddBeacon(this SceneObject part, Vector3 at, float phase = 0)
    {
        var beacon = part.AddPart("Beacon", MeshCache.Of(DrawBeacon), at);
        beacon.Get<MeshView>().CastsShadow = false;
        beacon.AddChild("Glow", V(0, 0.16f, 0)).AddFlash(0xFFAE2B, phase);
    }

    /// <summary>A glow that pulses, by day too. Lamps whose phases differ by a half take turns.</summary>
    public static void AddFlash(this SceneObject lamp, Colour colour, float phase) =>
        lamp.Add(
            new LampFlash
            {
                Halo = lamp.Add(
                    new Halo
                    {
                        Colour = colour.WithAlpha(0),
                        Radius = 0.55f,
                        OnlyWhenDark = false,
                    }
                ),
                Phase = phase,
            }
        );

    private static void AddLenses(SceneObject parent, Paint paint, Vector3 at, Vector3 size) =>
        parent
            .Show(
                MeshCache.Of(
                    (paint, at, size),
                    static (mesh, lens) => mesh.BothSides(() => mesh.Box(lens.paint, lens.at, lens.size))
                )
            )
            .CastsShadow = false;

    private static void AddHalos(SceneObject parent, Vector3 at, Colour colour, float radius, bool onlyWhenDark = true)
    {
        foreach (int side in Sides.Both)
            parent
                .AddChild("Glow", at with { X = side * at.X })
                .Add(
                    new Halo
                    {
                        Colour = colour,
                        Radius = radius,
                        OnlyWhenDark = onlyWhenDark,
                    }
                );
    }

    private static void DrawHeadLamps(MeshBuilder mesh, (Vector3 At, float Width, float Height) lamp) =>
        mesh.BothSides(() =>
        {
            var (at, width, height) = lamp;
            mesh.Box(Chassis, at - V(0, 0, 0.06f), V(width + 0.05f, height + 0.05f, 0.16f));
            mesh.Box(ClearLens, at - V(width * 0.12f, 0, 0), V(width * 0.74f, height, 0.08f), 0.02f);
            mesh.Box(Amber, at + V(width * 0.39f, 0, 0), V(width * 0.2f, height, 0.07f));
        });

    /// <summary>The sizes of a tail cluster's red lens and of the white one on each side, and how far out those sit.</summary>
    private static (Vector3 Red, Vector3 White, Vector3 Outwards) TailCluster(float width, float height) =>
        (V(width * 0.56f, height, 0.07f), V(width * 0.2f, height, 0.07f), V(width * 0.4f, 0, 0));

    private static void DrawTailLenses(MeshBuilder mesh, (Vector3 At, float Width, float Height) lamp)
    {
        var (at, width, height) = lamp;
        var (red, white, outwards) = TailCluster(width, height);
        foreach (
            var (paint, middle, size) in new[]
            {
                (Rubber, at, V(width + 0.06f, height + 0.06f, 0.04f)),
                (RedLens, at, red),
                (Amber, at + outwards, white),
                (Alloy, at - outwards, white),
            }
        )
            mesh.BothSides(() => mesh.Box(paint, middle, size));
    }

    private static void DrawBeacon(MeshBuilder mesh)
    {
        mesh.Tube(Chassis, default, V(0, 0.06f, 0), 0.13f);
        mesh.Lathe(Amber, default, Vector3.UnitY, 8, (0.115f, 0.06f), (0.1f, 0.22f), (0.06f, 0.26f), (0, 0.26f));
    }
}
