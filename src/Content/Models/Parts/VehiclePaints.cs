namespace Girder.Content;

/// <summary>The finishes that all vehicles share, beside those of the <see cref="Palette"/>.</summary>
public static class VehiclePaints
{
    public static readonly Paint Frame = 0x474C58;
    public static readonly Paint Tread = 0x32353C;
    public static readonly Paint Alloy = new(0xB4BCC7, 0.5f);
    public static readonly Paint Amber = new(0xFFAE2B, 0.5f, Glow.AtNight);
    public static readonly Paint RedLens = new(0xC9221B, 0.5f, Glow.AtNight);
    public static readonly Paint ClearLens = new(0xFFF6D8, 0.6f, Glow.AtNight);

    /// <summary>Darkens what is drawn from here on towards the ground, as road dirt and shade do.</summary>
    public static void Weather(this MeshBuilder mesh, float cleanAbove = 2.2f) =>
        mesh.Tint = (at, colour) => colour * (0.8f + 0.2f * Smooth(0, cleanAbove, at.Y));
}
