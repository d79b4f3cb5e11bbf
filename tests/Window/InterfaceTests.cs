/*
 * Paints interface elements in a real window on a virtual display and judges them by pixels read
 * back, by the textures' bytes on the card and by what the collector sees. Apart from the first
 * test, which watches the whole game in its own process, each opens a display, a window and a rig,
 * in that order, so that they are disposed the other way round. A scene is set up through the rig,
 * and then window.Draw or window.Capture paints it. Points on the screen are worked out from the
 * anchors, in pixels from the top left.
 */
using Girder.Content;
using Girder.Desktop;

namespace Girder.Window.Tests;

/// <summary>The interface in the real window.</summary>
public sealed class InterfaceTests
{
    private static readonly Colour Red = 0xFF0000;
    private static readonly Colour Blue = 0x0000FF;

    [Theory]
    [InlineData("key Return")]
    [InlineData("mousemove 1130 650 click 1")]
    [InlineData("key Right Left Right Return")]
    public void A_very_short_tap_on_Accept_closes_the_consent_panel_while_the_splash_goes_on(string taps)
    {
        using var display = new VirtualDisplay();
        using var game = new RunningGame(display);
        // The panel has to be on the screen before the tap, which would otherwise have nothing to
        // close.
        game.WaitToSee(ShowsAccept);

        display.Send(taps);

        // The next scene would take the panel away too, but the bar with it.
        Assert.True(ShowsBar(game.WaitToSee(screen => !ShowsAccept(screen))));

        // This point lies on the button, a little to the left of where the second case clicks.
        static bool ShowsAccept(Snapshot screen) => IsGold(screen[1084, 648]);
        static bool ShowsBar(Snapshot screen) => IsNear(screen[820, 673], Theme.Slate);
        // A range and not one exact colour: white fails by its blue and pure red by its green.
        static bool IsGold(Colour colour) => colour is { R: > 0.8f, G: > 0.55f, B: < 0.35f };
    }

    [Fact]
    public void Fills_masks_clips_and_text_are_painted_where_they_belong_also_after_a_photograph()
    {
        using var display = new VirtualDisplay();
        using var window = display.OpenWindow(1280, 720);
        using var rig = new Rig();
        var ui = rig.Open(scene => scene.Hud("Ui"));
        var photograph = new Photograph(
            8,
            8,
            scene => scene.Add("Lamp", V(0, 0, 5)).Add(new Halo { OnlyWhenDark = false })
        )
        {
            Viewpoint = Pose.Identity,
        };
        // Kept in the far corner, away from all the points looked at below, so that only its
        // effect on the painting of the others can show.
        ui.Photo(photograph, Anchor.BottomRight(0, 0, 50, 50));
        // Half of 100 pixels is filled, so column 49 is the last red one and column 50 is black.
        ui.Shape(Red, Anchor.TopLeft(0, 0, 100, 100)).Fill = 0.5f;
        // Three quarters clockwise from the top leave only the upper left quarter empty: about the
        // centre (150, 50), the points (170, 30) and (130, 70) are red and (130, 30) is black.
        var pie = ui.Shape(Red, Anchor.TopLeft(100, 0, 100, 100), Image.Round);
        (pie.FillDirection, pie.Fill) = (FillDirection.Clockwise, 0.75f);
        // Heading 90 turns east to the top, so the blue half is seen at (250, 20) and the red one
        // at (250, 80). The point (205, 5) is in the corner that the round mask cuts away.
        var westRedEastBlue = new Drawing(64, 64, s => s.Ink(Red).Box(0, 0, 32, 64).Ink(Blue).Box(32, 0, 32, 64));
        ui.Photo(westRedEastBlue, Anchor.TopLeft(200, 0, 100, 100), Image.Round).Window = new(
            new(0.5f),
            0.5f,
            Heading: 90
        );
        // The child is 100 wide but its parent only 50, so blue has to end after column 349.
        var clip = ui.Area("Clip", Anchor.TopLeft(300, 0, 50, 100));
        clip.Get<UiBox>().Clips = true;
        clip.Shape(Blue, Anchor.TopLeft(0, 0, 100, 100));
        // Centred in its box, the O has its left stroke at column 423 and its hole at column 450.
        ui.Title("O", Anchor.TopLeft(400, 0, 100, 100), size: 100).Centred().Coloured(Red);

        var screen = window.Capture();

        (int X, int Y, Colour Colour)[] sights =
        [
            (49, 50, Red),
            (50, 50, Colour.Black),
            (170, 30, Red),
            (130, 70, Red),
            (130, 30, Colour.Black),
            (250, 20, Blue),
            (250, 80, Red),
            (205, 5, Colour.Black),
            (349, 50, Blue),
            (350, 50, Colour.Black),
            (423, 50, Red),
            (450, 50, Colour.Black),
        ];
        Assert.All(sights, sight => Assert.True(IsNear(screen[sight.X, sight.Y], sight.Colour)));
    }

