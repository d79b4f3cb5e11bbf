/*
 * Works out the boards' poses once from the road plan and shares them between Draw, which builds
 * the boards there, and StandsNear, through which Landscape.IsKeptOpen holds growth away.
 */
using static Girder.Content.Junctions;

namespace Girder.Content;

/// <summary>Advertisements beside the highway's longer stretches.</summary>
internal static class Billboards
{
    private static readonly (Pose Foot, string Headline, string Slogan, Paint Paint)[] All =
    [
        (Beside(WestGate, PassWest, 215), "TIMBER", "FRESH FROM THE SAWMILL", Finishes.Forest),
        (Beside(PassWest, PassEast, 120), "LAKE VIEW", "BOATS FOR HIRE", Finishes.Azure),
        (Beside(EastGate, HarbourCross, 170), "BIG TYRES", "FOR BIG LOADS", Palette.Red),
        (Beside(RefineryTurn, AirfieldCross, 180), "AIR FREIGHT", "THERE BY MORNING", Finishes.Teal),
    ];

    /// <summary>
    /// The 17 m circle is centred 8 m along the board's local Z axis, so it reaches 25 m from the
    /// foot that way but only 9 m the other.
    /// </summary>
    public static bool StandsNear(Vector3 point) =>
        All.Any(board => Flat(point - board.Foot.PointToWorld(V(0, 0, 8))).Length() < 17);

    public static void Draw(Scenery scenery)
    {
        var yard = new Yard(scenery, Pads.Farm);
        // Half a metre is sunk so that sloping ground shows no gap.
        foreach (var (foot, headline, slogan, paint) in All)
            yard.Put(
                Signs.Billboard(headline, slogan, paint),
                foot with
                {
                    Position = Ground.Under(foot.Position) - V(0, 0.5f, 0),
                }
            );
    }

    private static Pose Beside(Junction from, Junction towards, float metres) =>
        RoadPlan.Between(from, towards).Leaving(from, metres).Offset(V(13, 0, 0), 200);
}
