using Girder.Content;
using Girder.Desktop;

return LaunchOptions.Run(args, Play);

static int Play(LaunchOptions launch)
{
    string dataFolder = launch.DataFolder ?? DataFolder.Usual("GravelAndGirder");
    using var log = new LogFile(dataFolder);
    CrashHandler.Install(log);
    try
    {
        var settings = Settings.Load(dataFolder);
        using var window = new GameWindow(launch.Width, launch.Height, waitsForDisplay: true, log);
        window.ShowIcon(Logo.Icon);
        if (launch.FullScreen)
            window.ToggleFullScreen();
        using var runtime = new Runtime(
            new()
            {
                Clock = TimeProvider.System,
                Scenes = SceneList.All,
                Seed = Random.Shared.Next(),
                Logger = log,
                Platform = new DesktopPlatform(),
                DataFolder = dataFolder,
                Settings = settings,
            }
        );
        using var speakers = new Speakers(log);
        Scenes.Load(SceneList.Opening);
        new GameLoop(window, runtime).Run(speakers.Follow);
        return 0;
    }
    catch (Exception problem) when (problem is NoDisplayException or InvalidDataException)
    {
        Console.Error.WriteLine(problem.Message);
        return 1;
    }
}
