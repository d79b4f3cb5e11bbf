/*
 * Runs the splash screens, the loading animations, the slideshow, the sweeping scroll bar and the
 * start-up helpers on simulated time. Many tests set Clock.Scale to 0 to tell real time from
 * scaled time: what still moves then counts real seconds. Three scenes are registered, so leaving
 * a splash shows as a change of the active scene.
 */
namespace Girder.Game.Tests;

/// <summary>Both splash screens and their small animations.</summary>
public sealed class SplashTests : IDisposable
{
    private readonly Rig rig = new([new("First", _ => { }), new("Second", _ => { }), new("Third", _ => { })]);

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The bar fills over 15 seconds whatever the wait is: 5 seconds give 33 percent, and 20 are
    /// capped at 100.
    /// </summary>
    [Theory]
    [InlineData(5, false, "33")]
    [InlineData(5, true, "33")]
    [InlineData(20, false, "100")]
    public void The_splash_leaves_after_its_wait_wherever_the_bar_stands(float wait, bool accepts, string percent)
    {
        // Scaled time stands still, so both the wait and the bar must run on real time.
        Clock.Scale = 0;
        var splash = rig.Add(
            new SplashScreen
            {
                TimeToWait = wait,
                ConsentPannel = rig.Open(scene => scene.Add("Consent")),
                percentageText = new(),
                fillImage = new(),
            }
        );
        rig.Run(3);
        if (accepts)
            splash.AcceptFun();
        Assert.Equal(!accepts, splash.ConsentPannel.Active);

        // Three seconds have passed, so the rest of the wait remains. Accepting hides the panel
        // without shortening it.
        Assert.Equal(wait - 3, rig.RunUntil(() => Scenes.Active.Index == 1), 0.05);
        Assert.Equal(percent, splash.percentageText.Text);
        Assert.Equal(Math.Min(1, wait / 15), splash.fillImage.Fill, 0.01f);

        // Waiting the same time again shows that the splash leaves once and does not go on to the
        // third scene.
        var second = Scenes.Active;
        rig.Run(wait);
        Assert.Same(second, Scenes.Active);
    }

    [Fact]
    public void The_second_splash_spins_counts_dots_and_scrolls_in_scaled_time_and_then_leaves()
    {
        var splash = rig.Add(
            new NewSplashScript
            {
                rotatingImage = rig.Add(new Image()),
                loadingText = new(),
                verticalScrollbar = new(),
                splashDuration = 31,
                nextSceneName = "Third",
            }
        );
        // At 100 degrees a second the image reaches 170, and the scroll bar, which takes 30
        // seconds from 1 to 0, stands near 0.94.
        rig.Run(1.7);
        Clock.Scale = 0;
        // These 40 seconds would outlast the whole splash if it counted real time.
        rig.Run(40);
        Assert.Equal("Loading...", splash.loadingText.Text);
        Assert.Equal(170, splash.rotatingImage.Owner.LocalAngles.Z, 3f);
        Assert.Equal(1 - 1.7f / 30, splash.verticalScrollbar.Value, 0.002f);

        Clock.Scale = 1;
        rig.Run(0.5);
        Assert.Equal("Loading", splash.loadingText.Text);
        // Of the 31 seconds, 1.7 and 0.5 are used up, which leaves 28.8. The bar reached 0 a
        // second before the end.
        Assert.Equal(28.8, rig.RunUntil(() => Scenes.Active.Name == "Third"), 0.1);
        Assert.Equal(0, splash.verticalScrollbar.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_loading_animation_that_is_switched_on_again_spins_at_its_own_speed(bool wholePanel)
    {
        var animation = rig.Add(
            new Animation_LoadingScreen { rotatingImage = rig.Add(new Image()), loadingText = new() }
        );
        // The two ways of switching off are tried separately, on the whole object and on the
        // component alone.
        foreach (bool on in new[] { false, true })
            _ = wholePanel ? animation.Owner.Active = on : animation.Enabled = on;
        rig.Run(1);

        // One second gives 100 degrees. A second spin left running beside the first would give
        // 200.
        Assert.Equal(100, animation.rotatingImage.Owner.LocalAngles.Z, 3f);
    }

    [Fact]
    public void The_slideshow_goes_round_changing_pictures_only_while_faded_out()
    {
        var show = Slideshow(pictures: 3, realTime: false);
        rig.Frame();

        // The round starts at picture 0 and wraps from 2 back to 0.
        foreach (int next in new[] { 1, 2, 0, 1 })
        {
            Assert.Equal(6, rig.RunUntil(() => show.backgroundImage.Picture == show.backgroundSprites[next]), 0.15);
            Assert.InRange(show.backgroundImage.Alpha, 0, 0.03f);
            // Fading in takes about a second, after which the colour is whole again. The next
            // change is measured from this point, not from the last one.
            rig.Run(1.04);
            Assert.Equal(0x336699, show.backgroundImage.Colour);
        }
    }

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 1)]
    public void Only_a_real_time_interval_counts_while_time_stands_still(bool realTime, float alpha)
    {
        Clock.Scale = 0;
        var show = Slideshow(pictures: 2, realTime);
        // In real time the interval runs out during this pause, but the fade itself is scaled and
        // waits. The half second that follows then brings alpha to 0.5, while a scaled interval
        // has barely begun and leaves it at 1.
        rig.Run(10);
        Clock.Scale = 1;
        rig.Run(0.5);

        Assert.Equal(alpha, show.backgroundImage.Alpha, 0.03f);
    }

