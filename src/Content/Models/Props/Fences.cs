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
    /// Two piers with lamps, each with a board that reaches in from it over the verge, high over the tallest load,
    /// with the name on it in one line or, split at its space, in two. The boards stop short of the middle
    /// <paramref name="open"/> metres, where they would come between a truck and its camera, and stand between the
    /// piers, so that a driver coming up reads the name whole for as long as the gateway is in sight.
    /// </summary>
    public static Prop Gateway(string name, float width, float open, Paint paint) =>
        Prop.Of(prop =>
        {
            const float Underside = 4.8f;
            const float LargestLetter = 0.7f;
            const float Base = 1.5f;
            const float Pier = 1;
            const float LineSpacing = 1.4f;
            string[] lines = name.Split(' ', 2);
            float inside = width / 2 + 0.6f - Pier / 2;
            float room = inside - open / 2;
            float letter = Math.Min(LargestLetter, room / (lines.Max(line => line.Length) + 2 / 3f));
            var board = V(
                lines.Max(line => Lettering.Width(line, letter)) + letter,
                letter * (1.9f + LineSpacing * (lines.Length - 1)),
                0.3f
            );
            float top = Underside + board.Y;
            foreach (int side in Sides.Both)
            {
                using var scope = prop.At(V(side * (width / 2 + 0.6f), 0, 0));
                // A camera that follows a rig through the gateway keeps out of the pier, its base and its board, but
                // comes near enough, as the rig swings in or cuts the corner, that any of them would sweep across the
                // picture: they melt away first.
                using var shapeFades = prop.Shape.Fading();
                using var detailFades = prop.Detail.Fading();
                prop.Mass(Palette.Concrete, V(0, -0.3f, 0), V(Base, 1.8f, Base));
                prop.OnWalls(Base, Base, _ => prop.Detail.Stripes(Palette.Yellow, Gloom, V(0, 1, 0.02f), Base, 0.5f));
                prop.Shape.Block(paint, V(0, 1.5f, 0), V(Pier, top + 0.4f - 1.5f, Pier));
                prop.Detail.Block(LampGlass, V(0, top + 0.4f, 0), new(0.5f), Iron);
                prop.Lamp(V(0, top + 0.7f, 0));
                // Up to the lamp, and as broad as a wall, so that a camera keeps out of the pier and its lamp.
                prop.Solid(V(0, 1.5f, 0), V(Pier, top + 1 - 1.5f, Pier));

                // Towards the middle of the gateway from here.
                float inward = -side;
                var middle = V(inward * (Pier / 2 + board.X / 2), Underside + board.Y / 2, 0);
                prop.Shape.Box(Navy, middle, board);
                foreach (int face in Sides.Both)
                    using (prop.At(middle, 90 + face * 90))
                        for (int line = 0; line < lines.Length; line++)
                            prop.Detail.Text(
                                Trim.Backlit(),
                                lines[line],
                                V(0, (lines.Length - 1 - 2 * line) * LineSpacing * letter / 2, 0.2f),
                                letter
                            );
                // Solid, but as thin as a rail to a camera that follows a truck through the gateway: the board melts
                // away before it, where a camera that went round it would drop down behind the load, out of sight of
                // the cab, for as long as the board stood between it and the truck.
                prop.Solid(middle - V(0, board.Y / 2, 0), board, ObjectLayer.Slender);
                prop.Detail.Strut(
                    Iron,
                    V(inward * Pier / 2, Underside - 1.6f, 0),
                    V(inward * (Pier / 2 + board.X * 0.45f), Underside, 0),
                    0.12f
                );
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
