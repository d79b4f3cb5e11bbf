/*
 * Draws a key as a small cap, with an arrow icon for the four arrow keys and a short name for the
 * others. WidthOf tells callers how wide a cap must be, and KeyHint uses it to place the cap and
 * its caption; KeyCap itself takes whatever anchor it is given.
 */
namespace Girder.Content;

/// <summary>Little pictures of keys.</summary>
public static class KeyCaps
{
    public const float Height = 22;

    private const float LetterSize = 13;

    /// <summary>
    /// Measures in bold at LetterSize because Title writes the cap's name that way. A name 20.3
    /// wide gives 21 + 12 = 33, while one 8 wide gives 20 and is raised to 22, a square.
    /// </summary>
    public static float WidthOf(Key key) =>
        ArrowOf(key) != null
            ? Height
            : Max(Height, Ceiling(Typeface.Of(FontWeight.Bold).Width(NameOf(key)) * LetterSize) + 12);

    public static SceneObject KeyCap(
        this SceneObject parent,
        Key key,
        Anchor at,
        Colour? cap = null,
        Colour? ink = null
    )
    {
        var face = parent.Shape(cap ?? Theme.Ink, at, 6).Named("Key").Owner;
        if (ArrowOf(key) is { } arrow)
            face.Icon(arrow, Anchor.Fill(4), ink ?? Theme.Navy);
        else
            face.Title(NameOf(key), size: LetterSize).Centred().Coloured(ink ?? Theme.Navy);
        return face;
    }

    /// <summary>A key and what it does, on a plate about 30 high: "W Drive".</summary>
    public static SceneObject KeyHint(this SceneObject parent, Key key, string action, Anchor at)
    {
        var plate = parent.Plate($"{action} hint", at, radius: 9);
        // The cap starts 4 in and the caption at the cap's width + 6, which leaves 2 between them.
        plate.KeyCap(key, Anchor.Left(4, WidthOf(key), Height));
        plate
            .Caption(action, Anchor.Fill(WidthOf(key) + 6, 0, 4, 0), size: 14)
            .Centred()
            .Coloured(Theme.Ink)
            .Shrinking();
        return plate;
    }

    /// <summary>
    /// Subtracting Digit0 gives a number, so Digit7 reads "7" and not "Digit7". This relies on the
    /// digits being consecutive in the enum.
    /// </summary>
    private static string NameOf(Key key) =>
        key switch
        {
            Key.Escape => "Esc",
            Key.Control => "Ctrl",
            >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
            _ => key.ToString(),
        };

    /// <summary>
    /// Null means that the key is shown by name; WidthOf and KeyCap both decide by it.
    /// </summary>
    private static Drawing? ArrowOf(Key key) =>
        key switch
        {
            Key.Up => Icons.ArrowUp,
            Key.Down => Icons.ArrowDown,
            Key.Left => Icons.ArrowLeft,
            Key.Right => Icons.ArrowRight,
            _ => null,
        };
}
