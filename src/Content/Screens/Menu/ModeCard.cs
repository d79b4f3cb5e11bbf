/*
 * Gives the menu each job's title, pitch, icon, level count and picture, and reads from the save
 * how far the player has come in it. The cards are static: they are built once, when the type is
 * first used, and each prints its picture as it is built. Of finds a mode's card by number, while
 * Career stands outside that table and is reached by its own property.
 */
namespace Girder.Content;

/// <summary>How the menu presents one way of playing.</summary>
internal sealed record ModeCard(
    string Title,
    string Pitch,
    Drawing Icon,
    int Levels,
    string FrontierKey,
    Postcard Postcard
)
{
    /// <summary>
    /// Of indexes this table with the mode's numeric value, so the entries must stand in the order
    /// of ModeType's numbers, which is not the order on screen. Titles need not match the names:
    /// MachinesDerby is shown as City building.
    /// </summary>
    private static readonly ModeCard[] ByNumber =
    [
        Construction(
            ModeType.BridgeConstruction,
            "Bridge construction",
            "Dig, haul, lift and pave your way over the river.",
            Icons.Bridge,
            new(BridgeSite.BoulderField, VehicleType.Crane) { Bearing = 65, Size = 11 }
        ),
        Construction(
            ModeType.OilTransport,
            "Oil transport",
            "Keep the valley running, whatever the weather.",
            Icons.Drop,
            new(Refinery.Start, VehicleType.OilTanker)
        ),
        Construction(
            ModeType.MachinesDerby,
            "City building",
            "Raise a block from bare rock to the roof.",
            Icons.Building,
            new(Town.HighStreet, VehicleType.MixerMachine) { Bearing = -30 }
        ),
        Construction(
            ModeType.Transport_mode,
            "Transport",
            "Load precious cars and deliver them safely.",
            Icons.Truck,
            new(Town.ShowroomBay, VehicleType.sport_Car1) { Bearing = -42 }
        ),
        new(
            "Truckers Mode",
            "Quick jobs: races, air freight and a helicopter.",
            Icons.Bolt,
            QuickJobs.All.Count,
            QuickProgress.FrontierKey,
            new(Harbour.ContainerBay, root => _ = new GarageTruck(root, 2)) { Size = 9.5f }
        ),
    ];

    public static ModeCard Career { get; } =
        new(
            "Career",
            "Your driver, your truck, ten ever harder hauls.",
            Icons.HardHat,
            CareerHauls.All.Count,
            CareerProgress.FrontierKey,
            HaulPostcards.Of(1, truck: 1) with
            {
                At = Summit.LayBy,
                Bearing = -42,
            }
        );

    /// <summary>As large as the menu's grid shows it at 1280x720, and no larger.</summary>
    public Photograph Picture { get; } = Postcard.Print(552, 251);

    /// <summary>
    /// Read from the save at each call, so a card built once still shows new progress. The clamp
    /// keeps it within 0 to Levels: with 10 levels, a saved 12 counts as 10.
    /// </summary>
    public int LevelsDone => Math.Clamp(Preferences.GetInt(FrontierKey), 0, Levels);

    public static ModeCard Of(ModeType mode) => ByNumber[(int)mode];

    private static ModeCard Construction(ModeType mode, string title, string pitch, Drawing icon, Postcard postcard) =>
        new(title, pitch, icon, mode.LevelCount(), mode.UnlockKey(), postcard);
}
