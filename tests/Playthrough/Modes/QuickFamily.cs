/*
 * Enters a quick level through the garage and reads its state from NewMode_Players_Set, whose
 * absence means that no level is open. Resume is not overridden, so going on to a following level
 * also takes the whole way from Play, with the truck picked again.
 */
namespace Girder.Autopilot;

/// <summary>The quick mode, which is entered through its garage. Its levels have no limit and cannot be lost.</summary>
internal sealed class QuickFamily() : ModeFamily(Mode.Quick)
{
    public override bool IsUnderWay => Set != null && !IsWon;
    public override bool IsWon => Set?.CompletePanel.Active == true;
    public override bool IsLost => false;
    public override float? TimeLimit => null;

    private static NewMode_Players_Set? Set => NewMode_Players_Set._instance.IfAlive();

    public override void Unlock(Dictionary<string, object> save, Playthrough level, int truck) =>
        save[QuickProgress.FrontierKey] = level.Index;

    public override IEnumerable<Step> Enter(Player player, Playthrough level, int truck)
    {
        yield return player.Click("Play");
        yield return player.Click("Truckers Mode");
        yield return player.Click("Next");
        yield return player.Click($"Truck {truck + 1}");
        yield return player.Click("Next");
        yield return player.Wait(1);
        yield return player.Click($"Level {level.Index + 1}");
        yield return player.Click("Next");
        yield return Arrive(player);
        // Arrive has waited for Set to exist. Comparing designs catches a garage that opens the
        // level with another truck than the one clicked.
        if (!Set!.SelectedTruck.Has(out GarageTruck? driven) || driven.Design != TruckDesign.All[truck])
            throw new PlayFailure($"the garage did not hand over truck {truck}");
    }
}
