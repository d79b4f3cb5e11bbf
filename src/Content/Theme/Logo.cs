/*
 * Draws the full logo and the square icon from the same parts, Truss and Ampersand, with Word for
 * the lettering. Every part lays a wider navy shape first and its colours over it, which makes the
 * outline. Later parts cover earlier ones, so the ampersand comes last. The logo is slanted as a
 * whole, the icon only in its truss.
 */
namespace Girder.Content;

/// <summary>The game's name, resting on a red truss, and the icon made of its truss and its ampersand.</summary>
public static class Logo
{
    /// <summary>
    /// Moves a point sideways by -0.14 times its y, so lower parts go left. The shift in each
    /// matrix makes up for it: in the icon, at y = 192, -26.9 + 28 leaves the truss about 1 off
    /// centre.
    /// </summary>
    private const float Slant = -0.14f;
    private const float Edge = 7;
    private const float Depth = 7;

    public static readonly Drawing Full = new(560, 290, sketch => sketch.Transformed(new(1, 0, Slant, 1, 22, 0), Draw));

    /// <summary>What the window, the program and the desktop's menus show: square, and plain enough for 16 pixels.</summary>
    public static readonly Drawing Icon = new(256, 256, DrawIcon);

    private static void DrawIcon(Sketch sketch)
    {
        sketch.Ink(Theme.Raised, Theme.Night).Box(8, 8, 240, 240, 52);
        sketch.Transformed(
            new(1, 0, Slant, 1, 28, 0),
            slanted => Truss(slanted, left: 30, right: 226, top: 170, bottom: 214)
        );
        Ampersand(sketch, 128, 96, 62);
    }

    private static void Draw(Sketch sketch)
    {
        Truss(sketch, left: 26, right: 534, top: 226, bottom: 270);
        Word(sketch, "GRAVEL", 232, 104, 110, Colour.White, 0xC5D2E6);
        Word(sketch, "GIRDER", 280, 212, 130, 0xFFDC6B, Theme.Amber);
        Ampersand(sketch, 492, 64, 42);
    }

    private static void Ampersand(Sketch sketch, float x, float y, float radius)
    {
        // Keeps the proportions of the logo's badge, size 66 at radius 42; the icon's radius of 62
        // gives about 97. Edge and Depth do not scale.
        float size = radius * 66 / 42;
        sketch.Ink(Theme.Navy).Circle(x, y + Depth, radius + Edge).Circle(x, y, radius + Edge);
        sketch
            .Ink(0xF7734F, 0xD93E2B)
            .Circle(x, y, radius)
            .Ink(Colour.White)
            .Text("&", x, y + size * 24 / 66, size, spread: 1);
    }

    private static void Word(Sketch sketch, string word, float x, float baseline, float size, Colour top, Colour bottom)
    {
        const float Fattening = 2;
        // The outline spreads 10.6 against the face's 2, so 8.6 of navy shows around the letters,
        // a little more below because its baseline is lower.
        sketch.Ink(Theme.Navy).Text(word, x, baseline + Depth / 3, size, spread: Edge + Fattening + 1.6f);
        sketch.Ink(top, bottom).Text(word, x, baseline, size, spread: Fattening);
    }

    private static void Truss(Sketch sketch, float left, float right, float top, float bottom)
    {
        const int Braces = 14;
        const float Chord = 10;
        float width = right - left;
        sketch.Ink(Theme.Navy).Box(left - Edge, top - Edge, width + 2 * Edge, bottom - top + 2 * Edge + Depth, 9);
        // Without the cast, whole-number division would put every joint but the last at the left
        // end.
        float XOf(int joint) => Mix(left + Chord, right - Chord, (float)joint / Braces);
        // Joints alternate between the middle lines of the two chords, which gives the zigzag.
        float YOf(int joint) => joint % 2 == 0 ? top + Chord / 2 : bottom - Chord / 2;
        for (int i = 0; i < Braces; i++)
            sketch.Ink(i % 2 == 0 ? 0xD9482E : 0xB93824).Stroke(8, XOf(i), YOf(i), XOf(i + 1), YOf(i + 1));
        // Painted after the braces to cover their ends. The last Ink is for the rivets in the loop
        // below.
        sketch
            .Ink(0xF7734F, 0xE04E30)
            .Box(left, top, width, Chord, 3)
            .Box(left, bottom - Chord, width, Chord, 3)
            .Ink(0xFFE0C8);
        // Fourteen braces have fifteen joints, hence the <= here.
        for (int i = 0; i <= Braces; i++)
            sketch.Circle(XOf(i), YOf(i), 2.2f);
    }
}
