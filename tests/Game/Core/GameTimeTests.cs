/*
 * Checks the text that ShowTime writes into its label for a number of seconds left.
 */
namespace Girder.Game.Tests;

/// <summary>How the level's countdown reads.</summary>
public sealed class GameTimeTests : IDisposable
{
    private readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Fractions are cut and not rounded: 125.7 becomes 125, which is 2 minutes and 5 seconds. A
    /// value below zero reads as 00:00.
    /// </summary>
    [Theory]
    [InlineData(125.7f, "02:05")]
    [InlineData(59.99f, "00:59")]
    [InlineData(600, "10:00")]
    [InlineData(-0.4f, "00:00")]
    public void The_countdown_shows_whole_minutes_and_seconds(float left, string shown)
    {
        var countdown = rig.Add(new GameTime { GameTimeTxt = rig.Add(new Label()) });
        countdown.ShowTime(left);
        Assert.Equal(shown, countdown.GameTimeTxt!.Text);
    }
}
