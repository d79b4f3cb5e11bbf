/*
 * Kills the real game at the moment its save touches the disk and then reads its data folder from
 * this process. Every round starts a new game on an earlier save, and KillAsItSaves returns only
 * when that game has ended, so that the rig reads files nobody is still writing. Either the old
 * save or the new one may be found, but the earlier values must be in it.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Girder.Window.Tests;

/// <summary>Killing the real process while it saves.</summary>
public sealed class KillTests(ITestOutputHelper output)
{
    private const string Progress = """{"CashEarned": 12345, "UnlockLevel0": 7}""";

    /// <summary>A few, unless GIRDER_KILLS asks for a long run.</summary>
    private static int Kills =>
        int.TryParse(Environment.GetEnvironmentVariable("GIRDER_KILLS"), out int kills) ? kills : 3;

    [Fact]
    public void Killing_the_game_while_it_saves_loses_no_earlier_save()
    {
        using var display = new VirtualDisplay();
        var random = new Random(1);
        int keptTheOld = 0;
        for (int kill = 0; kill < Kills; kill++)
        {
            using var game = new RunningGame(display, "", ("preferences.json", Progress));
            // Even rounds kill at once and odd ones up to 3 ms later, to strike at different
            // points of the save.
            KillAsItSaves(game, display, delay: TimeSpan.FromMilliseconds(kill % 2 * 3 * random.NextDouble()));

            using var rig = new Rig(configure: options => options with { DataFolder = game.DataFolder });
            Assert.Equal((12345, 7), (Preferences.GetInt("CashEarned"), Preferences.GetInt("UnlockLevel0")));
            Assert.False(Notices.Current.TryTake(out string? notice), notice);
            // Consent is only in the new save, so its absence means that the old one was kept.
            keptTheOld += Preferences.Has("Consent") ? 0 : 1;
        }
        output.WriteLine($"{Kills} kills: {keptTheOld} left the old save and the rest the new one.");
    }

    /// <summary>Answering the consent panel is the first thing that the game saves.</summary>
    private static void KillAsItSaves(RunningGame game, VirtualDisplay display, TimeSpan delay)
    {
        using var killed = new ManualResetEventSlim();
        using var watcher = new FileSystemWatcher(game.DataFolder, "preferences.json*");
        watcher.Created += (_, _) =>
        {
            // Spins, since a sleep is too coarse for so short a delay.
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < delay; ) { }
            game.Kill();
            killed.Set();
        };
        // Turned on only after the handler is in place, so that no event is missed.
        watcher.EnableRaisingEvents = true;
        for (int taps = 0; !killed.Wait(millisecondsTimeout: 100); taps++)
        {
            Assert.True(taps < 900, "The game never began to save.");
            display.Send("key Return");
        }
        game.WaitForExit();
    }
}
