/*
 * Works the tower crane by its keys and checks its lesson, its limits, its loads and the sequences
 * that follow a lift. Most tests start through Begin, which closes the briefing by a direct call,
 * and then use Hold to press one lever for a set time. The finds the level's single component of a
 * type, even an inactive one, and Crane looks up the crane's model afresh at each use. Whether the
 * lesson is done is kept in a static, so it carries over when the scene is loaded again.
 */
using static Girder.Game.ModeType;

namespace Girder.Content.Tests;

/// <summary>What a tidy playthrough never tries with the tower crane and the sequences that it starts.</summary>
public sealed class TowerCraneTests
{
    private static TowerCraneModel Crane => GamePlayManager.instance.TowerCrane.Get<TowerCraneModel>();

    [Fact]
    public void The_lesson_gives_one_button_at_a_time_and_is_not_given_again()
    {
        using var rig = Begin(9);
        var lesson = The<TowerCraneTutorial>();
        rig.RunUntil(() => lesson.DownRope.Active);
        int shown = 0;
        foreach (var key in new[] { Key.E, Key.D, Key.A, Key.W })
        {
            // Three seconds are enough for the next button to appear and would also expose one
            // that came without its turn. The buttons add up: one before E, two before D, three
            // before A and four before W.
            rig.Run(3);
            Assert.Equal(++shown, lesson.AllBtns.Count(button => button.Active));
            Hold(rig, key, 0.2);
        }
        rig.RunUntil(() => TowerCraneTutorial.TutorialDone, timeLimit: 3);
        Assert.All(lesson.AllBtns, button => Assert.True(button.Active));

        rig.Load(SceneNames.Construction);
        rig.Run(1);
        Assert.Empty(Scenes.FindAll<TowerCraneTutorial>(includeInactive: true));
        // Every lever must be there in the second play, as no lesson is left to bring out one that
        // was hidden.
        Assert.All(The<CraneDrives>().Levers, lever => Assert.True(lever.Owner.Active));
    }

    [Fact]
    public void The_lesson_begins_as_the_briefing_closes_points_where_its_key_takes_the_hook_and_hides_empty_plates()
    {
        // Starts without Begin, because the briefing has to be closed with Enter as a player
        // would, and the first hint is checked with no further frame asked for.
        using var rig = LevelRig.Start(BridgeConstruction, 9);
        var (lesson, sight, plates) = (The<TowerCraneTutorial>(), The<HookSight>(), The<PlatesFollowButtons>().Plates);
        rig.RunUntil(() => GamePlay_UiManager.instance.OkBtn.Active);
        rig.Tap(Key.Enter);
        Assert.True(lesson.DownRope.IsActiveInTree, "The first hint is not there as the briefing closes.");
        Assert.Equal(["Hook plate"], plates.Where(each => each.Plate.IsActiveInTree).Select(each => each.Plate.Name));

        // Lowering the hook is done outside the loop, as it has no direction over the ground to
        // compare with the arrow.
        Hold(rig, Key.E, 0.2);
        foreach (
            var (key, hint) in new[] { (Key.D, lesson.RightSide), (Key.A, lesson.LeftSide), (Key.W, lesson.Forward) }
        )
        {
            rig.RunUntil(() => hint.Active, timeLimit: 3);
            rig.Frame();
            // A plate is to be shown exactly while at least one of its buttons is.
            Assert.All(plates, each => Assert.Equal(Array.Exists(each.Buttons, b => b.Active), each.Plate.Active));
            // The arrow and the hook's place are taken before the key is pressed, since both may
            // change as the hook moves.
            var (way, from) = (Flat(sight.Arrow.Forward), Crane.Sling.Position);
            Assert.True(sight.Arrow.IsActiveInTree);
            Hold(rig, key, 0.4);
            var moved = Flat(Crane.Sling.Position - from);
            // A dot product of unit vectors above 0.8 allows about 37 degrees between the arrow
            // and the hook's movement.
            Assert.True(
                Vector3.Dot(Unit(moved), Unit(way)) > 0.8,
                $"{key} took the hook {moved}, the arrow says {way}."
            );
        }
    }

    /// <summary>
    /// At 20 frames a second each step is twelve times as long as at 240, and the levers must still
    /// stop within the same bounds.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void Held_levers_stop_at_the_ends_of_the_jib_and_the_rope_and_on_the_ground(int framesPerSecond)
    {
        using var rig = Begin(12);
        rig.FramesPerSecond = framesPerSecond;
        // Each lever is held for seconds on end so that a limit, and not the release of the key,
        // stops the movement.
        Hold(rig, Key.E, 5);
        Assert.InRange(Crane.Sling.Position.Y - HookSight.Under(Crane.Sling.Position).Y, 0.2f, 1);
        Hold(rig, Key.Q, 8);
        Assert.Equal(HookGuard.ShortestRope, Crane.Rope.LocalScale.Y, 0.1f);
        Hold(rig, Key.W, 7);
        Assert.InRange(Crane.Reach, Crane.JibLength - 1.5f, Crane.JibLength - 0.8f);
        Hold(rig, Key.S, 8);
        Assert.Equal(BridgeWorks.Crane.LeastReach, Crane.Reach, 0.5f);
    }

