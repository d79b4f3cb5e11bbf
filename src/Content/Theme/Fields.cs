/*
 * Assembles each control from plain shapes and labels first, then adds the component that runs it
 * to the outer shape's object and hands it the inner pieces it works on.
 */
namespace Girder.Content;

/// <summary>Controls that hold a value: scroll bars and text boxes.</summary>
public static class Fields
{
    /// <summary>Starts at its top or left end.</summary>
    public static ScrollBar ScrollBar(this SceneObject parent, Anchor at, bool vertical = true)
    {
        var track = parent.Shape(Theme.Night.WithAlpha(0.6f), at, Image.Round).Named("Scroll bar").Owner;
        var handle = track.Shape(Theme.Gold, radius: Image.Round).Named("Handle").Get<UiBox>();
        return track.Add(
            new ScrollBar
            {
                IsVertical = vertical,
                Handle = handle,
                Value = vertical ? 1 : 0,
            }
        );
    }

    public static TextField TextBox(this SceneObject parent, string placeholder, Anchor at, int maxLength = 24)
    {
        // The placeholder also names the object, so rewording it changes the name that the box is
        // found by.
        var box = parent.Shape(Theme.Night, at, 12).Named(placeholder).Outlined(Theme.Slate, 2).Owner;
        var inside = Anchor.Fill(16, 0, 16, 0);
        // Hint and typed text share one inset and one size, so the text appears just where the
        // hint stood.
        var hint = box.Text(placeholder, inside, size: 22).Coloured(Theme.Muted.WithAlpha(0.6f));
        var label = box.Text("", inside, size: 22).Shrinking();
        label.Wraps = false;
        return box.Add(
            new TextField
            {
                Label = label,
                Placeholder = hint.Owner,
                MaxLength = maxLength,
            }
        );
    }
}
