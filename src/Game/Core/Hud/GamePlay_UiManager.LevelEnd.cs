namespace Girder.Game;

// Winning and losing a level, and the ways on from there.
public sealed partial class GamePlay_UiManager
{
    private const float EndDelay = 2;
    private const float FooterDelay = 5;

    /// <summary>After this many bridge or city levels, Next marks the following mode as reached.</summary>
    private const int MilestoneLevel = 5;

    public required SceneObject LevelFailPanel;
    public required SceneObject LevelCompletedPanel;

    /// <summary>The complete panel's buttons, and what stands in their place for the first seconds.</summary>
    public required SceneObject Footer;
    public required SceneObject Ad_footer;
    public required CounterMachine CompleteScore;
    public required Label Totalcoins;
    public required Label LevelReward;
    public required int[] RewardAmounts;

    /// <summary>What falls silent when the level ends.</summary>
    public SceneObject[] audiolistenter = [];

    private bool iscompleted;
    private bool isFailed;
    private bool hasAdvanced;

    // The level runs on behind the loading panel. A win there would make Restart bring the next level instead.
    private bool isLeaving;

    private static IEnumerable<PlayerHandler> HandlersInPlay =>
        GamePlayManager.instance.playerHandlers.Where(handler => handler.AudiosoureceObj.Exists());

    /// <summary>Wins the level, unless it has already ended.</summary>
    public void LevelCompleted() => Run(Completed());

    /// <summary>Loses the level, unless it has already ended.</summary>
    public void LevelFailed() => Run(Failed());

    /// <summary>Goes on to the next level or, at a mode's end, to the mode that follows it.</summary>
    public void NextMission()
    {
        PrepareToLeave();
        var mode = MainMenu_Manager.CurrentMode;
        if (ConstructionModes.IsQuickModeChosen)
            Load(SceneNames.Construction);
        else if (mode.IsConstruction())
            Load(MainMenu_Manager.Vehicle_LevelNum == mode.LevelCount() ? BeginModeAfter(mode) : ContinueMode(mode));
    }

    public void Restart()
    {
        PausedAdsStrategy();
        PrepareToLeave();
        if (hasAdvanced)
            MainMenu_Manager.Vehicle_LevelNum--;
        hasAdvanced = false;
        var mode = MainMenu_Manager.CurrentMode;
        if ((iscompleted || isFailed || PausePanel.Active) && mode.IsConstruction())
            Load(mode.SceneName());
    }

    public void Home()
    {
        PrepareToLeave();
        RectBanner.is_SceneLoading = true;
        Load(SceneNames.MainMenu, withoutAd: true);
    }

    public void UpdateCash() => Totalcoins.Text = $"{PrefKeys.GetCoins()}";

    private IEnumerable<Wait> Completed()
    {
        if (iscompleted || isFailed || isLeaving)
            yield break;
        iscompleted = true;
        yield return Wait.For(WindDown());
        Sound?.Victory();
        foreach (var handler in HandlersInPlay)
            handler.FreezCar();
        LevelCompletedPanel.Active = true;
        if (MainMenu_Manager.CurrentMode.IsConstruction())
        {
            PayReward();
            Advance(MainMenu_Manager.CurrentMode);
        }
        (Footer.Active, Ad_footer.Active) = (false, true);
        CallAfter(FooterDelay, DelaySir);
    }

    private IEnumerable<Wait> Failed()
    {
        if (iscompleted || isFailed || isLeaving)
            yield break;
        isFailed = true;
        yield return Wait.For(WindDown());
        Sound?.Defeat();
        foreach (var handler in HandlersInPlay)
        {
            handler.AudiosoureceObj!.Active = false;
            handler.FreezCar();
        }
        LevelFailPanel.Active = true;
        ShowInterAd();
    }

    private IEnumerable<Wait> WindDown()
    {
        GamePlayManager.instance.OffAllControls();
        GamePlayManager.instance.GeneralCanvas.Active = false;
        yield return Wait.Seconds(EndDelay);
        Sound?.Pause_BgMusic();
        audiolistenter.SwitchAll(false);
        Audio.ListenerVolume = 0;
    }

    private void PayReward()
    {
        int reward = Dice.Pick(RewardAmounts);
        PrefKeys.SetCoins(reward);
        LevelReward.Text = $"{reward}";
        UpdateCash();
        CompleteScore.maxValue = reward;
        CompleteScore.StartFill();
    }

    private void Advance(ModeType mode)
    {
        int level = MainMenu_Manager.Vehicle_LevelNum;
        if (level < GamePlayManager.instance.currentLevel || level >= mode.LevelCount())
            return;
        MainMenu_Manager.Vehicle_LevelNum = ++level;
        hasAdvanced = true;
        if (level >= Preferences.GetInt(mode.UnlockKey()))
            Preferences.SetInt(mode.UnlockKey(), level);
        Log.Info($"Unlock Level{Preferences.GetInt(mode.UnlockKey())}");
        Log.Info($"level Num inside{level}");
    }

    private void DelaySir()
    {
        (Footer.Active, Ad_footer.Active) = (true, false);
        ShowInterAd();
    }

    /// <returns>The scene to load.</returns>
    private static string ContinueMode(ModeType mode)
    {
        if (MainMenu_Manager.Vehicle_LevelNum != MilestoneLevel || !mode.IsSiteWork())
            return mode.SceneName();
        bool isBridge = mode == ModeType.BridgeConstruction;
        Preferences.SetInt(isBridge ? "BuildingContruction" : "OilTransport", 1);
        return isBridge ? SceneNames.MainMenu : mode.SceneName();
    }

    /// <returns>The scene to load.</returns>
    private static string BeginModeAfter(ModeType finished)
    {
        var next = finished switch
        {
            ModeType.BridgeConstruction => ModeType.MachinesDerby,
            ModeType.OilTransport => ModeType.BridgeConstruction,
            _ => ModeType.OilTransport,
        };
        (MainMenu_Manager.Vehicle_LevelNum, MainMenu_Manager.CurrentMode) = (0, next);
        // Left on city building, the mode number would force that mode onto the oil-transport scene.
        if (finished == ModeType.MachinesDerby)
            MainMenu_Manager.Vehicle_ModeNum = (int)next;
        return finished == ModeType.OilTransport ? SceneNames.MainMenu : next.SceneName();
    }

    private static void PrepareToLeave()
    {
        Clock.Scale = 1;
        SoundManager.RestoreEffectsVolume();
        Clicks.PlayNext();
    }

    private void Load(string scene, bool withoutAd = false)
    {
        isLeaving = true;
        LoadingScript.instance.IfAlive()?.loadScene(scene, withoutAd);
    }
}