    [Fact]
    public void A_load_cannot_be_dragged_over_the_ground_but_swings_once_it_is_raised()
    {
        using var rig = Begin(12);
        // Places the hook 2 m above the load, so that lowering it with E is what picks the load
        // up.
        Crane.BringHookTo(HookTarget.Current!.Owner.Position + V(0, 2, 0));
        The<HookGuard>().Accept();
        Hold(rig, Key.E, 3);
        Assert.NotNull(The<TowerCraneHook>().PickedObject);

        var hooked = Flat(Crane.Sling.Position);
        Hold(rig, Key.A, 1);
        Assert.Equal(0, Vector3.Distance(hooked, Flat(Crane.Sling.Position)), 0.05f);
        Assert.Contains(rig.ShownTexts(), text => text.Contains("raise the hook"));
        // The same press of A that moved nothing must carry the hook over 3 m once the load is off
        // the ground.
        Hold(rig, Key.Q, 1.5);
        Hold(rig, Key.A, 1);
        Assert.True(Vector3.Distance(hooked, Flat(Crane.Sling.Position)) > 3);
    }

    [Fact]
    public void The_plumb_line_hangs_from_under_a_hooked_load_and_not_through_it()
    {
        using var rig = Begin(12);
        Crane.BringHookTo(HookTarget.Current!.Owner.Position + V(0, 2, 0));
        The<HookGuard>().Accept();
        Hold(rig, Key.E, 3);
        Hold(rig, Key.Q, 2);
        var (plumb, load) = (The<HookSight>().Plumb, The<HookGuard>().Carried!.Load);
        // The load hangs by its eye, so the sling's height less the eye's height within the load
        // is where its base hangs. The line must begin no higher than that, with 1 cm to spare,
        // and no lower than its own end.
        Assert.InRange(plumb.Points[0].Y, plumb.Points[1].Y, Crane.Sling.Position.Y - load.Eye.Y + 0.01f);
    }

    [Theory]
    [InlineData(BridgeConstruction, 10, 17)]
    [InlineData(BridgeConstruction, 11, 13)]
    [InlineData(BridgeConstruction, 12, 9)]
    [InlineData(MachinesDerby, 10, 16)]
    public void A_sequence_that_is_started_again_and_again_runs_once_and_wins_on_time(
        ModeType mode,
        int level,
        float seconds
    )
    {
        using var rig = Begin(level, mode);
        // Level 11 and the derby's level 10 both fall through to the pillar sequence. The road
        // enabler is switched on before it is called.
        Action start = (mode, level) switch
        {
            (BridgeConstruction, 10) => The<MixerMachine>().FillPillars,
            (BridgeConstruction, 12) => Shown(The<RoadEnabler>()).BridgeSet,
            _ => The<PillarSequence>().SetPillars,
        };
        // The condition calls start at each check, so a sequence that began anew every time would
        // never finish in the expected seconds.
        double taken = rig.RunUntil(() =>
        {
            start();
            return !GamePlayManager.instance.GeneralCanvas.Active;
        });
        Assert.Equal(seconds, taken, 0.25);
        // One more start after the win must not undo it or take the completed panel away.
        start();
        rig.Run(8);
        Assert.True(GamePlay_UiManager.instance.LevelCompletedPanel.Active);
    }

    [Fact]
    public void A_pickable_with_no_load_and_a_drop_after_the_last_lift_are_ignored()
    {
        using var rig = Begin(12);
        var (hook, lifts) = (The<TowerCraneHook>(), The<PickandDropHandler>());
        // Lies right at the hook and carries the tag of a load, but has no load behind it, so the
        // hook must stay free and the drop point unlit.
        var decoy = Scenes.Active.Add("Decoy").Zone("Zone", Crane.Sling.Pose, Vector3.One, Tags.Pickable);
        rig.Run(0.5);
        Assert.Equal((true, true, false), (decoy.Active, hook.HookCollider.Enabled, hook.DropPointTrigger.Active));

        // Raises one drop more than there are lifts, and the count must stop at 2.
        for (int drop = 0; drop < 3; drop++)
            hook.OnDropObject.Raise();
        Assert.Equal(2, lifts.Count);
    }

    private static Rig Begin(int level, ModeType mode = BridgeConstruction)
    {
        var rig = LevelRig.Start(mode, level);
        GamePlayManager.instance.ObjectiveClose();
        rig.Frame();
        return rig;
    }

    /// <summary>
    /// Single throws if the level holds none or several, so a test cannot go on with the wrong one.
    /// </summary>
    private static T The<T>()
        where T : Component => Scenes.FindAll<T>(includeInactive: true).Single();

    private static T Shown<T>(T component)
        where T : Component
    {
        component.Owner.Active = true;
        return component;
    }

    private static void Hold(Rig rig, Key key, double seconds)
    {
        rig.Input.Press(key);
        rig.Run(seconds);
        rig.Input.Release(key);
        // Lets the game see the key released before the next one is pressed.
        rig.Frame();
    }
}
