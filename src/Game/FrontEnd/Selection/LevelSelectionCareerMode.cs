/*
 * Runs the career's level choice, from unlocking to departure. OnStart opens the buttons up to the
 * saved frontier and selects the frontier level; each click goes through OnLevelSelected, which
 * swaps the map, details and highlight and flips the button. OnNextClicked then waits before
 * NextClickedDelay saves the choice and loads the career scene. The arrays run parallel: one index
 * means the same level in each of them.
 */
namespace Girder.Game;

/// <summary>The career's level screen: a button for each job, and the map and details of the chosen one.</summary>
public sealed class LevelSelectionCareerMode : Component
{
    private const float TurnSeconds = 0.2f;
    private const float LeaveSeconds = 1;

    /// <summary>A button's second child carries the picture that only shows while it is not the chosen one.</summary>
    private const int PlainMarkChild = 1;

    public static readonly Vector3 RestingScale = V(1.3f, 1.2f, 1);
    private static readonly Vector3 ChosenScale = V(1.4f, 1.27f, 1);

    public required Button[] levelSelectionButtons;
    public required SceneObject[] levelMaps;
    public required SceneObject[] levelDetailPanels;
    public required SceneObject[] levelHighlighters;
    public required SceneObject[] locks;
    public required Button nextButton;
    public required Picture defaultSprite;
    public required Picture selectedSprite;

    /// <summary>
    /// This and previousSelectedIndex are -1 until the first selection, and OnLevelSelected gives
    /// them the same value afterwards.
    /// </summary>
    private int selectedLevelIndex = -1;
    private int previousSelectedIndex = -1;

    public void OnLevelSelected(int index)
    {
        for (int i = 0; i < levelSelectionButtons.Length; i++)
            ShowFace(i, chosen: false);
        // Choosing the same button again skips the shrink, which would compete with the growth
        // that Flip starts on it.
        if (previousSelectedIndex != -1 && previousSelectedIndex != index)
            levelSelectionButtons[previousSelectedIndex].Owner.ScaleTo(RestingScale, TurnSeconds);
        Flip(index);
        levelMaps.ShowOnly(index);
        levelDetailPanels.ShowOnly(index);
        levelHighlighters.ShowOnly(index);
        selectedLevelIndex = previousSelectedIndex = index;
        // A locked level can be chosen and looked at, but not started.
        nextButton.Interactable = !locks[index].Active;
    }

    public void OnNextClicked()
    {
        // With a live menu, a false result from Leave cancels the click; with no menu the
        // departure goes ahead.
        if (MainMenu_Manager.instance.IfAlive() is { } menu && !menu.Leave(menu.LevelSelectionAnim))
            return;
        Clicks.Play();
        CallAfter(LeaveSeconds, NextClickedDelay);
        ShowInterAd();
    }

    public void LoadSelectedLevel()
    {
        if (!Preferences.Has(CareerProgress.LevelKey))
            return;
        int stored = Preferences.GetInt(CareerProgress.LevelKey);
        // A stored index outside the buttons falls back to the first level: with 10 buttons, 12
        // selects 0.
        OnLevelSelected(stored >= 0 && stored < levelSelectionButtons.Length ? stored : 0);
    }

    public void ShowInterAd() => PausedAdsStrategy();

    public void PausedAdsStrategy() => AdPlacements.Paused();

    protected override void OnStart()
    {
        // Keeps the frontier on an existing button: with 10 buttons, a stored 12 becomes 9 and -3
        // becomes 0. At least one button is needed, since Math.Clamp throws when its upper bound
        // is below its lower.
        int frontier = Math.Clamp(Preferences.GetInt(CareerProgress.FrontierKey), 0, levelSelectionButtons.Length - 1);
        for (int i = 0; i < levelSelectionButtons.Length; i++)
        {
            // A copy for each pass: the lambda would otherwise share i, and every button would
            // report the loop's final value.
            int level = i;
            locks[i].Active = i > frontier;
            levelSelectionButtons[i].Clicked.Listen(() => OnLevelSelected(level));
        }
        nextButton.Clicked.Listen(OnNextClicked);
        OnLevelSelected(frontier);
    }

    /// <summary>
    /// Turns the button edge-on, swaps its picture while the face can't be seen, then turns it
    /// back. If button 4 is chosen while 2 is still turning, 2 finds selectedLevelIndex at 4 and
    /// keeps its plain face.
    /// </summary>
    private void Flip(int index)
    {
        var button = levelSelectionButtons[index].Owner;
        button.ScaleTo(ChosenScale, TurnSeconds);
        button
            .TurnLocalTo(V(0, 90, 0), TurnSeconds)
            .Then(() =>
            {
                // Another button may have been chosen while this one was turning.
                ShowFace(index, chosen: index == selectedLevelIndex);
                button.TurnLocalTo(default, TurnSeconds);
            });
    }

    private void ShowFace(int index, bool chosen)
    {
        var button = levelSelectionButtons[index];
        button.Get<Image>().Picture = chosen ? selectedSprite : defaultSprite;
        button.Owner.Children[PlainMarkChild].Get<Image>().Enabled = !chosen;
    }

    private void NextClickedDelay()
    {
        if (selectedLevelIndex == -1)
            return;
        Preferences.SetInt(CareerProgress.LevelKey, selectedLevelIndex);
        // The frontier only moves up: replaying level 1 with a stored frontier of 3 leaves it at
        // 3.
        if (Preferences.GetInt(CareerProgress.FrontierKey) < selectedLevelIndex)
            Preferences.SetInt(CareerProgress.FrontierKey, selectedLevelIndex);
        Preferences.Save();
        MainMenu_Manager.SetOff(SceneNames.Career);
    }
}
