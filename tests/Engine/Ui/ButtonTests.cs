/*
 * Presses one button, "Go", by pointer and by keys through a Rig and reads the outcome from a
 * diary, where "Go down", "Go up" and "Go" stand for press, release and click. The button sits in
 * a CanvasGroup on a canvas, so tests can take it away at each of these levels. Input set on
 * rig.Input is seen at the next frame, while the tests use Click, Tap, Hold and LetGo without a
 * frame of their own. Two keys are bound to the button, so several holders can overlap.
 */
namespace Girder.Engine.Tests;

/// <summary>Buttons under the pointer and the keys.</summary>
public sealed class ButtonTests : IDisposable
{
    /// <summary>
    /// Shared by the button and the panels laid over it, so that a panel covers the button exactly.
    /// </summary>
    private static readonly Anchor Middle = Anchor.Centre(200, 60);

    private readonly Rig rig = new();
    private readonly List<string> diary = [];
    private readonly SceneObject canvas;
    private readonly CanvasGroup group;
    private readonly Button go;

    public ButtonTests()
    {
        canvas = rig.NewCanvas();
        group = canvas.AddChild("Group").Add(new CanvasGroup());
        go = group.Owner.Button("Go", Middle, diary, Key.W, Key.Up);
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_key_and_the_pointer_press_alike_also_while_time_stands_still()
    {
        Clock.Scale = 0;
        rig.Click("Go");
        rig.Tap(Key.W);

        Assert.Equal(["Go down", "Go up", "Go", "Go down", "Go up", "Go"], diary);
    }

    [Fact]
    public void It_stays_down_until_its_last_holder_lets_go()
    {
        rig.Input.Press(Key.W);
        rig.Hold("Go");
        // W, the pointer and Up all hold the button in turn. Up and the pointer let go while W is
        // still down, so neither release nor click is noted until W goes.
        rig.Tap(Key.Up);
        rig.LetGo();
        Assert.Equal(["Go down"], diary);

        rig.Input.Release(Key.W);
        rig.Frame();
        Assert.Equal(["Go down", "Go up", "Go"], diary);
    }

    /// <summary>
    /// The flag tells whether the release is due within the very call that takes the button away,
    /// or only after the next frame.
    /// </summary>
    [Theory]
    [InlineData("hidden", true)]
    [InlineData("locked", true)]
    [InlineData("group faded", true)]
    [InlineData("group locked", true)]
    [InlineData("under a panel", false)]
    [InlineData("under a cover", false)]
    [InlineData("application paused", false)]
    public void Taking_it_away_releases_it_without_a_click_and_keeps_it_from_being_pressed(string how, bool atOnce)
    {
        rig.Input.Press(Key.W);
        rig.Frame();

        // The panel blocks by lying over the button. The cover measures only 5 by 5 in a corner,
        // so it has to block by its presence on a higher canvas and not by its area.
        Action takeAway = how switch
        {
            "hidden" => () => group.Owner.Active = false,
            "locked" => () => go.Interactable = false,
            "group faded" => () => group.Alpha = 0,
            "group locked" => () => group.Interactable = false,
            "under a panel" => () => canvas.Box(Middle).Owner.Add(new Image { BlocksInput = true }),
            "under a cover" => () => rig.NewCanvas(order: 1).Box(Anchor.TopLeft(0, 0, 5, 5)).Owner.Add(new Cover()),
            _ => () => App.SetPaused(this, true),
        };
        takeAway();
        if (!atOnce)
            rig.Frame();
        Assert.Equal(["Go down", "Go up"], diary);

        // The key that was held is let go only now, and must not turn into a late click.
        rig.Input.Release(Key.W);
        rig.Tap(Key.Up);
        rig.Click(go);
        Assert.Equal(["Go down", "Go up"], diary);
    }

    [Fact]
    public void Sliding_off_or_losing_the_window_releases_without_a_click()
    {
        // The button is 200 wide, so a drag of 300 from it ends well outside.
        rig.Drag(go, new(300, 0));
        rig.Input.Press(Key.W);
        rig.Input.LoseFocus();
        rig.Run(0.1);

        Assert.Equal(["Go down", "Go up", "Go down", "Go up"], diary);
    }

    [Theory]
    [InlineData("shown", 1)]
    [InlineData("not asking for it", 0)]
    [InlineData("under a panel", 0)]
    [InlineData("hidden", 0)]
    [InlineData("application paused", 0)]
    public void Leaving_the_window_pauses_and_presses_once_a_button_that_asks_for_it_where_its_key_would(
        string how,
        int clicks
    )
    {
        go.PressedOnLeaving = how != "not asking for it";
        if (how == "under a panel")
            canvas.Box(Middle).Owner.Add(new Image { BlocksInput = true });
        else if (how == "hidden")
            group.Owner.Active = false;
        else if (how == "application paused")
            App.SetPaused("an ad", true);
        rig.Frame();

        App.SetAway(this, true);
        rig.Run(0.2);
        // Being told twice of the same leaving must not press the button a second time.
        App.SetAway(this, true);
        Assert.True(App.IsPaused);
        App.SetAway(this, false);
        rig.Frame();

        Assert.Equal(clicks, diary.Count(line => line == "Go"));
        // Coming back lifts only the pause that leaving brought; the one held in the name of "an
        // ad" remains.
        Assert.Equal(how == "application paused", App.IsPaused);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_pedal_picks_up_a_key_that_was_down_before_it_appeared(bool isPedal)
    {
        (go.PicksUpHeldKeys, go.Owner.Active) = (isPedal, false);
        // The key goes down while the button is inactive, so there is no fresh press for it to see
        // after it appears.
        rig.Input.Press(Key.W);
        rig.Frame();
        go.Owner.Active = true;
        rig.Frame();

        Assert.Equal(isPedal, go.IsHeld);
    }

    [Fact]
    public void A_button_that_waits_for_keys_ignores_one_pressed_as_it_appears_but_not_the_pointer()
    {
        (go.KeysWait, go.Owner.Active) = (0.4f, false);
        rig.Frame();
        go.Owner.Active = true;
        rig.Tap(Key.W);
        // The first two taps fall within the wait of 0.4 seconds. The further 0.2 brings the time
        // to at least 0.5, so the last tap counts, while the pointer click before it needed no
        // wait.
        rig.Run(0.3);
        rig.Tap(Key.W);
        Assert.Empty(diary);

        rig.Click("Go");
        rig.Run(0.2);
        rig.Tap(Key.W);
        Assert.Equal(["Go down", "Go up", "Go", "Go down", "Go up", "Go"], diary);
    }

    [Fact]
    public void A_cover_that_works_while_paused_keeps_its_own_buttons_and_hides_keys_from_the_game()
    {
        var advert = rig.Add(new Canvas { Order = 1, WorksWhilePaused = true }).Owner;
        advert.Add(new Cover());
        // W is bound to "Go" as well, so the single diary line shows that only the button on the
        // cover got the key.
        advert.Button("Close", Anchor.TopRight(0, 0, 50, 50), diary, Key.W);
        App.SetPaused(this, true);

        rig.Input.Press(Key.W);
        rig.Frame();

        Assert.Equal(["Close down"], diary);
        Assert.False(Input.IsHeld(Key.W));
        Assert.True(Ui.IsPointerOver);
    }

    [Fact]
    public void Two_keys_let_go_together_cannot_both_click_when_the_first_closes_the_panel()
    {
        var other = group.Owner.Button("Other", Anchor.Top(0, 50, 50), diary, Key.S);
        // The first click lays a cover over the canvas while the second release of the same frame
        // is still to be handled. "Other" must then be released without a click.
        go.Clicked.Add(() => canvas.AddChild("Loading").Add(new Cover()));
        rig.Input.Press(Key.W);
        rig.Frame();
        rig.Input.Press(Key.S);
        rig.Frame();
        rig.Input.Release(Key.W);
        rig.Input.Release(Key.S);
        rig.Frame();

        Assert.Equal(["Go down", "Other down", "Go up", "Go", "Other up"], diary);
        Assert.False(other.IsHeld);
    }

    [Fact]
    public void A_failing_listener_is_reported_and_the_button_goes_on_working()
    {
        go.Down.Listen(() => throw new InvalidOperationException());

        // Throws accepts only the exact type Exception, so the listener's own exception has to
        // arrive wrapped, in a message that names the button's path.
        Assert.Contains("Group/Go", Assert.Throws<Exception>(() => rig.Hold("Go")).Message);
        rig.LetGo();
        // The click still comes after the failed press, so the failure has not left the button
        // stuck.
        Assert.Equal("Go", diary[^1]);
    }
}
