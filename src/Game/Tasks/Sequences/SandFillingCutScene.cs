namespace Girder.Game;

/// <summary>Lets the sand run for a moment, shows a cutscene, then wins the level.</summary>
public sealed class SandFillingCutScene : ClosingScene
{
    public required float waitForCutScene;
    public required SceneObject cutscene;

    protected override IEnumerable<Wait> Play()
    {
        yield return Wait.Seconds(3);
        cutscene.Active = true;
        yield return Wait.Seconds(waitForCutScene);
    }
}
