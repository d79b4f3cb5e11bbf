namespace Girder.Engine;

/// <summary>A time of day: the dome overhead and the light that falls from it. Light is linear; colours are as seen.</summary>
public sealed record Sky
{
    public static readonly Sky Day = new();

    public Vector3 ToSun { get; init; } = Vector3.Normalize(new(0.76f, 0.53f, -0.4f));
    public Vector3 SunLight { get; init; } = new(1.12f, 0.95f, 0.64f);
    public Vector3 SkyLight { get; init; } = new(0.33f, 0.42f, 0.64f);
    public Vector3 GroundLight { get; init; } = new(0.42f, 0.36f, 0.32f);
    public Colour Horizon { get; init; } = 0xD5EAF5;
    public Colour Zenith { get; init; } = 0x3F92E0;

    /// <summary>Whether lamps and windows are lit.</summary>
    public bool IsDark { get; init; }
}
