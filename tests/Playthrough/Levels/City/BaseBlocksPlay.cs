/*
 * Parks once and leaves the rest to Obey, which is told to go on until "is closed".
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="BaseBlocks"/>.</summary>
internal sealed class BaseBlocksPlay() : Playthrough(Mode.City, 7)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.Park();
        yield return player.Obey(until: "is closed");
    }
}
