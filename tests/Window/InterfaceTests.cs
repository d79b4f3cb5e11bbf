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
        game.WaitToSee(ShowsAccept);

        display.Send(taps);

        // The next scene would take the panel away too, but the bar with it.
        Assert.True(ShowsBar(game.WaitToSee(screen => !ShowsAccept(screen))));

        static bool ShowsAccept(Snapshot screen) => IsGold(screen[1084, 648]);
        static bool ShowsBar(Snapshot screen) => IsNear(screen[820, 673], Theme.Slate);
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
        ui.Photo(photograph, Anchor.BottomRight(0, 0, 50, 50));
        ui.Shape(Red, Anchor.TopLeft(0, 0, 100, 100)).Fill = 0.5f;
        var pie = ui.Shape(Red, Anchor.TopLeft(100, 0, 100, 100), Image.Round);
        (pie.FillDirection, pie.Fill) = (FillDirection.Clockwise, 0.75f);
        var westRedEastBlue = new Drawing(64, 64, s => s.Ink(Red).Box(0, 0, 32, 64).Ink(Blue).Box(32, 0, 32, 64));
        ui.Photo(westRedEastBlue, Anchor.TopLeft(200, 0, 100, 100), Image.Round).Window = new(
            new(0.5f),
            0.5f,
            Heading: 90
        );
        var clip = ui.Area("Clip", Anchor.TopLeft(300, 0, 50, 100));
        clip.Get<UiBox>().Clips = true;
        clip.Shape(Blue, Anchor.TopLeft(0, 0, 100, 100));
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

    private static bool IsNear(Colour seen, Colour wanted) => Vector3.Distance(seen.Rgb, wanted.Rgb) < 0.03f;
}
