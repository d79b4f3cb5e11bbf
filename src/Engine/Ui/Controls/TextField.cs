/*
 * Edits one line of text that is stored only in the Label; the field adds a caret, an index in
 * UTF-16 units. While the field has the focus, UiKeyboard passes each frame's input to Edit and
 * newly pressed arrows to Nudge. OnLateFrame then hands the caret to the Label.
 */
using System.Globalization;

namespace Girder.Engine;

/// <summary>A line of text that the player types while it has the focus.</summary>
public sealed class TextField : Control
{
    private const double BlinkSeconds = 1;
    private const double FirstRepeatSeconds = 0.4;
    private const double RepeatSeconds = 0.04;

    private int caret;
    private double nextRepeat;

    /// <summary>Shows the text and the caret.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; init; }
    public int MaxLength { get; init; } = 40;

    /// <summary>
    /// Setting it moves the caret to the end and does not raise Changed, which only Edit does.
    /// </summary>
    public string Text
    {
        get => Label.Text;
        set => (Label.Text, caret) = (value, value.Length);
    }

    /// <summary>The player changed the text.</summary>
    public SceneEvent Changed { get; } = [];

    /// <summary>
    /// Previous and Next step over whole text elements, so a letter and its combining accent go
    /// together. At the ends they give 0 and Text.Length.
    /// </summary>
    private int Previous => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < caret);
    private int Next => caret + StringInfo.GetNextTextElementLength(Text, caret);

    internal override bool Nudge(Vector2 direction)
    {
        if (direction.X != 0)
            caret = direction.X < 0 ? Previous : Next;
        return direction.X != 0;
    }

    internal void Edit(InputFeed feed)
    {
        string before = Text;
        // The Label's text can be shortened from outside, and slicing beyond its end would throw.
        caret = Math.Min(caret, Text.Length);
        if (feed.Pressed.Contains(Key.Home))
            caret = 0;
        if (feed.Pressed.Contains(Key.End))
            caret = Text.Length;
        // The limit counts UTF-16 units: at 39 of 40, an emoji that needs two is dropped, yet a
        // plain letter after it still fits.
        foreach (var rune in feed.Typed.EnumerateRunes())
            if (!System.Text.Rune.IsControl(rune) && Text.Length + rune.Utf16SequenceLength <= MaxLength)
                Replace(caret, caret, rune.ToString());
        if (Repeats(feed, Key.Backspace))
            Replace(Previous, caret, "");
        if (Repeats(feed, Key.Delete))
            Replace(caret, Next, "");
        if (Text != before)
            Raise(Changed);
    }

    protected override void OnLateFrame()
    {
        Label.Caret = IsFocused && Clock.RealNow % BlinkSeconds < BlinkSeconds * 0.6 ? caret : null;
        Placeholder?.Active = Text.Length == 0;
    }

    private protected override void OnPressed()
    {
        Ui.Focused = this;
        caret = Text.Length;
    }

    private void Replace(int from, int to, string with) =>
        (Label.Text, caret) = (Text[..from] + with + Text[to..], from + with.Length);

    /// <summary>
    /// True on the press, again after 0.4 s, then at intervals of 0.04 s, at most once a frame.
    /// </summary>
    private bool Repeats(InputFeed feed, Key key)
    {
        bool isFirst = feed.Pressed.Contains(key);
        if (!isFirst && !(feed.Held.Contains(key) && Clock.RealNow >= nextRepeat))
            return false;
        nextRepeat = Clock.RealNow + (isFirst ? FirstRepeatSeconds : RepeatSeconds);
        return true;
    }
}
