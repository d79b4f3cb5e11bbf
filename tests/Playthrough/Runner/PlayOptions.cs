/*
 * Turns the command line into a PlayOptions record and back into arguments. Run declares the
 * arguments, parses them and passes the record to the callback, whose result becomes the exit
 * code. ArgumentsFor goes the other way for one playthrough: its name takes the place of mode and
 * level, the truck is always spelled out, and Jobs is left out. The plain values are split at
 * spaces, while the folder and the JSON are added as whole elements, so that spaces inside them
 * survive. An option that must reach the single run has to be added to the record, to Run and to
 * ArgumentsFor.
 */
using System.CommandLine;

namespace Girder.Autopilot;

/// <summary>What the command line asks for.</summary>
internal sealed record PlayOptions(
    string Mode,
    int? Level,
    string? Shots,
    int Seed,
    int Fps,
    int? Truck,
    bool Idle,
    bool Restart,
    int Meddle,
    bool Trace,
    string? Remote,
    bool Clumsy,
    int Jobs,
    (int Width, int Height) Size
)
{
    /// <summary>
    /// Returned when parsing fails, in which case the callback has not been run.
    /// </summary>
    public const int BadUsage = 2;
    /// <summary>
    /// Accepted beside the names of the Mode enum without being one of them, so code that turns
    /// Mode into the enum must deal with it first.
    /// </summary>
    public const string AllLevels = "all";

    /// <summary>Runs with the options given, or prints the help or one line about a mistake. Returns the exit code.</summary>
    public static int Run(string[] arguments, Func<PlayOptions, int> run)
    {
        // The names come from the enum, so a new Mode member is accepted here, in lower case,
        // without a change.
        var mode = new Argument<string>("MODE").AcceptOnlyFromAmong([
            .. Enum.GetNames<Mode>().Select(name => name.ToLowerInvariant()),
            AllLevels,
        ]);
        // Nullable, because 0 is a real level and cannot also stand for "not given".
        var level = new Argument<int?>("LEVEL")
        {
            Description = "Counted from 0; all of the mode's unless given.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var shots = new Option<string>("--shots")
        {
            Description = "Save frames of the play in this folder.",
            HelpName = "DIR",
        };
        var seed = Number("--seed", "The game's random seed.", 1, int.MinValue, int.MaxValue);
        var fps = Number("--fps", "Frames a second of game time.", 60, 20, 240);
        // The usual value of 0 does not reach the record: the action below tells a typed 0 from an
        // absent option.
        var truck = Number(
            "--truck",
            "The truck for the quick mode and the career; each in turn unless given.",
            0,
            0,
            7
        );
        var jobs = Number("--jobs", "How many levels are played side by side.", Environment.ProcessorCount, 1, 256);
        var idle = new Option<bool>("--idle")
        {
            Description = "Only close the objective panel; passes if no level is won.",
        };
        var restart = new Option<bool>("--restart") { Description = "Win, press Restart and win again." };
        // Zero, the usual value, means no meddling; Session tests for more than zero.
        var meddle = Number(
            "--meddle",
            "Break off the play, press things at random for N seconds, then restart and win.",
            0,
            0,
            3600
        );
        var trace = new Option<bool>("--trace")
        {
            Description = "Print the step and the place at every second of the play.",
        };
        var remote = new Option<string>("--remote")
        {
            Description = "Play with these remote values, a JSON object, in place of the shipped ones.",
            HelpName = "JSON",
        };
        var clumsy = new Option<bool>("--clumsy")
        {
            Description = "Play as a first-time player: late, in taps and a little off the mark. Seeded by --seed.",
        };
        var size = WindowSizeOption.Create(
            "The window's size for the frames that --shots saves; 1280x720 unless given."
        );
        var noBuild = new Option<bool>("--no-build") { Description = "Play what was last built." };
        var command = new RootCommand("The autopilot plays the game.")
        {
            mode,
            level,
            shots,
            seed,
            fps,
            truck,
            idle,
            restart,
            meddle,
            trace,
            remote,
            clumsy,
            jobs,
            size,
            noBuild,
        };
        // An option with a default has a result even when nobody typed it, marked as implicit. So
        // "--truck 0" gives truck 0, while leaving it out gives null and lets TruckFor choose.
        command.SetAction(given =>
            run(
                new(
                    given.GetValue(mode)!,
                    given.GetValue(level),
                    given.GetValue(shots),
                    given.GetValue(seed),
                    given.GetValue(fps),
                    given.GetResult(truck) is { Implicit: false } ? given.GetValue(truck) : null,
                    given.GetValue(idle),
                    given.GetValue(restart),
                    given.GetValue(meddle),
                    given.GetValue(trace),
                    given.GetValue(remote),
                    given.GetValue(clumsy),
                    given.GetValue(jobs),
                    given.GetValue(size) ?? (1280, 720)
                )
            )
        );

        var parsed = command.Parse(arguments);
        // Only the first mistake is printed, to keep it to one line. Without the default handler,
        // an exception from the callback reaches Run's caller instead of being turned into an exit
        // code.
        if (parsed.Errors is not [var mistake, ..])
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        Console.Error.WriteLine($"{mistake.Message} Try --help.");
        return BadUsage;
    }

    /// <summary>
    /// The remainder binds tighter than the ??, so a given truck is used as it is and only the
    /// index wraps round: an index equal to the number of designs gives truck 0 again.
    /// </summary>
    public int TruckFor(Playthrough play) => Truck ?? play.Index % TruckDesign.All.Length;

    /// <summary>The command line that plays one level with these options.</summary>
    public IEnumerable<string> ArgumentsFor(Playthrough play) =>
        [
            .. $"{play.Name} --seed {Seed} --fps {Fps} --truck {TruckFor(play)} --idle {Idle} --restart {Restart} --meddle {Meddle} --trace {Trace} --clumsy {Clumsy}".Split(
                ' '
            ),
            .. Shots == null ? [] : new[] { "--shots", Shots, "--size", $"{Size.Width}x{Size.Height}" },
            .. Remote == null ? [] : new[] { "--remote", Remote },
        ];

    /// <summary>
    /// Makes an option for a whole number with both bounds allowed: for --fps, 20 and 240 pass and
    /// 19 is refused.
    /// </summary>
    private static Option<int> Number(string name, string description, int usual, int least, int most) =>
        new(name)
        {
            Description = description,
            HelpName = "N",
            DefaultValueFactory = _ => usual,
            CustomParser = argument =>
            {
                // Text that is no number and a number too large for an int both fail TryParse, so
                // they get the same message as one out of range.
                if (!int.TryParse(argument.Tokens[0].Value, out int number) || number < least || number > most)
                    argument.AddError($"{name} needs a whole number from {least} to {most}.");
                // Also returned after an error, but then Run stops at the error list and the
                // action never reads it.
                return number;
            },
        };
}
