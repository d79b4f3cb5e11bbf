namespace Girder.Content;

/// <summary>Small pieces that the garage's screens share.</summary>
internal static class GarageLook
{
    public static SceneObject ShownWhile(this SceneObject part, Func<bool> condition)
    {
        part.Parent!.Add(new EitherOr { When = condition, Then = part });
        return part;
    }

    /// <summary>A page's title, on a shade that keeps it legible against the workshop's windows and lamps.</summary>
    public static void ShadedTitle(this SceneObject page, string text)
    {
        page.Area("Shade", Anchor.WholeScreen)
            .Shape(Theme.Night.WithAlpha(0.8f), Anchor.AlongTop(0, 190))
            .FadingTo(Theme.Night.WithAlpha(0));
        page.PageTitle(text);
    }

    /// <summary>Makes a button of a tile, with its key in the corner.</summary>
    public static Button Choice(this SceneObject tile, Key key)
    {
        tile.KeyCap(key, Anchor.TopLeft(6, 6, KeyCaps.WidthOf(key), KeyCaps.Height));
        return tile.Pressable(key);
    }

    /// <summary>Swells for a moment when it is pressed.</summary>
    public static Button Bouncing(this Button button) =>
        button.OnClick(() => Tween.Over(button, 0.2f, t => button.Owner.LocalScale = new(1 + 0.1f * Sin(t * PI))));

    /// <summary>A row of small headings, each over its value.</summary>
    public static void Facts(this SceneObject parent, Anchor at, params (string Heading, string Value)[] facts)
    {
        var row = parent.Row(at, gap: 4);
        foreach (var (heading, value) in facts)
        {
            var cell = row.Area(heading, Anchor.Sized(0, 0));
            cell.Caption(heading, Anchor.AlongTop(0, 18), size: 12);
            cell.Heading(value, Anchor.AlongBottom(0, 28), size: 20);
        }
    }

    /// <summary>A bright note from the garage tour, whose tip points to the side, or with 0 down.</summary>
    public static SceneObject Hint(this SceneObject parent, string text, Anchor at, int side)
    {
        var hint = parent.Area("Hint", at);
        var note = hint.Area("Note");
        var tip =
            side < 0 ? Anchor.Left(-8, 20, 20)
            : side > 0 ? Anchor.Right(-8, 20, 20)
            : Anchor.Bottom(-8, 20, 20);
        note.Shape(Theme.Ink, tip, 3).Owner.LocalAngles = V(0, 0, 45);
        note.Shape(Theme.Ink, radius: 14);
        note.Badge(Icons.Bulb, Anchor.Left(10, 36, 36));
        note.Text(text, Anchor.Fill(56, 0, 10, 0), size: 17).Coloured(Theme.Navy);
        var nudge = side != 0 ? V(4, 0, 0) : V(0, 3, 0);
        hint.Add(new Animator())
            .State("nudge", new Motion(1.2f, loops: true).Move(note, time => nudge * Sin(time * Tau / 1.2f)));
        return hint;
    }
}
