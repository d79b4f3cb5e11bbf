/*
 * Parks once and lets Obey carry the level on until the words "is complete".
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="RoofPlant"/>.</summary>
internal sealed class RoofPlantPlay() : Playthrough(Mode.City, 15)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.Park();
        yield return player.Obey(until: "is complete");
    }
}
