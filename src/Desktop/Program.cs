/*
 * Runs the game from launch to exit code. Play opens the log, then the settings, window and
 * runtime, loads the opening scene and stays in the game loop until it ends. Afterwards it keeps
 * the window's place and reports whether progress was saved. It returns 0 for a clean end, 1 when
 * there is no display and 4 when progress was lost; the handler for a lost display returns 3.
 */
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
    // Installed before the try block, so that it is in place while settings, window and runtime
    // are made.
    CrashHandler.Install(log);
    try
    {
        var settings = Settings.Load(dataFolder, log);
        var (width, height) = launch.Size ?? (1280, 720);
        using var window = new GameWindow(width, height, waitsForDisplay: true, log);
        window.ShowIcon(Logo.Icon);
        // What the command line asks for goes before where the window was left.
        if (WindowPlace.Load(dataFolder) is { } kept)
            window.MoveTo(launch.Size is { } size ? kept with { Width = size.Width, Height = size.Height } : kept);
        // The call is a toggle, so without the check it would take a window that already fills the
        // screen out of full screen.
        if (launch.FullScreen && !window.IsFullScreen)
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
        // Set only once the runtime exists, because the handler saves through it.
        GameWindow.WhenDisplayLost(() =>
        {
            string saved = runtime.SaveNow() ? "with everything saved" : "with its latest progress unsaved";
            log.LogCritical("The connection to the display was lost, so the game ends {Saved}.", saved);
            Console.Error.WriteLine($"{GameWindow.Title} lost its display. The details are in game.log.");
            return DisplayLost;
        });
        // The runtime is disposed at the end of this block, so IsSaved below is read after that,
        // while the window and log are still open.
        using (runtime)
        {
            using var speakers = new Speakers(log);
            Scenes.Load(SceneList.Opening);
            new GameLoop(window, runtime).Run(speakers.Follow);
        }
        KeepPlace(window, dataFolder, log);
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
        StartFailure.Tell(problem.Message);
        return 1;
    }
}

// A disk or permission error here is only logged, so it does not change the exit code of a game
// that has already ended.
static void KeepPlace(GameWindow window, string dataFolder, LogFile log)
{
    try
    {
        window.Place.Save(dataFolder);
    }
    catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
    {
        log.LogWarning("Could not keep where the window was: {Problem}", problem.Message);
    }
}
