/*
 * Holds the fixed people of the game and composes the varied ones. Foreman, Police, Attendant and
 * Mechanic are ready-made, and what they leave out keeps the defaults of Look. A driver is put
 * together from two tables with the same first index: Drivers gives the body, hair and headwear,
 * and Outfits the three colours that Skin packs and Driver lays over that body. Worker reads no
 * such table row but takes remainders of its number, so the same number gives the same person.
 */
namespace Girder.Content;

/// <summary>The game's cast.</summary>
public static class Looks
{
    /// <summary>
    /// These two counts repeat the sizes of Drivers and Outfits by hand, so a new driver or outfit
    /// has to be entered in the tables and here.
    /// </summary>
    public const int DriverCount = 4;
    public const int OutfitCount = 3;

    /// <summary>Whom the player walks about as on a building site.</summary>
    public static readonly Look Foreman = new()
    {
        Headwear = Headwear.Helmet,
        Hat = 0xF5F3EC,
        Vest = 0xFF7A1A,
        Beard = true,
    };

    public static readonly Look Police = new()
    {
        Skin = 0xC98F66,
        Headwear = Headwear.PeakedCap,
        Hat = 0x1F2C4D,
        Shirt = 0x8FB8E8,
        Trousers = 0x1F2C4D,
        Boots = 0x1D1E24,
        Sunglasses = true,
    };

    public static readonly Look Attendant = new()
    {
        Build = 0.9f,
        Hairstyle = Hairstyle.Ponytail,
        Headwear = Headwear.Cap,
        Hat = 0xD93E2B,
        Shirt = 0xD93E2B,
        LongSleeves = false,
        Trousers = 0x3A3D47,
    };

    public static readonly Look Mechanic = new()
    {
        Build = 1.12f,
        Skin = 0xB57A52,
        Hair = 0x221C1A,
        Beard = true,
        Headwear = Headwear.Cap,
        Hat = 0x3A3D47,
        Shirt = 0x35588F,
        Trousers = 0x35588F,
    };

    /// <summary>
    /// Worker picks from these by remainder. Number 5 gets skin 5 % 4 = 1 with a beard, and shirt 5
    /// % 3 = 2 with a build of 0.95 + 2 * 0.09 = 1.13. The cycles of 4, 3 and 2 meet after 12
    /// numbers, so worker 12 looks like worker 0.
    /// </summary>
    private static readonly Colour[] Skins = [0xE8B48C, 0x8D5A3B, 0xF2C9A5, 0xC98F66];
    private static readonly Colour[] WorkShirts = [0x2F6FBF, 0x5A6270, 0xB8432F];

    private static readonly Look[] Drivers =
    [
        new() { Headwear = Headwear.Cap, LongSleeves = false },
        new()
        {
            Build = 0.88f,
            Skin = 0xF2C9A5,
            Hair = 0xB5501F,
            Hairstyle = Hairstyle.Ponytail,
        },
        new()
        {
            Build = 1.2f,
            Skin = 0x8D5A3B,
            Hair = 0x221C1A,
            Beard = true,
            Headwear = Headwear.Beanie,
        },
        new()
        {
            Build = 0.92f,
            Skin = 0xC98F66,
            Hair = 0x2B211D,
            Hairstyle = Hairstyle.Bob,
            Headwear = Headwear.Stetson,
            Sunglasses = true,
        },
    ];

    /// <summary>
    /// The rows follow the order of Drivers, with one entry for each outfit. The second driver has
    /// no headwear, and the hats in that row are 0.
    /// </summary>
    private static readonly (Colour Shirt, Colour Trousers, Colour Hat)[][] Outfits =
    [
        [(0xD93E2B, 0x2E4468, 0x2F6FBF), (0xF2F0EA, 0x3A3D47, 0xD93E2B), (0x3F8F5A, 0xA88B5C, 0x3A3D47)],
        [(0x1FA3A3, 0x2E4468, 0), (0xF2AC1F, 0x3A3D47, 0), (0x8A4BC9, 0xD8D2C4, 0)],
        [(0xF2761F, 0x3A3D47, 0x2E4468), (0x2F6FBF, 0xA88B5C, 0xF2AC1F), (0x9E2B35, 0x2E4468, 0x5A6270)],
        [(0x7FB2E0, 0x2E4468, 0xB98A55), (0xE86A8E, 0xD8D2C4, 0xF2F0EA), (0x33363F, 0x6E3B2A, 0x33363F)],
    ];

    /// <summary>One of the career's drivers in one of their outfits.</summary>
    public static Look Driver(int driver, int outfit) => Driver(driver, Skin(driver, outfit));

    /// <summary>
    /// The copy changes three colours and leaves the build alone, so PersonModel.Wear can swap one
    /// outfit of a driver for another on a standing model.
    /// </summary>
    public static Look Driver(int driver, DriverSkin skin) =>
        Drivers[driver] with
        {
            Shirt = skin.Shirt,
            Trousers = skin.Trousers,
            Hat = skin.Hat,
        };

    public static DriverSkin Skin(int driver, int outfit)
    {
        var (shirt, trousers, hat) = Outfits[driver][outfit];
        return new(shirt, trousers, hat);
    }

    /// <summary>A site worker; neighbouring numbers give different people.</summary>
    public static Look Worker(int number) =>
        new()
        {
            Build = 0.95f + number % 3 * 0.09f,
            Skin = Skins[number % Skins.Length],
            Beard = number % 4 == 1,
            Headwear = Headwear.Helmet,
            Shirt = WorkShirts[number % WorkShirts.Length],
            Vest = number % 2 == 0 ? 0xFF7A1A : 0xD7E532,
        };
}
