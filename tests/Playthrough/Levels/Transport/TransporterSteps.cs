namespace Girder.Autopilot;

/// <summary>What every transport level asks of the player.</summary>
internal static class TransporterSteps
{
    private const float UpTheRampMetres = 16;
    private const float OffTheRampMetres = 0.7f;

    /// <summary>How far up from its foot a car is on the ramp itself rather than on the deck.</summary>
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
            // A wheel has run off the side of the ramp: back straight down clear of it and line up again. Should
            // the car tip over on the ramp's edge, the game puts it back, and it tries again from there.
            var off = foot.PointToLocal(player.Vehicle.Owner.Position);
            yield return player.BackAlong(foot.PointToWorld(V(off.X, 0, -BackDownMetres))).ExpectingRecovery();
        }
        yield return player.Wait(7);
        yield return player.Shot("strapped down");

        bool IsAboard() => !player.CanDrive || player.Vehicle != car;

        bool IsOffTheRamp() =>
            foot.PointToLocal(car.Owner.Position) is var on
            && on.Z > 0
            && on.Z < RampMetres
            && Abs(on.X) > OffTheRampMetres;
    }

    private static IEnumerable<Step> Haul(Player player)
    {
        yield return player.Click("Fold ramp");
        yield return player.Park();
    }
}
