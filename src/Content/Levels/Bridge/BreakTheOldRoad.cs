/*
 * Sets the player to break sixteen slabs with a hammer on a tracked carrier, and draws the road
 * that those slabs make up. Slabs is the shared layout: Build puts a breakable RoadSlab at each
 * pose, and DrawOldRoad paints a flat patch at each for the earlier levels. FitHammer joins
 * trigger, sound, motions and grit into the HammerControl that the power switch starts. AddSlab
 * cuts each slab into four quarters with a weak spot apiece, and the level's work is counted in
 * those spots.
 */
namespace Girder.Content;

/// <summary>Hammer the slabs of the old road to pieces, in the rain.</summary>
internal sealed class BreakTheOldRoad() : BridgeLevel(6, "Break the old road")
{
    private const int Rows = 8;
    private const float Thickness = 0.2f;

    /// <summary>
    /// X is half the road's width because two slabs lie side by side, and eight rows of 5 m make 40
    /// m of road. Y stays 0, as the height is kept in Thickness.
    /// </summary>
    private static readonly Vector3 Slab = V(BridgePlan.RoadWidth / 2, 0, 5);
    private static readonly Paint Weathered = Palette.Concrete * 0.78f;

    /// <summary>Row by row towards the river, crossing the road and coming back.</summary>
    public static readonly Pose[] Slabs =
    [
        .. Forms
            .Row(Rows, Slab.Z)
            .SelectMany(
                (z, row) =>
                    Forms.Row(2, row % 2 == 0 ? Slab.X : -Slab.X).Select(x => BridgePlan.OldRoad.Offset(V(x, 0, z)))
            ),
    ];

    internal override Postcard Postcard =>
        new(BridgePlan.OldRoad, root => new RoadBreakerModel(root))
        {
            Size = 10,
            Middle = 2.2f,
            Bearing = 60,
            Light = HaulLight.Rain,
        };

    internal override void Build(LevelBuilder level)
    {
        var breaker = level.Machine(VehicleType.Crane, root => new RoadBreakerModel(root), Drivetrain.Tracks);
        level.Start(
            VehicleType.Crane,
            at: BridgePlan.At(122, 0, Yard.West),
            minutes: 5,
            "What is left of the old road lies where the new one must go. Start the hammer and hold it in the ring on each slab until the slab is gone."
        );
        level.WatchFromTheSide(breaker, degrees: 42, height: 8, lead: 3.5f);

        breaker.SwingsBy(level.Hud.Driller);
        var power = level
            .Hud.Driller.Switch("Hammer", Icons.Power, Key.F)
            .OnClick(FitHammer(breaker).StartRoadBreaking);
        // Once clicked, the switch goes away together with the object that holds it.
        power.OnClick(() => power.Owner.Parent!.Active = false);

        RoadBase.AddTo(level.Site);
        RoadSlab[] slabs = [.. Slabs.Select(place => AddSlab(level.Site, place))];
        // Counts quarters and not slabs: 8 rows of 2 slabs with 4 weak spots each make 64.
        level.Work = slabs.Sum(slab => slab.WeakSpots.Length);
        // Each mark is raised by Thickness, so that its ring lies on top of the slab instead of
        // inside it.
        level
            .SwitchingOn(power, "Press F to start the hammer")
            .Then(level.Stage("Break up all the slabs"))
            .Advising("Drive down the middle, and swing from ring to ring with H and K.")
            .WorkingThrough(
                [.. slabs.Select(slab => new WorkPiece(slab.Owner.Pose.Offset(V(0, Thickness, 0)), slab))],
                mark => GoalMarkers.AddRing(mark, 1.2f),
                pointerHeight: 1.2f,
                standOff: ToolCarrierModel.Reach
            );

        foreach (float x in Forms.Row(6, 8))
            level.Site.Stand(Barriers.Cone, BridgePlan.At(84 + x, 7));
        level.Site.Stand(Onlookers.Worker(8, Stance.Pointing), BridgePlan.At(98, 9, 200));
    }

    internal override void AddToSite(SceneObject site, int playing)
    {
        // The whole road shows before this level, the bare base from here until RollItFlat.Number,
        // and neither after that.
        if (playing < Index)
            site.AddPart("Old road", MeshCache.Of(DrawOldRoad)).Get<MeshView>().CastsShadow = false;
        else if (playing < RollItFlat.Number)
            RoadBase.AddTo(site);
    }

