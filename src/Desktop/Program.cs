using Girder.Content;
using Girder.Desktop;
using Microsoft.Extensions.Logging;

return LaunchOptions.Run(args, Play);

static int Play(LaunchOptions launch)
{
    const int DisplayLost = 3;
    const int ProgressLost = 4;
    string dataFolder = launch.DataFolder ?? DataFolder.Usual("GravelAndGirder");
    using var log = new LogFile(dataFolder);
    CrashHandler.Install(log);
    try
    {
        var settings = Settings.Load(dataFolder, log);
        using var window = new GameWindow(launch.Width, launch.Height, waitsForDisplay: true, log);
        if (launch.FullScreen)
            window.ToggleFullScreen();
        var runtime = new Runtime(
            new()
            {
                Clock = TimeProvider.System,
                Scenes = SceneList.All,
                Seed = Random.Shared.Next(),
                Logger = log,
                Platform = new DesktopPlatform(),
                DataFolder = dataFolder,
                Settings = settings,
                SavedKeys = Girder.Game.SavedKeys.All,
            }
        );
        GameWindow.WhenDisplayLost(() =>
        {
            string saved = runtime.SaveNow() ? "with everything saved" : "with its latest progress unsaved";
            log.LogCritical("The connection to the display was lost, so the game ends {Saved}.", saved);
            Console.Error.WriteLine($"{GameWindow.Title} lost its display. The details are in game.log.");
            return DisplayLost;
        });
        using (runtime)
        {
            using var speakers = new Speakers(log);
            Scenes.Load(SceneList.Opening);
            new GameLoop(window, runtime).Run(speakers.Follow);
        }
        if (runtime.IsSaved)
            return 0;
        log.LogError("The game ended with progress that could not be saved; the last save is kept as it was.");
        Console.Error.WriteLine(
            $"{GameWindow.Title}: your latest progress could not be saved, and your last save is kept as it was. The details are in game.log."
        );
        return ProgressLost;
    }
    catch (NoDisplayException problem)
    {
        Console.Error.WriteLine(problem.Message);
        return 1;
    }
}
