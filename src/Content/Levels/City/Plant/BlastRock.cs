/*
 * Builds a breakable rock and everything its blasting needs. Corner gives the points of a lumpy
 * stack of rings, and DrawShard turns the space between two rings into wedges that reach the
 * rock's axis. DrawWhole draws all the wedges together, while AddShard makes each a loose body, so
 * the pieces match the rock they replace. Add gathers the whole rock, the shards, the charge, the
 * red zone and the blast under one site and hands them to a StoneBreaker. Shapes are worked out
 * for a radius of 1 and scaled afterwards.
 */
namespace Girder.Content;

/// <summary>A rock that is built of the shards it will fly apart in, with its charge, its red zone and its blast.</summary>
internal static class BlastRock
{
    private const int Sides = 7;
    private const float FuseSeconds = 7;

    /// <summary>
    /// From the blast until the last shard has crumbled away, so that none shrinks out of sight beside the walker once
    /// the blast is over.
    /// </summary>
    public const float ClearedAfter = 3.5f;

    private static readonly Paint Rock = Palette.Rock * 1.05f;

    /// <summary>From the ground up, as shares of the rock's radius.</summary>
    private static readonly (float Width, float Height)[] Tiers =
    [
        (0.92f, 0),
        (1, 0.45f),
        (0.8f, 0.95f),
        (0.36f, 1.3f),
    ];

    /// <summary>Sticks of explosive taped round a timer.</summary>
    public static Mesh Charge => MeshCache.Of(DrawCharge);

    /// <summary>
    /// Four rings bound three tiers, so there are 3 * 7 = 21 shards; number 9, for example, is tier
    /// 1, side 2.
    /// </summary>
    private static IEnumerable<(int Tier, int Side)> Shards =>
        Enumerable.Range(0, (Tiers.Length - 1) * Sides).Select(i => (i / Sides, i % Sides));

    /// <summary>The rock alone, as it stands until its day comes.</summary>
    public static SceneObject AddWhole(SceneObject parent, Pose place, float radius)
    {
        // The mesh is cached by radius, so rocks of the same size share one.
        var rock = parent.AddPart("Rock", MeshCache.Of(radius, DrawWhole)).At(place);
        // Raised by half its height to rest on the ground: a radius of 2 gives a box 3.2 wide and
        // 2 high, a little inside the drawn rock.
        rock.Add(new BoxCollider { Centre = V(0, radius / 2, 0), Size = V(1.6f, 1, 1.6f) * radius });
        return rock;
    }

    /// <summary>
    /// The charge, the zone and the blast start inactive. The breaker sits on the whole rock, but
    /// the shards and the blast are children of the site, so hiding the rock does not hide them.
    /// </summary>
    public static StoneBreaker Add(SceneObject parent, Pose place, float radius, float zoneRadius, SceneObject inHand)
    {
        var site = parent.AddChild("Blast site").At(place);
        // Set against the rock's -Z side and turned round, so that the timer on the charge's +Z
        // face looks outwards.
        var planted = site.AddChild("Planted charge", V(0, 0.6f, -0.97f * radius), yaw: 180, active: false);
        planted.AddPart("Sticks", Charge).LocalScale = new(2);
        planted.AddChild("Lamp", V(0, 0.1f, 0.2f)).AddFlash(Finishes.Beacon.Colour, phase: 0);
        var ticking = planted.Add(new SoundSource { Clip = InterfaceSounds.CountdownBeep });
        // The one-second loop sounds the beep at its start, so it ticks once a second while the
        // charge is shown.
        planted.Add(new Animator()).State("tick", new Motion(1, loops: true).At(0, ticking.Play));

        var zone = site.AddChild("Red zone", active: false);
        GoalMarkers.AddRing(zone, zoneRadius, Finishes.Beacon.Colour);
        zone.Add(new OnTouchLevelFail());

        return AddWhole(site, place, radius)
            .Add(
                new StoneBreaker
                {
                    BlastParticle = AddBlast(site, radius),
                    AllParts = [.. Shards.Select(shard => AddShard(site, shard, radius))],
                    DelayTime = FuseSeconds,
                    InHandBomb = inHand,
                    BombOnStone = planted,
                    // A little less than is shown, so that whoever stands on the line is safe.
                    ColliderOn = zone.Add(
                        new SphereCollider
                        {
                            IsTrigger = true,
                            Radius = zoneRadius - 0.5f,
                            Enabled = false,
                        }
                    ),
                }
            );
    }

    private static SceneObject AddBlast(SceneObject site, float radius)
    {
        // Inactive until the blast, so that the scar, the sound and the bursts all come at once
        // when it is shown.
        var blast = site.AddChild("Blast", active: false);
        blast.Show(WorkGround.Scar(Finishes.Earth * 0.75f, Rock, radius * 1.6f));
        blast.SoundWhenShown(SiteSounds.Blast);
        blast.Emit(WorkEffects.Fireball, V(0, 1, 0));
        blast.Emit(WorkEffects.Dust(Palette.Dirt, radius * 2.6f).Once(24) with { Lifetime = 2.8f }, V(0, 1, 0));
        blast.Emit(WorkEffects.Grit(Rock, 11).Once(140) with { StartSize = 0.35f, EndSize = 0.3f }, V(0, 1, 0));
        return blast;
    }

