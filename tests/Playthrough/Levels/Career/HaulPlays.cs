namespace Girder.Autopilot;

/// <summary>Every haul is won the same way: watch the driver climb aboard, and do as the task plate says.</summary>
internal abstract class HaulPlay(int index) : Playthrough(Mode.Career, index)
{
    private const float InSight = 22;

    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.Wait(2);
        yield return player.Shot("walk-up");
        yield return player.WaitForControls();
        for (int leg = 1; !player.Task.StartsWith("Deliver"); leg++)
        {
            var goal = player.Goal!.Value.Position;
            bool stops = player.Task.StartsWith("Stop");
            yield return stops
                ? player.Park()
                : player.DriveOn().Until(() => Vector3.Distance(player.Vehicle.Owner.Position, goal) < InSight);
            yield return player.Shot($"leg {leg}");
            if (!stops)
                yield return player.DriveOn();
            yield return player.WaitFor(() => player.Goal is { } next && next.Position != goal, "the next goal shows");
        }
        yield return player.Park();
    }
}

internal sealed class FirstPayDayPlay() : HaulPlay(0);

internal sealed class FreshFromTheMillPlay() : HaulPlay(1);

internal sealed class PipeDreamPlay() : HaulPlay(2);

internal sealed class EveningFillPlay() : HaulPlay(3);

internal sealed class BoxedInPlay() : HaulPlay(4);

internal sealed class ShowroomShinePlay() : HaulPlay(5);

internal sealed class ColdSteelPlay() : HaulPlay(6);

internal sealed class PowerToThePeakPlay() : HaulPlay(7);

internal sealed class HeavyMetalPlay() : HaulPlay(8);

internal sealed class TheLastSpanPlay() : HaulPlay(9);
