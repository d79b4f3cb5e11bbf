/*
 * Holds shared colours as ready-made Paint values, so that models which name the same finish
 * match. Most are a bare colour; the glass and lamp paints also carry a Glow, which is AtNight for
 * windows and lamps and Always for Beacon. Backlit works on a copy, so a shared paint passed to it
 * keeps its own Glow.
 */
namespace Girder.Content;

/// <summary>The paints that buildings and yards share, beyond the <see cref="Palette"/>.</summary>
public static class Finishes
{
    public static readonly Paint Trim = 0xF5F3EC;
    public static readonly Paint Iron = 0x6C7683;
    public static readonly Paint Zinc = new(0xB4BCC6, 0.2f);
    public static readonly Paint Navy = 0x22304A;
    public static readonly Paint Azure = 0x3C86C4;
    public static readonly Paint Teal = 0x2F9A94;
    public static readonly Paint Forest = 0x3B7D54;
    public static readonly Paint Brick = 0xB85C42;
    public static readonly Paint Rust = 0x96553A;
    public static readonly Paint Stone = 0xB5AC9C;
    public static readonly Paint Gravel = 0x9A9CA3;
    public static readonly Paint Earth = 0x8F6A48;
    public static readonly Paint Flagstone = 0xCFC3AE;
    public static readonly Paint Plank = 0xDDB377;
    public static readonly Paint Bark = 0x7A5337;
    public static readonly Paint Leaves = 0x4C9140;
    public static readonly Paint Gloom = 0x2B2E38;
    public static readonly Paint Pane = new(0x4F83A8, 0.7f);
    public static readonly Paint LitPane = new(0xF5DCA0, 0.5f, Glow.AtNight);
    public static readonly Paint Glazing = new(0x7FBFDA, 0.8f, Glow.AtNight);
    public static readonly Paint LampGlass = new(0xFFEDBF, Glow: Glow.AtNight);
    public static readonly Paint Beacon = new(0xFF3B2A, Glow: Glow.Always);

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Azure, Teal,
    /// Rust and Forest: placed above them, it would copy values not yet set.
    /// </summary>
    public static readonly Paint[] Freight = [Azure, 0xD5503A, Teal, 0xE9A332, 0x35568F, 0xE8E4DA, Rust, Forest];

    /// <summary>The same paint, lit from behind at night.</summary>
    public static Paint Backlit(this Paint paint) => paint with { Glow = Glow.AtNight };
}
