namespace Girder.Kits;

/// <summary>Advances all tweens, oldest first, so that of two on one value the newer shows.</summary>
internal sealed class TweenRunner : Component
{
    private readonly List<Tween> tweens = [];

    public static TweenRunner Current =>
        Runtime.Current.Shared(static () => Scenes.Persistent.Add("Tweens").Add(new TweenRunner()));

    // Scaled time stands still then anyway, and an overlay that paused the application still wants its real-time tweens.
    protected override bool WorksWhileAppPaused => true;

    public void Add(Tween tween) => tweens.Add(tween);

    public void Stop(IDestructible target)
    {
        foreach (var tween in tweens)
            if (tween.Target == target)
                tween.Stop();
    }

    protected override void OnAnimate()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Advance();
            }
            catch (Exception exception)
            {
                tweens[i].Stop();
                Runtime.Current.ReportFault(this, exception);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
