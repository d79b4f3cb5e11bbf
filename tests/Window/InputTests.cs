/*
 * Sends real X events with xdotool and checks what the game's Input and the window's IsAway make
 * of them. Events reach the game only as the test turns the frames itself: ReportInput hands over
 * what the window has received, rig.Frame runs the game and Draw shows it. Each test has a display
 * of its own, so neither pointer nor focus carries over.
 */
using Girder.Desktop;

namespace Girder.Window.Tests;

/// <summary>Real key and pointer events reach the game.</summary>
public sealed class InputTests
{
    [Fact]
    public void Taps_and_clicks_between_two_frames_all_arrive_where_they_were_made()
    {
        using var display = new VirtualDisplay();
        using var window = display.OpenWindow(VirtualDisplay.Width, VirtualDisplay.Height);
        using var rig = new Rig();
        List<Vector2> clicks = [];
        var (taps, typed, scrolled) = (0, "", 0f);

        // Send returns only once xdotool has ended, so everything is sent before the first frame
        // and the pointer already rests at (5, 5). Buttons 4 are two notches of the wheel.
        display.Send("mousemove 100 50 click 1 mousemove 300 200 click 1 mousemove 5 5 click 4 click 4 key w w W");
        for (int frame = 0; frame < 30; frame++)
        {
            window.ReportInput();
            rig.Frame();
            window.Draw();
            // WasPressed answers once a frame, so two clicks and three taps are counted in full
            // only if they are spread over several frames, each click with its own pointer
            // position.
            if (Input.WasPressed(Key.PointerLeft))
                clicks.Add(Input.Pointer);
            taps += Input.WasPressed(Key.W) ? 1 : 0;
            (typed, scrolled) = (typed + Input.Typed, scrolled + Input.Scrolled);
        }

        Assert.Equal([new(100, 50), new(300, 200)], clicks);
        Assert.Equal((3, "wwW", 2), (taps, typed, scrolled));
        Assert.False(Input.IsHeld(Key.W) || Input.IsHeld(Key.PointerLeft));
    }

    [Fact]
    public void The_player_is_away_while_another_window_has_the_keyboard()
    {
        using var display = new VirtualDisplay();
        using var window = display.OpenWindow(VirtualDisplay.Width, VirtualDisplay.Height);
        using var rig = new Rig();
        bool Frame()
        {
            window.Draw();
            window.ReportInput();
            return window.IsAway;
        }

        string toGame = $"search --name \"{GameWindow.Title}\" windowfocus";
        display.Send(toGame);
        // Waits for the focus as well, so that the window really has the keyboard before it is
        // taken away.
        rig.RunUntil(() => !Frame() && Raylib_cs.Raylib.IsWindowFocused());
        // At depth 0 the search stays at the root window, which takes the focus from the game.
        display.Send("search --maxdepth 0 --name \"\" windowfocus");
        rig.RunUntil(Frame);
        display.Send(toGame);
        rig.RunUntil(() => !Frame());
    }

    [Fact]
    public void Losing_the_keyboard_lets_go_of_a_held_button()
    {
        using var display = new VirtualDisplay();
        using var window = display.OpenWindow(VirtualDisplay.Width, VirtualDisplay.Height);
        using var rig = new Rig();

        // The button is never let go on the server, so only the loss of focus can release it.
        display.Send("mousemove 100 50 mousedown 1");
        RunUntil(() => Input.IsHeld(Key.PointerLeft));
        display.Send("search --maxdepth 0 --name \"\" windowfocus");
        RunUntil(() => Input.LostFocus);

        Assert.False(Input.IsHeld(Key.PointerLeft));

        void RunUntil(Func<bool> happened) =>
            rig.RunUntil(() =>
            {
                window.Draw();
                window.ReportInput();
                return happened();
            });
    }
}
