/*
 * Pairs one of the world's weathers with a sky and a fog density, as ready-made presets that
 * levels pick from. Each preset starts from the sky that belongs to its weather, day with Sky.Day
 * and so on, and changes only the colours it names. The two ShineOn methods put a preset to work
 * through an event on the level's root, one for truck levels and one for construction levels. Both
 * set the sky and fog themselves, on top of the chosen weather.
 */
namespace Girder.Content;

/// <summary>
/// The hour and weather of a haul or of any other level: one of the world's three lightings, under a sky of its own.
/// </summary>
/// <param name="Name">As the career menu puts it.</param>
/// <param name="Fog">The share of a colour that one metre of air takes away.</param>
internal sealed record HaulLight(string Name, weather Weather, Sky Sky, float Fog)
{
    /// <summary>
    /// At this fog about 83% of a colour is left after 100 metres; in Mist, at 0.008, about 45%.
    /// </summary>
    public static readonly HaulLight Morning = new("Fine morning", weather.day, Sky.Day, 0.0019f);
    public static readonly HaulLight Rain = new("In the rain", weather.rain, Sky.Rain, 0.0034f);
    public static readonly HaulLight Night = new("By night", weather.night, Sky.Night, 0.003f);

    /// <summary>
    /// The with expression copies Sky.Day, so the shared sky is untouched and whatever is not named
    /// here stays as by day.
    /// </summary>
    public static readonly HaulLight Mist = new(
        "Early mist",
        weather.day,
        Sky.Day with
        {
            SunLight = new(0.85f, 0.72f, 0.52f),
            SkyLight = new(0.42f, 0.48f, 0.6f),
            Horizon = 0xEFE9DF,
            Zenith = 0x9DBFDD,
        },
        0.008f
    );

    /// <summary>
    /// Light may go above 1: the red of this sun is 1.35 and its blue 0.62, which gives the heat
    /// its yellow cast.
    /// </summary>
    public static readonly HaulLight Heat = new(
        "Hot afternoon",
        weather.day,
        Sky.Day with
        {
            SunLight = new(1.35f, 1.08f, 0.62f),
            GroundLight = new(0.52f, 0.42f, 0.3f),
            Horizon = 0xF5E8C8,
            Zenith = 0x2F86D6,
        },
        0.0026f
    );

    /// <summary>
    /// Built on the night, not the day, with a red horizon under a violet zenith to keep the last
    /// of the sunset.
    /// </summary>
    public static readonly HaulLight Dusk = new(
        "At dusk",
        weather.night,
        Sky.Night with
        {
            SunLight = new(0.3f, 0.17f, 0.16f),
            SkyLight = new(0.15f, 0.14f, 0.32f),
            GroundLight = new(0.12f, 0.08f, 0.13f),
            Horizon = 0xC8727A,
            Zenith = 0x262463,
            CloudTop = 0xD98A86,
            CloudBase = 0x554080,
        },
        0.0024f
    );

    /// <summary>
    /// Changing Y alone alters the vector's length, so it is normalised again. X and Z keep their
    /// proportion, so the sun stays at the same compass bearing.
    /// </summary>
    public static readonly HaulLight Sunset = new(
        "Golden hour",
        weather.day,
        Sky.Day with
        {
            ToSun = Vector3.Normalize(Sky.Day.ToSun with { Y = 0.34f }),
            SunLight = new(1.5f, 0.85f, 0.36f),
            SkyLight = new(0.32f, 0.32f, 0.5f),
            Horizon = 0xFFC68C,
            Zenith = 0x5A82C8,
            CloudTop = 0xFFE2B8,
            CloudBase = 0xD99A9C,
        },
        0.0022f
    );

    /// <summary>
    /// Night again, but with blue strongest in all three lights, where Dusk has a reddish sun.
    /// </summary>
    public static readonly HaulLight Dawn = new(
        "Before dawn",
        weather.night,
        Sky.Night with
        {
            SunLight = new(0.2f, 0.27f, 0.36f),
            SkyLight = new(0.12f, 0.2f, 0.36f),
            GroundLight = new(0.08f, 0.11f, 0.17f),
            Horizon = 0x7FA9BE,
            Zenith = 0x16305E,
            CloudTop = 0xB5B4C8,
            CloudBase = 0x41608C,
        },
        0.0034f
    );

    /// <summary>
    /// Sun, sky and ground give nearly equal light, so shadows are weak and shapes look flat, as
    /// under a white sky.
    /// </summary>
    public static readonly HaulLight Snow = new(
        "Falling snow",
        weather.day,
        Sky.Day with
        {
            SunLight = new(0.5f, 0.5f, 0.52f),
            SkyLight = new(0.48f, 0.55f, 0.7f),
            GroundLight = new(0.4f, 0.43f, 0.5f),
            Horizon = 0xDDE4EE,
            Zenith = 0x9FB0C8,
            CloudTop = 0xE9EDF4,
            CloudBase = 0xAAB6C9,
        },
        0.005f
    );

    /// <summary>
    /// Goes beyond Rain in fog as well, 0.006 against 0.0034.
    /// </summary>
    public static readonly HaulLight Storm = new(
        "Storm",
        weather.rain,
        Sky.Rain with
        {
            SunLight = new(0.3f, 0.3f, 0.28f),
            SkyLight = new(0.17f, 0.24f, 0.33f),
            GroundLight = new(0.12f, 0.14f, 0.16f),
            // A paler band under the cloud, against which the hills stand dark.
            Horizon = 0x7A8B97,
            Zenith = 0x27323F,
            CloudTop = 0x55636F,
            CloudBase = 0x2F3A48,
            IsDark = true,
        },
        0.006f
    );

    public void ShineOn(TruckLevelBuilder level)
    {
        level.Weather(Weather);
        // Runs when the root is switched on, not while the level is built, so it changes the
        // lighting that is current by then.
        level.Root.Add(
            new EnableEvent { Onstart = { () => (Lighting.Current.Sky, Lighting.Current.FogDensity) = (Sky, Fog) } }
        );
    }

    /// <summary>Lights a construction level so from its first frame, in place of a plain day.</summary>
    public void ShineOn(LevelBuilder level) =>
        level.Root.Add(
            new EnableEvent
            {
                Onstart =
                {
                    () => LightingManager.Inst.WeatherSelect(Weather),
                    () => (Lighting.Current.Sky, Lighting.Current.FogDensity) = (Sky, Fog),
                },
            }
        );
}
