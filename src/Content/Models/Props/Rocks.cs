using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>Cut rock faces and what has fallen from them.</summary>
public static class Rocks
{
    private const float Step = 5;
    private const float FadeLength = 42;

    private static readonly Paint Pale = 0xD9C3A0;
    private static readonly Paint Ochre = 0xC69C6D;

    // A cut through the face from its foot backwards; each paint is that of the strip that ends there.
    private static readonly (float Back, float Height, Paint Paint)[] Section =
    [
        (0, -0.3f, default),
        (0.8f, 3.6f, Ochre),
        (1.8f, 7, Pale),
        (6.5f, 7.9f, Stone * 1.1f),
        (7.3f, 10.5f, Pale * 0.94f),
        (8.4f, 14, Ochre * 1.06f),
        (13, 15, Stone * 1.1f),
        (14, 18, Pale),
        (15.5f, 21.5f, Palette.Dirt * 0.85f),
        (24, 23, Palette.GrassDark),
        (48, -1, Palette.GrassDark * 0.95f),
    ];

    /// <summary>A hill cut into benches, on the left of a line and sinking into the ground at both ends.</summary>
    public static Prop Benches(CentreLine foot) =>
        Prop.Of(prop =>
        {
            int steps = (int)(foot.Length / Step);
            for (int step = 0; step < steps; step++)
            for (int row = 1; row < Section.Length; row++)
            {
                var (a, b, c, d) = (P(step, row - 1), P(step + 1, row - 1), P(step + 1, row), P(step, row));
                // Faces that look west never see the sun, and would be drab without some of the pit floor's warmth.
                float shaded = Clamp01(-foot.Direction(step * Step).Z) * (row < 8 ? 1 : 0);
                Paint paint = Section[row].Paint.Colour * Mix(Colour.White, new Colour(1.3f, 1.22f, 1.05f), shaded);
                var within = foot.At((step + 0.5f) * Step, -26) - V(0, 6, 0);
                prop.Shape.Face(paint * (0.87f + 0.17f * Noise.Hash(step, row)), within, a, b, c);
                prop.Shape.Face(paint * (0.87f + 0.17f * Noise.Hash(row, step)), within, a, c, d);
                if (row is 2 or 5 or 8)
                    Fill(foot.PoseAt((step + 0.5f) * Step), Section[row - 2].Back, Min(c.Y, d.Y));
            }

            void Fill(Pose at, float back, float height)
            {
                float depth = 40 - 1.8f * back;
                using (prop.At(at.Position, at.Yaw))
                    prop.Solid(V(-back - 0.5f - depth / 2, 0, 0), V(depth, Max(height, 0.1f), Step + back / 2 + 1));
            }

            Vector3 P(int step, int row)
            {
                float along = step * Step;
                float rise =
                    Smooth(0, FadeLength, Min(along, (steps - step) * Step))
                    * (0.85f + 0.3f * Noise.Rolling(along / 45, 2));
                float buttress = Noise.Hash(step, (row + 1) / 3 + 40) - 0.4f;
                float back = Section[row].Back + (Noise.Hash(step, row * 3) - 0.4f) * 1.5f + buttress * 2.8f;
                return foot.At(along, -back) + V(0, (Section[row].Height + 0.3f) * rise - 0.3f, 0);
            }
        });

    /// <summary>A row of stones along X that keeps a river from washing its bank away.</summary>
    public static Prop Riprap(float length) =>
        Prop.Of(prop =>
        {
            foreach (float x in Across(length, 2.6f))
            {
                var variety = new Variety((int)(x * 10));
                var foot = V(x, variety.Between(0, 0.5f), variety.Between(-0.3f, 0.3f));
                prop.Detail.Blob(
                    Palette.Rock * variety.Between(0.92f, 1.2f),
                    foot,
                    V(1.9f, variety.Between(1.3f, 2), 1.7f),
                    3,
                    0.2f
                );
            }
            prop.Far.Taper(Palette.Rock, V(0, -1, 0), V(length, 2.8f, 3.6f), length, 0);
            prop.Solid(V(0, -1, 0), V(length, 2.4f, 2.6f));
        });

    /// <summary>A big stone with two small ones beside it.</summary>
    public static Prop Boulders(Paint paint, float radius) =>
        Prop.Of(prop =>
        {
            prop.Shape.Blob(paint, V(0, radius * 0.35f, 0), V(1, 0.75f, 0.9f) * radius, 3, 0.22f, radius);
            foreach (int side in Sides.Both)
                prop.Detail.Blob(paint * 0.9f, V(side, 0.1f, 0.5f) * radius, new(radius * 0.42f), 2, 0.2f, side);
            prop.Solid(default, V(1.9f, 1, 1.5f) * radius);
        });
}
