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

    /// <summary>From the end of the deck back to where the lowered ramp's slope meets the road.</summary>
    public const float RampReach = 2 * LeafLength + 0.4f;
    private const float Plate = 0.1f;
    private const float FoldedLeaf = -166;

    // The tip stops just above the road, so that the ramp never props the trailer up.
    private const float TipClearance = 0.12f;
    private static readonly float Slope = Asin((DeckHeight - TipClearance) / (2 * LeafLength)) / Degree;

    private readonly SceneObject leaf;

    protected RampTrailerModel(SceneObject root, float mass, float tail, float kingpin, Paint paint)
        : base(root, mass, Across(Width, 0.5f, DeckHeight, tail, kingpin - TractorRoom), kingpin)
    {
        var wheel = WheelStyle.TwinTruck(paint) with { Radius = 0.36f, Width = 0.5f, Lugs = 0 };
        for (int i = 0; i < 3; i++)
            AddAxle(wheel, tail + 2 + i * 0.9f, Width - 0.1f);
        root.AddPart("Undercarriage", MeshCache.Of((Hull, paint), DrawUndercarriage));
        this.AddTailLamps(V(1.1f, 0.64f, tail), height: 0.15f);

        var runways = MeshCache.Of(paint, DrawLeaf);
        Ramp = root.AddPart("Ramp", runways, V(0, DeckHeight, tail));
        leaf = Ramp.AddPart("Ramp leaf", runways, V(0, 0, -LeafLength));
        AddBox(Across(Width, -0.04f, 0, -LeafLength, 0), Ramp);
        AddBox(Across(Width, -0.04f, 0, -LeafLength, 0), leaf);
        LowerRamp(0);
    }

    /// <summary>The hinge at the end of the deck.</summary>
    public SceneObject Ramp { get; }

    /// <summary>Where loads stand, on the deck, the foremost first.</summary>
    public List<SceneObject> Places { get; } = [];

    /// <summary>Poses the ramp, from folded upright (0) to lying on the road (1).</summary>
    public void LowerRamp(float share)
    {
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

    private static void DrawLeaf(MeshBuilder mesh, Paint paint) =>
        mesh.BothSides(() =>
        {
            const float X = 0.92f;
            mesh.Box(Steel, V(X, -0.025f, -LeafLength / 2), V(0.9f, 0.05f, LeafLength));
            foreach (int edge in Sides.Both)
                mesh.Box(paint, V(X + edge * 0.46f, -0.03f, -LeafLength / 2), V(0.07f, Plate, LeafLength));
            for (float z = -0.2f; z > -LeafLength; z -= 0.38f)
                mesh.Box(Frame, V(X, -0.025f, z), V(0.86f, 0.08f, 0.06f));
        });
}
