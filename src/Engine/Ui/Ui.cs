namespace Girder.Engine;

/// <summary>A side of the window.</summary>
public enum ScreenEdge
{
    Top,
    Bottom,
    Left,
    Right,
}

/// <summary>The interface as a whole: what is on screen, and who has the pointer and the keys.</summary>
public static class Ui
{
    /// <summary>Whether the pointer is on a control, a panel or a cover.</summary>
    public static bool IsPointerOver => System.Pointer.Over != null;

    /// <summary>Whether a cover or a text field has the input, in which case <see cref="Input"/> shows no keys.</summary>
    public static bool TakesInput => System.TakesInput;

    /// <summary>The control that the arrow keys have reached, or the text field being typed in.</summary>
    public static Control? Focused
    {
        get => System.Keyboard.Focused;
        set => System.Keyboard.Focused = value;
    }

    /// <summary>The window's pixels without the reserved strips.</summary>
    public static Rect FreeArea => System.FreeArea;

    internal static UiSystem System => Runtime.Current.Shared<UiSystem>();

    /// <summary>
    /// Keeps a strip along an edge free until its holder lets go; ordinary canvases lay out in the rest. The thickness
    /// is in the units of a canvas that uses the whole screen. Strips on one edge share their room.
    /// </summary>
    public static void Reserve(object holder, ScreenEdge edge, float thickness) =>
        System.Strips[holder] = (edge, thickness);

    public static void Unreserve(object holder) => System.Strips.Remove(holder);

    /// <summary>Lays everything out as it stands now and lists it from back to front, until the next layout.</summary>
    public static IReadOnlyList<UiElement> LayOut()
    {
        System.Layout.Refresh();
        return System.Layout.Shown;
    }

    internal static T? Running<T>(SceneObject node)
        where T : Component => node.Find<T>() is { IsRunning: true } found ? found : null;
}
