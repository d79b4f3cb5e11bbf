namespace Girder.Autopilot;

/// <summary>What every transport level asks of the player.</summary>
internal static class TransporterSteps
{
    private const float UpTheRampMetres = 16;

    /// <summary>Drives to the foot of the ramp, then straight up it, and sits out the film.</summary>
    public static Step LoadCar(this Player player) => new("load the car", Load(player));

    /// <summary>Folds the ramp and parks where the guidance leads.</summary>
    public static Step FoldAndHaul(this Player player) => new("haul the load", Haul(player));

    private static IEnumerable<Step> Load(Player player)
    {
        yield return player.WaitFor(() => player.CanDrive && player.Goal != null);
        var foot = player.Goal!.Value;
        yield return player.DriveTo(foot);
        yield return player
            .Follow(foot.Position, foot.PointToWorld(V(0, 0, UpTheRampMetres)))
            .Until(() => !player.CanDrive);
        yield return player.Wait(7);
        yield return player.Shot("strapped down");
    }

    private static IEnumerable<Step> Haul(Player player)
    {
        yield return player.Click("Fold ramp");
        yield return player.Park();
    }
}
