namespace Girder.Autopilot;

internal sealed class RingRoadRacePlay() : Playthrough(Mode.Quick, 5)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.Wait(4.3f);
        yield return player.Shot("grid");
        while (!player.Task.Contains("finish"))
            yield return player.DriveOn();
        yield return player.DriveOn();
    }
}
