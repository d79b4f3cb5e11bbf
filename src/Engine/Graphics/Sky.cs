namespace Girder.Engine;

/// <summary>A time of day: the dome overhead and the light that falls from it. Light is linear; colours are as seen.</summary>
public sealed record Sky
{
    public static readonly Sky Day = new();

    public static readonly Sky Night = new()
    {
        ToSun = Vector3.Normalize(new(0.52f, 0.42f, 0.74f)),
        SunLight = new(0.085f, 0.12f, 0.21f),
        SkyLight = new(0.06f, 0.09f, 0.23f),
        GroundLight = new(0.04f, 0.05f, 0.1f),
        Horizon = 0x39497F,
        Zenith = 0x080E2B,
        CloudTop = 0x46548A,
        CloudBase = 0x222C58,
        IsDark = true,
    };

    public static readonly Sky Rain = new()
    {
        SunLight = new(0.62f, 0.58f, 0.48f),
        SkyLight = new(0.27f, 0.31f, 0.38f),
        GroundLight = new(0.2f, 0.19f, 0.18f),
        Horizon = 0xA7B6C5,
        Zenith = 0x566577,
        CloudTop = 0x8D9AA9,
        CloudBase = 0x66748A,
        IsOvercast = true,
    };

    public Vector3 ToSun { get; init; } = Vector3.Normalize(new(0.76f, 0.53f, -0.4f));
    public Vector3 SunLight { get; init; } = new(1.12f, 0.95f, 0.64f);
    public Vector3 SkyLight { get; init; } = new(0.33f, 0.42f, 0.64f);
    public Vector3 GroundLight { get; init; } = new(0.42f, 0.36f, 0.32f);
    public Colour Horizon { get; init; } = 0xD5EAF5;
    public Colour Zenith { get; init; } = 0x3F92E0;
    public Colour CloudTop { get; init; } = 0xFFFEFA;
    public Colour CloudBase { get; init; } = 0xC5D9F0;

    /// <summary>Whether heavy cloud hides the sun, and everything under it is wet.</summary>
    public bool IsOvercast { get; init; }

    /// <summary>Whether lamps and windows are lit, the stars are out and the sun is the moon.</summary>
    public bool IsDark { get; init; }
}
