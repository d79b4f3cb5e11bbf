/*
 * Builds the bridge in the state that belongs to a level number, by comparing the number with a
 * list of thresholds. Draw composes the piers, both ends and the deck into a Prop, which StageAt
 * caches for each level. Show places only its near mesh, for pictures, while AddTo also adds the
 * far mesh, solids, lamps, ramps and idle cranes. Drawing is done in coordinates around the middle
 * of the river, and the parent object is then placed at Origin.
 */
using static Girder.Content.BridgePlan;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>The bridge as it stands at the start of each level.</summary>
internal static class BridgeWorks
{
    // The first level that finds each thing done.
    private const int EastRampBuilt = 4;
    private const int FormworkBuilt = 9;
    private const int CagesSet = 10;
    private const int PillarsPoured = 11;
    private const int HeadsSet = 12;
    private const int DeckLaid = 13;
    private const int RailsFitted = 15;
    /// <summary>
    /// The thresholds have to stay in rising order, since the ranges below and the early return in
    /// Draw depend on it.
    /// </summary>
    private const int Finished = 17;

    private const float DetailDistance = 150;

    public static readonly CranePlace Crane = new(BridgeSite.EastCrane, Height: 26, JibLength: 59, LeastReach: 10);
    private static readonly CranePlace WestCrane = new(BridgeSite.WestCrane, Height: 19, JibLength: 36);

    /// <summary>
    /// Takes an index into Pillars, counted from east to west: 0 is x = 16 and 2 is x = -16. Any
    /// index outside 0 to 2 throws.
    /// </summary>
    public static Pose Footing(int pillar) => OverRiver(Pillars[pillar], Piers.FootingTop);

    public static Pose OverRiver(float x, float height) => Origin.Offset(V(x, height, 0));

    /// <summary>Shows the bridge without making it solid, for a picture.</summary>
    public static void Show(SceneObject world, int level) => world.AddPart("Bridge", StageAt(level).Near).At(Origin);

    public static void AddTo(SceneObject site, int level)
    {
        var (stage, bridge) = (StageAt(level), site.AddChild("Bridge").At(Origin));
        // The two views meet at DetailDistance, so that one mesh takes over where the other stops.
        // Changing one range alone would leave a gap or draw both.
        bridge.Add(
            new MeshView
            {
                Mesh = stage.Near,
                IsStatic = true,
                Range = new(0, DetailDistance),
            }
        );
        bridge.Add(
            new MeshView
            {
                Mesh = stage.Far,
                IsStatic = true,
                Range = new(DetailDistance, float.PositiveInfinity),
            }
        );
        foreach (var solid in stage.Solids)
            solid.AddTo(bridge);
        foreach (var lamp in stage.Lamps)
            bridge.AddChild("Lamp", lamp).Add(new Halo { Radius = 2.2f });

        if (level >= EastRampBuilt)
            BridgeRamp.Add(site, BridgeRamp.East);
        if (level >= FormworkBuilt)
            BridgeRamp.Add(site, BridgeRamp.West);
        // The deck plates add only their mesh, so this single box carries the traffic. Centred
        // half a metre below DeckHeight and 1 m thick, it has its top at 1.5 m. It must appear at
        // the same level as the plates.
        if (level >= DeckLaid)
            new SolidBox(new(V(0, DeckHeight - 0.5f, 0)), V(2 * HalfSpan, 1, 12), ObjectLayer.Ground).AddTo(bridge);
        // Gives an idle east crane up to level 8, at level 10 and from 13 to 16. Levels 9, 11 and
        // 12 get none from here, nor does the finished bridge.
        if (level is < FormworkBuilt or CagesSet or (>= DeckLaid and < Finished))
            Crane.AddIdle(site, over: At(8, 6).Position).MakeSolid();
        if (level is HeadsSet or DeckLaid)
            WestCrane.AddIdle(site, over: At(-52, 30).Position).MakeSolid();
    }

    /// <summary>
    /// The level is the cache key, so Draw must depend on nothing else that can change.
    /// </summary>
    private static Prop StageAt(int level) => Prop.Cached(level, Draw);

    private static void Draw(PropBuilder prop, int level)
    {
        foreach (float x in Pillars)
            DrawPier(prop, x, level);
        DrawEnd(prop, hasAbutment: true, isOpen: level is < EastRampBuilt or >= DeckLaid);
        // DrawEnd knows only the east end, at +HalfSpan. Half a turn about the middle of the river
        // puts the same drawing at -HalfSpan.
        using (prop.At(default, 180))
            DrawEnd(prop, hasAbutment: level >= FormworkBuilt, isOpen: level >= DeckLaid);
        if (level is >= FormworkBuilt and < DeckLaid)
            prop.Add(RiverWorks.Walk);
        if (level < Finished)
            foreach (var corner in Corners(38, 64, WaterLevel))
                prop.Add(RiverWorks.Buoy, corner);

        // The west bank's crew sets its two spans a shift ahead of the player.
        foreach (float x in Across(2 * HalfSpan, Superstructure.SpanLength))
            if (level >= (x < 0 ? HeadsSet : DeckLaid))
                Put(prop, Superstructure.Span, V(x, Piers.HeadTop, 0));
        // Everything after this needs the deck, so a part that should show earlier has to be drawn
        // above.
        if (level < DeckLaid)
            return;
        foreach (float x in Across(2 * HalfSpan, Superstructure.PlateLength))
            using (prop.At(V(x, DeckHeight - Superstructure.PlateThickness, 0)))
                prop.Shape.Add(Superstructure.Plate.Mesh);
        prop.Add(Superstructure.Kerbs);
        if (level >= RailsFitted)
            prop.Add(Superstructure.RailsAndLamps);
    }

    /// <summary>
    /// Level 9 has footing and formwork, and level 10 adds the cage. At 11 the pillar replaces
    /// both, and from 12 the head sits on it.
    /// </summary>
    private static void DrawPier(PropBuilder prop, float x, int level)
    {
        var foot = V(x, Piers.FootingTop, 0);
        prop.Add(Piers.Footing, foot);
        if (level >= FormworkBuilt)
            prop.Add(level < PillarsPoured ? Piers.Formwork : Piers.Pillar, foot);
        if (level == CagesSet)
            Put(prop, Piers.Cage, foot);
        if (level >= HeadsSet)
            Put(prop, Piers.Head, V(x, Piers.PillarTop, 0));
    }

    private static void DrawEnd(PropBuilder prop, bool hasAbutment, bool isOpen)
    {
        if (hasAbutment)
            prop.Add(Piers.Abutment, V(HalfSpan, 0, 0));
        // A closed end gets a row of blocks just past the edge: 11 up on the abutment, or 15 on
        // the ground where there is none yet.
        if (!isOpen)
            prop.Add(
                Barriers.Blocks(hasAbutment ? 11 : 15, Palette.Girder),
                V(HalfSpan + 0.7f, hasAbutment ? DeckHeight - 0.05f : 0, 0),
                90
            );
    }

    /// <summary>
    /// Draws the piece and records a solid for it. The solid takes effect only through AddTo, since
    /// Show ignores the stage's solids.
    /// </summary>
    private static void Put(PropBuilder prop, CraneLoad piece, Vector3 foot)
    {
        using (prop.At(foot))
            prop.Shape.Add(piece.Mesh);
        // A little short, so that it never stands proud of the deck.
        prop.Solid(foot, piece.Size - V(0, 0.1f, 0));
    }
}
