/*
 * Picks the playthroughs that the options name, refuses unusable choices, and turns the results
 * into an exit code. One play chosen by its level runs in this process through Session; otherwise
 * PlayApart starts a child process for each, at most Jobs at a time. A child's exit code 0 counts
 * as passed and anything else as failed.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Girder.Autopilot;

/// <summary>Plays the chosen levels side by side, each in a process of its own, since the game keeps state in statics.</summary>
internal static class Batch
{
    /// <summary>Far beyond any real play: only a process that hangs meets it.</summary>
    private static readonly TimeSpan LongestProcess = TimeSpan.FromMinutes(45);

    public static int Run(PlayOptions options)
    {
        Playthrough[] chosen = [.. Playthrough.All.Where(play => IsChosen(play, options))];
        if (chosen.Length == 0)
            return Refuse($"There is no playthrough for {$"{options.Mode} {options.Level}".Trim()}.");
        // Without duplicates FirstOrDefault gives a default pair, whose null Key does not match
        // the pattern.
        if (chosen.CountBy(play => play.Name).FirstOrDefault(group => group.Value > 1).Key is { } twice)
            return Refuse($"There are two playthroughs for {twice}.");
        if (chosen is [{ Mode: Mode.Tour }] && options.Shots == null)
            return Refuse("The tour needs --shots DIR.");
        if (options.Level != null && chosen is [var only])
            return new Session(only, options).Run() ? 0 : 1;

        int failed = 0;
        // Load balancing hands out plays as workers come free, instead of giving each worker a
        // fixed range in advance.
        var inOrder = Partitioner.Create(chosen, loadBalance: true);
        Parallel.ForEach(
            inOrder,
            new ParallelOptions { MaxDegreeOfParallelism = options.Jobs },
            play => Interlocked.Add(ref failed, PlayApart(play, options) ? 0 : 1)
        );
        Console.WriteLine($"{chosen.Length - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// Without a level the index is compared with itself, so the whole mode matches.
    /// </summary>
    private static bool IsChosen(Playthrough play, PlayOptions options) =>
        (
            options.Mode == PlayOptions.AllLevels
                ? play.IsLevel
                : play.Mode == Enum.Parse<Mode>(options.Mode, ignoreCase: true)
        )
        && play.Index == (options.Level ?? play.Index);

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return PlayOptions.BadUsage;
    }

    private static bool PlayApart(Playthrough play, PlayOptions options)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Batch).Assembly.Location, .. options.ArgumentsFor(play)])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        using var patience = new CancellationTokenSource(LongestProcess);
        using var watchdog = patience.Token.Register(process.Kill);
        // Reading to the end comes before waiting, as a child blocked on a full pipe would never
        // exit. Killing the child closes its end of the pipe and so ends the read.
        string report = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        // Written in one call after the child has ended, so that reports of parallel plays do not
        // mix.
        Console.Write(
            process.ExitCode is 0 or 1
                ? report
                : $"{report}{play.Name, -13}FAILED: its process ended with code {process.ExitCode}\n"
        );
        return process.ExitCode == 0;
    }
}