    private static HammerControl FitHammer(RoadBreakerModel breaker)
    {
        const float BlowSeconds = 0.12f;
        var point = breaker.Point;
        // Off until the blows motion switches it on at its time 0, so a needle at rest breaks
        // nothing. It notices only the weak spots' layer.
        var bite = point.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = V(0.3f, 0.8f, 0.3f),
                Notices = Layers.Of(ObjectLayer.WeakSpot),
                Enabled = false,
            }
        );
        var din = point.Loop(MachineSounds.Hammer);
        // The needle climbs steadily by 0.25 m over the 0.12 s and drops back at once as the
        // motion loops, which reads as a blow. That is about eight blows a second.
        var blows = new Motion(BlowSeconds, loops: true)
            .Move(breaker.Needle, t => V(0, 0.25f * t / BlowSeconds, 0))
            .At(0, () => bite.Enabled = true)
            .At(0, din.KeepPlaying);
        // One whole sine wave fits into each blow, so the shake of 2 cm starts and ends at 0 and
        // loops without a jerk.
        var shaking = new Motion(BlowSeconds, loops: true).Move(
            breaker.Bucket,
            t => V(0, 0.02f * Sin(t * Tau / BlowSeconds), 0)
        );
        return point.Add(
            new HammerControl
            {
                NeedleAnim = WhenBreaking(breaker.Needle, blows),
                Anim = WhenBreaking(breaker.Boom, shaking).Follows("hammer", breaker.Lower),
                hitParticle = point
                    .Emit(WorkEffects.Grit(Weathered, 5) with { Duration = 0.3f, Burst = 14 }, waits: true)
                    .With(WorkEffects.Dust(Palette.Concrete, 2.6f)),
            }
        );

        // The needle and the boom each get an animator of their own, and both leave the empty rest
        // state on the same "break" flag. No way back to rest is set up here.
        static Animator WhenBreaking(SceneObject part, Motion motion) =>
            part.Add(new Animator()).State("rest", new Motion(1)).State("work", motion).When("break", true, to: "work");
    }

    private static RoadSlab AddSlab(SceneObject parent, Pose place)
    {
        var slab = parent.AddChild("Slab").At(place);
        return slab.Add(new RoadSlab { WeakSpots = [.. Forms.Corners(Slab.X / 2, Slab.Z / 2).Select(AddShard)] });

        Collider AddShard(Vector3 at, int corner)
        {
            // The quarter flies up and away from the slab's middle. The level part of Tumble is at
            // right angles to at, so that the piece rolls over in the direction it flies.
            var debris = new Debris
            {
                Throw = at * 0.5f + V(0, 3.4f, 0),
                Tumble = V(at.Z, 0.6f, -at.X) * 1.3f,
                Lasts = 0.9f,
            };
            // Not solid until it is loose: the tracks run on the ground beneath.
            var shard = slab.AddShard(
                MeshCache.Of(corner, DrawShard),
                at + V(0, Thickness / 2, 0),
                debris,
                isSolid: false
            );
            // Moving back by -at puts all four weak spots of a slab over its middle, where the
            // ring is, so the hammer can reach every quarter from one place. They start switched
            // off.
            var spot = shard.Owner.AddChild("Weak spot", -at);
            spot.Layer = ObjectLayer.WeakSpot;
            return spot.Add(
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = V(2.4f, 1, 2.4f),
                    Enabled = false,
                }
            );
        }
    }

    /// <summary>A quarter of a slab, whose inner edges are cracks that run askew.</summary>
    private static void DrawShard(MeshBuilder mesh, int corner)
    {
        // Must be the same corner that AddShard places the mesh at. Adding it turns a point of the
        // quarter into one of the slab, so neighbouring quarters bend their common crack alike.
        var middle = Forms.Corners(Slab.X / 2, Slab.Z / 2)[corner];
        mesh.Box(
            Weathered * (0.94f + 0.04f * corner),
            default,
            V(Slab.X / 2 - 0.06f, Thickness, Slab.Z / 2 - 0.06f),
            0.04f,
            at => at + Askew(at + middle)
        );

        // Only points within 1 m of the slab's centre lines are bent, which leaves the outer edges
        // straight. On the lengthwise crack, a point at Z = 2 moves 0.44 m sideways and one at Z =
        // -2 as far the other way. The last term draws everything in by 1.5%.
        static Vector3 Askew(Vector3 at) =>
            V(Abs(at.X) < 1 ? 0.22f * at.Z : 0, 0, Abs(at.Z) < 1 ? -0.3f * at.X : 0) - at * 0.015f;
    }

    /// <summary>Flat, since every truck of the earlier levels drives over it.</summary>
    private static void DrawOldRoad(MeshBuilder mesh)
    {
        // The shade comes from a hash of the slab's position, so each slab keeps its own tone
        // whenever the mesh is drawn. The 0.14 m taken off each side length shows as joints.
        foreach (var slab in Slabs)
            using (mesh.At(slab))
                mesh.Patch(
                    Weathered * (0.92f + 0.14f * Noise.Hash(slab.Position.X, slab.Position.Z)),
                    V(0, RoadBase.Height, 0),
                    Slab.X - 0.14f,
                    Slab.Z - 0.14f
                );
    }
}
