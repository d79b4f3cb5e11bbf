namespace Girder.Autopilot;

/// <summary>How to win <see cref="DrillThePiles"/>.</summary>
internal sealed class DrillThePilesPlay() : Playthrough(Mode.City, 4)
{
    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        var rig = The<DrillRigModel>();
        foreach (var pile in BuildingPlan.Piles)
        {
            yield return player.WaitForTask("Bring the auger");
            yield return player.Follow(DrillThePiles.Beside(pile).Position).Until(IsLinedUp);
            yield return player.Shot("aiming");
            yield return player
                .SwingTo(rig, Heading(pile.Position - rig.Owner.Position) - Heading(Boring.AugerAt))
                .Until(IsLinedUp);
            yield return player.Bore();
        }

        bool IsLinedUp() => player.CanPress("Drill");
    }
}
