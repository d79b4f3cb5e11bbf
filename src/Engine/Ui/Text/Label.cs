namespace Girder.Engine;

/// <summary>What becomes of a text that is too long for its box.</summary>
public enum TextOverflow
{
    /// <summary>Runs out of the box, which <see cref="Label.Overflows"/> reports.</summary>
    Spill,

    /// <summary>Gets smaller, down to 60%, and is then cut short.</summary>
    Shrink,

    /// <summary>Is cut short with three dots.</summary>
    Ellipsis,
}

/// <summary>A text in a box.</summary>
public sealed class Label : UiElement
{
    private TextBlock block = new();

    public string Text { get; set; } = "";

    /// <summary>The font's em in canvas units.</summary>
    public float FontSize { get; set; } = 20;
    public FontWeight Weight { get; set; } = FontWeight.SemiBold;
    public Colour Colour { get; set; } = Colour.White;
    public Align Align { get; set; }
    public Align VerticalAlign { get; set; } = Align.Centre;
    public bool Wraps { get; set; } = true;
    public TextOverflow Overflow { get; set; }

    /// <summary>A dark copy below the letters, for text that stands on a picture.</summary>
    public bool HasShadow { get; set; }

    /// <summary>The index of the character before which a caret is drawn.</summary>
    public int? Caret { get; set; }

    /// <summary>The text broken into lines for the box of the last layout.</summary>
    public TextBlock Block => block.Set(new(Text, FontSize, Weight, Wraps, Overflow, Size));

    /// <summary>Whether the text ran out of its box at the last layout.</summary>
    public bool Overflows => Block.Overflows;

    protected override void OnCopied() => block = new();
}
