/*
 * Runs the real program as a process of its own and judges it by its exit code, its output and the
 * screen. The failing starts and the help get no display, while the last test watches a virtual
 * one.
 */
namespace Girder.Window.Tests;

/// <summary>Starting the real program, also where it cannot run.</summary>
public sealed class LaunchTests
{
    [Theory]
    [InlineData("--turbo", "--turbo")]
    [InlineData("--size", "--size")]
    [InlineData("--size huge", "huge")]
    [InlineData("--size 320x200", "800x600")]
    [InlineData("", "DISPLAY")]
    public void A_start_that_cannot_work_says_why_in_one_line(string arguments, string mentions)
    {
        using var game = new RunningGame(display: null, arguments);

        var (code, output, errors) = game.WaitForExit();

        Assert.InRange(code, 1, 2);
        // Both streams are joined, so the message may come on either, but it has to be the only
        // line.
        Assert.Contains(mentions, Assert.Single((output + errors).Trim().Split('\n')));
    }

    [Fact]
    public void Help_needs_no_display()
    {
        using var game = new RunningGame(display: null, "--help");

        var (code, output, _) = game.WaitForExit();

        Assert.Equal(0, code);
        Assert.Contains("--fullscreen", output);
    }

    [Fact]
    public void The_window_opens_at_the_size_asked_for_fills_the_screen_on_F11_and_ends_cleanly()
    {
        using var display = new VirtualDisplay();
        using var game = new RunningGame(display, "--size 800x600");

        var screen = game.WaitToSee(screen => screen[640, 360] != Colour.Black);
        // The window is 800 wide on a screen of 1280, so a black point near the right edge shows
        // that it does not fill the screen.
        Assert.Equal(Colour.Black, screen[1270, 360]);
        display.Send("mousemove 640 360 key F11");
        game.WaitToSee(screen => screen[1270, 360] != Colour.Black);
        game.AskToEnd();

        // A clean end is code 0 with nothing written to either stream.
        Assert.Equal((0, "", ""), game.WaitForExit());
    }
}
