namespace Girder.Support;

/// <summary>Works the interface as a player does: by what is on screen, and through the real input feed.</summary>
public static class RigControls
{
    /// <summary>Every text on screen, back to front.</summary>
    public static string[] ShownTexts(this Rig rig) => OnScreen.Texts();

    /// <summary>The frontmost usable control with that caption or object name, if there is one.</summary>
    public static Control? FindControl(this Rig rig, string captionOrName) => OnScreen.Control(captionOrName);

    /// <summary>Clicks the control with that caption or object name, and fails if the player could not.</summary>
    public static void Click(this Rig rig, string captionOrName) => rig.Click(rig.Require(captionOrName));

    /// <summary>Clicks where the element is, whatever may lie in front of it.</summary>
    public static void Click(this Rig rig, UiElement element)
    {
        rig.Hold(element);
        rig.LetGo();
    }

    /// <summary>Presses the pointer on a control and keeps it down until <see cref="LetGo"/>.</summary>
    public static void Hold(this Rig rig, string captionOrName) => rig.Hold(rig.Require(captionOrName));

    /// <inheritdoc cref="Hold(Rig, string)"/>
    public static void Hold(this Rig rig, UiElement element)
    {
        rig.ScrollTo(element);
        rig.Input.MovePointer(element.ScreenArea.Centre);
        rig.Input.Press(Key.PointerLeft);
        rig.Frame();
    }

    public static void LetGo(this Rig rig)
    {
        rig.Input.Release(Key.PointerLeft);
        rig.Frame();
    }

    /// <summary>Presses on an element, moves by that many pixels rightwards and downwards, and lets go.</summary>
    public static void Drag(this Rig rig, UiElement element, Vector2 pixels)
    {
        const int Steps = 10;
        rig.Hold(element);
        var start = Input.Pointer;
        for (int step = 1; step <= Steps; step++)
        {
            rig.Input.MovePointer(start + pixels * step / Steps);
            rig.Frame();
        }
        rig.LetGo();
    }

    private static void ScrollTo(this Rig rig, UiElement element)
    {
        const int MostNotches = 200;
        for (int i = 0; i < MostNotches && OnScreen.ScrollTowards(element); i++)
            rig.Frame();
    }

    private static Control Require(this Rig rig, string captionOrName) =>
        rig.FindControl(captionOrName)
        ?? throw new InvalidOperationException(
            $"No usable control \"{captionOrName}\". The screen says: {string.Join(" | ", rig.ShownTexts())}"
        );
}
