using static Girder.Content.Paintwork;

namespace Girder.Content;

/// <summary>One of the eight trucks that the quick mode and the career share, as it leaves the factory.</summary>
/// <param name="Name">Also its object's name, which the keys of its saved parts and paint begin with.</param>
public sealed record TruckDesign(string Name, string Kind, CabShape Cab, Colour Body, Colour Trim, StockParts Stock)
{
    public static readonly TruckDesign[] All =
    [
        new(
            "Drover",
            "Bonneted day cab",
            CabShape.Of(new BonnetCab(BodyCoat, TrimCoat), 1.04f, -1.23f, new(1.22f, 1.06f)),
            0xD93E2B,
            0xF2F0EA,
            new(Silencers.Slim, Hoods.Deflector, LightSets.Square, Grilles.Slats, RimStyle.Pressed)
        ),
        new(
            "Packhorse",
            "Short cab-over",
            CabShape.Of(new FlatCab(BodyCoat, TrimCoat), 1.05f, 0.95f, new(1.55f, 0.72f)),
            0xF2AC1F,
            0x33405E,
            new(Silencers.Slim, Hoods.Visor, LightSets.Square, Grilles.Slats, RimStyle.Pressed)
        )
        {
            Tandem = false,
        },
        new(
            "Long Tom",
            "Long-nose sleeper",
            LongNoseCab.Shape,
            0x2F5FC4,
            0xF2F0EA,
            new(Silencers.Cannon, Hoods.Visor, LightSets.Round, Grilles.Bars, RimStyle.Star)
        ),
        new(
            "Old Timer",
            "Vintage hauler",
            VintageCab.Shape,
            0x2E8560,
            0x33363F,
            new(Silencers.Slim, Hoods.Rack, LightSets.Round, Grilles.Brass, RimStyle.Ember)
        )
        {
            Tandem = false,
        },
        new(
            "Slipstream",
            "Modern aero",
            AeroCab.Shape,
            0xEEF1F5,
            0x18A6C9,
            new(Silencers.Slim, Hoods.Deflector, LightSets.Blade, Grilles.Slats, RimStyle.Star)
        ),
        new(
            "Badger",
            "Off-road brute",
            OffRoadCab.Shape,
            0xF2761F,
            0x3A3D47,
            new(Silencers.BullHorn, Hoods.Rack, LightSets.Rally, Grilles.BullBar, RimStyle.Pressed)
        )
        {
            Lugs = 0.08f,
        },
        new(
            "Bullfrog",
            "Retro bullnose",
            BullnoseCab.Shape,
            0x2FB5AE,
            0xF6EBCF,
            new(Silencers.Organ, Hoods.Visor, LightSets.Round, Grilles.Bars, RimStyle.Ember)
        )
        {
            Tandem = false,
        },
        new(
            "Sovereign",
            "High-roof flagship",
            HighRoofCab.Shape,
            0x6B3FB0,
            0xE8B53C,
            new(Silencers.Cannon, Hoods.Visor, LightSets.Blade, Grilles.Slats, RimStyle.Gold)
        ),
    ];

    public bool Tandem { get; init; } = true;

    /// <summary>How far the tread's blocks stand out.</summary>
    public float Lugs { get; init; } = 0.03f;

    public TractorChassis Chassis => new(Cab.Rear, Tandem, BodyCoat) { TanksUnderCab = Cab.HasBonnet };

    /// <summary>Body and trim: the same two materials in every scene of a run, at first in the saved colours.</summary>
    public Material[] Coats
    {
        get
        {
            var mixed = Runtime.Current.Shared<Dictionary<TruckDesign, Material[]>>();
            if (!mixed.TryGetValue(this, out var coats))
            {
                mixed[this] = coats = [new() { Colour = Body }, new() { Colour = Trim }];
                new TruckKeys(Name).LoadPaint(coats);
            }
            return coats;
        }
    }
}

/// <summary>What a truck wears until the player picks something else.</summary>
public sealed record StockParts(TruckPart Silencer, TruckPart Hood, TruckPart Lights, TruckPart Grille, RimStyle Rims);
