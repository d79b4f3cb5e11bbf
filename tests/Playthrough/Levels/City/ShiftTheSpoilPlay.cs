/*
 * Scoops up each heap in turn, carries it to the parking goal and tips it there, backing away
 * before the next heap.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="ShiftTheSpoil"/>.</summary>
internal sealed class ShiftTheSpoilPlay() : Playthrough(Mode.City, 3)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        foreach (var (load, heap) in ShiftTheSpoil.Heaps.Index())
        {
            if (load > 0)
            {
                // From the second heap on, the loader first backs off until the task speaks of
                // lowering, and only then is Lift clicked again.
                yield return player.Hold(Key.S).Until(() => player.Task.Contains("lower"));
                yield return player.Click("Lift");
            }
            yield return player.DriveTo(heap.Offset(V(0, 0, -8)));
            yield return player.Follow(heap.Position).Until(() => player.Task == "Scooping");
            yield return player.Wait(1);
            yield return player.Shot("scooping");
            yield return player.Click("Lift");
            yield return player.Park();
            yield return player.Click("Tip");
            yield return player.Wait(1.5f);
            yield return player.Shot("tipping");
            // After the last heap there is nothing to back away for, so waiting for that task
            // would hold up the end.
            if (load < ShiftTheSpoil.Heaps.Length - 1)
                yield return player.WaitForTask("Reverse");
        }
    }
}
