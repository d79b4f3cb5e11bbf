/*
 * Runs an animator for set stretches of time and looks at the joint it moves or the events it
 * raises. Each test starts with a fresh animator whose child, arm, rests at height 1. The tests
 * add swings or states, set a parameter and let the rig run.
 */
namespace Girder.Engine.Tests;

/// <summary>States, parameters and events of animators.</summary>
public sealed class AnimatorTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly Animator animator;
    private readonly SceneObject arm;

    public AnimatorTests()
    {
        animator = rig.Add(new Animator());
        arm = animator.Owner.AddChild("arm", V(0, 1, 0));
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_bool_swings_in_scaled_time_and_turns_back_from_where_it_is()
    {
        animator.Swings("Up", seconds: 2, share => arm.LocalPosition = V(0, share, 0));
        animator.SetBool("Up", true);
        rig.Run(1);
        Clock.Scale = 0;
        rig.Run(5);
        // One second of a two-second swing gives 0.5; the five seconds at scale 0 add nothing.
        Assert.Equal(0.5, arm.LocalPosition.Y, 0.01);

        Clock.Scale = 1;
        animator.SetBool("Up", false);
        // From 0.5 the way back takes 1 s. Starting from the top, it would still be at 0.45.
        rig.Run(1.1);
        Assert.Equal(0, arm.LocalPosition.Y);
    }

    [Fact]
    public void A_trigger_plays_its_state_once_and_the_joint_returns_to_rest()
    {
        int lifts = 0;
        var lift = new Motion(1).Move(arm, Motion.Keys((0, default), (0.8f, V(0, 2, 0)))).At(1, () => lifts++);
        animator
            .State("idle", new Motion(1, loops: true))
            .State("lift", lift)
            .OnTrigger("up", to: "lift")
            .AtEnd("lift", to: "idle");

        animator.Fire("up");
        rig.Run(0.9);
        // The last key, at 0.8 s, still holds, and its 2 is added to the resting height of 1.
        Assert.Equal(3, arm.LocalPosition.Y, 0.001);
        rig.Run(3);
        Assert.Equal(("idle", 1, 1f), (animator.CurrentState, lifts, arm.LocalPosition.Y));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(240)]
    public void A_loop_raises_each_event_once_a_round_in_order(int framesPerSecond)
    {
        string heard = "";
        animator.State("work", new Motion(0.73f, loops: true).At(0.72f, () => heard += "d").At(0, () => heard += "p"));
        rig.FramesPerSecond = framesPerSecond;
        rig.Run(2.5);
        // Rounds start at 0, 0.73, 1.46 and 2.19 s. At 10 frames a second, one frame spans both
        // 0.72 and 0.73, so "d" must still come before the next "p".
        Assert.Equal("pdpdpdp", heard);
    }

    [Fact]
    public void A_parameter_that_nothing_answers_is_reported()
    {
        animator.SetFloat("boom", 1);
        Assert.Contains("boom", Assert.Single(rig.Log.Errors));
    }
}
