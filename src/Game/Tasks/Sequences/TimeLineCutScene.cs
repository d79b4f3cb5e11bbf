namespace Girder.Game;

/// <summary>Clears the screen for a cutscene, then wins the level.</summary>
public sealed class TimeLineCutScene : ClosingScene
{
    public required SceneObject cutScenePlay;
    public required float waitForCutScene;

    protected override IEnumerable<Wait> Play()
    {
        GamePlayManager.instance.OffAllControls();
        GamePlayManager.instance.GeneralCanvas.Active = false;
        cutScenePlay.Active = true;
        yield return Wait.Seconds(waitForCutScene + 1);
    }
}
