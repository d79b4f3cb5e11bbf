using Girder.Content;
using Girder.Desktop;
using Microsoft.Extensions.Logging.Abstractions;

return LaunchOptions.Run(args, Play);

static int Play(LaunchOptions launch)
{
    var log = NullLogger.Instance;
    CrashHandler.Install(log);
    try
    {
        using var window = new GameWindow(launch.Width, launch.Height, waitsForDisplay: true, log);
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
                DataFolder = launch.DataFolder,
            }
        );
        Scenes.Load(0);
        new GameLoop(window, runtime).Run();
        return 0;
    }
    catch (NoDisplayException problem)
    {
        Console.Error.WriteLine(problem.Message);
        return 1;
    }
}
