/*
 * Sets up a rockfall that a Motion plays from one clock. AddTo dresses the site with the crag,
 * hides the dust and boulders, and registers each boulder with the motion, which calls Tumble with
 * that boulder's share of its fall. The animator starts disabled, so nothing moves until it is
 * enabled; the site's trigger box and tag are there for whatever does that. The collision boxes
 * stand at the resting places from the start and do not follow the rocks.
 */
namespace Girder.Content;

/// <summary>Boulders that come bounding down from a crag on the right as the truck nears, and fill the lane at the origin.</summary>
internal static class Rockfall
{
    private const float FallSeconds = 1.5f;
    private const float Stagger = 0.14f;

    // Long enough for the last rock to lie still before the fastest truck gets there.
    private static readonly Vector3 SensorSize = V(16, 24, 96);
    /// <summary>
    /// Where a boulder starts, measured from its own resting place.
    /// </summary>
    private static readonly Vector3 Ledge = V(11, 10, 0);

    private static readonly (float X, float Z, float Radius)[] Boulders =
    [
        (0.6f, -5, 1.1f),
        (0.2f, -2, 1.5f),
        (-0.7f, 0.6f, 0.7f),
        (1.1f, 1.4f, 1.3f),
        (0, 4, 1.2f),
        (1.2f, 6.4f, 0.8f),
    ];

    private static Prop Crag =>
        field ??= Prop.Of(prop =>
        {
            foreach (
                var (x, z, height) in new[] { (12f, -11f, 7f), (12.5f, -2, 12), (12, 7, 10), (18, 2, 15), (11, 15, 5) }
            )
            {
                prop.Shape.Blob(Palette.Rock * (1.05f - height / 60), V(x, 0, z), V(6, height, 7), rings: 5, seed: z);
                prop.SolidRound(V(x, -2, z), 5, height * 0.7f);
            }
        });

    public static void AddTo(SceneObject site)
    {
        Crag.Dress(site.AddChild("Crag"));
        var dust = site.AddChild("Dust", active: false);
        dust.SoundWhenShown(SiteSounds.RocksFalling);
        dust.Emit(WorkEffects.Dust(Palette.Rock, 4).Once(24));
        // Six boulders make the motion last 1.5 + 6 * 0.14 = 2.34 s. The last starts at 0.7 and
        // lies still at 2.2, inside that time.
        var fall = new Motion(FallSeconds + Stagger * Boulders.Length).At(FallSeconds * 0.6f, () => dust.Active = true);
        foreach (var (number, (x, z, radius)) in Boulders.Index())
        {
            var rest = V(x, radius * 0.55f, z);
            var rock = site.AddChild("Boulder", active: false);
            rock.Show(MeshCache.Of(radius, DrawBoulder));
            var solid = site.AddChild("Solid", rest);
            solid.Layer = ObjectLayer.Scenery;
            solid.Add(new BoxCollider { Size = new(radius * 1.6f) });
            // Clamping holds a boulder at 0 until its turn and at 1 once it has landed.
            fall.Drive(time => Tumble(rock, rest, Clamp01((time - number * Stagger) / FallSeconds)));
        }
        site.Tag = Tags.Door;
        site.Add(new BoxCollider { IsTrigger = true, Size = SensorSize });
        site.Add(new Animator { Enabled = false }).State("fall", fall);
    }

    private static void Tumble(SceneObject rock, Vector3 rest, float share)
    {
        float left = 1 - share;
        // Hidden until its own fall begins, so no rock hangs waiting at the ledge.
        rock.Active = share > 0;
        // The sine touches zero at thirds of the fall, which makes three hops that shrink with
        // what is left. Halfway, left is 0.5 and the offset is 5.5 across and 10 * 0.5 * 0.9 = 4.5
        // up; at the end it is exactly zero.
        rock.LocalPosition = rest + Ledge * V(left, left * (left + 0.4f * Abs(Sin(share * 3 * PI))), 0);
        rock.LocalAngles = V(0, 0, -500 * left);
    }

    /// <summary>
    /// The radius is also the seed, so the shape depends on nothing else and can be cached by
    /// radius.
    /// </summary>
    private static void DrawBoulder(MeshBuilder mesh, float radius) =>
        mesh.Blob(Palette.Rock * (1 + radius * 0.2f), default, V(1, 0.85f, 1.1f) * radius, seed: radius);
}
