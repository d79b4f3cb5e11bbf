namespace Girder.Game;

/// <summary>A mode's card in the picker.</summary>
public sealed class SelectModeSc : Component
{
    public ModeType ModeName;

    public void OnBtnClick()
    {
        ModeSelectionManager.instance.IfAlive()?.ModeSelect(ModeName);
        Clicks.Play();
    }
}
