/*
 * Builds buttons from two stacked shapes: a lip, which carries the Button component and the name,
 * and a face inside it, which holds picture and caption. Captioned and icon buttons both start in
 * Blank, while Pressable puts a Button on an object that already has its looks. The methods that
 * add handlers or keys return the same button, so calls can be chained.
 */
namespace Girder.Content;

/// <summary>Buttons, each wearing its key. A button's object is named after its caption.</summary>
public static class Buttons
{
    private const float Radius = 13;
    private const float LipHeight = 4;
    private const float Margin = 14;

    public static Button PrimaryButton(
        this SceneObject parent,
        string caption,
        Anchor at,
        Key key = Key.None,
        Drawing? icon = null
    ) => parent.Button(caption, at, ButtonStyle.Primary, key, icon);

    public static Button SecondaryButton(
        this SceneObject parent,
        string caption,
        Anchor at,
        Key key = Key.None,
        Drawing? icon = null
    ) => parent.Button(caption, at, ButtonStyle.Secondary, key, icon);

    public static Button Button(
        this SceneObject parent,
        string caption,
        Anchor at,
        ButtonStyle style,
        Key key = Key.None,
        Drawing? icon = null
    )
    {
        var (button, face) = parent.Blank(caption, at, style, key);
        // An anchor without a fixed height counts as 56 here, which gives text of size 21 and an
        // icon of 25. The clamp holds text between 15 and 30 on very low or tall buttons.
        float height = at.FixedSize.Y > 0 ? at.FixedSize.Y : 56;
        float size = Math.Clamp(Round(height * 0.38f), 15, 30),
            iconSize = Round(size * 1.2f);
        float left = Margin,
            right = Margin;
        if (icon != null)
        {
            // The coin is passed no tint; other pictures take the caption's ink.
            face.Icon(icon, Anchor.Left(Margin + 2, iconSize, iconSize), icon == Icons.Coin ? null : style.Ink);
            // The icon starts 2 inside the margin, so adding 6 leaves a gap of 4: a 25-wide icon
            // spans 16 to 41 and the caption starts at 45. The key cap's sums on the right leave
            // the same 4.
            left += iconSize + 6;
        }
        if (key != Key.None)
        {
            float width = KeyCaps.WidthOf(key);
            face.KeyCap(key, Anchor.Right(Margin - 2, width, KeyCaps.Height), style.Ink.WithAlpha(0.16f), style.Ink);
            right += width + 2;
        }
        // CaptionLabel finds this label by the name "Caption", so the two must change together.
        face.Title(caption, Anchor.Fill(left, 0, right, 0), size).Centred().Coloured(style.Ink).Named("Caption").Wraps =
            false;
        return button;
    }

    /// <summary>A square button with a picture only; its key hangs on its lower edge.</summary>
    public static Button IconButton(
        this SceneObject parent,
        string name,
        Drawing icon,
        Anchor at,
        Key key = Key.None,
        ButtonStyle? style = null
    )
    {
        style ??= ButtonStyle.Secondary;
        var (button, face) = parent.Blank(name, at, style, key);
        // The inset is 22% of the shorter side: 10 for the 46-wide close button.
        face.Icon(icon, Anchor.Fill(Round(Min(at.FixedSize.X, at.FixedSize.Y) * 0.22f)), style.Ink);
        // Hung on the lip's object, not the face, with 62% of the cap below the button's edge.
        if (key != Key.None)
            button.Owner.KeyCap(key, Anchor.Bottom(-KeyCaps.Height * 0.62f, KeyCaps.WidthOf(key), KeyCaps.Height));
        return button;
    }

    /// <summary>The cross in a popup's corner, on Escape.</summary>
    public static Button CloseButton(this Popup popup) =>
        popup.Card.IconButton("Close", Icons.Cross, Anchor.TopRight(24, 14, 46, 46), Key.Escape);

    /// <summary>Makes a button of anything, such as a card or a pedal.</summary>
    public static Button Pressable(this SceneObject face, params Key[] keys) => face.Add(new Button { Keys = keys });

    /// <summary>
    /// Adds to the handlers already there; a second call does not replace the first.
    /// </summary>
    public static Button OnClick(this Button button, Action action)
    {
        button.Clicked.Add(action);
        return button;
    }

    public static Button OnHold(this Button button, Action down, Action up)
    {
        button.Down.Add(down);
        button.Up.Add(up);
        return button;
    }

    /// <summary>More keys than the one it wears.</summary>
    public static Button AlsoOn(this Button button, params Key[] keys)
    {
        button.Keys = [.. button.Keys, .. keys];
        return button;
    }

    /// <summary>
    /// Only for buttons made with a caption: an icon button's face has no such child.
    /// </summary>
    public static Label CaptionLabel(this Button button) =>
        button.Owner.FindChild("Face")!.FindChild("Caption")!.Get<Label>();

    private static (Button Button, SceneObject Face) Blank(
        this SceneObject parent,
        string name,
        Anchor at,
        ButtonStyle style,
        Key key
    )
    {
        var lip = parent.Shape(style.Lip, at, Radius).Named(name);
        lip.Shadow = 8;
        // The face stops 4 short of the bottom so that the lip shows. Scaling by the lip's alpha
        // lets Glass, whose lip is clear, have a face of full height.
        var face = lip.Owner.Shape(style.Top, Anchor.Fill(0, 0, 0, LipHeight * style.Lip.A), Radius).Named("Face");
        face.FadingTo(style.Bottom).Outlined(Colour.White.WithAlpha(0.14f));
        // Key.None becomes an empty list, so a button without a key is not bound to None.
        return (lip.Owner.Pressable(key == Key.None ? [] : [key]), face.Owner);
    }
}
