using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>A trailer with a low deck that machines and cars drive up to, over a ramp that folds at its tail.</summary>
public abstract class RampTrailerModel : TrailerModel
{
    public const float DeckHeight = 0.9f;
    protected const float Width = 2.9f;
    protected const float NeckHeight = 1.52f;
    private const float LeafLength = 2.3f;

    private const float Plate = 0.1f;

    // A car's sides start 0.4 m over its tyres' feet and the monster truck's 0.8 m; the guides lie between.
    private const float GuideHeight = 0.4f;
    private const float GuideDepth = 0.3f;
    private const float GuideX = Width / 2 - 0.05f;
    private const float Runway = 0.05f;
    private const float FoldedLeaf = -166;

    // A wheel only feels the ramp once its hub is over it, so a tip that stood clear of the road would be a step that
    // kicks the wheel up. The last stretch is a thin toe plate instead, which stops a finger's breadth above the road:
    // the wheel rolls onto it, and under a heavy car the toe comes to rest on the road without lifting the trailer.
    private const float TipClearance = 0.015f;
    private const float ToeLength = 0.3f;
    private const float Toe = 0.01f;
    private static readonly float Slope = Asin((DeckHeight - TipClearance) / (2 * LeafLength)) / Degree;

    /// <summary>From the end of the deck back to where the lowered ramp's slope meets the road.</summary>
    public static readonly float RampReach = DeckHeight / Tan(Slope * Degree);

    private readonly SceneObject leaf;
    private readonly List<SceneObject> guides = [];

    protected RampTrailerModel(SceneObject root, float mass, float tail, float kingpin, Paint paint)
        : base(root, mass, Across(Width, 0.5f, DeckHeight, tail, kingpin - TractorRoom), kingpin)
    {
        var wheel = WheelStyle.TwinTruck(paint) with { Radius = 0.36f, Width = 0.5f, Lugs = 0 };
        for (int i = 0; i < 3; i++)
            AddAxle(wheel, tail + 2 + i * 0.9f, Width - 0.1f);
        root.AddPart("Undercarriage", MeshCache.Of((Hull, paint), DrawUndercarriage));
        this.AddTailLamps(V(1.1f, 0.64f, tail), height: 0.15f);

        Ramp = root.AddPart("Ramp", MeshCache.Of((paint, false), DrawLeaf), V(0, DeckHeight, tail));
        leaf = Ramp.AddPart("Ramp leaf", MeshCache.Of((paint, true), DrawLeaf), V(0, 0, -LeafLength));
        AddBox(Across(Width, -0.04f, 0, -LeafLength, 0), Ramp);
        AddBox(Across(Width, -0.04f, 0, ToeLength - LeafLength, 0), leaf);
        AddBox(Across(Width, -Toe, 0, -LeafLength, ToeLength - LeafLength), leaf);
        LowerRamp(0);
    }

    /// <summary>The hinge at the end of the deck.</summary>
    public SceneObject Ramp { get; }

    /// <summary>Where loads stand, on the deck, the foremost first.</summary>
    public List<SceneObject> Places { get; } = [];

    /// <summary>
    /// Unseen rails along the inside of the ramp's edges, below a car's sills, so that a car that comes up off the line
    /// scrapes along and straightens instead of dropping its wheels over the edge. They are slender, so no wheel rides
    /// on them and no camera dodges them, and there only while the ramp lies on the road: folded, they would stand out
    /// behind the trailer.
    /// </summary>
    /// <param name="deckTo">How far along the deck, from its tail, the guides go on, low down, to meet its rails.</param>
    protected void GuideRamp(float deckTo)
    {
        float tail = Ramp.LocalPosition.Z;
        foreach (int side in Sides.Both)
        {
            // Built folded, as the ramp is.
            foreach (var part in new[] { Ramp, leaf })
            {
                var guide = part.AddChild("Guide", active: false);
                guides.Add(guide);
                AddRail(Guide(side, GuideHeight, -LeafLength, 0), guide);
            }
            AddRail(Guide(side, DeckHeight + GuideHeight, tail, deckTo));
        }
    }

    private static Bounds Guide(int side, float height, float rear, float front) =>
        Bounds.Around(V(side * GuideX, height, (rear + front) / 2), V(0.1f, GuideDepth, front - rear));

    /// <summary>Poses the ramp, from folded upright (0) to lying on the road (1).</summary>
    public void LowerRamp(float share)
    {
        foreach (var guide in guides)
            guide.Active = share >= 1;
        Ramp.LocalAngles = V(Mix(88, -Slope, share), 0, 0);
        leaf.LocalAngles = V(Mix(FoldedLeaf, 0, Smooth(0, 0.8f, share)), 0, 0);
    }

    private static void DrawUndercarriage(MeshBuilder mesh, (Bounds Deck, Paint Paint) trailer)
    {
        var (tail, front, paint) = (trailer.Deck.Min.Z, trailer.Deck.Max.Z, trailer.Paint);
        const float Edge = Width / 2 - 0.06f;
        mesh.Weather(1);
        mesh.LadderFrame(tail + 0.1f, front, top: DeckHeight - 0.08f);
        mesh.Box(Frame, V(0, 0.68f, tail + 0.06f), V(Width, 0.36f, 0.12f), 0.03f);
        mesh.NumberPlate(V(0, 0.66f, tail));
        mesh.BothSides(() =>
        {
            mesh.Box(paint, V(Edge, DeckHeight - 0.04f, (tail + front) / 2), V(0.14f, 0.14f, front - tail), 0.025f);
            mesh.Prism(paint, Edge, 0.1f, [(tail + 4.3f, 0.8f), (tail + 4.6f, 0.5f), (front, 0.5f), (front, 0.8f)]);
            mesh.Prism(paint, Edge, 0.1f, [(tail, 0.8f), (tail, 0.55f), (tail + 1.25f, 0.55f), (tail + 1.5f, 0.8f)]);
            mesh.SideMarkers(V(Edge + 0.05f, 0.65f, tail + 4.9f), V(Edge + 0.05f, 0.65f, front - 0.3f), 4);
        });
    }

    /// <summary>One leaf's two runways; the outer leaf's end in a toe that thins down to the plate.</summary>
    private static void DrawLeaf(MeshBuilder mesh, (Paint Paint, bool Toe) leaf) =>
        mesh.BothSides(() =>
        {
            const float X = 0.92f;
            float end = leaf.Toe ? ToeLength - LeafLength : -LeafLength;
            mesh.Box(Steel, V(X, -Runway / 2, end / 2), V(0.9f, Runway, -end));
            foreach (int edge in Sides.Both)
                mesh.Box(leaf.Paint, V(X + edge * 0.46f, -0.03f, end / 2), V(0.07f, Plate, -end));
            for (float z = -0.2f; z > end; z -= 0.38f)
                mesh.Box(Frame, V(X, -0.025f, z), V(0.86f, 0.08f, 0.06f));
            if (!leaf.Toe)
                return;
            mesh.Prism(Steel, X, 0.9f, [(end, 0), (-LeafLength, 0), (-LeafLength, -Toe), (end, -Runway)]);
            foreach (int edge in Sides.Both)
                mesh.Prism(
                    leaf.Paint,
                    X + edge * 0.46f,
                    0.07f,
                    [(end, 0.02f), (-LeafLength, 0), (-LeafLength, -Toe), (end, 0.02f - Plate)]
                );
        });
}
