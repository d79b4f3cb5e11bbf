/*
 * Teleports the dumper truck to 2 or 5.2 from the middle beside the first crowd and expects the
 * fail panel three seconds later only for 5.2.
 */
namespace Girder.Content.Tests;

/// <summary>How the bridge's last level is lost.</summary>
public sealed class OpeningNightTests
{
    [Theory]
    [InlineData(2, false)]
    [InlineData(5.2f, true)]
    public void Only_a_truck_that_reaches_the_crowds_barrier_loses_the_level(float fromMiddle, bool isLost)
    {
        using var rig = LevelRig.Start(ModeType.BridgeConstruction, 17);
        var game = GamePlayManager.instance;
        game.DumperTruck.Get<Body>().Teleport(BridgePlan.At(Festivities.Crowds[0], fromMiddle, Yard.West));
        rig.Run(3);
        Assert.Equal(isLost, game.UiManagerRef.LevelFailPanel.Active);
    }
}
