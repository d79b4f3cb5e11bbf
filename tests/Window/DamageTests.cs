/*
 * Starts the real game on a virtual display, spoils something around it, and checks the exit code,
 * the error output and the files left behind. The tests steer by the picture alone: they wait
 * until certain pixels are gold before they press a key or ask the game to end. Each reads the
 * data folder before its RunningGame is disposed of, because that deletes the folder.
 */
using System.Text.Json.Nodes;
using Girder.Desktop;

namespace Girder.Window.Tests;

/// <summary>The real game on damaged files, a failing disk and a display that goes away.</summary>
public sealed class DamageTests
{
    /// <summary>
    /// The amounts are easy to recognise, so finding 7777 and 7 afterwards shows that this save was
    /// used and not a fresh one.
    /// </summary>
    private const string GoodSave = """{"CashEarned": 7777, "UnlockLevel0": 7, "Consent": 1}""";

    /// <summary>
    /// Null leaves the file out altogether, and "a folder" puts a directory in its place; any other
    /// text is written as the file's content.
    /// </summary>
    [Theory]
    [InlineData("preferences.json", null)]
    [InlineData("preferences.json", "")]
    [InlineData("preferences.json", "{}")]
    [InlineData("preferences.json", "a folder")]
    [InlineData("preferences.json", """{"CashEarned": "lots", "UnlockLevel0": 7, "Consent": 1}""")]
    [InlineData("preferences.json", """{"CashEarned": 1e23, "UnlockLevel0": 7, "Consent": 1}""")]
    [InlineData("settings.json", """{"Reachability": "onl""")]
    [InlineData("settings.json", "\0\0\0\0")]
    [InlineData("settings.json", "\u0093\u00ff\u0001x\u00e9")]
    [InlineData("settings.json", "[1, 2]")]
    [InlineData("settings.json", "NaN")]
    public void A_damaged_file_is_told_of_kept_aside_and_costs_no_progress(string name, string? damage)
    {
        string folder = Directory.CreateTempSubdirectory("girder-data-").FullName;
        // The backup is good in every case. When the save itself is the target, this is the only
        // place the progress can come from.
        File.WriteAllText(Path.Combine(folder, "preferences.backup.json"), GoodSave);
        if (name == "settings.json")
            File.WriteAllText(Path.Combine(folder, "preferences.json"), GoodSave);
        // The folder gets another one inside it, so that the check below can tell that it was
        // moved with its content.
        if (damage == "a folder")
            Directory.CreateDirectory(Path.Combine(folder, name, "inside"));
        else if (damage != null)
            File.WriteAllText(Path.Combine(folder, name), damage);
        using var display = new VirtualDisplay();
        using var game = new RunningGame(folder, display);

        game.WaitToSee(ShowsNotice);
        game.AskToEnd();

        // Damage that was dealt with is no failure, so the game must still end with 0.
        Assert.Equal(0, game.WaitForExit().Code);
        var save = JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "preferences.json")))!;
        Assert.Equal((7777, 7), ((int)save["CashEarned"]!, (int)save["UnlockLevel0"]!));
        var backup = JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "preferences.backup.json")))!;
        // The backup must still hold the progress, and not have been replaced by the damaged save.
        Assert.Equal(7777, (int)backup["CashEarned"]!);
        // For example, settings.json is looked for as settings.damaged-1.json. A missing file
        // leaves nothing to keep, so for null only the log is checked.
        string aside = Path.Combine(folder, name.Replace(".json", ".damaged-1.json"));
        if (damage == "a folder")
            Assert.True(Directory.Exists(Path.Combine(aside, "inside")));
        else if (damage != null)
            Assert.Equal(damage, File.ReadAllText(aside));
        Assert.Contains(name, File.ReadAllText(Path.Combine(folder, "game.log")));
    }

    [Fact]
    public void Losing_the_display_saves_a_change_made_a_moment_before_says_why_and_ends_with_a_code_of_its_own()
    {
        using var display = new VirtualDisplay();
        using var game = new RunningGame(display);
        game.WaitToSee(ShowsAccept);

        display.Send("key Return");
        // Waits for the gold to go, which shows that the key was taken; without this the display
        // could vanish before there was a change to save.
        game.WaitToSee(screen => !ShowsAccept(screen));
        display.Lose();

        var (code, _, errors) = game.WaitForExit();
        Assert.NotEqual(0, code);
        Assert.Contains("lost its display", errors);
        Assert.Contains(
            "connection to the display was lost",
            File.ReadAllText(Path.Combine(game.DataFolder, "game.log"))
        );
        // Consent was given by that key press alone, as the folder began empty, so a 1 here proves
        // that the last change was written.
        Assert.Equal(
            1,
            (int)JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json")))!["Consent"]!
        );
    }

    [Fact]
    public void Quitting_with_progress_that_could_not_be_written_says_so_and_keeps_the_last_save()
    {
        using var display = new VirtualDisplay();
        // The save has no consent in it, so the game asks for it, and accepting makes a change
        // that it will try to write.
        using var game = new RunningGame(display, "", ("preferences.json", """{"CashEarned": 7777}"""));
        // The save is swapped in whole through a file of this name.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "preferences.json.new"));
        // The folder that blocks the write is in place before the key is pressed, so the change
        // cannot be saved first.
        game.WaitToSee(ShowsAccept);

        display.Send("key Return");
        game.WaitToSee(ShowsNotice);
        game.AskToEnd();

        var (code, _, errors) = game.WaitForExit();
        Assert.NotEqual(0, code);
        Assert.Contains("could not be saved", errors);
        // Compared as text, down to the spacing, so even a rewrite with the same values would
        // fail.
        Assert.Equal("""{"CashEarned": 7777}""", File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json")));
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_leaves_the_first_ones_log_alone()
    {
        using var display = new VirtualDisplay();
        using var first = new RunningGame(display);
        first.WaitToSee(ShowsAccept);
        string log = Path.Combine(first.DataFolder, "game.log");
        // Read before the second copy starts, to have something to compare with.
        string before = File.ReadAllText(log);

        // Both games share one folder. The second is disposed of first and deletes it, and the
        // first then skips the deletion because the folder is gone.
        using var second = new RunningGame(first.DataFolder, display);
        second.WaitToSee(ShowsNotice);
        second.AskToEnd();
        second.WaitForExit();

        // The log may have grown in the meantime, but what it held before must still stand at its
        // start.
        Assert.StartsWith(before, File.ReadAllText(log));
    }

    /// <summary>
    /// The place is a fixed pixel, so a change to the window's size or to the layout of this panel
    /// must be followed here.
    /// </summary>
    private static bool ShowsAccept(Snapshot screen) => IsGold(screen[1084, 648]);

    /// <summary>The toast's badge, in the top right corner.</summary>
    private static bool ShowsNotice(Snapshot screen) => IsGold(screen[602, 60]) && IsGold(screen[638, 60]);

    /// <summary>
    /// Needs strong red, a fair amount of green and little blue: white fails on its blue and pure
    /// red on its green.
    /// </summary>
    private static bool IsGold(Colour colour) => colour is { R: > 0.8f, G: > 0.55f, B: < 0.35f };
}
