/*
 * Pins down when components are called, through probes that write into one list. Most tests open a
 * scene in a rig, run single frames and compare the whole list, so an extra call fails as surely
 * as a missing one. Taking the list also empties it, and each comparison therefore covers only
 * what happened since the last one. The remaining tests cover scene loading, errors, pausing,
 * events and links.
 */
using System.Runtime.CompilerServices;

namespace Girder.Engine.Tests;

/// <summary>The order in which components wake, start and end.</summary>
public sealed class LifeCycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void Every_wake_comes_before_any_enable_and_each_start_before_its_frames()
    {
        using var rig = new Rig();
        rig.Open(scene =>
        {
            var first = scene.Add("a");
            first.Add(new Probe("a", calls));
            // An inactive object's component does not even wake, while the disabled one below
            // wakes but is never enabled or started.
            first.AddChild("off", active: false).Add(new Probe("off", calls));
            scene.Add("idle").Add(new Probe("idle", calls) { Enabled = false });
            return scene.Add("b").Add(new Probe("b", calls));
        });
        Assert.Equal("a:wake idle:wake b:wake a:enabled b:enabled", Take());

        rig.Frame();
        Assert.Equal("a:start b:start a:frame b:frame a:late b:late", Take());
        rig.Frame();
        // The first frame ran no step; from the second on, steps come before the frame callbacks.
        Assert.Equal("a:step b:step a:frame b:frame a:late b:late", Take());
    }

    [Fact]
    public void Switching_calls_the_subtree_at_once_and_never_doubles_a_frame()
    {
        using var rig = new Rig();
        var parent = rig.Open(scene => scene.Add("parent", active: false));
        // Nothing is called while the parent is off, although the child itself is active.
        parent.AddChild("child").Add(new Probe("c", calls));
        Assert.Equal("", Take());

        parent.Active = true;
        parent.Active = false;
        parent.Active = true;
        Assert.Equal("c:wake c:enabled c:disabled c:enabled", Take());
        rig.Frame();
        // Being enabled twice before the first frame must bring one start and one frame, not two.
        Assert.Equal("c:start c:frame c:late", Take());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_then_tests_as_absent()
    {
        using var rig = new Rig();
        var probe = rig.Add(new Probe("p", calls));
        // The object asks for its own end in the middle of a frame, yet still gets its late
        // callback before it goes.
        probe.EachFrame = probe.Owner.Destroy;
        Take();
        rig.Frame();

        Assert.Equal("p:start p:frame p:late p:disabled p:destroyed", Take());
        // The reference itself is not null, so code has to ask in these ways whether the object
        // still lives.
        Assert.Null(probe.IfAlive());
        Assert.False(probe.Owner.Exists());
        Assert.Empty(Scenes.Objects(includeInactive: true));
    }

    [Fact]
    public void A_destroyed_object_that_is_still_pointed_at_lets_the_rest_of_its_tree_go()
    {
        using var rig = new Rig();
        var kept = rig.Add(new Probe("kept", calls));
        var (below, beside) = AddAround(kept.Owner);
        // The top is destroyed but stays reachable through the local, which is read again after
        // the collection. The child tree and the other component can only be collected if the
        // destroyed object has dropped its links to them.
        kept.Owner.Destroy();
        rig.Frame();
        rig.Frame();
        GC.Collect();

        Assert.False(below.IsAlive);
        Assert.False(beside.IsAlive);
        Assert.False(kept.Owner.Exists());

        // Apart, so that no local of this frame still holds what was made.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static (WeakReference Below, WeakReference Beside) AddAround(SceneObject top) =>
            (new(top.AddChild("middle").AddChild("bottom")), new(top.Add(new Probe("beside", []))));
    }

    [Fact]
    public void A_load_replaces_scenes_keeps_persistent_objects_and_brings_companions_in_the_same_frame()
    {
        SceneObject keeper = null!;
        using var rig = new Rig([
            new(
                "First",
                scene =>
                {
                    keeper = scene.Add("holder").AddChild("keeper");
                    // The keeper makes itself persistent while waking, and must outlive the holder
                    // that is its parent.
                    keeper.Add(new Probe("keeper", []) { Woken = keeper.MakePersistent });
                    scene.Add("old").Add(new Probe("old", calls));
                }
            ),
            new(
                "Second",
                scene => scene.Add("new").Add(new Probe("new", calls) { Woken = () => Scenes.LoadBeside("World") })
            ),
            new("World", scene => scene.Add("ground")),
        ]);
        rig.Load("First");
        // A load is only noted here and carried out in the next frame, so the first scene is still
        // active below.
        Scenes.Load(1);
        // An unknown name is logged as an error and must not displace the load that is already
        // waiting.
        Scenes.Load("Nowhere");
        Assert.Equal("First", Scenes.Active.Name);
        Take();
        rig.Frame();

        // Only the end is compared, because the old scene may still get its calls for this frame.
        // The new one starts within the same frame but has no frame callback yet.
        Assert.EndsWith("old:disabled old:destroyed new:wake new:enabled new:start", Take());
        // The companion asked for during waking is there already, and the keeper comes without its
        // holder.
        Assert.Equal(["new", "ground", "keeper"], Scenes.Objects().Select(found => found.Name));
        Assert.Equal(1, Scenes.Active.Index);
        Assert.Contains("Nowhere", Assert.Single(rig.Log.Errors));
    }

    [Fact]
    public void A_failing_callback_is_logged_with_its_path_and_the_others_still_run()
    {
        using var rig = new Rig();
        rig.Open(scene =>
        {
            scene
                .Add("crane")
                .AddChild("hook")
                .Add(new Probe("bad", []) { EachFrame = () => throw new FormatException() });
            return scene.Add("good").Add(new Probe("good", calls));
        });

        // The rig reports a logged failure by throwing after the frame, with the callback's own
        // exception inside; the good probe comes later in the scene and has still had its turn.
        Assert.IsType<FormatException>(Assert.Throws<Exception>(() => rig.Frame()).InnerException);
        Assert.Contains("good:frame", calls);
        Assert.Contains("crane/hook", Assert.Single(rig.Log.Errors));
    }

    [Fact]
    public void The_pause_lasts_until_its_last_holder_lets_go_and_quitting_comes_before_destruction()
    {
        var rig = new Rig();
        // The rig is disposed before the list is read, since quitting and destruction happen then.
        using (rig)
        {
            rig.Add(new Probe("p", calls));
            rig.Frame();
            Take();
            App.SetPaused("window", true);
            App.SetPaused("ad", true);
            // One holder lets go while the other remains, so no resume may be heard here, and the
            // second that follows must bring no step or frame.
            App.SetPaused("window", false);
            rig.Run(1);
            App.SetPaused("ad", false);
        }
        Assert.Equal("p:paused p:resumed p:quit p:disabled p:destroyed", Take());
    }

    [Fact]
    public void Code_clears_its_own_listeners_but_not_the_scenes()
    {
        // Listeners given in the brackets count as the scene's own; those added with Listen belong
        // to code and are the ones cleared.
        SceneEvent done = [() => calls.Add("scene")];
        done.Listen(() => calls.Add("old"));
        done.ClearCodeListeners();
        done.Listen(() => calls.Add("new"));
        done.Raise();
        Assert.Equal("scene new", Take());
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help; rm x", false)]
    public void Only_web_links_are_opened(string link, bool opens)
    {
        using var rig = new Rig();
        App.OpenLink(link);
        // A refused link is dropped quietly: no page opens and nothing is thrown.
        Assert.Equal(opens ? 1 : 0, rig.Platform.OpenedPages.Count);
    }

    private string Take()
    {
        string taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }
}
