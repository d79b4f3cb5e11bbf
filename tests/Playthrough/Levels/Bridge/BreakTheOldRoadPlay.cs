/*
 * Hammers the work guide's running slabs one by one, driving up only when a slab is too far from
 * the breaker.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="BreakTheOldRoad"/>.</summary>
internal sealed class BreakTheOldRoadPlay() : Playthrough(Mode.Bridge, 6)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.Click("Hammer");
        var breaker = The<RoadBreakerModel>();
        // The filter is lazy, so each slab is tested when its turn comes and one that has stopped
        // by then is skipped.
        foreach (var slab in The<WorkGuide>().Pieces.Where(slab => slab.IsRunning))
        {
            var at = slab.Owner.Position;
            if (Vector3.Distance(breaker.Owner.Position, at) > ToolCarrierModel.Reach + 2)
                yield return player.Follow(BridgePlan.At(at.X + 5, 0).Position);
            yield return player.SwingTo(breaker, Heading(at - breaker.Owner.Position));
            yield return player.Shot("hammering");
            yield return player.WaitFor(() => !slab.IsRunning).Within(10);
        }
    }
}
