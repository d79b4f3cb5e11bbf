/*
 * Ties together the layout, pointer, keyboard and reserved strips of one run. Pointer and Keyboard
 * share the same Layout and Holds, and TakeInput updates them in a fixed order once the layout is
 * fresh, so that they work on current positions.
 */
namespace Girder.Engine;

/// <summary>One run's interface state, and its turn at the start of each frame.</summary>
internal sealed class UiSystem
{
    public UiSystem()
    {
        Pointer = new(Layout, Holds);
        Keyboard = new(Layout, Holds);
    }

    public UiLayout Layout { get; } = new();
    public Holds Holds { get; } = new();
    public UiPointer Pointer { get; }
    public UiKeyboard Keyboard { get; }
    public Dictionary<object, (ScreenEdge Edge, float Thickness)> Strips { get; } = [];
    public bool TakesInput { get; private set; }

    public Rect FreeArea
    {
        get
        {
            var ratio = Screen.Size / Canvas.ReferenceSize;
            Span<float> kept = stackalloc float[4];
            // Strips on one edge overlap, so the thickest wins: 40 and 60 at a ratio of 1.5 keep
            // 90 pixels.
            foreach (var (edge, thickness) in Strips.Values)
                kept[(int)edge] = Math.Max(kept[(int)edge], MathF.Ceiling(thickness * Math.Min(ratio.X, ratio.Y)));
            Vector2 min = new(kept[(int)ScreenEdge.Left], kept[(int)ScreenEdge.Top]);
            Vector2 max = Screen.Size - new Vector2(kept[(int)ScreenEdge.Right], kept[(int)ScreenEdge.Bottom]);
            // Keeps the area at least one pixel each way, even when strips cover the window.
            return new(min, Vector2.Max(max, min + Vector2.One));
        }
    }

    /// <summary>Presses the frontmost usable button that is pressed when the player leaves, if any.</summary>
    public void PressOnLeaving()
    {
        Layout.Refresh();
        // Shown runs from back to front, so the search starts at its end.
        for (int i = Layout.Shown.Count - 1; i >= 0; i--)
            if (Layout.Shown[i] is Button { PressedOnLeaving: true, IsUsable: true } button)
            {
                button.Press();
                return;
            }
    }

    public void TakeInput(InputFeed feed)
    {
        Layout.Refresh();
        TakesInput = Layout.CoverDepth >= 0 || Keyboard.Focused is TextField;
        Holds.Update(feed, Pointer);
        Pointer.Update(feed);
        Keyboard.Update(feed);
    }
}
