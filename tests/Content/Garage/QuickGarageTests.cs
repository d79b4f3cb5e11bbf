/*
 * Tests the quick mode from the truck garage through the level cards to the start of a level,
 * along with the rewarded unlocks and an older level screen. Most tests come in through Enter,
 * which loads a save and waits for the garage; others load or build the scene they need. Marks
 * sums up the state of the cards as one string, so a whole row can be compared at once. What is
 * handed on to the level is read from the truck selection and the SelectedLevel preference.
 */
namespace Girder.Content.Tests;

/// <summary>Choosing a truck and a level in the quick mode.</summary>
public sealed class QuickGarageTests
{
    private static Button[] Cards => Scenes.FindAll<LevelSelection_New>().Single().levelButtons;

    /// <summary>A letter a card: T for ticked, U for the newest open one, L for locked.</summary>
    private static string Marks =>
        string.Concat(
            Cards
                .SelectMany(card => card.Owner.Children)
                .Where(mark => mark is { Active: true, Name: "Tick" or "Unlock" or "Lock" })
                .Select(mark => mark.Name[0])
        );

    /// <summary>
    /// The frontier counts the finished levels: 3 ticks cards 1 to 3 and leaves card 4 as the
    /// newest open one. Below zero it acts as 0, and at 10 no card is left to be the newest.
    /// </summary>
    [Theory]
    [InlineData(-4, "ULLLLLLLLL", 1)]
    [InlineData(3, "TTTULLLLLL", 4)]
    [InlineData(10, "TTTTTTTTTT", 10)]
    public void A_truck_and_an_open_card_are_handed_to_the_level(int frontier, string marks, int card)
    {
        using var visit = Enter($$"""{"HighestUnlockedLevel": {{frontier}}}""");
        // Two steps back from Truck 2 pass index 0 and wrap round to 7, the last truck.
        visit.Click("Truck 2", "Previous truck", "Previous truck", "Next");
        Assert.Equal(marks, Marks);
        Assert.False(visit.Offers("Next"));

        // Going back to the trucks must not lose the card: the first Next returns to the cards and
        // the second starts the level.
        visit.Click($"Level {card}", "Back", "Next", "Next");
        Assert.Equal(SceneNames.QuickMode, visit.Arrive());
        Assert.Equal(
            (7, card - 1),
            (TruckSelectionScript._instance!.currentTruckIndex, Preferences.GetInt("SelectedLevel"))
        );
    }

    /// <summary>
    /// One second is too short to earn anything, so only card 1 stays open. After six, card 8 is
    /// the newest open one and the seven before it are ticked.
    /// </summary>
    [Theory]
    [InlineData(1, "ULLLLLLLLL")]
    [InlineData(6, "TTTTTTTULL")]
    public void A_video_watched_to_the_end_opens_every_card_up_to_its_own(double watched, string marks)
    {
        using var visit = new MenuVisit();
        visit.GoOnline();
        visit.Rig.Load(SceneNames.QuickGarage);
        visit.Rig.Run(1);
        visit.Click("Next");
        // Clicked through the rig so that the time watched is just what the next line runs.
        visit.Rig.Click("Unlock 8");
        visit.Rig.Run(watched);
        visit.Type(Key.Escape);

        Assert.Equal(marks, Marks);
    }

    [Fact]
    public void Hasty_keys_leave_the_row_laid_out_round_the_last_card()
    {
        using var visit = Enter("""{"HighestUnlockedLevel": 5}""");
        visit.Type(Key.Enter);
        // Each key comes 0.22 s after the last, to interrupt the movement it started. A frontier
        // of 5 opens six cards, so Digit9 meets a locked one, and Digit3 has the last word.
        foreach (var key in new[] { Key.Digit1, Key.Digit4, Key.Digit4, Key.Digit2, Key.Digit9, Key.Digit3 })
        {
            visit.Rig.Tap(key);
            visit.Rig.Run(0.22);
        }
        visit.Rig.Run(1);

        // Card 3 sits in the middle of the gap: those before it are shifted by -20, the one after
        // it by 20.
        Assert.Equal([-20, -20, 0, 20], Cards[..4].Select(card => card.Owner.LocalPosition.X));
        // Only the chosen card may be wider than the last one, which is locked and serves as the
        // measure.
        Assert.Same(Cards[2], Assert.Single(Cards, card => card.ScreenArea.Size.X > Cards[9].ScreenArea.Size.X + 1));
        Assert.All(Cards, card => Assert.Equal(1, card.Owner.LocalScale.X));

        visit.Type(Key.Escape, Key.Escape);
        Assert.Equal(SceneNames.MainMenu, visit.Arrive());
    }

