namespace Girder.Game;

/// <summary>A plainer way to switch on the chosen quick level and to leave it: no pay, no clicks and no ads.</summary>
public sealed class NewMode_LevelManager : Component
{
    private const int LastLevel = 9;

    public static NewMode_LevelManager _instance = null!;

    public required SceneObject[] Levels;
    public int CurrentSelectedLevel;

    public void OnNextButton()
    {
        CurrentSelectedLevel++;
        Restart();
    }

    public void Restart()
    {
        Preferences.SetInt(QuickProgress.LevelKey, CurrentSelectedLevel);
        LoadingScript.instance.IfAlive()?.loadScene(SceneNames.QuickMode, false);
    }

    public void Home() => LoadingScript.instance.IfAlive()?.loadScene(SceneNames.MainMenu, false);

    protected override void OnWake() => _instance = this;

    protected override void OnEnabled()
    {
        CurrentSelectedLevel = QuickProgress.ChosenLevel;
        if (CurrentSelectedLevel is >= 0 and <= LastLevel)
            Levels[CurrentSelectedLevel].Active = true;
    }
}
