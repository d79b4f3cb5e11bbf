/*
 * Checks routines, delayed calls and fixed steps by driving a Rig frame by frame instead of
 * waiting for real time. A Probe writes the engine's callbacks into calls as "name:callback",
 * while routines and delayed calls mostly write into notes, so order and number can be read from
 * the two lists. The constructor lets the probe start and then clears calls, so each test begins
 * with a running object and empty lists.
 */
namespace Girder.Engine.Tests;

/// <summary>Routines, delayed calls and the time scale.</summary>
public sealed class TimeTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly List<string> calls = [];
    private readonly List<string> notes = [];
    private readonly Probe probe;

    public TimeTests()
    {
        probe = rig.Add(new Probe("p", calls));
        rig.Frame();
        calls.Clear();
    }

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(240)]
    public void Steps_and_waits_keep_time_at_any_frame_rate(int framesPerSecond)
    {
        rig.FramesPerSecond = framesPerSecond;
        probe.Run(NoteAfter(Wait.Seconds(2), "done"));
        // A wait can only end on a frame, so it may be late by one: at 20 frames a second the
        // tolerance is 0.051 seconds.
        Assert.Equal(2, rig.RunUntil(() => notes.Count > 0), 0.001 + 1.0 / framesPerSecond);
        // A hundred steps in two seconds make 0.02 seconds a step, whether a frame holds several
        // steps or less than one.
        Assert.Equal(100, calls.Count(call => call == "p:step"));
    }

    [Fact]
    public void At_time_scale_zero_only_frames_and_real_waits_go_on()
    {
        Clock.Scale = 0;
        probe.Run(NoteAfter(Wait.Seconds(0.5f), "scaled"));
        probe.Run(NoteAfter(Wait.RealSeconds(0.5f), "real"));
        probe.CallAfter(0.5f, () => notes.Add("call"));
        rig.Run(1);
        Assert.Equal(["real"], notes);
        // The absence of "p:step" shows that fixed steps stop along with scaled time.
        Assert.Equal(["p:frame", "p:late"], calls.Distinct());
    }

    [Fact]
    public void A_long_frame_counts_fully_only_in_real_time_and_runs_calls_in_the_order_they_fell_due()
    {
        probe.CallAfter(0.08f, () => notes.Add("later"));
        probe.CallAfter(0.03f, () => notes.Add("sooner"));
        // Scaled time is capped at 0.1 for this frame, which still covers both delays, so both
        // calls fall due together. They must run by due time, not in the order they were made.
        rig.Frame(seconds: 5);
        Assert.Equal((0.1f, 5f), (Clock.Delta, Clock.RealDelta));
        Assert.Equal(["sooner", "later"], notes);
    }

    [Fact]
    public void A_routine_outlives_disabling_but_not_switching_off()
    {
        probe.Run(NoteAfter(Wait.Seconds(1), "disabled"));
        probe.Enabled = false;
        rig.Run(1);
        probe.Run(NoteAfter(Wait.Seconds(1), "off and on"));
        // Off and on again within one moment is enough to end the routine; it does not resume.
        probe.Owner.Active = false;
        probe.Owner.Active = true;
        rig.Run(2);
        Assert.Equal(["disabled"], notes);
    }

    [Fact]
    public void A_routine_that_switches_its_object_off_runs_on_to_its_next_wait()
    {
        probe.Run(Steps());
        Assert.Equal(["at once"], notes);
        rig.Run(1);
        Assert.Equal(["at once", "inner", "after off"], notes);

        IEnumerable<Wait> Steps()
        {
            notes.Add("at once");
            // Waiting for another routine resumes this one only after "inner" is noted. Switching
            // off does not cut the running code short, so "after off" is noted too, but the next
            // wait never returns.
            yield return Wait.For(NoteAfter(Wait.NextFrame, "inner"));
            probe.Owner.Active = false;
            notes.Add("after off");
            yield return Wait.NextFrame;
            notes.Add("never");
        }
    }

    [Fact]
    public void Delayed_calls_survive_switching_off_cancel_by_name_and_end_with_destruction()
    {
        // The first call comes after 1 second and the rest every 2, so five seconds hold those at
        // 1, 3 and 5. Destroying the object prevents the one at 7.
        probe.CallRepeatedly(1, 2, Blink);
        probe.CallAfter(2, Ring);
        probe.CancelCall(nameof(Ring));
        probe.Owner.Active = false;
        rig.Run(5);
        probe.Owner.Destroy();
        rig.Run(5);
        Assert.Equal(["blink", "blink", "blink"], notes);

        void Blink() => notes.Add("blink");
        void Ring() => notes.Add("ring");
    }

    [Fact]
    public void A_call_with_no_delay_runs_after_that_frames_starts()
    {
        // A disabled probe adds no lines of its own, so the last four belong to the new probe and
        // the call.
        probe.Enabled = false;
        probe.CallAfter(0, () => calls.Add("call"));
        rig.Add(new Probe("new", calls));
        rig.Frame();
        Assert.Equal(["new:start", "new:frame", "call", "new:late"], calls.TakeLast(4));
    }

    /// <summary>
    /// Nothing is noted until the routine is resumed after its wait, so the note marks the moment
    /// the wait ended.
    /// </summary>
    private IEnumerable<Wait> NoteAfter(Wait wait, string note)
    {
        yield return wait;
        notes.Add(note);
    }
}
