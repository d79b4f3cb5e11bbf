/*
 * Turns the keys held in a frame into holds on buttons or moves of the focus. Update first drops a
 * focus that is no longer usable and lets a focused text field edit, then offers each key to
 * ButtonFor, and only if no button takes it to Tab or the arrows. Candidates come from the
 * layout's Shown list, where a control's Depth is its index and later entries lie in front.
 */
namespace Girder.Engine;

/// <summary>Gives each key to the frontmost button that wears it; arrows that none wears move the focus in menus.</summary>
internal sealed class UiKeyboard(UiLayout layout, Holds holds)
{
    /// <summary>How much further away a control counts for standing beside the arrow's line instead of on it.</summary>
    private const float SidewaysCost = 4;

    public Control? Focused { get; set; }

    public void Update(InputFeed feed)
    {
        // Comes before Edit, so that a field that was covered or disabled takes no more typing.
        if (Focused is { IsUsable: false })
            Focused = null;
        (Focused as TextField)?.Edit(feed);
        foreach (var key in feed.Held)
        {
            // A key that already holds a control is passed over, or it would add another hold in
            // every frame it stays down.
            if (key is Key.PointerLeft or Key.PointerRight || holds.HeldBy(key) != null)
                continue;
            bool isFresh = feed.Pressed.Contains(key);
            if (ButtonFor(key, isFresh) is { } button)
                holds.Begin(key, button);
            else if (isFresh && key == Key.Tab)
                Focus(NextInOrder(feed.Held.Contains(Key.Shift) ? -1 : 1));
            else if (isFresh && DirectionOf(key) is { } direction && Focused?.Nudge(direction) != true)
                Focus(Focused == null ? FirstChoice() : Nearest(Focused, direction));
        }
    }

    private static Vector2? DirectionOf(Key key) =>
        key switch
        {
            Key.Left => -Vector2.UnitX,
            Key.Right => Vector2.UnitX,
            Key.Up => -Vector2.UnitY,
            Key.Down => Vector2.UnitY,
            _ => null,
        };

    private Button? ButtonFor(Key key, bool isFresh)
    {
        // A focused text field keeps letters from pressing buttons that wear them; Enter and
        // Escape still get through.
        if (Focused is TextField && key is not (Key.Enter or Key.Escape))
            return null;
        if (isFresh && key == Key.Enter && Focused is Button focused)
            return focused;
        for (int i = layout.Shown.Count - 1; i >= 0; i--)
            if (
                layout.Shown[i] is Button button
                && (isFresh || button.PicksUpHeldKeys)
                && Wears(button, key)
                && button.IsUsable
                && button.TakesKeys
            )
                return button;
        return null;
    }

    private static bool Wears(Button button, Key key)
    {
        foreach (var own in button.Keys)
            if (own == key)
                return true;
        return false;
    }

    /// <summary>
    /// Null means that nothing suitable was found, and leaves the focus where it was.
    /// </summary>
    private void Focus(Control? control)
    {
        if (control == null)
            return;
        Focused = control;
        control.Owner.FindAbove<ScrollView>()?.Reveal(control);
    }

    /// <summary>
    /// Outside a menu canvas, controls take the focus only while a cover is up.
    /// </summary>
    private Control? Stop(int depth) =>
        layout.Shown[depth] is Control { Focusable: true } control
        && (control.Placing.Canvas.IsMenu || layout.CoverDepth >= 0)
        && control.IsUsable
            ? control
            : null;

    private Control? FirstChoice() =>
        (ButtonFor(Key.Enter, isFresh: true) is { } main ? Stop(main.Depth) : null) ?? NextInOrder(1);

    /// <summary>
    /// Wraps round. With five shown and no focus, step 1 starts from -1 and tries 0 first, while
    /// step -1 starts from 5 and tries 4.
    /// </summary>
    private Control? NextInOrder(int step)
    {
        int count = layout.Shown.Count;
        int from = Focused?.Depth ?? (step > 0 ? -1 : count);
        for (int i = 1; i <= count; i++)
            if (Stop((from + i * step + count) % count) is { } control)
                return control;
        return null;
    }

    private Control? Nearest(Control from, Vector2 direction)
    {
        var (best, lowestCost) = ((Control?)null, float.MaxValue);
        var (own, list) = (from.ScreenArea, from.Owner.FindAbove<ScrollView>());
        for (int i = 0; i < layout.Shown.Count; i++)
        {
            if (Stop(i) is not { } other || other == from)
                continue;
            var area = other.ScreenArea;
            var offset = area.Centre - own.Centre;
            var gap = Vector2.Max(default, Vector2.Abs(offset) - (area.Size + own.Size) / 2);
            int along = direction.X != 0 ? 0 : 1;
            // The centre must lie ahead by more than half the smaller size, so of two buttons 40
            // high, one 20 lower is not yet below.
            bool isAhead = Vector2.Dot(offset, direction) > Math.Min(own.Size[along], area.Size[along]) / 2;
            // For boxes of 100 by 40 and the down arrow, one centred 100 straight below costs 60 +
            // 1 = 61; one 120 across and 60 down costs 20 + 20 * 4 + 1.3, about 101, and loses.
            float cost = gap[along] + gap[1 - along] * SidewaysCost + offset.Length() / 100;
            // A list is walked to its end before the focus leaves it, and is entered where it can be seen.
            if (other.Owner.FindAbove<ScrollView>() != list)
                cost += Screen.Width * (area.Overlaps(other.Placing.Clip) ? 1 : 10);
            if (isAhead && cost < lowestCost)
                (best, lowestCost) = (other, cost);
        }
        return best;
    }
}
