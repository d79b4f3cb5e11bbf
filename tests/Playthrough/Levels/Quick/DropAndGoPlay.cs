namespace Girder.Autopilot;

/// <summary>How to win <see cref="DropAndGo"/>.</summary>
internal sealed class DropAndGoPlay() : Playthrough(Mode.Quick, 4)
{
    private const float RunIn = 45;

    /// <summary>A trailer or tractor as far off the line into the bay as this has gone astray.</summary>
    private const float Astray = 3;

    private const int MostGoes = 4;

    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.ReverseUnder();
        yield return player.Park();

        for (int go = 0; go < MostGoes && !IsDelivered(); go++)
        {
            // A trailer that has folded away from the line is pulled straight again, back where the run began.
            if (go > 0)
                yield return player.DriveTo(DropAndGo.Dock.Offset(V(0, 0, RunIn)));
            yield return player
                .BackAlong(DropAndGo.Dock.Offset(V(0, 0, RunIn)).Position, DropAndGo.Dock.Offset(V(0, 0, -4)).Position)
                .Until(() => IsDelivered() || IsAstray());
        }
        yield return player.Wait(3.5f);
        yield return player.Shot("dropped");

        bool IsDelivered() => player.Task.Contains("delivered");

        bool IsAstray() =>
            player.Vehicle.Trailer is { } trailer
            && (IsOff(trailer.Owner.Position) || IsOff(player.Vehicle.Owner.Position));
    }

    private static bool IsOff(Vector3 place) => Abs(DropAndGo.Dock.PointToLocal(place).X) > Astray;
}
