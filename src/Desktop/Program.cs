using Girder.Content;
using Girder.Desktop;
using Microsoft.Extensions.Logging;

return LaunchOptions.Run(args, Play);

static int Play(LaunchOptions launch)
{
    string dataFolder = launch.DataFolder ?? DataFolder.Usual("GravelAndGirder");
    using var log = new LogFile(dataFolder);
    CrashHandler.Install(log);
    try
    {
        var settings = Settings.Load(dataFolder);
        var (width, height) = launch.Size ?? (1280, 720);
        using var window = new GameWindow(width, height, waitsForDisplay: true, log);
        window.ShowIcon(Logo.Icon);
        // What the command line asks for goes before where the window was left.
        if (WindowPlace.Load(dataFolder) is { } kept)
            window.MoveTo(launch.Size is { } size ? kept with { Width = size.Width, Height = size.Height } : kept);
        if (launch.FullScreen && !window.IsFullScreen)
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
        KeepPlace(window, dataFolder, log);
        return 0;
    }
    catch (Exception problem) when (problem is NoDisplayException or InvalidDataException)
    {
        StartFailure.Tell(problem.Message);
        return 1;
    }
}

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
