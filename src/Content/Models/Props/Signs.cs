using static Girder.Content.Finishes;

namespace Girder.Content;

/// <summary>Boards, hoardings and flags that tell the driver where they are.</summary>
public static class Signs
{
    private const float LegibleFromAfar = 0.75f;

    /// <summary>A name that reads from both sides, centred on the origin, to hang on something else.</summary>
    public static Prop Board(string text, float letterHeight, Paint paint) =>
        Prop.Of(prop => DrawBoard(prop, text, letterHeight, paint));

    /// <summary>
    /// A name on two posts. It is as light as a road sign: a truck that runs onto the verge knocks it flat rather than
    /// stop dead against its board, which stands at the height of a cab; and a camera that follows one passes through
    /// it as it melts away.
    /// </summary>
    public static Prop Posted(string text, Paint paint) =>
        Prop.Of(prop =>
        {
            const float Letter = 0.42f;
            float width = Lettering.Width(text, Letter);
            using (prop.Shape.Fading())
            using (prop.Detail.Fading())
            {
                using (prop.At(V(0, 2.3f, 0)))
                    DrawBoard(prop, text, Letter, paint);
                foreach (int side in Sides.Both)
                    prop.Shape.Block(Iron, V(side * width * 0.4f, -0.3f, 0), V(0.12f, 2.25f, 0.12f));
            }
            prop.Flimsy(V(0, 2.3f - Letter, 0), V(width + Letter, 2 * Letter, 0.3f));
            foreach (int side in Sides.Both)
                prop.Flimsy(V(side * width * 0.4f, -0.3f, 0), V(0.12f, 2.25f, 0.12f));
        });

    private static void DrawBoard(PropBuilder prop, string text, float letterHeight, Paint paint)
    {
        float width = Lettering.Width(text, letterHeight) + letterHeight;
        prop.Shape.Box(paint, default, V(width, letterHeight * 1.9f, 0.3f));
        foreach (int side in Sides.Both)
            using (prop.At(default, 90 + side * 90))
                (letterHeight < LegibleFromAfar ? prop.Detail : prop.Shape).Text(
                    Trim.Backlit(),
                    text,
                    V(0, 0, 0.2f),
                    letterHeight
                );
    }

    /// <summary>A roadside advertisement of two lines.</summary>
    public static Prop Billboard(string headline, string slogan, Paint paint) =>
        Prop.Of(prop =>
        {
            const float Width = 10;
            foreach (int side in Sides.Both)
            {
                using (prop.Shape.Fading())
                    prop.Mass(Iron, V(side * 3.2f, -0.5f, -0.3f), V(0.35f, 7, 0.35f));
                using (prop.Detail.Fading())
                {
                    prop.Detail.Strut(Iron, V(side * 2.5f, 7.3f, 0), V(side * 2.5f, 7.7f, 0.9f), 0.07f);
                    prop.Detail.Box(LampGlass, V(side * 2.5f, 7.7f, 1), V(0.7f, 0.14f, 0.3f));
                }
            }
            prop.Shape.Box(Trim, V(0, 5.2f, 0), V(Width + 0.4f, 4.4f, 0.25f));
            prop.Solid(V(0, 3, 0), V(Width + 0.4f, 4.4f, 0.25f));
            // Seen from the road behind it, its back is sheeting on rails, and no bare white slab.
            prop.Shape.Box(Zinc, V(0, 5.2f, -0.15f), V(Width, 4, 0.06f));
            foreach (float y in Forms.Row(3, 1.5f))
                prop.Detail.Box(Iron, V(0, 5.2f + y, -0.21f), V(Width, 0.14f, 0.08f));
            foreach (float x in Forms.Row(4, 3))
                prop.Detail.Box(Iron, V(x, 5.2f, -0.25f), V(0.12f, 4, 0.08f));
            prop.Shape.Panel(paint.Backlit(), V(0, 5.8f, 0.17f), Width, 2.8f);
            prop.Shape.Panel(Navy, V(0, 3.8f, 0.17f), Width, 1.2f);
            prop.Shape.Text(Trim.Backlit(), headline, V(0, 5.8f, 0.24f), Min(1.6f, 9 / Lettering.Width(headline, 1)));
            prop.Detail.Text(
                Palette.Yellow.Backlit(),
                slogan,
                V(0, 3.8f, 0.21f),
                Min(0.55f, 9 / Lettering.Width(slogan, 1))
            );
        });

    public static Prop Flag(Paint paint) =>
        Prop.Of(prop =>
        {
            prop.Shape.Strut(Trim, V(0, -0.3f, 0), V(0, 8, 0), 0.11f);
            for (int i = 0; i < 3; i++)
                prop.Shape.Sheet(paint, Fold(i, 6.6f), Fold(i, 7.9f), Fold(i + 1, 7.9f), Fold(i + 1, 6.6f));
            prop.Solid(default, V(0.2f, 8, 0.2f));

            static Vector3 Fold(int i, float y) => V(i * 0.7f, y - i * 0.07f, i % 2 * 0.25f);
        });
}
