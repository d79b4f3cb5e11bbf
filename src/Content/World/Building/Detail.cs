namespace Girder.Content;

/// <summary>Between which distances from the camera a version of something is drawn, measured to its chunk.</summary>
public readonly record struct Detail(float From, float To, bool CastsShadow = true)
{
    public static readonly Detail Close = new(0, 55);
    public static readonly Detail Middle = new(Close.To, 170);
    public static readonly Detail Ordinary = new(0, Middle.To);
    public static readonly Detail Far = new(Middle.To, float.PositiveInfinity);
    public static readonly Detail Always = new(0, float.PositiveInfinity);

    /// <summary>The nearer part of <see cref="Far"/>.</summary>
    public static readonly Detail Distant = new(Middle.To, 400, CastsShadow: false);

    /// <summary>The rest of <see cref="Far"/>.</summary>
    public static readonly Detail Horizon = new(Distant.To, float.PositiveInfinity, CastsShadow: false);

    /// <summary>The same distances, for what lies flat or is too small to throw a shadow.</summary>
    public Detail Shadowless() => this with { CastsShadow = false };
}
