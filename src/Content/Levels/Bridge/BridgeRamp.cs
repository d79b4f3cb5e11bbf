using static Girder.Content.BridgePlan;

namespace Girder.Content;

/// <summary>The bank of sand that leads up to the deck. Its origin is under the deck's end, and +Z points down the slope.</summary>
internal static class BridgeRamp
{
    private const float Length = RampFoot - HalfSpan;
    private const float HalfTop = RoadWidth / 2 + 1;
    private const float Shoulder = 2.4f;

    public static readonly Pose East = At(HalfSpan, 0, Yard.East);
    public static readonly Pose West = At(-HalfSpan, 0, Yard.West);

    public static Mesh Sand => MeshCache.Of(Draw);

    /// <summary>Stands a ramp that can be driven up at <see cref="East"/> or <see cref="West"/>.</summary>
    public static void Add(SceneObject site, Pose place)
    {
        var ramp = site.AddPart("Ramp", Sand).At(place);
        ramp.Layer = ObjectLayer.Ground;
        ramp.Add(new MeshCollider { Mesh = Sand });
    }

    private static void Draw(MeshBuilder mesh) =>
        mesh.BothSides(() =>
        {
            var (crown, crest, foot) = (V(0, DeckHeight, 0), V(HalfTop, DeckHeight, 0), V(HalfTop, 0, Length));
            var toe = V(HalfTop + Shoulder, 0, 0);
            mesh.Floor(Palette.Sand, crown, crest, foot, V(0, 0, Length));
            mesh.Floor(Palette.Sand * 0.94f, crest, toe, foot);
            mesh.Face(Palette.Sand * 0.9f, foot, default, crown, crest, toe);
        });
}
