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
        : this(
            dataFolder,
            display,
            files,
            folder => new("dotnet", $"\"{typeof(GameWindow).Assembly.Location}\" --data-dir \"{folder}\" {arguments}")
        ) { }

    private RunningGame(
        string dataFolder,
        VirtualDisplay? display,
        (string Name, string Text)[] files,
        Func<string, ProcessStartInfo> start
    )
    {
        (this.display, DataFolder) = (display, dataFolder);
        foreach (var (name, text) in files)
            File.WriteAllText(Path.Combine(DataFolder, name), text);
        var info = start(DataFolder);
        info.Environment["DISPLAY"] = display?.Name;
        (info.RedirectStandardOutput, info.RedirectStandardError) = (true, true);
        process = Process.Start(info)!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    /// <summary>A Windows build of the game under Wine, which keeps its own Windows in <paramref name="prefix"/>.</summary>
    public static RunningGame UnderWine(
        VirtualDisplay display,
        string program,
        string prefix,
        params (string Name, string Text)[] files
    ) =>
        new(
            Directory.CreateTempSubdirectory("girder-data-").FullName,
            display,
            files,
            folder =>
                new("wine", [program, "--data-dir", "Z:" + folder.Replace('/', '\\')])
                {
                    Environment =
                    {
                        ["WINEPREFIX"] = prefix,
                        ["WINEDEBUG"] = "-all",
                        // Wine cannot yet give the runtime memory that is first written and then run.
                        ["DOTNET_EnableWriteXorExecute"] = "0",
                    },
                }
        );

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
        process.Kill(entireProcessTree: true);
        // Timed, so as not to wait for the end of its output too: a debugger that a crash under Wine starts may hold
        // that open long after the game has gone.
        process.WaitForExit(Patience);
        process.Dispose();
        if (Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }
}
