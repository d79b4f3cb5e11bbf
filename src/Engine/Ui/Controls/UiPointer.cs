/*
 * Finds what lies under the pointer each frame, then passes on the wheel, a new press and the
 * drag, in that order. Presses are kept in Holds under Key.PointerLeft, and Holds.Update calls
 * ControlAt to tell whether a release completes the press.
 */
namespace Girder.Engine;

/// <summary>Gives the pointer's presses, drags and wheel to the control under it.</summary>
internal sealed class UiPointer(UiLayout layout, Holds holds)
{
    /// <summary>Canvas units that a press must travel before it scrolls the list that its button stands in.</summary>
    private const float DragThreshold = 12;

    private Vector2 pressedAt;

    public UiElement? Over { get; private set; }
    public Control? Hovered { get; private set; }

    public Control? ControlAt(Vector2 pixel) => ControlOf(layout.At(pixel));

    public void Update(InputFeed feed)
    {
        var pixel = feed.PointerPosition;
        Over = layout.At(pixel);
        Hovered = ControlOf(Over);
        if (feed.Scrolled != 0)
            ScrollerAround(Over)?.Wheel(feed.Scrolled);
        // The focus is cleared before the hold begins, because a text field takes it back in
        // OnPressed.
        if (feed.Pressed.Contains(Key.PointerLeft))
        {
            (pressedAt, Ui.Focused) = (pixel, null);
            if ((Hovered ?? ScrollerAround(Over)) is { } pressed)
                holds.Begin(Key.PointerLeft, pressed);
        }
        if (
            holds.HeldBy(Key.PointerLeft) is Button button
            && Vector2.Distance(pixel, pressedAt) > DragThreshold * button.Placing.Canvas.Scale
            && ScrollerAround(button) is { } scroller
        )
        {
            // Cancelling first releases the button uncompleted and frees the key, since HeldBy
            // returns the earliest hold. The scroller then starts from the present pointer, so the
            // list does not jump.
            holds.Cancel(button);
            holds.Begin(Key.PointerLeft, scroller);
        }
        holds.HeldBy(Key.PointerLeft)?.Drag(pixel);
    }

    private static Control? ControlOf(UiElement? element) =>
        element?.Owner.FindAbove<Control>() is { AcceptsInput: true } control ? control : null;

    private static ScrollView? ScrollerAround(UiElement? element) =>
        element?.Owner.FindAbove<ScrollView>() is { CanScroll: true } scroller ? scroller : null;
}
