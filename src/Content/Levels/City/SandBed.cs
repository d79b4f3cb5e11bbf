/*
 * Chains the level's steps up front: stop in a bay, reverse to a place, pour, and again at the
 * second place, then a cutscene. The share of the load still aboard sets the size of each heap as
 * it pours. Places, heaps and views share their indexes, so the order of Places is the order of
 * work. Last, the raking motion takes over the heaps' scale from Grow.
 */
using static Girder.Content.BuildingPlan;

namespace Girder.Content;

/// <summary>Reverse the tipper into the pit at two places, and work its tailgate and body to leave half the sand at each.</summary>
internal sealed class SandBed() : CityLevel(6, "Sand bed")
{
    private const float HeapRadius = 2.5f;
    /// <summary>
    /// Times both the raking and the cutscene's wait, so that they end together.
    /// </summary>
    private const float SpreadingSeconds = 4;

    public static readonly Pose[] Places = [At(-2, 3, Yard.West), At(-2, -6, Yard.West)];

    internal override Postcard Postcard =>
        new(Places[0], root => Tipper.AddSand(new TipperModel(root)))
        {
            Size = 10,
            Surroundings = world => BuildingSite.AddTo(world, Index),
        };

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            Tipper.Slot,
            at: Town.HighStreet,
            minutes: 6,
            "The slab needs a bed of sand. Take the tipper to the plot, reverse into the pit and tip half the load at each of two places. Open the tailgate first!"
        );
        var tipper = new Tipper(level);
        level.Work = Places.Length;
        SceneObject[] heaps = [.. Places.Select(place => AddHeap(level.Site, place))];
        SceneObject[] views =
        [
            .. Places.Select(place =>
                level.Shot("Tipping view", place.PointToWorld(V(-13, 5.5f, -7)), place.PointToWorld(V(0, 2, -2)))
            ),
        ];
        Labourer.AddTo(level.Site.AddChild("Labourer").At(At(7, 7.5f, 215)), Bulk.Sand);
        Labourer.AddTo(level.Site.AddChild("Labourer").At(At(8, -1.5f, 235)), Bulk.Sand);

        // At the first place aboard falls from 1 to 0.5, so the heap's share climbs from 0 to 1.
        // Work is 2, so the bar stands at half once the tailgate begins to close.
        level
            .Bay(Hauling.AheadOf(Places[0]), BaySize.Truck, "Stop with your tail to the pit")
            .ThenReversesTo(Places[0])
            .Straightens()
            .Then(tipper.Pouring(left: 0.5f, aboard => Grow(heaps[0], 2 - 2 * aboard), views[0]))
            .Then(tipper.Closing(views[0]))
            .OnBegin(() => GamePlayManager.instance.FillerValue(1))
            .Then(level.Bay(Hauling.AheadOf(Places[1]), BaySize.Truck, "Pull out to the second place"))
            .ThenReversesTo(Places[1])
            .Straightens()
            .Then(tipper.Pouring(left: 0.35f, GrowSecond, views[1]))
            .Then(tipper.Runs(level.Standing("The sand bed is laid", views[1]), GrowSecond))
            .OnBegin(() => GamePlayManager.instance.FillerValue(Places.Length))
            .Object.Add(
                new SandFillingCutScene { cutscene = AddSpreading(level, heaps), waitForCutScene = SpreadingSeconds }
            );

        // Counts from the half load the first place leaves: 0.5 aboard gives 0, 0.35 gives 0.3 and
        // empty gives 1, so the heap still grows in the step after the pouring.
        void GrowSecond(float aboard) => Grow(heaps[1], 1 - 2 * aboard);
    }

    /// <summary>
    /// With the root, the ground covered follows the share: a quarter of the sand halves the width.
    /// The clamp keeps negative shares out of the root.
    /// </summary>
    private static void Grow(SceneObject heap, float share) => heap.LocalScale = new(Sqrt(Clamp01(share)));

    private static SceneObject AddHeap(SceneObject site, Pose place)
    {
        var heap = site.AddPart("Sand", Bulk.Heap(Bulk.Sand, HeapRadius)).At(place.Offset(V(0, 0, -5.6f)));
        Grow(heap, 0);
        return heap;
    }

    /// <summary>The heaps are raked out into the bed.</summary>
    private static SceneObject AddSpreading(LevelBuilder level, SceneObject[] heaps)
    {
        var shot = level.Shot("Spreading", At(-20, -24).Position + V(0, 15, 0), Origin.Position);
        shot.Get<Camera>().Priority++;
        var bed = level.Site.AddPart("Sand bed", Groundworks.SandBed).At(Origin.Offset(V(0, 0.07f, 0)));
        bed.LocalScale = Vector3.Zero;
        var raking = new Motion(SpreadingSeconds).Drive(time =>
        {
            // Runs from 0 at 0.3 s to 1 at 3.5 s. The heaps end 1.4 by 2 times as wide but 0.01
            // high, never quite at zero.
            float share = Smooth(0.3f, SpreadingSeconds - 0.5f, time);
            bed.LocalScale = V(share, 1, share);
            foreach (var heap in heaps)
                heap.LocalScale = V(1 + share * 0.4f, 1.01f - share, 1 + share);
        });
        shot.Add(new Animator()).State("rake", raking);
        return shot;
    }
}
