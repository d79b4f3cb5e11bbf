namespace Girder.Content;

/// <summary>How a person's hair is cut.</summary>
public enum Hairstyle
{
    Short,
    Ponytail,
    Bob,
}

/// <summary>What a person has on their head.</summary>
public enum Headwear
{
    None,
    Helmet,
    Cap,
    PeakedCap,
    Beanie,
    Stetson,
}

/// <summary>What tells one person from another.</summary>
public sealed record Look
{
    /// <summary>How broad the body is: 0.88 is slight and 1.2 burly.</summary>
    public float Build { get; init; } = 1;
    public Colour Skin { get; init; } = 0xE8B48C;
    public Colour Hair { get; init; } = 0x4A3222;
    public Hairstyle Hairstyle { get; init; } = Hairstyle.Short;
    public bool Beard { get; init; }
    public bool Sunglasses { get; init; }
    public Headwear Headwear { get; init; }
    public Colour Hat { get; init; } = 0xFFC928;
    public Colour Shirt { get; init; } = 0x2F6FBF;
    public bool LongSleeves { get; init; } = true;

    /// <summary>A safety vest with reflective bands, worn over the shirt.</summary>
    public Colour? Vest { get; init; }
    public Colour Trousers { get; init; } = 0x2E4468;
    public Colour Boots { get; init; } = 0x5C3D26;
}
