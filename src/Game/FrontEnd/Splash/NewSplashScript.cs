namespace Girder.Game;

/// <summary>A splash with a spinner and a slowly scrolling text, which leads to a scene by name.</summary>
public sealed class NewSplashScript : LoadingAnimation
{
    private const float ScrollSeconds = 30;

    public required ScrollBar verticalScrollbar;
    public float splashDuration = 5;
    public required string nextSceneName;

    protected override void OnStart()
    {
        StartSpinnerAndDots();
        Run(Gradually.Over(ScrollSeconds, share => verticalScrollbar.Value = 1 - share));
        Run(LeaveLater());
    }

    private IEnumerable<Wait> LeaveLater()
    {
        yield return Wait.Seconds(splashDuration);
        Scenes.Load(nextSceneName);
    }
}
