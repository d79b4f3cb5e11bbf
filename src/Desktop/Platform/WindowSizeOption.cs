/*
 * Builds the --size option, whose parser yields a width and height only when both sides are in
 * range, and otherwise adds a parse error and yields null.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Girder.Desktop;

/// <summary>The command line's <c>--size WxH</c>, for the game and for the tools that open its window.</summary>
public static class WindowSizeOption
{
    private const int LargestSide = 8192;

    public static Option<(int Width, int Height)?> Create(string description) =>
        new("--size")
        {
            Description = description,
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = Parse,
        };

    private static (int, int)? Parse(ArgumentResult argument)
    {
        // The arity of exactly one is what makes the first token certain to be there.
        string text = argument.Tokens[0].Value;
        // 1280x720 splits into two parts, while 1280 gives one and 1280x720x2 gives three, so both
        // of those fail.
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

        // Both bounds are included: 8192 passes and 8193 does not. Text that overflows an int
        // fails in TryParse.
        static int? Side(string digits, int least) =>
            int.TryParse(digits, CultureInfo.InvariantCulture, out int side) && side >= least && side <= LargestSide
                ? side
                : null;
    }
}
