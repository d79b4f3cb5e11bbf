namespace Girder.Autopilot;

/// <summary>What a player does with the tracked machines and their tools.</summary>
internal static class CrawlerSteps
{
    /// <summary>Swings the cab until it has that heading in the world.</summary>
    public static Step SwingTo(this Player player, CrawlerModel machine, float heading) =>
        player.Adjust("Swing left", "Swing right", () => TurnBetween(heading, machine.Cab.Pose.Yaw), to: 0, within: 2);

    /// <summary>Turns on the spot.</summary>
    public static Step TurnTowards(this Player player, Vector3 place) =>
        player.Adjust(
            "Left",
            "Right",
            () => TurnBetween(Heading(place - player.Vehicle.Owner.Position), player.Vehicle.Owner.Pose.Yaw),
            to: 0,
            within: 5
        );

    /// <summary>Bores the hole that the auger stands over.</summary>
    public static Step Bore(this Player player) => new("Bore", Boring(player));

    private static IEnumerable<Step> Boring(Player player)
    {
        yield return player.Click("Drill");
        yield return player.Hold("Auger down").For(4);
        yield return player.Shot("boring");
        yield return player.Hold("Auger down").Until(() => player.Task.Contains("Lining"));
        yield return player.Wait(3);
        yield return player.Shot("lined");
    }
}
