namespace Girder.Game;

/// <summary>Hides or destroys its object a while after each time it is switched on.</summary>
public sealed class HideGameObject : Component
{
    public required float time;
    public bool destroyIt;

    /// <summary>Also stops the object's animator.</summary>
    public bool isAnimator;
    public bool isBoxLoadingPanel;

    /// <summary>Counts on while the game is paused.</summary>
    public bool isreal = true;

    public IEnumerable<Wait> Hide()
    {
        yield return isreal ? Wait.RealSeconds(time) : Wait.Seconds(time);
        if (destroyIt)
            Owner.Destroy();
        else
            Owner.Active = false;
    }

    public IEnumerable<Wait> Hide_1()
    {
        yield return Wait.RealSeconds(time);
        Get<Animator>().Enabled = false;
        Owner.Active = false;
    }

    protected override void OnEnabled()
    {
        StopRoutines();
        Run(Hide());
        if (isAnimator)
            Run(Hide_1());
        if (isBoxLoadingPanel)
            MidPointSettings._instance.TrucksSettings();
    }
}
