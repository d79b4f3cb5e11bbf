namespace Girder.Game;

/// <summary>A button that completes the level.</summary>
public sealed class Complete : Component
{
    public void OK() => GamePlay_UiManager.instance.LevelCompleted();
}
