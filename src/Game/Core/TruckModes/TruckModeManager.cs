namespace Girder.Game;

/// <summary>What the quick mode and the career share: the level in play, its pay, the pause and the ways out.</summary>
public abstract class TruckModeManager(string levelKey, string frontierKey, string completionEvent, string ownScene)
    : Component
{
    public const int Reward = 1000;

    private const float BannerDelay = 2;

    public SceneObject[] levelObjects = [];
    public int currentLevelIndex;
    public Button rewarded2xButton = null!;
    public Label Totalcoins = null!;
    public SceneObject pausedPanel = null!;
    public SceneObject RewardedCongratsPanel = null!;
    public SceneObject RewardedConfettis = null!;

    private bool paidHere;

    [SameLengthAs(nameof(levelObjects))]
    public SceneObject[] BGs = [];

    [SameLengthAs(nameof(levelObjects))]
    public SceneObject[] BGsFailedPanel = [];

    [SameLengthAs(nameof(levelObjects))]
    public SceneObject[] BGsPausedPanel = [];

    [SameLengthAs(nameof(levelObjects))]
    public SceneObject[] BgsObjectivePanel = [];

    /// <summary>Only a level at or beyond the frontier pays.</summary>
    public bool Pays(int levelIndex) => levelIndex >= Preferences.GetInt(frontierKey);

    public void ActivateLevel(int levelIndex)
    {
        levelObjects.SwitchAll(false);
        if (levelObjects.HasIndex(levelIndex))
            levelObjects[levelIndex].Active = true;
        else
            Log.Error("Selected level index is out of bounds.");
    }

    public void BGSettingsObjective() => BgsObjectivePanel.ShowOnly(currentLevelIndex);

    public void BGSettings() => BGs.ShowOnly(currentLevelIndex);

    public void BGSettingsFailedPanel() => BGsFailedPanel.ShowOnly(currentLevelIndex);

    public void BGSettingsPausedPanel() => BGsPausedPanel.ShowOnly(currentLevelIndex);

    public void BannerShow() => MaxAdsManager.instance.IfAlive()?.ShowBanner();

    /// <summary>Records the completion and pays for a first one. The panel is the caller's to show.</summary>
    public void LevelCompleted()
    {
        Analytics.Send(completionEvent + currentLevelIndex);
        if (!Pays(currentLevelIndex))
            return;
        Preferences.SetInt(frontierKey, currentLevelIndex + 1);
        PrefKeys.SetCoins(Reward);
        Preferences.Save();
        paidHere = true;
    }

    public void OnRewarded2xButton()
    {
        MaxAdsManager.instance.IfAlive()?.ShowRewardedVideo(coinsAdded);
        Clicks.PlayNext();
    }

    /// <summary>Pays the bonus and shows what the level has now paid in all: the reward twice, or a level paid before once.</summary>
    public void coinsAdded()
    {
        rewarded2xButton.Owner.Active = false;
        PrefKeys.SetCoins(Reward);
        Totalcoins.Text = paidHere ? "2000" : $"{Reward}";
        RewardedCongratsPanel.Active = RewardedConfettis.Active = true;
    }

    public void ActivateNextLevel()
    {
        currentLevelIndex++;
        Clicks.PlayNext();
        if (currentLevelIndex < levelObjects.Length)
        {
            Preferences.SetInt(levelKey, currentLevelIndex);
            HeadForNextLevel();
            Preferences.Save();
        }
        else
        {
            Log.Info("All levels completed!");
            Load(SceneNames.MainMenu);
        }
        ShowAdOnLeaving();
    }

    public virtual void Restart() => LeaveFor(ownScene);

    public virtual void Home() => LeaveFor(SceneNames.MainMenu);

    public void onPuased() => SetPaused(true);

    public void Onresum() => SetPaused(false);

    public void ObjectiveOkayButton()
    {
        Clock.Scale = 1;
        Clicks.Play();
    }

    protected static void Load(string scene) => LoadingScript.instance.IfAlive()?.loadScene(scene, false);

    /// <summary>Sets off for the level that has just been stored.</summary>
    protected abstract void HeadForNextLevel();

    protected abstract void ShowAdOnLeaving();

    /// <summary>The manager of the quick or career level in play, if one is.</summary>
    public static TruckModeManager? Current { get; private set; }

    protected override void OnStart()
    {
        Current = this;
        currentLevelIndex = Preferences.GetInt(levelKey);
        ActivateLevel(currentLevelIndex);
        BGSettingsObjective();
        BGSettings();
        BGSettingsFailedPanel();
        BGSettingsPausedPanel();
        CallAfter(BannerDelay, BannerShow);
    }

    private void SetPaused(bool paused)
    {
        pausedPanel.Active = paused;
        Clock.Scale = paused ? 0 : 1;
        Clicks.Play();
    }

    private void LeaveFor(string scene)
    {
        Load(scene);
        Clicks.Play();
        ShowAdOnLeaving();
    }
}
