using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Girder.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string? DataFolder, int Width, int Height, bool FullScreen)
{
    private const int BadUsage = 2;
    private const int LargestSide = 8192;

    /// <summary>Plays with the options given, or prints the help or one line about a mistake. Returns the exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var dataFolder = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "Where the save, the settings and the log are kept.",
            HelpName = "DIR",
            CustomParser = ParseFolder,
        };
        var size = new Option<(int Width, int Height)?>("--size")
        {
            Description = "The size of the window; 1280x720 unless given.",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
        };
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
            var (width, height) = given.GetValue(size) ?? (1280, 720);
            return play(new(given.GetValue(dataFolder)?.FullName, width, height, given.GetValue(fullScreen)));
        });

        var parsed = command.Parse(arguments, new() { ResponseFileTokenReplacer = null });
        if (parsed.Errors is not [var mistake, ..])
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        Console.Error.WriteLine($"{mistake.Message} Try --help.");
        return BadUsage;
    }

    private static DirectoryInfo? ParseFolder(ArgumentResult argument)
    {
        string path = argument.Tokens[0].Value;
        if (!string.IsNullOrWhiteSpace(path) && !File.Exists(path))
            return new(path);
        argument.AddError($"--data-dir needs a folder, not '{path}'.");
        return null;
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        if (
            text.Split('x', 'X') is [var across, var down]
            && Side(across, GameWindow.SmallestWidth) is { } width
            && Side(down, GameWindow.SmallestHeight) is { } height
        )
            return (width, height);
        argument.AddError(
            $"--size needs WxH from {GameWindow.SmallestWidth}x{GameWindow.SmallestHeight} to {LargestSide}x{LargestSide}, not '{text}'."
        );
        return null;

        static int? Side(string digits, int least) =>
            int.TryParse(digits, CultureInfo.InvariantCulture, out int side) && side >= least && side <= LargestSide
                ? side
                : null;
    }
}
