namespace Girder.Autopilot;

/// <summary>How to win <see cref="Papers"/>.</summary>
internal sealed class PapersPlay() : Playthrough(Mode.Oil, 3)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.WaitFor(() => player.Goal != null, "the guidance shows");
        var booth = player.Goal!.Value.Position;
        yield return player.DriveOn();
        yield return player.Watch("questions", 3, 5, 7.2f, 3, 5.5f, 2.5f);
        // Stopped short of the officer, the driver pulls in again.
        if (player.CanDrive && player.Goal?.Position == booth)
        {
            yield return player.Park();
            yield return player.Watch("questions", 3, 5, 7.2f, 3, 5.5f, 2.5f);
        }
        yield return player.Deliver();
    }
}
