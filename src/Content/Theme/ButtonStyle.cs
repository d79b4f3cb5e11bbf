namespace Girder.Content;

/// <summary>The colours of a button.</summary>
public sealed record ButtonStyle(Colour Top, Colour Bottom, Colour Lip, Colour Ink)
{
    /// <summary>The thing to do on this screen.</summary>
    public static readonly ButtonStyle Primary = new(0xFFCF4D, 0xFBAE1C, 0xB8730A, Theme.Navy);
    public static readonly ButtonStyle Secondary = new(0x44536D, 0x35425A, 0x212B3D, Theme.Ink);

    /// <summary>Sets off: play, drive, claim.</summary>
    public static readonly ButtonStyle Go = new(0x6CF5C0, 0x2FDC9A, 0x17946A, Theme.Navy);
    public static readonly ButtonStyle Danger = new(0xF9705C, 0xE24A38, 0x9C2C20, Theme.Ink);

    /// <summary>For controls over the world.</summary>
    public static readonly ButtonStyle Glass = new(Theme.Glass, Theme.Glass, Colour.Clear, Theme.Ink);
}
