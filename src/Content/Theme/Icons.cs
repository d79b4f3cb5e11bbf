/*
 * Builds the signs from strokes, boxes and arcs through Draw, which fixes the grid, and derives
 * others by turning or mirroring a finished one. Changing ArrowUp, ChevronUp or TurnRight
 * therefore changes its relatives too. Static fields are set in the order they stand, so an icon
 * handed to Turned or assigned to another field must be declared above that use.
 */
namespace Girder.Content;

/// <summary>Signs for buttons. They are white, to be tinted, and drawn on a grid of 24.</summary>
public static partial class Icons
{
    public static readonly Drawing Tick = Draw(s => s.Stroke(3.6f, 4, 13, 9.5f, 18.5f, 20, 6.5f));
    public static readonly Drawing Cross = Draw(s => s.Stroke(3.4f, 5, 5, 19, 19).Stroke(3.4f, 19, 5, 5, 19));

    public static readonly Drawing ArrowUp = Draw(s =>
        s.Stroke(3.4f, 12, 21, 12, 4).Stroke(3.4f, 4.5f, 11, 12, 3.5f, 19.5f, 11)
    );
    /// <summary>
    /// ArrowUp is read here and now, not when the sign is drawn; declared further down, it would
    /// still be null.
    /// </summary>
    public static readonly Drawing ArrowRight = Turned(ArrowUp, 90);
    public static readonly Drawing ArrowDown = Turned(ArrowUp, 180);
    public static readonly Drawing ArrowLeft = Turned(ArrowUp, 270);

    public static readonly Drawing ChevronUp = Draw(s => s.Stroke(3.8f, 4, 15.5f, 12, 7.5f, 20, 15.5f));
    public static readonly Drawing ChevronRight = Turned(ChevronUp, 90);
    public static readonly Drawing ChevronDown = Turned(ChevronUp, 180);
    public static readonly Drawing ChevronLeft = Turned(ChevronUp, 270);

    public static readonly Drawing Play = Draw(s => s.Rounded(3.5f, 5, 1.5f, 23, 12, 5, 22.5f));
    public static readonly Drawing Pause = Draw(s => s.Box(4.5f, 3, 5.5f, 18, 1.6f).Box(14, 3, 5.5f, 18, 1.6f));

    /// <summary>
    /// The arc runs past the top: 400 degrees is 40 on the next turn, a sweep of 295. The arrowhead
    /// stands at the open part.
    /// </summary>
    public static readonly Drawing TurnRight = Draw(s =>
        s.Arc(3.2f, 12, 13, 8, 105, 400).Rounded(1.2f, 22.5f, 2.5f, 22.5f, 12, 13, 11)
    );
    /// <summary>
    /// The matrix maps x to 24 - x, so the head's edge at 22.5 lands on 1.5 and the sign stays
    /// within the grid.
    /// </summary>
    public static readonly Drawing TurnLeft = Draw(s =>
        s.Transformed(new(-1, 0, 0, 1, 24, 0), mirror => mirror.Stamp(TurnRight, 12, 12, 24))
    );
    /// <summary>
    /// The same object as TurnLeft, not a copy.
    /// </summary>
    public static readonly Drawing Restart = TurnLeft;

    /// <summary>
    /// The door is cut down to 24, past the floor at 22, so its lower rounding falls outside the
    /// house and the opening meets the floor squarely.
    /// </summary>
    public static readonly Drawing Home = Draw(s =>
        s.Rounded(1.5f, 12, 1.5f, 24, 12.5f, 20, 12.5f, 20, 22, 4, 22, 4, 12.5f, 0, 12.5f)
            .Erase()
            .Box(9.5f, 14, 5, 10, 1.2f)
    );