    [Fact]
    public void The_world_round_and_through_panels_looks_as_it_would_without_them_and_costs_the_collector_nothing()
    {
        using var display = new VirtualDisplay();
        using var window = display.OpenWindow(1280, 720);
        using var rig = new Rig();
        var ui = rig.Open(scene =>
        {
            scene.Add("Camera").Add(new Camera());
            // The wall fills the view behind the panels, and being unlit it keeps its red whatever
            // the light.
            scene
                .Add("Wall", V(0, 0, 20))
                .Show(
                    Mesh.Of(mesh => mesh.Box(Colour.White, default, V(100, 100, 1))),
                    new() { Colour = Red, Unlit = true }
                );
            return scene.Hud("Ui");
        });
        // With a radius of 40 the first corner turns about (140, 140). The point (104, 104) is
        // about 51 pixels from there, so the world has to show at it.
        var rounded = ui.Shape(Blue, Anchor.TopLeft(100, 100, 200, 200), 40).Owner;
        var seeThrough = ui.Shape(Colour.Black.WithAlpha(0.5f), Anchor.TopLeft(400, 100, 200, 200)).Owner;
        var clip = ui.Area("Clip", Anchor.TopLeft(700, 100, 100, 200));
        clip.Get<UiBox>().Clips = true;
        clip.Shape(Blue, Anchor.TopLeft(0, 0, 300, 200));
        // Taken first, with the panels hidden. Without shows them again, so that the next capture
        // has them.
        var bare = Without(rounded, seeThrough, clip);
        var covered = window.Capture();

        // Just outside each box, in the round corners, beyond the clip and where up and down were mixed up.
        (int X, int Y)[] beside = [(104, 104), (295, 295), (104, 295), (295, 104), (900, 200), (200, 520), (750, 520)];
        // Compared exactly, with no tolerance, since a panel may not change the world outside its
        // edges by even one step.
        Assert.All(
            beside.Concat(Ring(100, 100, 300, 300)).Concat(Ring(700, 100, 800, 300)),
            pixel => Assert.Equal(bare[pixel.X, pixel.Y], covered[pixel.X, pixel.Y])
        );
        // Column 799 is the last inside the clip, which starts at 700 and is 100 wide.
        Assert.True(IsNear(covered[200, 200], Blue) && IsNear(covered[799, 200], Blue));
        Assert.True(
            IsNear(covered[500, 200], bare[500, 200] * 0.5f),
            $"Through the dark glass the world is {covered[500, 200]}."
        );

        // The game's time goes on, so that the view is drawn afresh.
        rig.Frame();
        // This draw takes whatever is allocated only once after the captures, so that the one
        // measured below is an ordinary frame.
        window.Draw();
        rig.Frame();
        // The count is for this thread alone, so what other threads allocate does not disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        window.Draw();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Snapshot Without(params SceneObject[] panels)
        {
            foreach (var panel in panels)
                panel.Active = false;
            var picture = window.Capture();
            foreach (var panel in panels)
                panel.Active = true;
            return picture;
        }

        // Gives the points 1 to 3 pixels outside the middle of each side. Right and bottom are the
        // first column and row beyond the box, hence the - 1: for a right side of 300 the points
        // are at 300, 301 and 302.
        static IEnumerable<(int X, int Y)> Ring(int left, int top, int right, int bottom)
        {
            var (across, down) = ((left + right) / 2, (top + bottom) / 2);
            for (int gap = 1; gap <= 3; gap++)
            {
                yield return (left - gap, down);
                yield return (right - 1 + gap, down);
                yield return (across, top - gap);
                yield return (across, bottom - 1 + gap);
            }
        }
    }

