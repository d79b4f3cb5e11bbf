namespace Girder.Content.Tests;

/// <summary>The real front end on a save that outlasts a restart. The levels behind it are empty scenes.</summary>
internal sealed class MenuVisit : IDisposable
{
    private static readonly string[] Levels =
    [
        SceneNames.Construction,
        SceneNames.CityBuilding,
        SceneNames.QuickMode,
        SceneNames.Career,
    ];

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("girder-menu-");
    private readonly string settings;

    public MenuVisit(string save = "{}", string settings = "{}")
    {
        this.settings = settings;
        File.WriteAllText(Path.Combine(folder.FullName, "preferences.json"), save);
        Restart();
    }

    public static MainMenu_Manager Menu => MainMenu_Manager.instance!;
    public static bool IsInALevel => Levels.Contains(Scenes.Active.Name);

    public static string[] Panels =>
        [
            .. new[]
            {
                Menu.MainMenuPanel,
                Menu.ModeSelectionPanel,
                Menu.LevelSelectionPanel,
                Menu.DriverSelectionPanel,
                Menu.NewTruckSelectionPanel,
                Menu.DetailedRankingSystemPanel,
            }
                .Where(panel => panel.Active)
                .Select(panel => panel.Name),
        ];

    public Rig Rig { get; private set; } = null!;
    public string Folder => folder.FullName;

    public void Restart(double hoursLater = 0)
    {
        var before = Rig?.HostClock.GetUtcNow();
        Rig?.Dispose();
        Rig = new Rig(
            [
                .. SceneList.All.Where(scene => !Levels.Contains(scene.Name)),
                .. Levels.Select(name => new SceneDefinition(name, _ => { })),
            ],
            options => options with { DataFolder = folder.FullName, Settings = Settings.Parse(settings) }
        );
        Rig.HostClock.SetUtcNow((before ?? Rig.HostClock.GetUtcNow()).AddHours(hoursLater));
        Rig.Load(SceneNames.MainMenu);
        Rig.Run(1);
    }

    /// <summary>Starts the ads and analytics with consent given, and closes the ad that greets the player.</summary>
    public void GoOnline()
    {
        Preferences.SetInt(OnlineServices.ConsentKey, 1);
        Rig.Open(OnlineServices.AddTo);
        Rig.RunUntil(() => App.IsPaused);
        Rig.Tap(Key.Escape);
        Rig.Run(10);
    }

    /// <summary>Clicks each control in turn, and gives the menu time to answer.</summary>
    public void Click(params string[] controls)
    {
        foreach (string control in controls)
        {
            Rig.Click(control);
            Rig.Run(2.2);
        }
    }

    public void Type(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Rig.Tap(key);
            Rig.Run(2.2);
        }
    }

    public bool Offers(string control) => Rig.FindControl(control) != null;

    public bool Says(string text) => Rig.ShownTexts().Contains(text);

    /// <summary>Waits for the loader, and returns the scene that it brought.</summary>
    public string Arrive()
    {
        Rig.RunUntil(() => !LoadingScript.instance!.loading.Active);
        return Scenes.Active.Name;
    }

    /// <summary>Ends the run, and returns its analytics file.</summary>
    public string Events()
    {
        Restart();
        return File.ReadAllText(Path.Combine(folder.FullName, "analytics.jsonl"));
    }

    public void Dispose()
    {
        Rig.Dispose();
        folder.Delete(recursive: true);
    }
}