    private static Body AddShard(SceneObject site, (int Tier, int Side) shard, float radius)
    {
        var middle = Middle(shard);
        // Depends only on the tier, side and radius, so rocks of one size break alike and those of
        // different sizes differ.
        float luck = Noise.Hash(shard.Tier + radius, shard.Side);
        // Higher tiers fly higher: with radius 2, tier 1 and luck 0.5, a shard goes 3.6 outwards
        // and 7.5 up. The tumble's axis lies across the throw, so it rolls the way it flies. Even
        // with luck at 1, lasting and crumbling together end 0.2 seconds before ClearedAfter.
        var debris = new Debris
        {
            Throw = Unit(Flat(middle)) * radius * (1.2f + 1.2f * luck) + V(0, 3 + 3 * shard.Tier + 3 * luck, 0),
            Tumble = V(middle.Z, luck, -middle.X) * 7,
            Lasts = (ClearedAfter - Debris.CrumbleSeconds - 0.2f) * (0.75f + 0.25f * luck),
        };
        // The cache key must hold everything that shapes the mesh; the static lambda enforces
        // this, as it cannot capture anything else.
        var mesh = MeshCache.Of(
            (shard, radius),
            static (mesh, piece) =>
            {
                // Shrunk, so that it hides within the whole rock, and cracks show when that is gone.
                using var shrunk = mesh.At(default, scale: 0.96f * piece.radius);
                // Moves the shard's middle to the mesh's origin before the scaling, so it shrinks
                // and tumbles about itself; it is then placed back at middle * radius.
                using var centred = mesh.At(-Middle(piece.shard));
                DrawShard(mesh, piece.shard);
            }
        );
        return site.AddShard(mesh, middle * radius, debris);
    }

    private static Vector3 Corner(int tier, int side)
    {
        var (width, height) = Tiers[tier];
        // Wrapping the side gives corner 7 the same lump as corner 0, which closes the ring
        // without a gap.
        float lump = Noise.Hash(tier, side % Sides) - 0.5f;
        var (sin, cos) = SinCos(side * Tau / Sides + 0.2f * (tier - 1));
        return V(sin, 0, cos) * width * (1 + 0.25f * lump) + V(0, height * (1 + 0.25f * lump), 0);
    }

    /// <summary>
    /// Halfway along the outer face's diagonal, then drawn in towards the axis, which gives a point
    /// within the wedge.
    /// </summary>
    private static Vector3 Middle((int Tier, int Side) shard) =>
        (Corner(shard.Tier, shard.Side) + Corner(shard.Tier + 1, shard.Side + 1)) / 2 * V(0.65f, 1, 0.65f);

    private static void DrawWhole(MeshBuilder mesh, float radius)
    {
        using var sized = mesh.At(default, scale: radius);
        foreach (var shard in Shards)
            DrawShard(mesh, shard);
    }

    private static void DrawShard(MeshBuilder mesh, (int Tier, int Side) shard)
    {
        var (tier, side) = shard;
        var (inside, paint) = (Middle(shard), Rock * (0.84f + 0.06f * tier + 0.1f * Noise.Hash(side, tier)));
        // These lie on the axis. A tier's high point is the next one's low point, so the tiers
        // meet, and the last, at 1.43, gives the rock a peak.
        var (low, high) = (V(0, Tiers[tier].Height * 1.1f, 0), V(0, Tiers[tier + 1].Height * 1.1f, 0));
        var (a, b, c, d) = (
            Corner(tier, side),
            Corner(tier, side + 1),
            Corner(tier + 1, side + 1),
            Corner(tier + 1, side)
        );
        mesh.Face(paint, inside, a, b, c);
        mesh.Face(paint, inside, a, c, d);
        mesh.Face(paint, inside, high, c, d);
        mesh.Face(paint, inside, low, a, b);
        // The cut sides are darker than the outer faces. Each coincides with the neighbouring
        // shard's side until the shards are shrunk.
        mesh.Face(paint * 0.8f, inside, low, a, d, high);
        mesh.Face(paint * 0.8f, inside, low, b, c, high);
    }

    private static void DrawCharge(MeshBuilder mesh)
    {
        // Sticks 0.065 apart and 0.036 in radius just overlap, about 0.2 across in all, which the
        // 0.21 wide bands cover.
        foreach (float x in Forms.Row(3, 0.065f))
            mesh.Tube(Palette.Red, V(x, -0.15f, 0), V(x, 0.15f, 0), 0.036f, 6);
        foreach (float y in Forms.Row(2, 0.18f))
            mesh.Box(Palette.Rubber, V(0, y, 0), V(0.21f, 0.035f, 0.08f));
        mesh.Box(Palette.Yellow, V(0, 0, 0.05f), V(0.11f, 0.08f, 0.04f));
    }
}
