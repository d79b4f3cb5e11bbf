namespace Girder.Engine.Tests;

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
    public void ABoolSwingsInScaledTimeAndTurnsBackFromWhereItIs()
    {
        animator.Swings("Up", seconds: 2, share => arm.LocalPosition = V(0, share, 0));
        animator.SetBool("Up", true);
        rig.Run(1);
        Clock.Scale = 0;
        rig.Run(5);
        Assert.Equal(0.5, arm.LocalPosition.Y, 0.01);

        Clock.Scale = 1;
        animator.SetBool("Up", false);
        rig.Run(1.1);
        Assert.Equal(0, arm.LocalPosition.Y);
    }

    [Fact]
    public void ATriggerPlaysItsStateOnceAndTheJointReturnsToRest()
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
        Assert.Equal(3, arm.LocalPosition.Y, 0.001);
        rig.Run(3);
        Assert.Equal(("idle", 1, 1f), (animator.CurrentState, lifts, arm.LocalPosition.Y));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(240)]
    public void ALoopRaisesEachEventOnceARoundInOrder(int framesPerSecond)
    {
        string heard = "";
        animator.State("work", new Motion(0.73f, loops: true).At(0.72f, () => heard += "d").At(0, () => heard += "p"));
        rig.FramesPerSecond = framesPerSecond;
        rig.Run(2.5);
        Assert.Equal("pdpdpdp", heard);
    }

    [Fact]
    public void AParameterThatNothingAnswersIsReported()
    {
        animator.SetFloat("boom", 1);
        Assert.Contains("boom", Assert.Single(rig.Log.Errors));
    }
}
