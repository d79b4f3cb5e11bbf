/*
 * Shows the level grid of the current construction mode and records the level picked. Each time it
 * is enabled, it hides Next, reads how far the mode is unlocked, highlights the furthest open
 * level and lays out that mode's pictures. SelectLevel stores the choice in MainMenu_Manager and
 * reveals Next, which loads the mode's scene. Button, lock and highlighter arrays share one index,
 * counted from 0.
 */
namespace Girder.Game;

/// <summary>The grid of a construction mode's levels.</summary>
public sealed class LevelSelectionManager : Component
{
    /// <summary>
    /// Set to 1 by the first level choice; until then OnEnabled shows the hand pointer.
    /// </summary>
    private const string HasChosenKey = "FirstCheckSession";
    private const float ScrollAfterSeconds = 0.5f;
    private const int CaptionChild = 2;

    /// <summary>Followed by a mode's number, the saved key of that mode's highest open level.</summary>
    public static readonly string LevelUnlockPref = "UnlockLevel";

    public required Button[] LevelBtns;
    public required SceneObject[] LockImages;
    public required SceneObject[] Highlighters;
    public required ScrollBar LevelsScroller;
    public required SceneObject NextBtn;
    public required SceneObject handpointer;
    public required SceneObject infoText;
    public required Picture[] OilTankerLevels;
    public required Picture[] TransportLevels;
    public required Picture[] BridgeLevels;
    public required Picture[] buildingContructions;

    /// <summary>
    /// Index from 0 of the highest open level, refreshed by CheckLevelUnlock and read later by
    /// ResetHighlighter.
    /// </summary>
    private int unlockLevels;

    /// <param name="LevelNum">Counted from 1.</param>
    public void SelectLevel(int LevelNum)
    {
        // The stored number counts from 0, so the button for level 3 passes 3 and saves 2.
        MainMenu_Manager.Vehicle_LevelNum = LevelNum - 1;
        SetHighLighter(LevelNum - 1);
        NextBtn.Active = true;
        Clicks.Play();
        handpointer.Active = infoText.Active = false;
        Preferences.SetInt(HasChosenKey, 1);
    }

    public void Next()
    {
        Clicks.PlayNext();
        RectBanner.is_SceneLoading = true;
        if (MainMenu_Manager.CurrentMode.IsConstruction())
            MainMenu_Manager.SetOff(MainMenu_Manager.CurrentMode.SceneName());
    }

    public void setLevelBtns()
    {
        for (int i = 0; i < LevelBtns.Length; i++)
            LevelBtns[i].Owner.Children[CaptionChild].Get<Label>().Text = $"LEVEL {i + 1}";
    }

    public void CheckLevelUnlock()
    {
        // The key ends in the mode's number, so OilTransport reads "UnlockLevel1". A value of 2
        // opens buttons 0 to 2, and Math.Max keeps the first level open even for a negative value.
        unlockLevels = Math.Max(0, Preferences.GetInt(LevelUnlockPref + MainMenu_Manager.Vehicle_ModeNum));
        for (int i = 0; i < LevelBtns.Length; i++)
        {
            LevelBtns[i].Interactable = i <= unlockLevels;
            LockImages[i].Active = i > unlockLevels;
        }
        // The saved value may lie past the mode's last level, so the highlight stops there: an
        // unlock of 10 in a mode of 10 levels highlights index 9.
        SetHighLighter(Math.Min(unlockLevels, MainMenu_Manager.CurrentMode.LevelCount() - 1));
        CallAfter(ScrollAfterSeconds, ResetHighlighter);
    }

    public void SetHighLighter(int num) => Highlighters.ShowOnly(num);

    protected override void OnEnabled()
    {
        NextBtn.Active = false;

        if (Preferences.GetInt(HasChosenKey) != 1)
            handpointer.Active = true;
        CheckLevelUnlock();
        if (MainMenu_Manager.CurrentMode.IsConstruction())
            LayOut(MainMenu_Manager.CurrentMode);
    }

    private void LayOut(ModeType mode)
    {
        // Transport_mode has no arm of its own and takes its pictures from the last one.
        var pictures = mode switch
        {
            ModeType.BridgeConstruction => BridgeLevels,
            ModeType.OilTransport => OilTankerLevels,
            ModeType.MachinesDerby => buildingContructions,
            _ => TransportLevels,
        };
        for (int i = 0; i < LevelBtns.Length; i++)
        {
            // The grid is shared by modes of different lengths, so buttons beyond this mode's
            // count are hidden. A button with no matching picture keeps the one it has.
            LevelBtns[i].Owner.Active = i < mode.LevelCount();
            if (i < pictures.Length)
                LevelBtns[i].Get<Image>().Picture = pictures[i];
        }
    }

    /// <summary>
    /// Moves the scroll bar, not the highlight. With unlockLevels at 5 the value is 0.25 for
    /// OilTransport and 0.5 for the other modes.
    /// </summary>
    private void ResetHighlighter()
    {
        LevelsScroller.Value = unlockLevels / (MainMenu_Manager.CurrentMode == ModeType.OilTransport ? 20f : 10f);
        Log.Info($"value {(float)unlockLevels / LevelBtns.Length}");
    }
}
