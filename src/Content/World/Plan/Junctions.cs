/*
 * Fixes the points where roads meet and end, which Road takes as its two ends and RoadProfile as
 * the heights to hold there. A road has to leave each of them along one of the world's axes,
 * because JunctionSurface sorts the arms of a junction into four quarter turns. The gates in the
 * last group stand on the edges of pads in Pads, at the pad's own height, so a pad that moves or
 * changes size takes its gate with it.
 */
namespace Girder.Content;

/// <summary>Every meeting and end of roads. X runs east and Z north.</summary>
public static class Junctions
{
    // Clockwise round the highway.
    public static readonly Junction WestGate = new("West Gate", V(-450, 8, -30));
    public static readonly Junction PassWest = new("Pass West", V(-260, 8, 230));
    public static readonly Junction PassEast = new("Pass East", V(250, 15, 236));
    public static readonly Junction QuarryTurn = new("Quarry Turn", V(380, 15, 110));
    public static readonly Junction EastGate = new("East Gate", V(380, 11, -30));
    public static readonly Junction HarbourCross = new("Harbour Cross", V(190, 5, -300));
    public static readonly Junction AirfieldCross = new("Airfield Cross", V(-260, 5.5f, -300));
    public static readonly Junction RefineryTurn = new("Refinery Turn", V(-450, 8, -170));

    /// <summary>
    /// These five lie on the Town pad and share its height of 6, the level that RoadProfile gives
    /// to road points there.
    /// </summary>
    public static readonly Junction TownCentre = new("Town Centre", V(-260, 6, -30));
    public static readonly Junction TownWest = new("Town West", V(-350, 6, -30));
    public static readonly Junction TownNorth = new("Town North", V(-260, 6, 60));
    public static readonly Junction TownEast = new("Town East", V(-170, 6, -30));
    public static readonly Junction TownSouth = new("Town South", V(-260, 6, -120));
    /// <summary>
    /// Only 24 m from its gate, so every point between is pinned to one end or the other; unequal
    /// heights would make a step halfway.
    /// </summary>
    public static readonly Junction PlotTurn = new("Plot Turn", V(-260, 6, -208));

    public static readonly Junction ValleyCross = new("Valley Cross", V(190, 6, -30));
    public static readonly Junction DepotTurn = new("Depot Turn", V(190, 8, -170));
    public static readonly Junction SawmillTurn = new("Sawmill Turn", V(-260, 10.5f, 320));

    /// <summary>
    /// Destinations leaves this gate out of its distances, so a board names it at Plot Turn and not
    /// farther off.
    /// </summary>
    public static readonly Junction PlotGate = new("Building Plot", V(-236, 6, -208));
    public static readonly Junction WestBankGate = new("West Bank", V(-104, 6, -30));
    public static readonly Junction EastBankGate = new("East Bank", V(144, 6, -30));
    public static readonly Junction QuarryGate = new("Quarry", V(412, 15, 110));
    public static readonly Junction DepotGate = new("Depot", V(220, 8, -170));
    public static readonly Junction RefineryGate = new("Refinery", V(-480, 8, -170));
    public static readonly Junction SawmillGate = new("Sawmill", V(-292, 10.5f, 320));
    public static readonly Junction HarbourGate = new("Harbour", V(190, 3, -384));
    public static readonly Junction AirfieldGate = new("Airfield", V(-260, 4, -380));
}
