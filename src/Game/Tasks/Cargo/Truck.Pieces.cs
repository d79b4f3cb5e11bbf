/*
 * Moves single pieces from the bed to their places, pairing the two arrays by index. The public
 * Animate methods choose the arrays, the speed and the counter, and Deliver does the work for them
 * all. Planks and stones go in one run, while slabs go in batches that continue from Slabscount.
 */
namespace Girder.Game;

// Planks, stones and slabs, which go one by one from the bed to their places, from the end of each list.
public sealed partial class Truck
{
    [SameLengthAs(nameof(PlanksOnCanve))]
    public SceneObject[] WoodPlanksInTruck = [];
    public SceneObject[] PlanksOnCanve = [];

    [SameLengthAs(nameof(OnCaveStones))]
    public SceneObject[] OnTruckStones = [];
    public SceneObject[] OnCaveStones = [];

    [SameLengthAs(nameof(SlabsOnCave))]
    public SceneObject[] SlabsOnTruck = [];
    public SceneObject[] SlabsOnCave = [];

    private int plankcount;
    private int stonscount;
    private int Slabscount;
    private int starPoint;

    public void AnimatePlanks() =>
        Run(Deliver(WoodPlanksInTruck, PlanksOnCanve, .., flight: 0.1f, pause: 0.1f, () => ++plankcount));

    public void AnimateStones() =>
        Run(Deliver(OnTruckStones, OnCaveStones, .., flight: 0.2f, pause: 0.2f, () => ++stonscount));

    /// <summary>Delivers slabs until <paramref name="Number"/> + 1 of them are laid in all.</summary>
    public void AnimateSlabs(int Number)
    {
        // The highest index not yet laid, or -1 when all are. Slabscount rises only as slabs are
        // laid, so the previous batch has to be finished by now.
        starPoint = SlabsOnCave.Length - 1 - Slabscount;
        Log.Info($"Start Point :{starPoint}slabs count :{Slabscount} Number {Number}");
        // With 10 slabs and none laid, Number 3 gives starPoint 9 and last 6, so slabs 9, 8, 7 and
        // 6 go. Number 6 then gives 5 and 3, which makes 7 in all. A Number already reached puts
        // last above starPoint, and nothing runs.
        int last = Math.Max(SlabsOnCave.Length - 1 - Number, 0);
        if (last <= starPoint)
            Run(
                Deliver(
                    SlabsOnTruck,
                    SlabsOnCave,
                    last..(starPoint + 1),
                    flight: 0.06f,
                    pause: 0.05f,
                    () => ++Slabscount
                )
            );
    }

    public void OnCavePlanks() => PlanksOnCanve.SwitchAll(true);

    private static IEnumerable<Wait> Deliver(
        SceneObject[] inBed,
        SceneObject[] places,
        Range batch,
        float flight,
        float pause,
        Func<int> count
    )
    {
        foreach (var (piece, place) in inBed[batch].Zip(places[batch]).Reverse())
        {
            piece.MoveTo(place.Position, flight);
            // The swap waits for the pause, not the flight: a slab is replaced by its placed copy
            // after 0.05 of its 0.06 seconds.
            yield return Wait.Seconds(pause);
            (piece.Active, place.Active) = (false, true);
            GamePlayManager.instance.FillerValue(count());
        }
    }
}
