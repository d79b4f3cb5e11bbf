/*
 * Builds each picture as a fixed chain of shapes on a grid of 24, where y runs downwards and
 * angles turn clockwise from straight up. Shapes pile up in call order. Those after Erase cut
 * holes in what is already there, until Ink brings back painting, so moving a call changes the
 * picture.
 */
namespace Girder.Content;

// Pictures of things. Only the coin and the gold star have colours of their own.
public static partial class Icons
{
    public static readonly Drawing Star = Draw(s => s.Star(12, 13, 12.6f, 6.1f, rounding: 1.4f));

    /// <summary>
    /// Three layers, back to front: a dark star one unit lower that shows as a lower edge, the
    /// bright face, and a smaller gloss that fades to nothing.
    /// </summary>
    public static readonly Drawing GoldStar = Draw(s =>
    {
        s.Ink(0xC97A08).Star(12, 13.4f, 12.4f, 6.2f, rounding: 1.5f);
        s.Ink(0xFFE27A, Theme.Amber).Star(12, 12.4f, 12.4f, 6.2f, rounding: 1.5f);
        s.Ink(Colour.White.WithAlpha(0.4f), Colour.White.WithAlpha(0)).Star(12, 12.2f, 8.4f, 4.1f, rounding: 1);
    });

    public static readonly Drawing Coin = Draw(s =>
    {
        s.Ink(0xB8730A).Circle(12, 12.8f, 11).Ink(0xFFE27A, 0xF9AE1E).Circle(12, 11.4f, 11);
        s.Ink(0xE08E0B, 0xF7B52A)
            .Circle(12, 11.4f, 8.2f)
            .Ink(0xFFF3C2, 0xFFD95C)
            .Star(12, 11.8f, 6.4f, 3.1f, rounding: 0.7f);
    });

    /// <summary>
    /// The legs continue the shackle: its left end is centred on 12 - 4.8 = 7.2, as is the box from
    /// 5.8 to 8.6. They run down to 11.5, into the body that starts at 10, so no seam shows.
    /// </summary>
    public static readonly Drawing Lock = Draw(s =>
        s.Arc(2.8f, 12, 7.5f, 4.8f, -90, 90)
            .Box(5.8f, 7.5f, 2.8f, 4)
            .Box(15.4f, 7.5f, 2.8f, 4)
            .Box(3.5f, 10, 17, 12.5f, 2.8f)
            .Erase()
            .Circle(12, 15, 2)
            .Stroke(1.8f, 12, 15, 12, 18.6f)
    );

    /// <summary>
    /// The handles are mirror images: 170 to 335 degrees on the left becomes 360 - 335 = 25 to 360
    /// - 170 = 190 on the right.
    /// </summary>
    public static readonly Drawing Cup = Draw(s =>
        s.Box(6, 2, 12, 7, 1)
            .Circle(12, 8.5f, 6)
            .Arc(1.9f, 6.2f, 6.6f, 3.6f, 170, 335)
            .Arc(1.9f, 17.8f, 6.6f, 3.6f, 25, 190)
            .Box(10.6f, 13, 2.8f, 6)
            .Box(6.5f, 18.5f, 11, 3.5f, 1.3f)
    );

    /// <summary>
    /// Ink ends the erasing that cut the ribbon's slot; without it the two loops of the bow would
    /// not be painted.
    /// </summary>
    public static readonly Drawing Gift = Draw(s =>
        s.Box(1.5f, 7.5f, 21, 5, 1.3f)
            .Box(3.5f, 13.8f, 17, 8.7f, 1.5f)
            .Erase()
            .Box(10.8f, 7, 2.4f, 17)
            .Ink(Colour.White)
            .Ring(8.6f, 4.4f, 1.2f, 3.2f)
            .Ring(15.4f, 4.4f, 1.2f, 3.2f)
    );

    /// <summary>
    /// The shoulders run on to 27 so that their rounded lower corners fall outside the grid, and
    /// the last cut leaves a flat foot at 22.5.
    /// </summary>
    public static readonly Drawing Person = Draw(s =>
        s.Circle(12, 7, 5).Rounded(6, 3, 14, 21, 14, 22, 27, 2, 27).Erase().Box(0, 22.5f, 24, 3)
    );

    /// <summary>
    /// The slot is 7.2 wide and the ridge put back into it 4.8, which leaves a gap of 1.2 on both
    /// sides. The ridge ends at 13, past the slot's end at 12.5, and so joins the dome.
    /// </summary>
    public static readonly Drawing HardHat = Draw(s =>
        s.Ring(12, 15.5f, 0, 9.5f, -90, 90)
            .Erase()
            .Box(8.4f, 3, 7.2f, 9.5f, 1.5f)
            .Ink(Colour.White)
            .Box(9.6f, 4, 4.8f, 9, 1.3f)
            .Box(0.5f, 16.5f, 23, 3.4f, 1.6f)
    );

    public static readonly Drawing Truck = Draw(s =>
        s.Box(0.5f, 4.5f, 14, 12.5f, 1.4f)
            .Rounded(1.3f, 15.6f, 8, 20.5f, 8, 23.5f, 12.5f, 23.5f, 17, 15.6f, 17)
            .Erase()
            .Polygon(17.2f, 9.7f, 19.7f, 9.7f, 21.5f, 12.5f, 17.2f, 12.5f)
            .Circle(6, 17.5f, 4)
            .Circle(18.5f, 17.5f, 4)
            .Ink(Colour.White)
            .Ring(6, 17.5f, 1, 3)
            .Ring(18.5f, 17.5f, 1, 3)
    );

