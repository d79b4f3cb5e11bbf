/*
 * Draws each icon once, when the class is first set up, and keeps it in a shared static field.
 * Shapes are chained onto one sketch, with coordinates between 0 and 24.
 */
namespace Girder.Content;

// The garage's groups of parts.
public static partial class Icons
{
    public static readonly Drawing SprayCan = Draw(s =>
        s.Box(3, 9, 11, 14, 2.4f)
            .Box(6, 3.5f, 5, 4.5f, 1)
            .Circle(15.5f, 5, 1.2f)
            .Circle(20, 2.5f, 1.3f)
            .Circle(20, 7.5f, 1.3f)
    );
    /// <summary>
    /// Both bands lean 8 to the right over a height of 18, so they stay parallel; the first is 7
    /// wide, the second 4.
    /// </summary>
    public static readonly Drawing Stripes = Draw(s =>
        s.Polygon(1, 21, 9, 3, 16, 3, 8, 21).Polygon(11, 21, 19, 3, 23, 3, 15, 21)
    );
    public static readonly Drawing Exhaust = Draw(s =>
        s.Box(5, 11, 9, 12, 2).Stroke(4, 9.5f, 12, 9.5f, 7, 13, 3.5f).Circle(19.5f, 4, 2.4f)
    );
    public static readonly Drawing Deflector = Draw(s =>
        s.Rounded(1.5f, 2, 14, 8, 6, 21, 3, 21, 14).Box(1, 16.5f, 22, 4, 1.5f)
    );
    public static readonly Drawing HeadLamp = Draw(s =>
        s.Ring(11, 12, 0, 9, 180, 360)
            .Stroke(2.2f, 15, 6, 22, 5)
            .Stroke(2.2f, 15, 12, 22, 12)
            .Stroke(2.2f, 15, 18, 22, 19)
    );
    /// <summary>
    /// Erase must stay between the plate and the slots, which are cut out of it. Slots and the bars
    /// between them are all 2.6 wide.
    /// </summary>
    public static readonly Drawing Grille = Draw(s =>
        s.Box(2, 3, 20, 18, 3).Erase().Box(5.5f, 6.5f, 2.6f, 11).Box(10.7f, 6.5f, 2.6f, 11).Box(15.9f, 6.5f, 2.6f, 11)
    );
    public static readonly Drawing Rim = Draw(s => s.Ring(12, 12, 7.8f, 11).Star(12, 12, 9.5f, 2.8f));
    public static readonly Drawing Horn = Draw(s =>
        s.Box(1, 8, 4, 8, 1.2f).Polygon(4, 10.5f, 13, 9.5f, 22, 3.5f, 22, 20.5f, 13, 14.5f, 4, 13.5f)
    );
}
