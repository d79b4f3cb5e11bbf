using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>Runs of fencing, each centred on its origin and lying along X.</summary>
public static class Fences
{
    public const float BarrierHeight = 2.6f;
    public const float BarrierDepth = 0.5f;

    /// <summary>Steel mesh between posts, to be seen through.</summary>
    public static Prop Wire(float length) =>
        Prop.Of(prop =>
        {
            const float Height = 2.1f;
            foreach (float x in Posts(length, 3.5f))
                prop.Detail.Strut(Iron, V(x, -0.3f, 0), V(x, Height + 0.15f, 0), 0.11f);
            foreach (float x in Across(length, 0.7f))
                Slat(prop.Detail, Zinc, x, 0.04f, 0.15f, Height);
            Slat(prop.Shape, Zinc, 0, length, Height - 0.09f, Height);
            Slat(prop.Shape, Zinc, 0, length, 0.15f, 0.24f);
            Slat(prop.Detail, Zinc, 0, length, 1.1f, 1.15f);
            Barrier(prop, length, 0.25f);
        });

    /// <summary>The painted boards round a building site.</summary>
    public static Prop Hoarding(float length) =>
        Prop.Of(prop =>
        {
            const float Height = 2.1f;
            int board = 0;
            float[] middles = [.. Across(length, 3)];
            foreach (float x in middles)
                Slat(
                    prop.Detail,
                    Azure * (board++ % 2 == 0 ? 1 : 0.92f),
                    x,
                    length / middles.Length,
                    -0.3f,
                    Height - 0.3f
                );
            Slat(prop.Far, Azure, 0, length, -0.3f, Height - 0.3f);
            prop.Shape.Block(Trim, V(0, Height - 0.3f, 0), V(length, 0.3f, 0.12f));
            foreach (float x in Posts(length, 6))
                prop.Detail.Block(Navy, V(x, -0.3f, 0), V(0.2f, Height + 0.4f, 0.2f));
            Barrier(prop, length, 0.25f);
        });

    /// <summary>Timber posts and two rails.</summary>
    public static Prop Rails(float length, Paint? paint = null) =>
        Prop.Of(prop =>
        {
            var timber = paint ?? Palette.Timber;
            foreach (float x in Posts(length, 2.6f))
                prop.Detail.Block(timber * 0.85f, V(x, -0.3f, 0), V(0.16f, 1.45f, 0.16f));
            foreach (float y in Row(2, 0.42f))
                prop.Detail.Strut(timber, V(-length / 2, 0.7f + y, 0), V(length / 2, 0.7f + y, 0), 0.11f);
            Barrier(prop, length, 0.2f);
        });

    public static Prop Hedge(float length) =>
        Prop.Of(prop =>
        {
            prop.Shape.Walls(Leaves * 0.85f, V(0, -0.2f, 0), V(length, 1.1f, 0.9f));
            prop.Detail.Taper(Leaves, V(0, 0.9f, 0), V(length, 0.25f, 0.9f), length - 0.4f, 0.5f);
            prop.Detail.Patch(Leaves * 1.1f, V(0, 1.15f, 0), length - 0.4f, 0.5f);
            prop.Far.Patch(Leaves, V(0, 0.9f, 0), length, 0.9f);
            Barrier(prop, length, 0.9f);
        });

    /// <summary>A garden wall with a coping.</summary>
    public static Prop Masonry(float length) =>
        Prop.Of(prop =>
        {
            prop.Detail.Walls(Brick, V(0, -0.2f, 0), V(length, 0.9f, 0.35f));
            prop.Detail.Block(Stone, V(0, 0.7f, 0), V(length + 0.1f, 0.12f, 0.47f));
            Barrier(prop, length, 0.4f);
        });

    /// <summary>
    /// Two piers with lamps, each with the name beside it. Nothing spans the gap, where it would come
    /// between a truck and its camera.
    /// </summary>
    public static Prop Gateway(string name, float width, Paint paint) =>
        Prop.Of(prop =>
        {
            const float Height = 5.2f;
            const float Letter = 0.7f;
            float board = Lettering.Width(name, Letter) + Letter;
            foreach (int side in Sides.Both)
            {
                using var scope = prop.At(V(side * (width / 2 + 0.6f), 0, 0));
                prop.Mass(Palette.Concrete, V(0, -0.3f, 0), V(1.2f, 1.8f, 1.2f));
                prop.OnWalls(1.2f, 1.2f, _ => prop.Detail.Stripes(Palette.Yellow, Gloom, V(0, 1, 0.02f), 1.2f, 0.5f));
                prop.Mass(paint, V(0, 1.5f, 0), V(0.7f, Height - 1.5f, 0.7f));
                prop.Detail.Block(LampGlass, V(0, Height, 0), new(0.5f), Iron);
                prop.Lamp(V(0, Height + 0.3f, 0));
                var middle = V(side * (0.35f + board / 2), Height - 1.2f, 0);
                prop.Add(Signs.Board(name, Letter, Navy), middle);
                // Solid, so that a camera that follows a truck through the gateway goes round the board.
                prop.Solid(middle - V(0, Letter * 0.95f, 0), V(board, Letter * 1.9f, 0.3f));
                prop.Mass(paint, V(side * (0.5f + board), -0.3f, 0), V(0.3f, Height, 0.3f));
            }
        });

    /// <summary>
    /// A run's solid is taller and thicker than the run looks, so that no deck or bonnet rides up onto it and a fast
    /// truck cannot pass through it between two steps.
    /// </summary>
    private static void Barrier(PropBuilder prop, float length, float depth) =>
        prop.Solid(default, V(length, BarrierHeight, Math.Max(depth, BarrierDepth)));

    private static IEnumerable<float> Posts(float length, float spacing)
    {
        int gaps = Math.Max(1, (int)Round(length / spacing));
        return Row(gaps + 1, length / gaps);
    }

    private static void Slat(MeshBuilder mesh, Paint paint, float x, float width, float from, float to) =>
        mesh.Sheet(
            paint,
            V(x - width / 2, from, 0),
            V(x - width / 2, to, 0),
            V(x + width / 2, to, 0),
            V(x + width / 2, from, 0)
        );
}