    /// <summary>
    /// The mast, the peak of the stays and the foot share the centre line x = 7.6; the rope and its
    /// load share x = 18.5. Move each group as one.
    /// </summary>
    public static readonly Drawing Crane = Draw(s =>
        s.Box(6, 3, 3.2f, 18)
            .Box(1, 6, 22, 2.6f, 1)
            .Stroke(1.2f, 2, 6.5f, 7.6f, 1.6f, 21.5f, 6.5f)
            .Box(1, 8, 3.6f, 3.6f, 0.6f)
            .Box(17.9f, 8, 1.2f, 6)
            .Box(14.5f, 13.5f, 8, 4, 0.8f)
            .Box(2.5f, 20, 10.2f, 2.6f, 1)
    );

    public static readonly Drawing Bridge = Draw(s =>
        s.Box(0.5f, 14, 23, 2.8f, 1)
            .Arc(2.2f, 12, 16.5f, 10.6f, -80, 80)
            .Box(7, 7.5f, 1.5f, 7)
            .Box(11.25f, 6, 1.5f, 9)
            .Box(15.5f, 7.5f, 1.5f, 7)
            .Box(2.5f, 16, 3.5f, 5, 0.7f)
            .Box(18, 16, 3.5f, 5, 0.7f)
    );

    public static readonly Drawing Building = Draw(s =>
    {
        s.Box(3, 2, 12, 20, 1.3f).Box(16, 9, 6, 13, 1.2f).Erase();
        // Rows start at 5, 9, 13 and 17, two windows in each. Erase is still in force, so these
        // boxes are holes in the taller block.
        for (int y = 5; y < 18; y += 4)
            s.Box(5.6f, y, 2.4f, 2.2f).Box(10, y, 2.4f, 2.2f);
    });

    /// <summary>
    /// The side corners lie on the circle, about 7.5 from its centre, where the straight sides run
    /// nearly along its tangent, so the outline has no kink. Pin is joined the same way.
    /// </summary>
    public static readonly Drawing Drop = Draw(s =>
        s.Circle(12, 15, 7.5f).Rounded(1, 12, 0.5f, 18.3f, 10.9f, 12, 16, 5.7f, 10.9f)
    );

    public static readonly Drawing Stopwatch = Draw(s =>
        s.Ring(12, 13.5f, 7.4f, 9.8f).Ring(12, 13.5f, 0, 5.6f, 0, 240).Box(8.5f, 0.4f, 7, 2.4f, 1.2f)
    );

    public static readonly Drawing Pin = Draw(s =>
        s.Circle(12, 9.3f, 8.2f).Rounded(1, 5.2f, 13.9f, 12, 9, 18.8f, 13.9f, 12, 24).Erase().Circle(12, 9.3f, 3.3f)
    );
    public static readonly Drawing Flag = Draw(s =>
        s.Stroke(2.4f, 4.5f, 2.5f, 4.5f, 22).Rounded(0.8f, 5, 3, 22.5f, 3, 18, 8.8f, 22.5f, 14.5f, 5, 14.5f)
    );
    public static readonly Drawing Pointer = Draw(s => s.Rounded(1.2f, 12, 0.5f, 21.5f, 22.5f, 12, 17.3f, 2.5f, 22.5f));

    public static readonly Drawing Wheel = Draw(s =>
        s.Ring(12, 12, 8.4f, 11.2f)
            .Circle(12, 12.8f, 3.6f)
            .Stroke(2.8f, 3, 11, 12, 12.4f, 21, 11)
            .Stroke(2.8f, 12, 13, 12, 21)
    );

    /// <summary>
    /// Drawn upright around its own origin, then turned by 45 degrees. The head reaches 13.2 from
    /// the origin, more than the 12 there is upright, but fits along the diagonal. The slot starts
    /// above the head, which opens the jaw.
    /// </summary>
    public static readonly Drawing Wrench = Draw(s =>
        s.At(
            12,
            12,
            w => w.Circle(0, -7, 6.2f).Stroke(4.6f, 0, -4, 0, 11).Erase().Box(-2.4f, -15, 4.8f, 8.8f, 1.3f),
            45
        )
    );

    public static readonly Drawing Roller = Draw(s =>
        s.Box(2, 2, 17, 7, 2)
            .Stroke(1.8f, 19, 5.5f, 22, 5.5f, 22, 12, 11.5f, 12, 11.5f, 15)
            .Box(9.4f, 14.5f, 4.2f, 8.5f, 1.3f)
    );
    /// <summary>
    /// A half turn about (12, 12) maps the outline onto itself, as (14.5, 0) onto (9.5, 24), so
    /// move corners in opposite pairs.
    /// </summary>
    public static readonly Drawing Bolt = Draw(s =>
        s.Rounded(0.8f, 14.5f, 0, 13.3f, 9.5f, 21, 9.5f, 9.5f, 24, 10.7f, 14.5f, 3, 14.5f)
    );
    public static readonly Drawing Bulb = Draw(s =>
        s.Circle(12, 8.8f, 7.5f)
            .Rounded(1, 6.5f, 12, 17.5f, 12, 15.2f, 18.3f, 8.8f, 18.3f)
            .Box(8.8f, 19.5f, 6.4f, 3.2f, 1.5f)
    );

    public static readonly Drawing Shield = Draw(s =>
        s.Rounded(2.5f, 12, 0.5f, 21.5f, 4, 21, 16.5f, 12, 24, 3, 16.5f, 2.5f, 4)
            .Erase()
            .Stroke(2.4f, 8, 12, 11, 15, 16.3f, 8.8f)
    );
}
