namespace Girder.Game;

/// <summary>What is done to a whole row of buttons at once.</summary>
public static class ButtonRows
{
    /// <summary>Has each button pass its place in the row to <paramref name="pressed"/>.</summary>
    public static void BindByIndex(this Button?[] buttons, Action<int> pressed)
    {
        foreach (var (index, button) in buttons.Index())
            button?.Clicked.Listen(() => pressed(index));
    }

    public static void Allow(this Button[] buttons, bool allowed)
    {
        foreach (var button in buttons)
            button.Interactable = allowed;
    }
}
