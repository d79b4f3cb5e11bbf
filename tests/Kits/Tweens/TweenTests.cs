/*
 * Starts tweens on a box, advances the rig by fixed spans and checks values and completions. The
 * constructor opens a scene with the box for each test, and Dispose ends the rig after it. Running
 * on past a tween's length shows that its end value holds.
 */
namespace Girder.Kits.Tests;

/// <summary>How tweens run and end.</summary>
public sealed class TweenTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly SceneObject box;

    public TweenTests() => box = rig.Open(scene => scene.Add("box"));

    public static TheoryData<Ease> AllEases => [.. Enum.GetValues<Ease>()];

    public void Dispose() => rig.Dispose();

    [Theory]
    [MemberData(nameof(AllEases))]
    public void It_arrives_exactly_and_completes_once_even_on_an_object_that_is_off(Ease ease)
    {
        int completions = 0;
        box.MoveTo(V(3, 0, 0), 1).Eased(ease).Then(() => completions++);
        box.Active = false;
        // Just short of the 1 s length, no ease may have completed, yet each must be within 0.3 of
        // its end.
        rig.Run(0.98);
        Assert.Equal(0, completions);
        Assert.Equal(3, box.Position.X, 0.3);
        rig.Run(1);
        Assert.Equal((1, 3f), (completions, box.Position.X));
    }

    [Fact]
    public void Only_real_time_tweens_go_on_while_paused()
    {
        Clock.Scale = 0;
        box.MoveLocalYTo(5, 1);
        box.ScaleTo(2, 1).InRealTime();
        rig.Run(2);
        // With scaled time at a standstill the move has not left 0, while the real-time scale has
        // reached 2.
        Assert.Equal((0f, 2f), (box.Position.Y, box.LocalScale.Y));
    }

    [Fact]
    public void It_ends_with_its_target_without_completing()
    {
        bool completed = false;
        box.ScaleTo(0, 1).Then(() => completed = true);
        box.Destroy();
        rig.Run(2);
        Assert.False(completed);
    }

    [Fact]
    public void A_jump_arcs_and_a_punch_rings_back()
    {
        box.JumpLocalTo(V(4, 0, 0), height: 3, seconds: 1);
        box.PunchScale(Vector3.One, 2, swingsPerSecond: 1);
        rig.Run(0.5);
        // Halfway through its second the jump is at its full height of 3.
        Assert.Equal(3, box.Position.Y, 0.01);
        Assert.True(box.LocalScale.X > 1.3f);
        rig.Run(2);
        // The punch lasts 2 s, so after 2.5 s both have ended, and the values must match exactly.
        Assert.Equal((V(4, 0, 0), Vector3.One), (box.Position, box.LocalScale));
    }
}
