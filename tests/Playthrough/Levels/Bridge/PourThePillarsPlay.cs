/*
 * Parks twice, the first time to fill, then aims the chute and pours; after that click it only
 * waits and takes shots.
 */
namespace Girder.Autopilot;

/// <summary>How to win <see cref="PourThePillars"/>.</summary>
internal sealed class PourThePillarsPlay() : Playthrough(Mode.Bridge, 10)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        yield return player.Park();
        yield return player.Wait(3);
        yield return player.Shot("filling");
        yield return player.Click("Drive off");
        yield return player.Park();
        // No angle is given for the chute: it turns left until Pour can be pressed, which the next
        // click depends on.
        yield return player.Hold("Chute left").Until(() => player.CanPress("Pour"));
        yield return player.Click("Pour");
        yield return player.Wait(1.5f);
        yield return player.Shot("chute");
        yield return player.Wait(3.5f);
        yield return player.Shot("first pillar");
        yield return player.Wait(12);
        yield return player.Shot("last pillar");
    }
}
