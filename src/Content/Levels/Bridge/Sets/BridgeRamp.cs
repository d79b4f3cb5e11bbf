using static Girder.Content.BridgePlan;

namespace Girder.Content;

/// <summary>The bank of sand that leads up to the deck. Its origin is under the deck's end, and +Z points down the slope.</summary>
internal static class BridgeRamp
{
    private const float Length = RampFoot - HalfSpan;
    private const float HalfTop = RoadWidth / 2 + 1;

    /// <summary>
    /// The side slopes run out this far all the way down, so that they flatten towards the foot, where a machine that
    /// has run off the edge can back up onto the top again.
    /// </summary>
    private const float Shoulder = 2.4f;
    private const float Slice = 2.5f;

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

    // In strips, so that wheel tracks and patches of damper sand show on it.
    private static void Draw(MeshBuilder mesh)
    {
        float[] edges = [0, 0.7f, 1.4f, 2.6f, 3.3f, HalfTop];
        mesh.Tint = (at, colour) =>
            Mix(colour, Palette.Dirt.Colour, 0.15f + 0.6f * Smooth(0.6f * Length, Length, at.Z));
        foreach (int side in Sides.Both)
        {
            for (float z = 0; z < Length; z += Slice)
            {
                for (int i = 1; i < edges.Length; i++)
                {
                    var sand = Palette.Sand * ((i % 2 == 0 ? 0.88f : 0.96f) + 0.04f * Noise.Hash(side * i, z));
                    mesh.Floor(
                        sand,
                        Top(edges[i - 1], z),
                        Top(edges[i], z),
                        Top(edges[i], z + Slice),
                        Top(edges[i - 1], z + Slice)
                    );
                }
                mesh.Floor(
                    Palette.Sand * (0.86f + 0.08f * Noise.Hash(side, z)),
                    Top(HalfTop, z),
                    Toe(z),
                    Toe(z + Slice),
                    Top(HalfTop, z + Slice)
                );
            }
            mesh.Face(Palette.Sand * 0.9f, Vector3.UnitZ, default, Top(0, 0), Top(HalfTop, 0), Toe(0));

            Vector3 Top(float x, float z) => V(side * x, RoadHeight(HalfSpan + z), z);
            Vector3 Toe(float z) => V(side * (HalfTop + Shoulder), 0, z);
        }
    }
}
