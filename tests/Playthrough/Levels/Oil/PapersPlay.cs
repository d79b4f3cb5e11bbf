namespace Girder.Autopilot;

/// <summary>How to win <see cref="Papers"/>.</summary>
internal sealed class PapersPlay() : Playthrough(Mode.Oil, 3)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.DriveOn();
        yield return player.Watch("questions", 3, 5, 7.2f, 3, 5.5f, 2.5f);
        yield return player.Deliver();
    }
}
