namespace Girder.Game;

/// <summary>A scene that plays when its object is switched on and ends with the level won.</summary>
public abstract class ClosingScene : Component
{
    protected abstract IEnumerable<Wait> Play();

    protected override void OnEnabled() => Run(PlayAndWin());

    private IEnumerable<Wait> PlayAndWin()
    {
        yield return Wait.For(Play());
        GamePlay_UiManager.instance.LevelCompleted();
    }
}
