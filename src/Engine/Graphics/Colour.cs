namespace Girder.Engine;

/// <summary>A colour as seen on screen, each channel from 0 to 1. A hex number converts to one: <c>0xFFBE2E</c>.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => default;

    public Vector3 Rgb => new(R, G, B);
    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>The four channels as bytes, red in the lowest.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static implicit operator Colour(int hex) =>
        new((hex >> 16 & 255) / 255f, (hex >> 8 & 255) / 255f, (hex & 255) / 255f);

    /// <summary>Darkens or brightens, keeping the opacity.</summary>
    public static Colour operator *(Colour colour, float brightness) => From(colour.Rgb * brightness, colour.A);

    public static Colour operator *(Colour a, Colour b) => From(a.Rgba * b.Rgba);

    public static Colour From(Vector3 rgb, float alpha = 1) => new(rgb.X, rgb.Y, rgb.Z, alpha);

    public static Colour From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Colour Unpack(uint packed) =>
        From(new Vector4(packed & 255, packed >> 8 & 255, packed >> 16 & 255, packed >> 24) / 255);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    private static uint Byte(float channel) => (uint)Math.Clamp(channel * 255 + 0.5f, 0, 255);
}
