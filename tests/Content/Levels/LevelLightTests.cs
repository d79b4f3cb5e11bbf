/*
 * Compares the light printed on a level's postcard with the lighting in force once the level is
 * under way. The construction levels are listed by hand, while the quick ones are picked from the
 * job list by whether their postcard sets a light.
 */
using static Girder.Game.ModeType;

namespace Girder.Content.Tests;

/// <summary>The hour and weather that a level is played in, which its card in the menu promises.</summary>
public sealed class LevelLightTests
{
    [Theory]
    [InlineData(BridgeConstruction, 1)]
    [InlineData(BridgeConstruction, 2)]
    [InlineData(BridgeConstruction, 5)]
    [InlineData(MachinesDerby, 2)]
    [InlineData(MachinesDerby, 12)]
    [InlineData(OilTransport, 3)]
    [InlineData(Transport_mode, 3)]
    public void A_level_is_played_under_the_sky_that_its_card_shows(ModeType mode, int index)
    {
        using var rig = LevelRig.Start(mode, index);
        rig.RunUntil(() => GamePlay_UiManager.instance.OkBtn.Active);
        rig.Tap(Key.Enter);
        rig.Run(2);
        Assert.Equal(ConstructionLevel.Find(mode, index)!.Postcard.Print(16, 9).Light, Lighting.Current.Sky);
    }

    /// <summary>
    /// Index() pairs each job with its position in the whole list before the filter runs, so the
    /// numbers that are left are still the ones that StartQuick stores.
    /// </summary>
    public static TheoryData<int> QuickLevelsWithAnHourOfTheirOwn =>
        [.. QuickJobs.All.Index().Where(job => job.Item.Postcard.Light != null).Select(job => job.Index)];

    [Theory]
    [MemberData(nameof(QuickLevelsWithAnHourOfTheirOwn))]
    public void A_quick_level_is_played_under_the_sky_and_haze_that_its_card_shows(int index)
    {
        using var rig = LevelRig.StartQuick(index);
        rig.Click("OK");
        rig.Run(2);
        var light = QuickJobs.All[index].Postcard.Light!;
        Assert.Equal(
            (QuickJobs.All[index].Postcard.Print(16, 9).Light, light.Fog),
            (Lighting.Current.Sky, Lighting.Current.FogDensity)
        );
    }
}
