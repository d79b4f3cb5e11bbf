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

/// <summary>How to win <see cref="FirstPayDay"/>.</summary>
internal sealed class FirstPayDayPlay() : HaulPlay(0);

/// <summary>How to win <see cref="FreshFromTheMill"/>.</summary>
internal sealed class FreshFromTheMillPlay() : HaulPlay(1);

/// <summary>How to win <see cref="PipeDream"/>.</summary>
internal sealed class PipeDreamPlay() : HaulPlay(2);

/// <summary>How to win <see cref="EveningFill"/>.</summary>
internal sealed class EveningFillPlay() : HaulPlay(3);

/// <summary>How to win <see cref="BoxedIn"/>.</summary>
internal sealed class BoxedInPlay() : HaulPlay(4);

/// <summary>How to win <see cref="ShowroomShine"/>.</summary>
internal sealed class ShowroomShinePlay() : HaulPlay(5);

/// <summary>How to win <see cref="ColdSteel"/>.</summary>
internal sealed class ColdSteelPlay() : HaulPlay(6);

/// <summary>How to win <see cref="PowerToThePeak"/>.</summary>
internal sealed class PowerToThePeakPlay() : HaulPlay(7);

/// <summary>How to win <see cref="HeavyMetal"/>.</summary>
internal sealed class HeavyMetalPlay() : HaulPlay(8);

/// <summary>How to win <see cref="TheLastSpan"/>.</summary>
internal sealed class TheLastSpanPlay() : HaulPlay(9);
