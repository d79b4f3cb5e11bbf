namespace Girder.Autopilot;

/// <summary>How to win <see cref="Boxes"/>.</summary>
internal sealed class BoxesPlay() : Playthrough(Mode.Quick, 1)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.Park();
        for (int crate = 0; crate < 3; crate++)
            yield return player.Click("Load a crate");
        yield return player.Wait(0.25f);
        yield return player.Shot("loading");
        yield return player.Click("Load a crate");
        yield return player.Park();
    }
}
