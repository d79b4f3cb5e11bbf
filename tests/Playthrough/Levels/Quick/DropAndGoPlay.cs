namespace Girder.Autopilot;

/// <summary>How to win <see cref="DropAndGo"/>.</summary>
internal sealed class DropAndGoPlay() : Playthrough(Mode.Quick, 4)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.ReverseUnder();
        yield return player.Park();

        yield return player
            .BackAlong(DropAndGo.Dock.Offset(V(0, 0, 45)).Position, DropAndGo.Dock.Offset(V(0, 0, -4)).Position)
            .Until(() => player.Task.Contains("delivered"));
        yield return player.Wait(3.5f);
        yield return player.Shot("dropped");
    }
}