    // The letters' texture begins small and grows as they come, after which each lies elsewhere on it.
    [Fact]
    public void Letters_placed_before_many_others_come_at_once_still_show_where_they_belong()
    {
        using var display = new VirtualDisplay();
        using var window = display.OpenWindow(1280, 720);
        using var rig = new Rig();
        var ui = rig.Open(scene => scene.Hud("Ui"));
        ui.Title("O", Anchor.TopLeft(0, 0, 100, 100), size: 100).Centred().Coloured(Red);
        var before = window.Capture();

        // Fifteen sizes of 26 letters ask for 390 letter pictures at once. They are placed from
        // row 200 down, clear of the square compared below.
        for (int size = 40; size <= 96; size += 4)
            foreach (var letters in new[] { "ABCDEFGHIJKLM", "NOPQRSTUVWXYZ" })
                ui.Title(letters, Anchor.TopLeft(0, 200, 1280, 400), size);
        // No title before this one has size 99, so this O is one more new letter, placed after the
        // rush.
        ui.Title("O", Anchor.TopLeft(100, 0, 100, 100), size: 99).Centred().Coloured(Blue);
        var after = window.Capture();

        var square = Enumerable.Range(0, 100 * 100).Select(i => (X: i % 100, Y: i / 100));
        // All 10,000 pixels of the first O have to be the same as before, so a letter read from a
        // place that has moved, even slightly, fails.
        Assert.All(square, pixel => Assert.Equal(before[pixel.X, pixel.Y], after[pixel.X, pixel.Y]));
        Assert.True(IsNear(before[23, 50], Red) && IsNear(after[123, 50], Blue) && IsNear(after[150, 50], default));
    }

    // The narrow one's red lies halfway between two steps of five bits, where rounding alone would be furthest out.
    [Theory]
    [InlineData(PixelStorage.Narrow, 12, 22, 244, 9.5f)]
    [InlineData(PixelStorage.Grey, 77, 77, 77, 1.5f)]
    public void A_picture_kept_in_less_room_keeps_its_colours_on_average_and_each_pixel_within_a_step(
        PixelStorage storage,
        int red,
        int green,
        int blue,
        float step
    )
    {
        using var display = new VirtualDisplay();
        using var window = display.OpenWindow(1280, 720);
        using var rig = new Rig();
        var ui = rig.Open(scene => scene.Hud("Ui"));
        var colour = new Vector3(red, green, blue) / 255;
        uint packed = Colour.From(colour, 1).Packed;
        var picture = new PixelPicture(15, 15, () => [.. Enumerable.Repeat(packed, 225)]) { Storage = storage };
        // The box is as large as the picture, so each of the 225 screen pixels shows one pixel of
        // it.
        ui.Photo(picture, Anchor.TopLeft(0, 0, 15, 15));

        var screen = window.Capture();

        Vector3[] seen = [.. Enumerable.Range(0, 225).Select(i => screen[i % 15, i / 15].Rgb)];
        // A step of five bits is 255 / 31, about 8.2, so a red of 12 has to become about 8.2 or
        // 16.5. Either is within the 9.5 allowed, but two steps away is not.
        Assert.All(
            seen,
            pixel => Assert.True(Vector3.LessThanAll(Vector3.Abs(pixel - colour), new(step / 255)), $"{pixel * 255}")
        );
        // Plain rounding would pass the check above but not this one: with every red at 8.2 the
        // average would be almost 4 steps of 255 out, where less than 1 is allowed.
        var average = seen.Aggregate(Vector3.Add) / seen.Length;
        Assert.True(Vector3.Distance(average, colour) < 1 / 255f, $"{average * 255}");
    }

    // The world's map takes a tenth of a second to draw and does not keep its pixels, so its texture has to stay.
    [Fact]
    public void A_picture_that_is_kept_is_made_once_however_long_it_goes_unshown_where_others_are_made_again()
    {
        using var display = new VirtualDisplay();
        using var window = display.OpenWindow(64, 64);
        using var rig = new Rig();
        var ui = rig.Open(scene => scene.Hud("Ui"));
        // Counts how often each picture's pixels are asked for, by whether it is kept.
        var made = new Dictionary<bool, int> { [true] = 0, [false] = 0 };
        SceneObject[] images =
        [
            .. new[] { true, false }.Select(isKept =>
                ui.Photo(
                    new PixelPicture(
                        2,
                        2,
                        () =>
                        {
                            made[isKept]++;
                            return [.. Enumerable.Repeat(Red.Packed, 4)];
                        }
                    )
                    {
                        IsKept = isKept,
                    },
                    Anchor.TopLeft(isKept ? 0 : 32, 0, 32, 32)
                ).Owner
            ),
        ];

        // Both pictures are made here, while they are shown. The later frames pass with both
        // hidden, and the last draw shows which has to be made again.
        window.Draw();
        foreach (var image in images)
            image.Active = false;
        // Two minutes of frames at sixty a second, and a few more.
        for (int frame = 0; frame < 7300; frame++)
            window.Draw();
        foreach (var image in images)
            image.Active = true;
        window.Draw();

        Assert.Equal((1, 2), (made[true], made[false]));
    }

