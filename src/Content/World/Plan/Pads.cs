/*
 * Lists the level rectangles and bridge decks that give roads their height where they pass.
 * RoadProfile searches All and then Bridges and takes the first pad within 12 m of a road point,
 * so the order decides where two are in reach. The coast in Waters also bends to the harbour's X.
 */
using System.Collections.Immutable;

namespace Girder.Content;

/// <summary>The level ground that the places stand on.</summary>
public static class Pads
{
    public static readonly Pad Town = new(V(-260, 6, -30), new(256, 256), Surface.Grass);
    /// <summary>
    /// The west edge, -186 - 100 / 2 = -236, is the X of Junctions.PlotGate.
    /// </summary>
    public static readonly Pad BuildingPlot = new(V(-186, 6, -208), new(100, 96), Surface.Dirt);
    /// <summary>
    /// Its south edge, 131 - 33 = 98, is the town's north edge, -30 + 128, and both lie at 6.
    /// </summary>
    public static readonly Pad FuelStation = new(V(-231, 6, 131), new(54, 66), Surface.Asphalt);
    public static readonly Pad WestBank = new(V(-68, 6, -30), new(72, 92), Surface.Dirt) { Bank = 9 };
    public static readonly Pad EastBank = new(V(88, 6, -30), new(112, 124), Surface.Dirt) { Bank = 9 };
    public static readonly Pad Quarry = new(V(488, 15, 110), new(152, 164), Surface.Gravel);
    public static readonly Pad Depot = new(V(284, 8, -170), new(128, 132), Surface.Concrete);
    public static readonly Pad Refinery = new(V(-540, 8, -170), new(120, 148), Surface.Concrete);
    public static readonly Pad TollPlaza = new(V(-140, 7, -300), new(96, 40), Surface.Asphalt);
    public static readonly Pad CheckPost = new(V(-450, 10.5f, 76), new(36, 72), Surface.Asphalt);
    public static readonly Pad Sawmill = new(V(-348, 10.5f, 320), new(112, 96), Surface.Dirt);
    public static readonly Pad Summit = new(V(20, 60, 516), new(72, 48), Surface.Snow);
    public static readonly Pad Harbour = new(V(200, 3, -436), new(184, 104), Surface.Concrete) { Bank = 2 };
    public static readonly Pad Airfield = new(V(-280, 4, -436), new(384, 112), Surface.Grass);
    public static readonly Pad Farm = new(V(140, 11, 104), new(56, 48), Surface.Dirt);

    /// <summary>
    /// Static fields are set from top to bottom, so this list has to follow the pads it names or it
    /// would hold nulls. Roads ignore a pad that is missing here.
    /// </summary>
    public static readonly ImmutableArray<Pad> All =
    [
        Town,
        BuildingPlot,
        FuelStation,
        WestBank,
        EastBank,
        Quarry,
        Depot,
        Refinery,
        TollPlaza,
        CheckPost,
        Sawmill,
        Summit,
        Harbour,
        Airfield,
        Farm,
    ];

    /// <summary>The decks on which the highway crosses the river, from west to east. No ground is raised for them.</summary>
    public static readonly ImmutableArray<Pad> Bridges =
    [
        new(V(20, 7, -300), new(80, 13), Surface.Asphalt),
        new(V(24, 8, 200), new(72, 13), Surface.Asphalt),
    ];
}
