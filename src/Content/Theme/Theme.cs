namespace Girder.Content;

/// <summary>The interface's colours: yellow on dark navy, with mint for going ahead.</summary>
public static class Theme
{
    public static readonly Colour Night = 0x0B111C;
    public static readonly Colour Navy = 0x141C2B;
    public static readonly Colour Raised = 0x232F45;
    public static readonly Colour Slate = 0x3B475C;
    public static readonly Colour Muted = 0xA9B6C9;
    public static readonly Colour Ink = 0xF7F8FA;
    public static readonly Colour Gold = 0xFFBE2E;
    public static readonly Colour Amber = 0xF59B14;
    public static readonly Colour Mint = 0x4DF0B0;
    public static readonly Colour Danger = 0xFF6450;
    public static readonly Colour Azure = 0x4FB3F6;

    /// <summary>For panels that the world shows through.</summary>
    public static readonly Colour Glass = Navy.WithAlpha(0.86f);
    public static readonly Colour Hairline = Colour.White.WithAlpha(0.09f);
}
