namespace Girder.Content.Tests;

/// <summary>The house ads' tips, which are about what the player works in the level at hand.</summary>
public sealed class AdTipTests
{
    [Theory]
    [InlineData(ModeType.OilTransport, 4, "With a trailer", "Excavator")]
    [InlineData(ModeType.BridgeConstruction, 1, "Excavator", "With a trailer")]
    [InlineData(ModeType.BridgeConstruction, 4, "Saw:", "Excavator")]
    [InlineData(ModeType.BridgeConstruction, 9, "Tower crane", "Excavator")]
    [InlineData(ModeType.MachinesDerby, 1, "On foot?", "C changes the camera")]
    [InlineData(ModeType.MachinesDerby, 7, "Mobile crane", "Tower crane")]
    [InlineData(ModeType.TruckersMode, 2, "Lost?", "Tower crane")]
    [InlineData(ModeType.TruckersMode, 9, "Lost?", "The mixer")]
    public void A_level_shows_tips_about_its_own_machine_and_not_about_others(
        ModeType mode,
        int level,
        string about,
        string notAbout
    )
    {
        using var rig = LevelRig.Start(mode, level);
        var tips = AdTips.For(AdTips.Player);
        Assert.Contains(tips, tip => tip.Brief.StartsWith(about));
        Assert.DoesNotContain(tips, tip => tip.Brief.Contains(notAbout));
        // One for each banner, so that the two never say the same.
        Assert.True(tips.Length >= 2);
    }
}
