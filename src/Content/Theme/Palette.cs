/*
 * Holds the paints of the world in one place, so that a change here reaches whatever uses them.
 * There is no logic: a bare number turns into a Paint of that colour alone, and the others also
 * pass a second value or a glow to the constructor.
 */
namespace Girder.Content;

/// <summary>The colours of the 3D world. Machines are warm, the land is cool, and mint is kept for goals.</summary>
public static class Palette
{
    public static readonly Paint GrassDark = 0x5A9848;
    public static readonly Paint GrassLight = 0xA3BB55;
    public static readonly Paint Dirt = 0xBA9366;
    public static readonly Paint Sand = 0xE3CF9B;
    public static readonly Paint Rock = 0x9A97A0;
    public static readonly Paint Snow = 0xF4F8FF;
    public static readonly Paint Asphalt = 0x6A6D77;
    public static readonly Paint Concrete = 0xC9C4BA;
    public static readonly Paint Timber = 0xA9713E;

    public static readonly Paint Red = new(0xD93E2B, 0.6f);
    public static readonly Paint Yellow = new(0xF2AC1F, 0.4f);
    public static readonly Paint Orange = new(0xF2761F, 0.4f);
    public static readonly Paint Blue = new(0x2F6FBF, 0.5f);
    public static readonly Paint White = new(0xF2F0EA, 0.3f);
    /// <summary>
    /// Inside this class the bare name Girder means this paint, not the namespace.
    /// </summary>
    public static readonly Paint Girder = new(0xEA5A3A, 0.2f);
    public static readonly Paint Steel = new(0x8A919E, 0.4f);
    public static readonly Paint Chrome = new(0xD5DAE2, 1);
    public static readonly Paint Chassis = 0x33363F;
    public static readonly Paint Rubber = 0x24252B;
    public static readonly Paint Glass = new(0x3C7096, 1);

    /// <summary>
    /// Naming the argument skips the second value, which keeps its default.
    /// </summary>
    public static readonly Paint Goal = new(0x2EF0A0, Glow: Glow.Always);
}