    [Fact]
    public void A_slideshow_without_pictures_says_so_and_stops()
    {
        Slideshow(pictures: 0, realTime: false);
        rig.Run(10);

        // The exact list shows that the message is logged once and not again at later intervals.
        Assert.Equal(["No background sprites assigned."], rig.Log.Errors);
    }

    /// <summary>
    /// The sweep starts from 1 whatever the bar held before. With a duration of 2 it has fallen to
    /// 0.75 after 0.5 seconds, climbed to 0.25 after 2.5 and is falling again at 4.5. A duration of
    /// zero puts it at 0 at once.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5, 0.75f)]
    [InlineData(2, 2.5, 0.25f)]
    [InlineData(2, 4.5, 0.75f)]
    [InlineData(0, 0.02, 0)]
    public void The_scroll_bar_sweeps_down_and_up(float duration, double after, float value)
    {
        var sweeper = rig.Add(
            new ScrollbarValueChanger
            {
                scrollbar = new() { Value = 0.5f },
                duration = duration,
            }
        );
        rig.Run(after);

        Assert.Equal(value, sweeper.scrollbar.Value, 0.04f);
    }

    [Fact]
    public void Menus_come_on_at_the_start_and_buttons_after_their_timer()
    {
        var (menu, button) = rig.Open(scene => (scene.Add("Menu", active: false), scene.Add("Button", active: false)));
        rig.Add(new EnableMenu { ObjectsToOn = [menu] });
        rig.Add(new buttonsActivate { ButtonstoActivate = [button], timer = 2 });
        rig.Frame();

        Assert.True(menu.Active);
        Assert.Equal(2, rig.RunUntil(() => button.Active), 0.05);
    }

    /// <summary>
    /// The ratio of width to height decides: 2.22 and 2.0 give 1, 1.78 gives 0.8 and 1.7 gives 0.
    /// At 1.5 the canvas keeps the 0.3 it had.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 1)]
    [InlineData(2000, 1000, 1)]
    [InlineData(1920, 1080, 0.8f)]
    [InlineData(1700, 1000, 0)]
    [InlineData(1500, 1000, 0.3f)]
    public void The_shape_of_the_screen_sets_the_match_of_hidden_canvases_too(int width, int height, float match)
    {
        // The size must be set before the handler is added, because the result is read without
        // running a frame.
        Screen.Resize(width, height);
        var canvas = rig.Open(scene => scene.Add("Hidden", active: false).Add(new Canvas { Match = 0.3f }));

        rig.Add(new ScreenResolutionHandler());

        Assert.Equal(match, canvas.Match);
    }

    private BackgroundChanger Slideshow(int pictures, bool realTime) =>
        rig.Add(
            new BackgroundChanger
            {
                backgroundImage = new() { Colour = 0x336699 },
                backgroundSprites = [.. Enumerable.Range(0, pictures).Select(_ => new Drawing(1, 1, _ => { }))],
                isrealTime = realTime,
            }
        );
}
