/*
 * Checks where boxes and texts land on the screen, in pixels with y running downwards. Tests build
 * objects on a canvas from a Rig, call Ui.LayOut and compare ScreenArea or a label's lines with
 * figures worked out by hand. The default screen measures 1280 by 720, the size of the design, so
 * one design unit is one pixel unless a test resizes it.
 */
namespace Girder.Engine.Tests;

/// <summary>Where the interface's boxes and texts end up.</summary>
public sealed class LayoutTests : IDisposable
{
    private readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// At 800 by 600 the width gives 800 / 1280 = 0.625 and the height 600 / 720 = 0.8333; match 0
    /// takes the first and 1 the second. The needed size then caps the result: needing 1280 allows
    /// 0.625, needing 1000 allows 0.8, and needing 800 allows the full 0.8333.
    /// </summary>
    [Theory]
    [InlineData(800, 600, 1, 1280, 0.625f)]
    [InlineData(2560, 1080, 0, 1280, 1.5f)]
    [InlineData(3840, 2160, 0.8f, 1280, 3)]
    [InlineData(800, 600, 0, 800, 0.625f)]
    [InlineData(800, 600, 1, 800, 0.8333f)]
    [InlineData(800, 600, 1, 1000, 0.8f)]
    public void The_match_sets_the_scale_as_far_as_the_design_stays_whole(
        int width,
        int height,
        float match,
        float needs,
        float scale
    )
    {
        Screen.Resize(width, height);

        Assert.Equal(scale, rig.Add(new Canvas { Match = match, Needs = new(needs, 720) }).Scale, 0.001f);
    }

    [Fact]
    public void Ordinary_canvases_keep_off_a_reserved_strip_but_their_backdrops_do_not()
    {
        var canvas = rig.NewCanvas();
        var (corner, backdrop) = (canvas.Box(Anchor.BottomRight(0, 0, 50, 50)), canvas.Box(Anchor.WholeScreen));

        Ui.Reserve(this, ScreenEdge.Bottom, 72);
        Ui.LayOut();
        // The strip takes 72 from the bottom, and 720 - 72 leaves 648. The box anchored to the
        // whole screen keeps its full height.
        AssertNear(new(1280, 648), corner.ScreenArea.Max);
        AssertNear(new(1280, 720), backdrop.ScreenArea.Max);

        Ui.Unreserve(this);
        Ui.LayOut();
        AssertNear(new(1280, 720), corner.ScreenArea.Max);
    }

    /// <summary>
    /// The card's centre moves from (640, 360) to (650, 340), as y points up for objects, and its
    /// right edge lies 100 further on. A roll of 90 turns that edge to the top, a yaw of 60 halves
    /// the 100 and a scale of 2 doubles it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 750, 340)]
    [InlineData(0, 90, 1, 650, 240)]
    [InlineData(60, 0, 1, 700, 340)]
    [InlineData(0, 0, 2, 850, 340)]
    public void Moving_an_object_moves_what_is_on_it(float yaw, float roll, float scale, float x, float y)
    {
        var card = rig.NewCanvas().Box(Anchor.Centre(200, 100)).Owner;
        var rightEdge = card.Box(Anchor.Right(0, 0, 0));
        (card.LocalPosition, card.LocalAngles, card.LocalScale) = (V(10, 20, 0), V(0, yaw, roll), new(scale));

        Ui.LayOut();

        AssertNear(new(x, y), rightEdge.ScreenArea.Centre);
    }

    [Fact]
    public void A_row_shares_out_its_spare_room_and_closes_up_over_hidden_children()
    {
        var row = rig.NewCanvas()
            .Box(Anchor.TopLeft(0, 0, 500, 100))
            .Owner.Add(
                new Flow
                {
                    IsRow = true,
                    Gap = 10,
                    Padding = 20,
                }
            );
        var cells = new float[] { 100, 70, 0, 0 }
            .Select(width => row.Owner.Box(Anchor.Sized(width, 40)))
            .ToArray();
        // A hidden cell gives up its gap too. Of 500, padding takes 40, the first cell 100 and two
        // gaps 20, so the two cells of width 0 share 340 and get 170 each: 130 to 300 and 310 to
        // 480.
        cells[1].Owner.Active = false;

        Ui.LayOut();

        Assert.Equal(new(new(130, 30), new(300, 70)), cells[2].ScreenArea);
        Assert.Equal(480, cells[3].ScreenArea.Max.X);
    }

    /// <summary>
    /// The box is 100 wide. A single word too wide for it overflows sideways, while two lines fit a
    /// height of 50 but not 24. Shrinking gets the same words onto one line.
    /// </summary>
    [Theory]
    [InlineData("iiiiiiiiiiiiii", 24, TextOverflow.Spill, 1, false)]
    [InlineData("WWWWWWWWWWWWWW", 24, TextOverflow.Spill, 1, true)]
    [InlineData("Park the sand", 50, TextOverflow.Spill, 2, false)]
    [InlineData("Park the sand", 24, TextOverflow.Spill, 2, true)]
    [InlineData("Park the sand", 24, TextOverflow.Shrink, 1, false)]
    [InlineData("A\n\nB", 80, TextOverflow.Spill, 3, false)]
    [InlineData("東京の トラック 🚚🚚🚚🚚🚚🚚🚚🚚 Привет", 24, TextOverflow.Ellipsis, 1, false)]
    public void Text_is_broken_by_its_real_widths(
        string text,
        float height,
        TextOverflow overflow,
        int lines,
        bool overflows
    )
    {
        var label = rig.NewCanvas()
            .Box(Anchor.Centre(100, height))
            .Owner.Add(new Label { Text = text, Overflow = overflow });

        Ui.LayOut();

        Assert.Equal((lines, overflows), (label.Block.Lines.Count, label.Overflows));
        // Half a pixel is allowed for rounding, and lines are only measured where no overflow is
        // reported.
        Assert.True(overflows || label.Block.Lines.All(line => line.Width <= 100.5f));
    }

    [Fact]
    public void A_steady_screen_with_a_held_button_allocates_nothing()
    {
        var column = rig.NewCanvas(isMenu: true).Add(new Flow()).Owner;
        var label = column.Button("Go", Anchor.Sized(0, 50), [], Key.W).Owner.Add(new Label { Text = "Drive on" });
        rig.Input.Press(Key.W);
        rig.Input.Press(Key.A);
        // The run and the first reading of Block let everything settle, so that only a steady
        // frame is measured.
        rig.Run(0.1);
        _ = label.Block;

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The runtime is called directly, which leaves the rig's own work out of the count.
        rig.Runtime.Frame();
        _ = label.Block;

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(333)]
    public void A_drawing_covers_its_true_area_at_any_size(int pixels)
    {
        // The stroke lies wholly inside the circle, so it must add nothing, and the erased box
        // takes away 2 * 2.
        var drawing = new Drawing(10, 10, s => s.Circle(5, 5, 4).Stroke(1, 5, 2, 5, 8, 6, 4).Erase().Box(4, 4, 2, 2));

        // The mean alpha is the covered share of a 10 by 10 drawing, so times 100 it is the area
        // in drawing units: 16π - 4, about 46.27, whatever the number of pixels.
        double covered = drawing.Rasterise(pixels, pixels).Average(pixel => Colour.Unpack(pixel).A) * 100;

        Assert.Equal(Math.PI * 16 - 4, covered, 0.3);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual}, not {expected}");
}
