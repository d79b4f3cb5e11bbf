/*
 * Sets up the main menu scene and holds the objects that the panel and popup code works on. OnWake
 * settles which menu is the single instance, and OnStart then prepares the panel to open on, the
 * sound, the balances, the truck and the buttons. SetOff is the way out to other scenes and does
 * nothing when no loading screen is alive. Balances are read through PrefKeys, so the labels show
 * a change only after updateCashAndDiamondText has run.
 */
namespace Girder.Game;

/// <summary>The main menu: its panels and popups, the way between them, and the first run's gift of coins.</summary>
public sealed partial class MainMenu_Manager
{
    private const float SecondBannerSeconds = 1.5f;

    public static MainMenu_Manager? instance;

    /// <summary>
    /// Arrive records here the panel on which a delayed move ended.
    /// </summary>
    public PanelState CurrentPanel;
    public required SceneObject MainMenuPanel;
    public required SceneObject ModeSelectionPanel;
    public required SceneObject LevelSelectionPanel;
    public required SceneObject RateUsPanel;
    public required SceneObject MoreGamesPanel;
    public required SceneObject PrivacyPolicyPanel;
    public required SceneObject ExitPanel;
    public string MoreGameLink = "";
    public string PrivacyPolicyLink = "";
    public string StorePageLink = "";
    public required SceneObject SettingPanel;
    public Label[] CoinText = [];
    public int GameStartingCoins = 1000;
    public int GameStartingDiamonds = 10;

    /// <summary>The buttons that take no presses while one panel gives way to the next.</summary>
    public Button[] MenuButtons = [];
    public required PanelAnimator _MainMenuAnim;
    public required PanelAnimator RateUsAnim;
    public required PanelAnimator PrivacyAnim;
    public required PanelAnimator MoreGamesAnim;
    public required PanelAnimator SettingsAnim;
    public required PanelAnimator ExitAnim;
    public required PanelAnimator ProfileSelecionPanelAnim;
    public required PanelAnimator ModeSelectionAnim;
    public required PanelAnimator LevelSelectionAnim;
    public required PanelAnimator DriverSelectionAnim;
    public required PanelAnimator TruckSelectionAnim;
    public required PanelAnimator DetailedRankingSystemAnim;
    public required SceneObject DriverSelectionPanel;
    public required SceneObject NewTruckSelectionPanel;
    public required SceneObject DriversParent;
    public required SceneObject TrucksParent;
    public required SceneObject GarageTruckFloor;
    public required SceneObject ProfileSelecionPanel;
    public required SceneObject DetailedRankingSystemPanel;
    public required SceneObject NextButton_modeSelection;
    public required SceneObject HeaderExitButton;
    public required SceneObject HeaderBackButton;
    public int currentTruckIndex;
    public required SceneObject[] trucks;

    /// <summary>The two faces of the level panel. It shows the one that the player's road leads to.</summary>
    public required SceneObject ConstructionGrid;
    public required SceneObject CareerLevels;

    /// <summary>Leaves the menu behind the loading panel. A scene that the game lacks leads back to the menu.</summary>
    public static void SetOff(string scene) =>
        LoadingScript.instance.IfAlive()?.loadScene(Scenes.IsDefined(scene) ? scene : SceneNames.MainMenu, false);

    /// <summary>
    /// Writes the coin balance into each label; diamonds are not shown here. With no labels it does
    /// nothing.
    /// </summary>
    public void updateCashAndDiamondText()
    {
        string balance = PrefKeys.GetCoins().ToString();
        foreach (var text in CoinText)
            text.Text = balance;
    }

    public void BtnClickSound() => Clicks.Play();

    public void PlayButtonClickSound() => Clicks.PlayNext();

    public void ShowInterAd() => MenuAdsStrategy();

    public void MenuAdsStrategy() => AdPlacements.Menu();

    public void ShowInterstitialAd() => AdPlacements.Direct();

    public void mediationCheck() => MaxAdsManager.instance.IfAlive()?.ShowDebugger();

    protected override void OnWake()
    {
        // A menu that still exists keeps its place, and the newcomer removes its whole object.
        // Code that uses instance thus goes on talking to the same menu.
        if (instance.Exists())
            Owner.Destroy();
        else
            instance = this;
        Banner_Delay();
    }

    protected override void OnStart()
    {
        if (Preferences.GetInt(CareerProgress.OpensOnLevelsKey) == 1)
        {
            // Must come before ShowOnly, which reads the flag to choose between CareerLevels and
            // ConstructionGrid.
            isOnCareerRoad = true;
            ShowOnly(PanelState.LevelSelection);
            // The request holds for one opening. Left at 1, it would send each later start of the
            // menu to the levels as well.
            Preferences.SetInt(CareerProgress.OpensOnLevelsKey, 0);
        }
        // The scale is set to 1 whatever it was before, so a game left while paused or slowed does
        // not carry that into the menu.
        Clock.Scale = 1;
        var sound = SoundManager.instance.IfAlive();
        sound?.PlayBg_Music(sound.MainMenu_Music);
        GiveStartingCoinsAndDiamonds();
        Screen.KeepAwake = true;
        sound?.Resume_BgMusic();
        SoundManager.RestoreEffectsVolume();
        Setting_PanelScript.ApplyStoredSteering();
        currentTruckIndex = 0;
        ShowSelectedTruck();
        // Asks for the banner a second time. The call in OnWake does nothing if no ad manager is
        // alive at that moment.
        CallAfter(SecondBannerSeconds, Banner_Delay);
        Analytics.Send("Main_Menu");
        MenuButtons.Allow(true);
    }

    private static void Banner_Delay() => MaxAdsManager.instance.IfAlive()?.ShowBanner();

    private void GiveStartingCoinsAndDiamonds()
    {
        // Tests whether the key exists, not how much it holds. A player who has spent everything
        // has a stored 0 and gets no second gift, while a first run gets 1000 coins by default.
        if (!Preferences.Has(PrefKeys.Coins))
            PrefKeys.SetCoins(GameStartingCoins);
        if (!Preferences.Has(PrefKeys.Diamonds))
            PrefKeys.SetDiamonds(GameStartingDiamonds);
        updateCashAndDiamondText();
    }

    private void ShowSelectedTruck() => trucks.ShowOnly(currentTruckIndex);
}
