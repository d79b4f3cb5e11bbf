using System.Diagnostics;
using System.Runtime.CompilerServices;
using Girder.Desktop;

namespace Girder.Window.Tests;

/// <summary>The real game in a process of its own, with a data folder of its own.</summary>
public sealed class RunningGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly VirtualDisplay? display;
    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    /// <param name="display">Null starts it with none.</param>
    /// <param name="files">What the data folder holds beforehand.</param>
    public RunningGame(VirtualDisplay? display, string arguments = "", params (string Name, string Text)[] files)
        : this(Directory.CreateTempSubdirectory("girder-data-").FullName, display, arguments, files) { }

    /// <param name="dataFolder">A folder that the test has filled, which is deleted with the game.</param>
    public RunningGame(
        string dataFolder,
        VirtualDisplay? display,
        string arguments = "",
        params (string Name, string Text)[] files
    )
    {
        (this.display, DataFolder) = (display, dataFolder);
        foreach (var (name, text) in files)
            File.WriteAllText(Path.Combine(DataFolder, name), text);
        string game = typeof(GameWindow).Assembly.Location;
        process = Process.Start(
            new ProcessStartInfo("dotnet", $"\"{game}\" --data-dir \"{DataFolder}\" {arguments}")
            {
                Environment = { ["DISPLAY"] = display?.Name },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    public string DataFolder { get; }

    /// <summary>Watches the screen until it shows something, and returns that picture.</summary>
    public Snapshot WaitToSee(Func<Snapshot, bool> shows, [CallerArgumentExpression(nameof(shows))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; )
        {
            var screen = display!.ReadScreen();
            if (shows(screen))
                return screen;
            if (process.WaitForExit(milliseconds: 30))
                Assert.Fail($"The game ended with code {process.ExitCode}: {errors.Result}");
        }
        string path = Path.Combine(Path.GetTempPath(), $"girder-screen-{process.Id}.png");
        display!.ReadScreen().SavePng(path);
        throw new TimeoutException($"Never saw {what}. The screen is in {path}.");
    }

    public void AskToEnd() => VirtualDisplay.AskToEnd(process);

    /// <summary>Ends it on the spot, as a power cut would.</summary>
    public void Kill() => process.Kill();

    public (int Code, string Output, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game is still running.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        if (Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }
}
