using System.Diagnostics;

namespace Girder.Autopilot.Tests;

/// <summary>Remote values that the game cannot live with are left for the shipped ones, so every level can be won.</summary>
public sealed class RemoteValuesTests
{
    [Theory]
    [InlineData("""{"Forced_Ads_Interval": 1e-30}""")]
    [InlineData("""{"Forced_Ads_Interval": 1}""")]
    [InlineData("""{"Forced_Ads_Interval": -5, "Ads_Interval": -5}""")]
    [InlineData("""{"Forced_Ads_Interval": 1e400, "Ads_Interval": 1e300}""")]
    [InlineData("""{"Forced_Ads_Interval": "NaN", "HideAllAds": "yes", "MenuAds": 1}""")]
    public void A_level_is_won_with_hostile_remote_values(string remote)
    {
        // A process of its own, since the game keeps state in statics.
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(PreparedSave).Assembly.Location, "bridge", "0", "--remote", remote]
        )
        {
            RedirectStandardOutput = true,
        };
        using var play = Process.Start(start)!;
        string report = play.StandardOutput.ReadToEnd();
        play.WaitForExit();

        Assert.True(play.ExitCode == 0, report);
        Assert.Contains("won in", report);
    }
}
