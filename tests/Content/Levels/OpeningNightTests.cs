namespace Girder.Content.Tests;

public sealed class OpeningNightTests
{
    [Theory]
    [InlineData(2, false)]
    [InlineData(5.2f, true)]
    public void OnlyATruckThatReachesTheCrowdsBarrierLosesTheLevel(float fromMiddle, bool isLost)
    {
        using var rig = LevelRig.Start(ModeType.BridgeConstruction, 17);
        var game = GamePlayManager.instance;
        game.DumperTruck.Get<Body>().Teleport(BridgePlan.At(Festivities.Crowds[0], fromMiddle, Yard.West));
        rig.Run(3);
        Assert.Equal(isLost, game.UiManagerRef.LevelFailPanel.Active);
    }
}
