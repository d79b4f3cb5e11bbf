namespace Girder.Autopilot;

/// <summary>How to win <see cref="DrillThePiles"/>.</summary>
internal sealed class DrillThePilesPlay() : Playthrough(Mode.City, 4)
{
    private const float RunUpMetres = 8;
    private const int MostGoes = 4;

    public override IEnumerable<Step> Play(Player player)
    {
        yield return player.Click("OK");
        var rig = The<DrillRigModel>();
        foreach (var pile in BuildingPlan.Piles)
        {
            yield return player.WaitForTask("Bring the auger");
            var beside = DrillThePiles.Beside(pile);
            var runUp = beside.PointToWorld(V(0, 0, -RunUpMetres));
            for (int go = 0; !IsLinedUp(); go++)
            {
                if (go == MostGoes)
                    throw new PlayFailure($"the auger would not come over the cross in {MostGoes} goes")
                    {
                        Kind = PlayFailure.Stuck,
                    };
                // Stopped out of line, the cross is out of the auger's reach whichever way the cab swings: back off
                // along the row and come in again.
                if (go > 0)
                    yield return player.BackAlong(runUp);
                yield return player.Follow(go > 0 ? [runUp, beside.Position] : [beside.Position]).Until(IsLinedUp);
                yield return player.Shot("aiming");
                yield return player
                    .SwingTo(rig, Heading(pile.Position - rig.Owner.Position) - Heading(Boring.AugerAt))
                    .Until(IsLinedUp);
                // The game takes a moment to say so.
                yield return player.Wait(1.5f).Until(IsLinedUp);
            }
            yield return player.Bore();
        }

        bool IsLinedUp() => player.CanPress("Drill");
    }
}