    public static readonly Drawing Gear = Draw(s =>
    {
        // Each bar is 22 long and crosses the centre, making two opposite teeth, so four turns (0,
        // 45, 90, 135) give eight. They stand 11 - 8.2 = 2.8 out of the body.
        for (int turn = 0; turn < 180; turn += 45)
            s.At(12, 12, tooth => tooth.Box(-2.4f, -11, 4.8f, 22, 1.3f), turn);
        // The hole comes last because it must go through the bars as well as the disc.
        s.Circle(12, 12, 8.2f).Erase().Circle(12, 12, 3.7f);
    });

    /// <summary>
    /// The arc leaves out 42 degrees on either side of the top, which makes room for the upright
    /// stroke.
    /// </summary>
    public static readonly Drawing Power = Draw(s => s.Arc(3, 12, 13, 8.5f, 42, 318).Stroke(3, 12, 2.5f, 12, 12));
    public static readonly Drawing Info = Draw(s =>
        s.Circle(12, 12, 11).Erase().Circle(12, 7, 1.7f).Stroke(2.8f, 12, 11.5f, 12, 17.5f)
    );
    public static readonly Drawing Warning = Draw(s =>
        s.Rounded(3.5f, 12, 0, 24.5f, 22, -0.5f, 22).Erase().Stroke(2.6f, 12, 8.5f, 12, 14).Circle(12, 18.2f, 1.5f)
    );

    public static readonly Drawing Music = Draw(s =>
        s.Circle(6, 18.5f, 3.8f)
            .Circle(17.5f, 16.5f, 3.8f)
            .Box(7.4f, 5, 2.4f, 13.5f)
            .Box(18.9f, 3, 2.4f, 13.5f)
            .Rounded(1, 7.4f, 3.8f, 21.3f, 1.3f, 21.3f, 6.5f, 7.4f, 9)
    );

    public static readonly Drawing Sound = Draw(s =>
        Speaker(s).Arc(2.2f, 12, 12, 5, 55, 125).Arc(2.2f, 12, 12, 9.6f, 48, 132)
    );
    public static readonly Drawing Video = Draw(s =>
        s.Box(1, 4, 22, 16, 4).Erase().Rounded(1.2f, 9, 7.5f, 17, 12, 9, 16.5f)
    );

    public static readonly Drawing Camera = Draw(s =>
        s.Box(1, 6, 22, 15, 3).Rounded(1.2f, 8.5f, 3, 15.5f, 3, 18, 8, 6, 8).Erase().Ring(12, 13.3f, 3, 5.2f)
    );

    public static readonly Drawing Tiles = Draw(s =>
        s.Box(2, 2, 9, 9, 2).Box(13, 2, 9, 9, 2).Box(2, 13, 9, 9, 2).Box(13, 13, 9, 9, 2)
    );

    public static readonly Drawing Signal = Draw(s =>
        s.Circle(12, 19, 2.3f).Arc(2.8f, 12, 19.5f, 7.5f, -44, 44).Arc(2.8f, 12, 19.5f, 13.5f, -46, 46)
    );

    public static readonly Drawing Spinner = Draw(s =>
    {
        s.Ink(Colour.White.WithAlpha(0.2f)).Ring(12, 12, 8.4f, 11.6f);
        s.Ink(Colour.White).Arc(3.2f, 12, 12, 10, 0, 110);
    });

    private static Drawing Draw(Action<Sketch> draw) => new(24, 24, draw);

    /// <summary>
    /// Stamps the icon at full size around the grid's centre, so a turn by a multiple of 90 keeps
    /// it within the square.
    /// </summary>
    private static Drawing Turned(Drawing icon, float degrees) => Draw(s => s.Stamp(icon, 12, 12, 24, degrees));

    /// <summary>
    /// Returns the sketch it drew on, so that the caller can go on with the chain.
    /// </summary>
    private static Sketch Speaker(Sketch s) => s.Rounded(1.2f, 1, 8, 6, 8, 12.5f, 2.5f, 12.5f, 21.5f, 6, 16, 1, 16);
}
