/*
 * Builds the main menu in two stages. Frame first makes the canvases, the pages and the manager
 * that refers to them, all without content. Build then passes that manager to one filler after
 * another, each of which adds the content of its part. The garage is made before both, because the
 * manager and the driver and truck panels use its objects.
 */
namespace Girder.Content;

/// <summary>The front end: a garage, six panels in front of it, a header and the popups.</summary>
internal static class MainMenuScene
{
    public static void Build(Scene scene)
    {
        scene.Add("Screen shape").Add(new ScreenResolutionHandler());
        LoadingScreen.AddTo(scene);
        SoundService.AddTo(scene);

        var garage = GarageSet.AddTo(scene);
        // Must come before the fillers, which find their pages through this manager.
        var menu = Frame(scene, garage);
        MenuPictures.AddTo(scene, spares: menu._MainMenuAnim);
        // The header is filled first, although it stands inside the call: its result is an
        // argument that the main panel needs.
        MainPanel.Fill(menu, coinShower: Header.Fill(menu));
        ModePanel.Fill(menu);
        LevelGrid.Fill(menu);
        CareerScreen.Fill(menu);
        DriverPanel.Fill(menu, garage);
        TruckPanel.Fill(menu, garage);
        RankingsPanel.Fill(menu);
        SettingsPopup.Fill(menu);
        Questions.Fill(menu);
    }

    /// <summary>The manager with all its panels and popups, still empty.</summary>
    private static MainMenu_Manager Frame(Scene scene, GarageSet garage)
    {
        var root = scene.Add("Menu manager");
        root.Add(new HandleBannerAfterSceneChange());
        var canvas = scene.Menu("Menu");
        var (main, modes, levels) = (canvas.Page("Main"), canvas.Page("Modes"), canvas.Page("Levels"));
        var (drivers, trucks, rankings) = (canvas.Page("Drivers"), canvas.Page("Trucks"), canvas.Page("Rankings"));
        main.Owner.Active = true;
        // These three pages dim the garage behind them. The driver and truck pages are left out,
        // as their choices stand in the garage.
        foreach (var page in new[] { modes, levels, rankings })
            page.Owner.DimGarage();

        var header = canvas.Area("Header");
        var corner = Anchor.TopLeft(MenuPage.Margin, 16, 56, 56);
        // Exit and back share one corner and the Escape key, so only one may be active at a time.
        // Back starts switched off because the menu opens on the main page; whoever shows one must
        // hide the other.
        var exit = header.IconButton("Exit", Icons.Power, corner, Key.Escape);
        var back = header.IconButton("Header back", Icons.ArrowLeft, corner, Key.Escape);
        back.Owner.Active = false;

        // Popups have a canvas of their own with its own order, apart from the one that holds the
        // pages and header.
        var popups = scene.Menu("Popups", CanvasOrder.Popup);
        var (settings, profile, quit) = (popups.Page("Settings"), popups.Page("Profile"), popups.Page("Quit"));
        var (rate, more, privacy) = (popups.Page("Rate us"), popups.Page("More games"), popups.Page("Privacy"));

        // The construction grid and the career levels share the levels page, and the career area
        // starts switched off. Store and more-games links fall back to empty text when the setting
        // is missing, so their users must allow for that.
        return root.Add(
            new MainMenu_Manager
            {
                MainMenuPanel = main.Owner,
                _MainMenuAnim = main,
                ModeSelectionPanel = modes.Owner,
                ModeSelectionAnim = modes,
                NextButton_modeSelection = modes.Owner.Area("Road's next", active: false),
                LevelSelectionPanel = levels.Owner,
                LevelSelectionAnim = levels,
                ConstructionGrid = levels.Owner.Area("Construction"),
                CareerLevels = levels.Owner.Area("Career", active: false),
                DriverSelectionPanel = drivers.Owner,
                DriverSelectionAnim = drivers,
                NewTruckSelectionPanel = trucks.Owner,
                TruckSelectionAnim = trucks,
                DetailedRankingSystemPanel = rankings.Owner,
                DetailedRankingSystemAnim = rankings,
                SettingPanel = settings.Owner,
                SettingsAnim = settings,
                ProfileSelecionPanel = profile.Owner,
                ProfileSelecionPanelAnim = profile,
                ExitPanel = quit.Owner,
                ExitAnim = quit,
                RateUsPanel = rate.Owner,
                RateUsAnim = rate,
                MoreGamesPanel = more.Owner,
                MoreGamesAnim = more,
                PrivacyPolicyPanel = privacy.Owner,
                PrivacyAnim = privacy,
                HeaderExitButton = exit.Owner,
                HeaderBackButton = back.Owner,
                MenuButtons = [exit, back],
                DriversParent = garage.Drivers,
                TrucksParent = garage.TrucksParent,
                GarageTruckFloor = garage.Floor,
                trucks = garage.Trucks,
                StorePageLink = Settings.GetText("StorePageLink", ""),
                MoreGameLink = Settings.GetText("MoreGameLink", ""),
                PrivacyPolicyLink = SplashScreen.PrivacyPolicyLink,
            }
        );
    }
}