    // Play allocates next to nothing, so the collector would not come by for them before the next level.
    [Fact]
    public void The_pixels_of_a_large_picture_are_given_back_once_they_are_on_the_graphics_card()
    {
        using var display = new VirtualDisplay();
        using var window = display.OpenWindow(64, 64);
        using var rig = new Rig();
        var ui = rig.Open(scene => scene.Hud("Ui"));
        // A weak reference lets the test watch the array without keeping it alive. The array's
        // only strong reference here is the local in the function below, which ends when it
        // returns.
        var pixels = new WeakReference(null);
        ui.Photo(
            new PixelPicture(
                1024,
                1024,
                () =>
                {
                    // At 4 MiB the array goes to the large object heap, which only a full
                    // collection clears.
                    var made = new uint[1024 * 1024];
                    pixels.Target = made;
                    return made;
                }
            ),
            Anchor.Fill()
        );

        window.Draw();
        // Also proves that the first draw asked for the pixels, as the target is null until then
        // and the last check would pass for nothing.
        Assert.True(pixels.IsAlive);
        window.Draw();

        // The test never calls the collector itself, so the array has to be collected in the
        // course of the draws.
        Assert.False(pixels.IsAlive);
    }

    [Fact]
    public void A_photograph_that_fills_the_screen_takes_no_more_than_its_pixels_on_the_card()
    {
        using var display = new VirtualDisplay();
        using var window = display.OpenWindow(1280, 720);
        using var rig = new Rig();
        // Whatever textures the window makes for its first frame are counted before the slide
        // comes.
        window.Draw();
        long before = window.CardBytes.Textures;
        var slide = new Photograph(1280, 720, scene => scene.Add("Lamp", V(0, 0, 5)).Add(new Halo()))
        {
            Viewpoint = Pose.Identity,
        };
        rig.Open(scene => scene.Hud("Loading").Photo(slide, Anchor.WholeScreen));
        window.Draw();

        // Exactly 3,686,400 bytes, four a pixel: a second copy or any other new texture would
        // break the equality.
        Assert.Equal(1280 * 720 * 4, window.CardBytes.Textures - before);
    }

    [Fact]
    public void The_letters_of_a_scene_that_has_gone_leave_the_atlas_and_the_next_scene_still_reads()
    {
        using var display = new VirtualDisplay();
        using var window = display.OpenWindow(1280, 720);
        using var rig = new Rig([
            new(
                "Menu",
                scene =>
                {
                    // Four letters at many sizes, as a count that grows would ask for them, fill it past its first height.
                    var ui = scene.Hud("Menu");
                    for (int size = 40; size <= 300; size += 20)
                        ui.Title("ABCD", Anchor.TopLeft(0, 0, 1280, 720), size: size);
                }
            ),
            new(
                "Level",
                scene =>
                    scene.Hud("Level").Title("O", Anchor.TopLeft(400, 0, 100, 100), size: 100).Centred().Coloured(Red)
            ),
        ]);
        rig.Load("Menu");
        window.Draw();
        // Read after the draw, when the menu's letters, 4 at each of 14 sizes, have been painted.
        long grown = window.CardBytes.Textures;

        rig.Load("Level");
        var screen = window.Capture();

        // The total has to fall, although the new scene brings a letter of its own.
        Assert.True(window.CardBytes.Textures < grown, $"{window.CardBytes.Textures} bytes of textures after {grown}");
        // The O's left stroke and, below, its hole: were the letter read from the wrong place in
        // the atlas, these would not both hold.
        Assert.True(IsNear(screen[423, 50], Red));
        Assert.True(IsNear(screen[450, 50], Colour.Black));
    }

    /// <summary>
    /// Compares red, green and blue as one distance and ignores alpha. In a single channel 0.03
    /// allows a difference of 7 in 255 but not of 8.
    /// </summary>
    private static bool IsNear(Colour seen, Colour wanted) => Vector3.Distance(seen.Rgb, wanted.Rgb) < 0.03f;
}
