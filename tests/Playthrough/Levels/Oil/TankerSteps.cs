namespace Girder.Autopilot;

/// <summary>What the tanker's driver does in more than one level.</summary>
internal static class TankerSteps
{
    /// <summary>Parks where the guidance leads and pumps the tank out.</summary>
    public static Step Deliver(this Player player) => new Step("deliver", Delivering(player)).Within(900);

    /// <summary>Sits through a scene, asking for a picture after each of the waits.</summary>
    public static Step Watch(this Player player, string scene, params float[] waits) =>
        new(
            $"watch the {scene}",
            waits.SelectMany((seconds, i) => new[] { player.Wait(seconds), player.Shot($"{scene} {i + 1}") })
        );

    private static IEnumerable<Step> Delivering(Player player)
    {
        yield return player.Park();
        yield return player.Hold("Pump").For(3);
        yield return player.Shot("pumping");
        yield return player.Hold("Pump").Until(() => !player.CanPress("Pump"));
    }
}
