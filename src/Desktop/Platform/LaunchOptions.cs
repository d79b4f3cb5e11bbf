/*
 * Turns the command line into a LaunchOptions record and hands it to the caller's play function,
 * whose result becomes the exit code. Run parses first and looks at the errors itself, so play is
 * reached only when there are none. The folder and size parsers report bad values as parse errors,
 * which brings them to that same check.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Girder.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string? DataFolder, (int Width, int Height)? Size, bool FullScreen)
{
    private const int BadUsage = 2;

    /// <summary>Plays with the options given, or prints the help or one line about a mistake. Returns the exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var dataFolder = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "Where the save, the settings and the log are kept.",
            HelpName = "DIR",
            CustomParser = ParseFolder,
        };
        var size = WindowSizeOption.Create("The size of the window; as the last run left it, or 1280x720.");
        var fullScreen = new Option<bool>("--fullscreen")
        {
            Description = "Fill the screen. F11 changes this in the game.",
        };
        var command = new RootCommand($"{GameWindow.Title}: trucks, diggers and cranes.")
        {
            dataFolder,
            size,
            fullScreen,
        };
        command.SetAction(given =>
        {
            return play(new(given.GetValue(dataFolder)?.FullName, given.GetValue(size), given.GetValue(fullScreen)));
        });

        // Without a replacer, an argument that starts with @ is taken as it stands instead of
        // being expanded from a file.
        var parsed = command.Parse(arguments, new() { ResponseFileTokenReplacer = null });
        // Only the first mistake is printed. With the library's handler off, an exception from
        // play passes out of Run to the caller.
        if (parsed.Errors is not [var mistake, ..])
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        Console.Error.WriteLine($"{mistake.Message} Try --help.");
        return BadUsage;
    }

    private static DirectoryInfo? ParseFolder(ArgumentResult argument)
    {
        string path = argument.Tokens[0].Value;
        // A folder that does not exist yet is accepted; only a blank path or an existing file is
        // refused.
        if (!string.IsNullOrWhiteSpace(path) && !File.Exists(path))
            return new(path);
        argument.AddError($"--data-dir needs a folder, not '{path}'.");
        return null;
    }
}