    [Fact]
    public void The_camera_circles_by_itself_and_follows_a_drag_instead()
    {
        using var visit = Enter();
        var orbit = Camera.Current!.Get<GarageCameraRot>();
        // The direction from the car to the camera, so it changes only as the camera goes round.
        float Bearing() => Heading(orbit.Owner.Position - orbit.car.Position);
        float start = Bearing();
        visit.Rig.Run(2);
        Assert.Equal(2 * orbit.rotationSpeed, TurnBetween(start, Bearing()), 0.5f);

        // The pointer is placed before the button goes down, and a frame passes before the bearing
        // is read, so this first move does not count as a drag.
        visit.Rig.Input.MovePointer(new(600, 300));
        visit.Rig.Input.Press(Key.PointerLeft);
        visit.Rig.Frame();
        start = Bearing();
        visit.Rig.Input.MovePointer(new(800, 100));
        visit.Rig.Run(1);
        // The drag covers 200 along each axis. A turn of exactly 200 times the sensitivity after a
        // full second means that the circling stopped meanwhile.
        Assert.Equal(200 * orbit.touchSensitivity, TurnBetween(start, Bearing()), 0.5f);
    }

    [Fact]
    public void A_rewarded_level_button_stays_open_and_one_that_starts_open_is_recorded()
    {
        using var visit = new MenuVisit();
        visit.GoOnline();
        var unlock = OpenButton("Bonus", interactable: false);
        unlock.RewardedUnlock();
        // Asking for the reward opens nothing yet; the button opens only after the video has run.
        Assert.False(unlock.Get<Button>().Interactable);
        visit.Rig.Run(6);
        visit.Type(Key.Escape);

        visit.Restart();
        // Built closed again, so only the saved record can open it and hide its fifth mark.
        unlock = OpenButton("Bonus", interactable: false);
        Assert.True(unlock.Get<Button>().Interactable && !unlock.Owner.Children[4].Active);
        OpenButton("Free", interactable: true);
        // A button that starts open writes its own key without a reward.
        Assert.Equal(1, Preferences.GetInt("Free"));

        LevelUnlockOnRewarded OpenButton(string key, bool interactable) =>
            visit.Rig.Open(scene =>
                LevelButton(scene.Menu("Levels"), key, interactable, [true, true, true, true, true])
                    .Owner.Add(new LevelUnlockOnRewarded { UnlockString = key })
            );
    }

    [Fact]
    public void The_older_level_screen_opens_only_its_first_button_which_starts_at_once()
    {
        using var visit = new MenuVisit("""{"HighestUnlockedLevel": 5, "SelectedLevel": 4}""");
        var screen = visit.Rig.Open(scene =>
        {
            var canvas = scene.Menu("Levels");
            var row = canvas.Row(Anchor.Centre(400, 100));
            Button[] buttons =
            [
                LevelButton(row, "First", false, [false, false, true]),
                LevelButton(row, "Second", false, [false, false, true]),
            ];
            // The trailing null stands for an unfilled slot, which the screen has to get past.
            var older = canvas.Add(
                new LevelSelection
                {
                    LevelButtons = [.. buttons, null],
                    CoinsText = new(),
                    TruckSelectionPanel = scene.Add("Trucks"),
                    LevelSelectionPanel = canvas,
                }
            );
            buttons.BindByIndex(older.LevelSelect);
            return older;
        });
        visit.Rig.Run(1);
        // The stored frontier of 5 has no effect here: the first button swaps its third mark for
        // its first, and the second stays shut.
        Assert.Equal([true, false, false], screen.LevelButtons[0]!.Owner.Children.Select(mark => mark.Active));
        Assert.False(visit.Offers("Second"));

        visit.Click("First");
        // The stored level 4 is overwritten by the index of the clicked button.
        Assert.Equal((SceneNames.QuickMode, 0), (visit.Arrive(), Preferences.GetInt("SelectedLevel")));
    }

    /// <summary>
    /// Marks become children in the order given, and the level scripts address them by position, so
    /// that order matters.
    /// </summary>
    private static Button LevelButton(SceneObject parent, string name, bool interactable, bool[] marks)
    {
        var button = parent.Card(name, Anchor.Sized(100, 100)).Add(new Button { Interactable = interactable });
        foreach (bool shown in marks)
            button.Owner.Area("Mark", active: shown);
        return button;
    }

    private static MenuVisit Enter(string save = "{}")
    {
        var visit = new MenuVisit(save);
        visit.Click("Quick drive");
        visit.Arrive();
        return visit;
    }
}
