/*
 * Lays the road as short strips that follow the plan's RoadHeight. The public meshes all go
 * through Lanes, which caches them by stretch and by whether the south lane is there, and Pave
 * places one in a site.
 */
using static Girder.Content.BridgePlan;

namespace Girder.Content;

/// <summary>The new road's asphalt and markings, drawn in the plan's frame.</summary>
internal static class BridgeRoad
{
    public const float WestEnd = -104;
    public const float EastEnd = 144;
    public const float LaneWidth = RoadWidth / 2 + 0.4f;

    private const float Step = 4;

    public static Mesh Whole => Between(WestEnd, EastEnd);

    public static Mesh Between(float fromX, float toX) => Lanes(fromX, toX, hasSouthLane: true);

    public static Mesh NorthLane(float fromX, float toX) => Lanes(fromX, toX, hasSouthLane: false);

    public static SceneObject Pave(this SceneObject site, Mesh stretch)
    {
        var road = site.Lay("New road", stretch, Origin);
        road.Get<MeshView>().CastsShadow = false;
        return road;
    }

    private static Mesh Lanes(float fromX, float toX, bool hasSouthLane) =>
        MeshCache.Of((fromX, toX, hasSouthLane), Draw);

    private static void Draw(MeshBuilder mesh, (float FromX, float ToX, bool HasSouthLane) stretch)
    {
        // Steps are whole, so a stretch from 0 to 10 is paved to 12. Lengths that are multiples of
        // 4 end exactly, and an empty or reversed stretch draws nothing.
        for (float x = stretch.FromX; x < stretch.ToX; x += Step)
        {
            DrawLane(x, side: 1);
            if (!stretch.HasSouthLane)
                continue;
            DrawLane(x, side: -1);
            // The dash covers 1 to 3 of every 4, leaving gaps of 2. It lies 0.02 above the asphalt
            // so as not to flicker.
            Strip(Palette.Yellow.Backlit() * 0.7f, x + 1, Step / 2, 0, 0.16f, 0.07f);
        }

        void DrawLane(float x, int side)
        {
            Strip(Palette.Asphalt * (1 + 0.04f * Noise.Hash(x, 0)), x, Step, side * LaneWidth / 2, LaneWidth, 0.05f);
            Strip(Finishes.Trim.Backlit() * 0.6f, x, Step, side * (RoadWidth / 2 - 0.35f), 0.14f, 0.07f);
        }

        void Strip(Paint paint, float from, float length, float z, float width, float lift)
        {
            // Sampling the height at both ends makes neighbouring strips meet without a step.
            var (a, b) = (V(from, RoadHeight(from) + lift, z), V(from + length, RoadHeight(from + length) + lift, z));
            var half = V(0, 0, width / 2);
            mesh.Floor(paint, a - half, a + half, b + half, b - half);
        }
    }
}
