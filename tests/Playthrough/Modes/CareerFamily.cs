/*
 * Takes the player from the menu into a career job and tells from the game's own objects whether
 * that job is open or won. Enter makes the whole trip from the splash by way of driver, outfit and
 * truck; Resume takes the short way when Start can already be pressed and otherwise hands over to
 * Enter. Both finish in Arrive, which waits for IsUnderWay.
 */
namespace Girder.Autopilot;

/// <summary>The career, which is entered by way of a driver and a truck. Its levels have no limit and cannot be lost.</summary>
internal sealed class CareerFamily() : ModeFamily(Mode.Career)
{
    /// <summary>
    /// With no LevelManager alive this compares null with false, which gives false, so the menu
    /// does not count as a level.
    /// </summary>
    public override bool IsUnderWay => SetUp?.LoadingScreen.Active == false && !IsWon;
    public override bool IsWon => UIManager._instance.IfAlive()?.CompletedPanel.Active == true;
    public override bool IsLost => false;
    public override float? TimeLimit => null;

    private static LevelManager? SetUp => LevelManager._Instance.IfAlive();

    public override void Unlock(Dictionary<string, object> save, Playthrough level, int truck) =>
        save[CareerProgress.FrontierKey] = level.Index;

    /// <summary>Next on a finished job leads back to the jobs, where the following one waits to be started.</summary>
    public override IEnumerable<Step> Resume(Player player, Playthrough level, int truck)
    {
        yield return player.WaitFor(
            () => player.CanPress("Play") || player.CanPress("Start"),
            "the menu or the jobs show"
        );
        if (!player.CanPress("Start"))
        {
            foreach (var step in Enter(player, level, truck))
                yield return step;
            yield break;
        }
        yield return player.Click($"Job {level.Index + 1}");
        yield return player.Click("Start");
        yield return Arrive(player);
    }

    public override IEnumerable<Step> Enter(Player player, Playthrough level, int truck)
    {
        // Trucks share drivers in pairs, as the division drops the half: on level index 2, trucks
        // 0 and 1 give 2, trucks 2 and 3 give 3, before the remainder keeps it below DriverCount.
        int driver = (level.Index + truck / 2) % Looks.DriverCount;
        yield return player.Click("Play");
        yield return player.Click("Career");
        yield return player.Click("Next");
        string[] clicks =
        [
            $"Driver {driver + 1}",
            $"Outfit {level.Index % Looks.OutfitCount + 1}",
            "Okay",
            "Next",
            $"Truck {truck + 1}",
            "Customise",
            "Done",
            "Next",
            $"Job {level.Index + 1}",
            "Start",
        ];
        foreach (string control in clicks)
        {
            yield return player.Wait(1.5f);
            yield return player.Click(control);
        }
        yield return Arrive(player);
        // SetUp exists by now, since Arrive has waited for it. Indices count from zero here, the
        // captions above from one.
        if (!SetUp!.trucks[truck].Active || !SetUp.drivers[driver].Active || !SetUp.levels[level.Index].Active)
            throw new PlayFailure($"the menu did not hand over driver {driver}, truck {truck} and the level");
    }
}
