namespace Girder.Content;

/// <summary>Controls that hold a value: switches, scroll bars and text boxes.</summary>
public static class Fields
{
    /// <summary>A switch, about 68 by 36, that shows what <paramref name="isOn"/> says. Its click is the caller's to wire.</summary>
    public static Button Toggle(this SceneObject parent, string name, Anchor at, Func<bool> isOn)
    {
        var track = parent.Shape(Theme.Slate, at, Image.Round).Named(name);
        float side = at.FixedSize.Y - 8;
        var knob = track.Owner.Shape(Theme.Ink, Anchor.Left(4, side, side), Image.Round);
        knob.Shadow = 4;
        track.Owner.Add(
            new ToggleLook
            {
                IsOn = isOn,
                Track = track,
                Knob = knob.Owner,
                Travel = at.FixedSize.X - at.FixedSize.Y,
            }
        );
        return track.Owner.Pressable();
    }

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
        var box = parent.Shape(Theme.Night, at, 12).Named(placeholder).Outlined(Theme.Slate, 2).Owner;
        var inside = Anchor.Fill(16, 0, 16, 0);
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
