namespace Girder.Support;

/// <summary>What a player can read and reach on the screen just now.</summary>
public static class OnScreen
{
    /// <summary>Every text, back to front.</summary>
    public static string[] Texts() => [.. Ui.LayOut().OfType<Label>().Select(label => label.Text)];

    /// <summary>The frontmost usable control with that caption or object name, if there is one.</summary>
    public static Control? Control(string captionOrName) =>
        Ui.LayOut().OfType<Control>().LastOrDefault(control => control.IsUsable && IsCalled(control, captionOrName));

    /// <summary>Turns the wheel one notch if the element is scrolled out of sight, and returns whether it was.</summary>
    public static bool ScrollTowards(UiElement element)
    {
        Ui.LayOut();
        if (
            element.Owner.Parent?.FindAbove<ScrollView>() is not { } view
            || view.ScreenArea.Contains(element.ScreenArea.Centre)
        )
            return false;
        var offset = element.ScreenArea.Centre - view.ScreenArea.Centre;
        Runtime.Current.Input.MovePointer(view.ScreenArea.Centre);
        Runtime.Current.Input.Scroll(-Math.Sign(view.IsVertical ? offset.Y : offset.X));
        return true;
    }

    private static bool IsCalled(Control control, string captionOrName) =>
        control.Owner.Name == captionOrName
        || control
            .Owner.FindAllBelow<Label>()
            .Any(label => label.Text == captionOrName && label.Owner.FindAbove<Control>() == control);
}
