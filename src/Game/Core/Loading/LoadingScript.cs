namespace Girder.Game;

/// <summary>Changes scenes behind the loading panel. The first one to wake serves the whole run.</summary>
public sealed class LoadingScript : Component
{
    private const float SecondsBeforeLoad = 6;
    private const float SecondsAfterLoad = 2;

    public static LoadingScript? instance;

    public required SceneObject loading;

    /// <summary>Where a loader that stands in the game's first scene leads.</summary>
    public string sceneName = "";

    public void loadScene(string SceneName, bool DontshowAd)
    {
        loading.Active = true;
        Run(LoadingDelay(SceneName));
    }

    protected override void OnWake()
    {
        if (this.PersistIfFirst(ref instance))
            return;
        // Off at once, so that it never starts.
        Owner.Active = false;
        Owner.Destroy();
    }

    protected override void OnStart()
    {
        if (Scenes.Active.Index == 0)
            loadScene(sceneName, false);
    }

    private IEnumerable<Wait> LoadingDelay(string myScenename)
    {
        yield return Wait.RealSeconds(SecondsBeforeLoad);
        Scenes.Load(myScenename);
        yield return Wait.RealSeconds(SecondsAfterLoad);
        loading.Active = false;
    }
}
