/*
 * Feeds window events to the rig between frames and checks what the static Input reports in the
 * frames that follow.
 */
namespace Girder.Engine.Tests;

/// <summary>How the window's events become a frame's input.</summary>
public sealed class InputFeedTests
{
    [Fact]
    public void Clicks_made_between_two_frames_are_each_seen_where_they_happened()
    {
        using var rig = new Rig();
        Vector2[] spots = [new(10, 20), new(300, 40)];
        // Both clicks are complete before the first frame runs.
        foreach (var spot in spots)
        {
            rig.Input.MovePointer(spot);
            rig.Input.Press(Key.PointerLeft);
            rig.Input.Release(Key.PointerLeft);
        }

        List<Vector2> pressed = [];
        List<Vector2> released = [];
        // Six frames leave room for two presses and two releases to take one each.
        for (int frame = 0; frame < 6; frame++)
        {
            rig.Frame();
            // Requiring both means a press must not share its frame with its own release.
            if (Input.WasPressed(Key.PointerLeft) && Input.IsHeld(Key.PointerLeft))
                pressed.Add(Input.Pointer);
            if (Input.WasReleased(Key.PointerLeft))
                released.Add(Input.Pointer);
        }
        Assert.Equal(spots, pressed);
        Assert.Equal(spots, released);
    }

    [Fact]
    public void Losing_focus_lets_go_of_held_keys()
    {
        using var rig = new Rig();
        rig.Input.Press(Key.W);
        rig.Frame();
        rig.Input.LoseFocus();
        rig.Frame();
        // No release was sent, so it has to come from losing focus.
        Assert.True(Input.WasReleased(Key.W));
        Assert.False(Input.IsHeld(Key.W));
    }
}
