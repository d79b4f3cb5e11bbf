namespace Girder.Autopilot;

/// <summary>What every transport level asks of the player.</summary>
internal static class TransporterSteps
{
    private const float UpTheRampMetres = 16;
    private const float OffTheRampMetres = 0.7f;

    /// <summary>From how far beyond its foot a car's front wheels are on the ramp, and up to where it is on the ramp rather than on the deck.</summary>
    private const float RampFromMetres = 3;
    private const float RampMetres = 8;
    private const float BackDownMetres = 6;
    private const int MostGoes = 4;

    /// <summary>Drives to the foot of the ramp, then straight up it, and sits out the film.</summary>
    public static Step LoadCar(this Player player) => new("load the car", Load(player));

    /// <summary>Folds the ramp and parks where the guidance leads.</summary>
    public static Step FoldAndHaul(this Player player) => new("haul the load", Haul(player));

    private static IEnumerable<Step> Load(Player player)
    {
        yield return player.WaitFor(() => player.CanDrive && player.Goal != null);
        var (foot, car) = (player.Goal!.Value, player.Vehicle);
        for (int go = 0; go < MostGoes; go++)
        {
            yield return player.DriveTo(foot);
            yield return player
                .Follow(foot.Position, foot.PointToWorld(V(0, 0, UpTheRampMetres)))
                .Until(() => IsAboard() || IsOffTheRamp())
                .ExpectingRecovery();
            // The film of the strapping may begin a moment after the car has come to rest on the deck.
            yield return player.Wait(1).Until(IsAboard);
            if (IsAboard())
                break;
            // A wheel has run off the side of the ramp: back straight down clear of it and line up again. Short of
            // the ramp a car out of line still has room to straighten, so only on the ramp does that count. Should the
            // car tip over on the ramp's edge, the game puts it back, and it tries again from there. A car that has
            // come to rest on the deck after all may yet be taken aboard on the way down.
            var off = foot.PointToLocal(player.Vehicle.Owner.Position);
            yield return player
                .BackAlong(foot.PointToWorld(V(off.X, 0, -BackDownMetres)))
                .ExpectingRecovery()
                .Until(IsAboard);
            if (IsAboard())
                break;
        }
        // Until the game takes the car aboard, it is not loaded, however often it was tried.
        if (!IsAboard())
            throw new PlayFailure($"{car.Owner.Name} would not go up the ramp in {MostGoes} goes")
            {
                Kind = PlayFailure.Stuck,
            };
        yield return player.Wait(7);
        yield return player.Shot("strapped down");

        bool IsAboard() => !player.CanDrive || player.Vehicle != car;

        bool IsOffTheRamp() =>
            foot.PointToLocal(car.Owner.Position) is var on
            && on.Z > RampFromMetres
            && on.Z < RampMetres
            && Abs(on.X) > OffTheRampMetres;
    }

    private static IEnumerable<Step> Haul(Player player)
    {
        yield return player.Click("Fold ramp");
        yield return player.Park();
    }
}
