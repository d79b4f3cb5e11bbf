namespace Girder.Autopilot;

internal sealed class DropAndGoPlay() : Playthrough(Mode.Quick, 4)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.ReverseUnder();
        yield return player.Park();
        yield return player.Shot("lined up");
        yield return player.ReverseTrailerInto(DropAndGo.Dock).Until(() => player.Task.Contains("delivered"));
        yield return player.Wait(3.5f);
        yield return player.Shot("dropped");
    }
}
