namespace Girder.Content;

/// <summary>The four kinds of text. Without an anchor each is one line high in a column, and fills any other parent.</summary>
public static class Texts
{
    public static Label Title(this SceneObject parent, string text, Anchor? at = null, float size = 44) =>
        parent.Write(text, at, size, FontWeight.Bold, Theme.Ink).Shrinking();

    public static Label Heading(this SceneObject parent, string text, Anchor? at = null, float size = 28) =>
        parent.Title(text, at, size);

    /// <summary>Running text, which wraps.</summary>
    public static Label Text(this SceneObject parent, string text, Anchor? at = null, float size = 20, int lines = 1) =>
        parent.Write(text, at, size, FontWeight.Medium, Theme.Ink, lines);

    public static Label Caption(this SceneObject parent, string text, Anchor? at = null, float size = 16) =>
        parent.Write(text, at, size, FontWeight.SemiBold, Theme.Muted, lines: 1);

    public static Label Coloured(this Label label, Colour colour)
    {
        label.Colour = colour;
        return label;
    }

    public static Label Centred(this Label label) => label.Aligned(Align.Centre);

    public static Label Aligned(this Label label, Align across, Align down = Align.Centre)
    {
        (label.Align, label.VerticalAlign) = (across, down);
        return label;
    }

    /// <summary>For a text of unknown length, such as a name: it gets smaller, and is cut short at last.</summary>
    public static Label Shrinking(this Label label)
    {
        label.Overflow = TextOverflow.Shrink;
        return label;
    }

    /// <summary>For a text that stands directly on the world or on a picture.</summary>
    public static Label Shadowed(this Label label)
    {
        label.HasShadow = true;
        return label;
    }

    private static Label Write(
        this SceneObject parent,
        string text,
        Anchor? at,
        float size,
        FontWeight weight,
        Colour colour,
        int lines = 1
    )
    {
        if (parent.Find<Flow>() is { IsRow: false })
            at ??= Anchor.Sized(0, Ceiling(size * TextBlock.LineSpacing * lines));
        return parent
            .Area("Text", at)
            .Add(
                new Label
                {
                    Text = text,
                    FontSize = size,
                    Weight = weight,
                    Colour = colour,
                }
            );
    }
}
