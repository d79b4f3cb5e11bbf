/*
 * Builds the whole road network once, when the class is first used. The order of the fields
 * matters: Roads takes in Ring and OverThePass, AllJunctions is gathered from the ends of Roads,
 * and GateTurns asks each junction for its kind, which reads Roads again through Junction.Roads.
 * Each Road works out its line and heights as it is constructed, with the help of CentreLine,
 * RoadProfile and Pads. Between and Entering then answer questions about the finished network.
 */
using static Girder.Content.Junctions;
using static Girder.Content.RoadKind;

namespace Girder.Content;

/// <summary>Every road of the world.</summary>
public static class RoadPlan
{
    /// <summary>
    /// The legs of the pass lie 52 m apart, and each of the two right-angled bends that join a pair
    /// uses up its radius of that: 25 + 25 leaves 2 m of straight. Above 26 the arcs would overlap,
    /// which CentreLine does not check.
    /// </summary>
    private const float Hairpin = 25;
    private const float StreetCorner = 24;

    /// <summary>The ring, clockwise from the west gate; each road begins where the last one ends.</summary>
    public static readonly IReadOnlyList<Road> Ring =
    [
        new(RingRoad, WestGate, PassWest, new Bend(-450, 230, 100, Height: 13.5f)),
        new(
            RingRoad,
            PassWest,
            PassEast,
            new(-160, 230, 120, Height: 11),
            new(-80, 200, 120),
            new(110, 200, 120),
            new(190, 236, 120)
        ),
        new(RingRoad, PassEast, QuarryTurn, new Bend(380, 236, 90, Height: 18)),
        new(RingRoad, QuarryTurn, EastGate),
        new(
            RingRoad,
            EastGate,
            HarbourCross,
            new(380, -80, 150),
            new(400, -170, 150, Height: 14),
            new(400, -300, 90, Height: 11)
        ),
        new(RingRoad, HarbourCross, AirfieldCross),
        new(RingRoad, AirfieldCross, RefineryTurn, new Bend(-450, -300, 95)),
        new(RingRoad, RefineryTurn, WestGate),
    ];

    /// <summary>From the sawmill over the summit and down to the highway.</summary>
    public static readonly Road OverThePass = new(
        Pass,
        SawmillTurn,
        PassEast,
        new(-260, 380, 32),
        new(-80, 380, Hairpin),
        new(-80, 432, Hairpin),
        new(-270, 432, Hairpin),
        new(-270, 484, Hairpin),
        new(-130, 484, 120),
        new(-70, 500, 120),
        new(110, 500, 120),
        new(180, 474, 120),
        new(350, 474, Hairpin),
        new(350, 422, Hairpin),
        new(140, 422, Hairpin),
        new(140, 370, Hairpin),
        new(250, 370, 45)
    );

    /// <summary>
    /// A junction can have at most four roads, each leaving along a different axis, since
    /// JunctionSurface keys its arms by quarter turn and throws on a duplicate. So the first bend
    /// after a junction shares its X or Z. A gate keeps a single road: with a second it would no
    /// longer count as a dead end, and Entering would throw.
    /// </summary>
    public static readonly IReadOnlyList<Road> Roads =
    [
        .. Ring,
        OverThePass,
        new(Pass, PassWest, SawmillTurn),
        new(Street, TownWest, TownCentre),
        new(Street, TownCentre, TownEast),
        new(Street, TownSouth, TownCentre),
        new(Street, TownCentre, TownNorth),
        new(Street, TownWest, TownNorth, new Bend(-350, 60, StreetCorner)),
        new(Street, TownNorth, TownEast, new Bend(-170, 60, StreetCorner)),
        new(Street, TownEast, TownSouth, new Bend(-170, -120, StreetCorner)),
        new(Street, TownSouth, TownWest, new Bend(-350, -120, StreetCorner)),
        new(Country, WestGate, TownWest),
        new(Country, TownNorth, PassWest),
        new(Country, TownSouth, PlotTurn),
        new(Country, PlotTurn, AirfieldCross),
        new(Country, PassEast, ValleyCross, new(250, 170, 70), new(190, 100, 80, Height: 11)),
        new(Country, ValleyCross, EastGate, new(235, -30, 60), new(285, -8, 60), new(335, -30, 60)),
        new(Country, ValleyCross, DepotTurn),
        new(Country, DepotTurn, HarbourCross),
        new(Access, PlotTurn, PlotGate),
        new(Access, TownEast, WestBankGate),
        new(Access, ValleyCross, EastBankGate),
        new(Access, QuarryTurn, QuarryGate),
        new(Access, DepotTurn, DepotGate),
        new(Access, RefineryTurn, RefineryGate),
        new(Access, SawmillTurn, SawmillGate),
        new(Access, HarbourCross, HarbourGate),
        new(Access, AirfieldCross, AirfieldGate),
    ];

    /// <summary>Dead ends included.</summary>
    public static readonly IReadOnlyList<Junction> AllJunctions =
    [
        .. Roads.SelectMany(road => new[] { road.From, road.To }).Distinct(),
    ];

    /// <summary>Where the gate roads of places meet other roads at a T.</summary>
    public static readonly IReadOnlyList<Junction> GateTurns = [.. AllJunctions.Where(junction => junction.IsGateTurn)];

    /// <summary>The road that joins two neighbouring junctions, whichever way it runs.</summary>
    public static Road Between(Junction one, Junction other) => one.Roads.First(road => road.OtherEnd(one) == other);

    /// <summary>In the lane that arrives at a dead end, looking into the place.</summary>
    public static Pose Entering(Junction gate)
    {
        // Measuring the road's full length from its other end gives the pose at the gate itself,
        // already facing the way of travel. For the depot, whose road runs east from X = 190, that
        // is (220, 8, -172), 2 m to the right of the middle.
        var road = gate.Roads.Single();
        return road.Leaving(road.OtherEnd(gate), road.Line.Length);
    }
}
