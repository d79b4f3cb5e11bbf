namespace Girder.Kits.Tests;

/// <summary>The veil over a cut from one shot to the next.</summary>
public sealed class ScreenFadeTests : IDisposable
{
    private static readonly Colour Cut = new(0.8f, 0.9f, 1);

    private readonly Rig rig = new();
    private readonly SceneObject fade;
    private readonly Image veil;

    public ScreenFadeTests()
    {
        fade = rig.Open(scene => scene.Add("Fade", active: false));
        veil = fade.Add(new Image { Colour = Cut });
        fade.Add(new ScreenFade { Veil = veil });
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The last picture before the cut fades out into the veil, never cut off by a blank frame, and the veil clears
    /// over the new one; paused, it goes on all the same.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_cut_fades_out_over_the_last_picture_and_in_over_the_next(float timeScale)
    {
        rig.Run(0.5);
        Clock.Scale = timeScale;
        fade.Active = true;
        List<(float Alpha, bool Holds)> frames = [];
        for (int frame = 0; frame < 2 * rig.FramesPerSecond && fade.Active; frame++)
        {
            rig.Frame();
            frames.Add((veil.Alpha, Screen.HeldPicture == Cut));
        }

        int covered = frames.FindIndex(frame => frame.Alpha == 1);
        Assert.InRange(covered, 4, rig.FramesPerSecond / 4);
        Assert.All(frames[..covered], frame => Assert.True(frame.Holds, "The new picture shows before the cut."));
        Assert.True(frames[0].Alpha < 0.25f, $"The veil comes up at once to {frames[0].Alpha}.");
        Assert.All(frames[covered..], frame => Assert.False(frame.Holds, "The old picture stands after the cut."));
        int seen = frames.FindIndex(covered, frame => frame.Alpha < 1);
        Assert.InRange(seen - covered, 1, rig.FramesPerSecond / 6);
        Assert.False(fade.Active, "The veil stays.");
        Assert.Null(Screen.HeldPicture);
    }
}
