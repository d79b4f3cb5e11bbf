/*
 * Checks how a window's place is fitted to the screens, read from its file, and carried from one
 * run of the game to the next. The first two tests call WindowPlace directly with made-up screens
 * and file contents. The last starts the game twice on a virtual display and hands the file left
 * by the first run to the second.
 */
using System.Text.Json;
using Girder.Desktop;

namespace Girder.Window.Tests;

/// <summary>The window comes back where the player left it, and never where they cannot reach it.</summary>
public sealed class WindowPlaceTests
{
    private static readonly Rect Wide = Rect.At(default, new(1920, 1080));
    /// <summary>
    /// Touches the first screen's right side and covers x from 1920 to 3200, so a window at 1800
    /// spans both and one at 3400 is on neither.
    /// </summary>
    private static readonly Rect Beside = Rect.At(new(1920, 0), new(1280, 1024));

    [Theory]
    [InlineData(100, 80, 900, 600, 100, 80, 900, 600)] // on the screen
    [InlineData(1800, 500, 900, 600, 1800, 500, 900, 600)] // mostly off to the right
    [InlineData(2200, 100, 900, 600, 2200, 100, 900, 600)] // on the second screen
    [InlineData(3400, 100, 900, 600, 510, 240, 900, 600)] // on a screen since unplugged
    [InlineData(200, -300, 900, 600, 510, 240, 900, 600)] // its top above every screen
    [InlineData(-5000, 0, 2400, 1200, 0, 0, 1920, 1080)] // larger than the screen it is moved to
    public void A_window_that_the_player_could_not_reach_comes_back_in_the_middle_of_the_first_screen(
        int x,
        int y,
        int width,
        int height,
        int shownX,
        int shownY,
        int shownWidth,
        int shownHeight
    )
    {
        // A window that is moved is centred on the first screen listed: (1920 - 900) / 2 = 510 and
        // (1080 - 600) / 2 = 240. One too large is cut to the screen first. The full-screen flag
        // passes through.
        var place = new WindowPlace(x, y, width, height, FullScreen: true).OnScreens([Wide, Beside]);

        Assert.Equal(new WindowPlace(shownX, shownY, shownWidth, shownHeight, true), place);
    }

    [Theory]
    [InlineData("""{"X": 10, "Y": 20, "Width": 900, "Height": 700, "FullScreen": true}""", true)]
    [InlineData("""{"X": 10, "Y": 20, "Width": 9, "Height": 700, "FullScreen": true}""", false)]
    [InlineData("""{"X": 10, "Y": 20, "Width": 900""", false)]
    [InlineData("[]", false)]
    [InlineData(null, false)]
    public void A_kept_place_is_read_only_when_it_is_whole_and_of_a_size_the_window_can_take(string? kept, bool read)
    {
        var folder = Directory.CreateTempSubdirectory("girder-place-");
        try
        {
            // Null stands for a first run, with no file at all.
            if (kept != null)
                File.WriteAllText(Path.Combine(folder.FullName, WindowPlace.FileName), kept);

            Assert.Equal(read ? new WindowPlace(10, 20, 900, 700, true) : null, WindowPlace.Load(folder.FullName));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void The_game_opens_its_window_where_the_last_run_left_it_and_keeps_the_full_screen_for_the_next()
    {
        using var display = new VirtualDisplay();
        string kept = JsonSerializer.Serialize(new WindowPlace(100, 60, 900, 600, FullScreen: false));
        using (var game = new RunningGame(display, "", (WindowPlace.FileName, kept)))
        {
            var screen = game.WaitToSee(screen => screen[110, 70] != Colour.Black);
            // The window covers x from 100 to 1000, so black ten pixels beyond each side shows
            // that it has the kept width and is not full screen.
            Assert.Equal((Colour.Black, Colour.Black), (screen[90, 300], screen[1010, 300]));
            display.Send("mousemove 400 300 key F11");
            game.WaitToSee(screen => screen[1270, 710] != Colour.Black);
            game.AskToEnd();
            Assert.Equal(0, game.WaitForExit().Code);

            // The place must still be the windowed one, not the full screen's, so that leaving
            // full screen later has a size to return to.
            Assert.Equal(new WindowPlace(100, 60, 900, 600, true), WindowPlace.Load(game.DataFolder));
            kept = File.ReadAllText(Path.Combine(game.DataFolder, WindowPlace.FileName));
        }

        using var next = new RunningGame(display, "", (WindowPlace.FileName, kept));
        // No key is sent this time: both far corners fill only if the kept flag was obeyed.
        next.WaitToSee(screen => screen[5, 5] != Colour.Black && screen[1270, 710] != Colour.Black);
    }
}
