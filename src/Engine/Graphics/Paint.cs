namespace Girder.Engine;

/// <summary>When a surface shows its own colour whatever the light.</summary>
public enum Glow : byte
{
    Never,

    /// <summary>Windows and lamp glass.</summary>
    AtNight,
    Always,
}

/// <summary>The finish of a face. Gloss, from 0 to 1, is how much sky and sun it reflects.</summary>
public readonly record struct Paint(Colour Colour, float Gloss = 0, Glow Glow = Glow.Never)
{
    public static implicit operator Paint(int hex) => new(hex);

    public static implicit operator Paint(Colour colour) => new(colour);

    /// <summary>The same finish, darker or brighter.</summary>
    public static Paint operator *(Paint paint, float brightness) => paint with { Colour = paint.Colour * brightness };
}
