/*
 * Runs the saved preferences against a real temporary folder, with faults switched on through a
 * FaultyFolder, and compares what the running engine reads back with what lies in the files.
 * Restart ends the current Rig and starts another over the same folder, so each call stands for a
 * new run of the program. A test changes values through the static Preferences, lets SaveCoins or
 * frames carry them to the disk, then looks with OnDisk, which waits for the writing to end.
 * TakeNotices empties the queue of messages to the player, so each assertion on it concerns only
 * what was told since the last one.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging;

namespace Girder.Engine.Tests;

/// <summary>The save stays whole, whatever happens to the disk or the process.</summary>
public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// Satisfies each rule in Known, so it can stand as the good copy. Its text is also compared
    /// letter for letter with the backup file, so spacing matters.
    /// </summary>
    private const string GoodSave = """{"coins": 7777, "level": 5, "name": "Zoë"}""";

    /// <summary>
    /// The forms a loaded save is checked against. Text under "coins", -1 under "level" or a number
    /// under "name" counts as damage, while a key not listed here, such as "odd", may hold
    /// anything.
    /// </summary>
    private static readonly Dictionary<string, SavedKey> Known = new()
    {
        ["coins"] = SavedKey.Whole(),
        ["level"] = SavedKey.Whole(least: 0),
        ["name"] = SavedKey.Text,
    };

    private readonly string folder = Directory.CreateTempSubdirectory("girder").FullName;
    /// <summary>
    /// Restart's OpenFolder reads this field when it is called, so a new FaultyFolder put here
    /// takes effect from the next run.
    /// </summary>
    private FaultyFolder disk;
    /// <summary>
    /// Null until the first Restart, so SaveCoins may only be called after it.
    /// </summary>
    private Rig? rig;

    public SaveTests() => disk = new FaultyFolder(folder);

    private string SavePath => Path.Combine(folder, "preferences.json");
    private string BackupPath => Path.Combine(folder, "preferences.backup.json");

    public void Dispose()
    {
        // The rig goes first, because ending it can still write a last save into the folder.
        rig?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Values_keep_their_type_across_runs_in_any_locale()
    {
        // The invariant culture is read-only, so a clone is changed. With its comma and its
        // typographic minus, a number formatted by the current culture would come out as "−0,1",
        // which JSON cannot read.
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (commas.NumberFormat.NumberDecimalSeparator, commas.NumberFormat.NegativeSign) = (",", "−");
        CultureInfo.CurrentCulture = commas;
        // These cover a float without a fraction, a negative one and two sizes that are usually
        // written with an exponent.
        float[] fractions = [2, -0.1f, 1e20f, 1e-9f];
        Restart();
        Preferences.SetInt("whole", int.MinValue);
        Preferences.SetText("name", "Zoë \"7\"\n🚚");
        // Half of a surrogate pair has no valid UTF-8 form, and NaN below has no JSON number.
        // Neither may spoil the other values or raise a notice; NaN later reads as the default.
        Preferences.SetText("half a character", "\ud83d");
        Preferences.SetFloat("not a number", float.NaN);
        for (int i = 0; i < fractions.Length; i++)
            Preferences.SetFloat($"fraction{i}", fractions[i]);

        Restart();

        Assert.Equal(int.MinValue, Preferences.GetInt("whole"));
        Assert.Equal("Zoë \"7\"\n🚚", Preferences.GetText("name"));
        Assert.Equal(fractions, fractions.Select((_, i) => Preferences.GetFloat($"fraction{i}")));
        Assert.Equal(3, Preferences.GetFloat("not a number", 3));
        Assert.Empty(TakeNotices());
    }

    /// <summary>
    /// The long fraction has more digits than a double holds and 99999999999 is beyond an int, so
    /// they survive only if the save keeps the original text of a value it cannot use.
    /// </summary>
    [Theory]
    [InlineData("\"12\"")]
    [InlineData("0.12345678901234567890")]
    [InlineData("99999999999")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("{\"later\":[1,2]}")]
    public void A_value_of_another_type_reads_as_the_default_and_survives_a_save(string json)
    {
        // The string begins with a byte order mark, which the loader has to accept. The doubled
        // braces yield single ones, so the case true gives {"odd": true}.
        File.WriteAllText(SavePath, $"\uFEFF{{\"odd\": {json}}}");
        Restart();
        Assert.Equal(7, Preferences.GetInt("odd", 7));

        SaveCoins(5);

        Assert.Equal(5, OnDisk("coins"));
        Assert.Contains($"\"odd\": {json}", File.ReadAllText(SavePath));
    }

    /// <summary>
    /// The number is the time allowed. At 60 frames a second, 0.02 gives 1.2, so the loop below
    /// runs two frames, while 1 gives sixty.
    /// </summary>
    [Theory]
    [InlineData("asked", 0.02)]
    [InlineData("paused", 0.02)]
    [InlineData("left for another window", 0.02)]
    [InlineData("time stands still", 1)]
    public void A_change_reaches_the_disk_in_time(string circumstance, double seconds)
    {
        var game = Restart();
        // Scaled time stands still in all the cases, so a save timed by it would never come.
        Clock.Scale = 0;
        Preferences.SetInt("coins", 5);
        if (circumstance == "asked")
            Preferences.Save();
        if (circumstance == "left for another window")
            App.SetAway(this, true);
        else
            App.SetPaused(this, circumstance == "paused");

        for (int frame = 0; frame < seconds * game.FramesPerSecond; frame++)
        {
            // A new change in each frame defeats a save that waits for the changes to stop.
            Preferences.SetInt("ever changing", frame);
            game.Frame();
        }

        Assert.Equal(5, OnDisk("coins"));
    }

    [Fact]
    public void A_frame_is_saved_whole_and_never_waits_for_the_disk()
    {
        var game = Restart();
        // Writing is held up until Set below. If Frame waited for the disk, the loop would never
        // end.
        disk.IsResponding.Reset();
        for (int day = 1; day <= 3; day++)
        {
            Preferences.SetInt("coins", day * 100);
            Preferences.Save();
            // This comes after Save but within the same frame, so a save taken at the call would
            // pair 300 coins with day 2. The 400 set after the loop must not reach the file yet,
            // because no frame has ended since.
            Preferences.SetInt("claimed", day);
            game.Frame();
        }
        Preferences.SetInt("coins", 400);
        Preferences.Save();
        disk.IsResponding.Set();

        Assert.Equal((300, 3), (OnDisk("coins"), OnDisk("claimed")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_refused_save_is_told_keeps_the_old_save_and_is_made_up_once_writing_works(bool readOnly)
    {
        File.WriteAllText(SavePath, """{"coins": 1}""");
        var game = Restart();
        SaveCoins(2);
        Assert.True(Preferences.IsSaved);

        // The second spell shows that a fresh failure is told again after a recovery. Spell 0 is
        // refused 3 and 5 and keeps 2 on disk; spell 1 is refused 4 and 6 and keeps 5, which is 2
        // + 3 * 1.
        for (int spell = 0; spell < 2; spell++)
        {
            (disk.IsReadOnly, disk.WritesLeft) = (readOnly, 0);
            SaveCoins(3 + spell);
            Assert.Contains("could not be saved", Assert.Single(TakeNotices()));
            SaveCoins(5 + spell);
            Assert.Single(TakeNotices());
            // This is twice the time that suffices below for an unasked save, so further attempts
            // within it have to fail silently.
            game.Run(12);
            Assert.Empty(TakeNotices());
            Assert.Equal((2 + 3 * spell, true, false), (OnDisk("coins"), Preferences.HasFailed, Preferences.IsSaved));

            (disk.IsReadOnly, disk.WritesLeft) = (false, int.MaxValue);
            // Nobody calls Save here; the engine has to make up the refused save by itself.
            game.Run(6);
            Assert.Equal((5 + spell, false, true), (OnDisk("coins"), Preferences.HasFailed, Preferences.IsSaved));
        }
    }

    [Fact]
    public void Progress_that_cannot_be_written_at_the_end_is_reported_and_leaves_the_last_save()
    {
        var game = Restart();
        SaveCoins(2);
        Preferences.SetInt("coins", 3);
        disk.WritesLeft = 0;

        // Disposing makes the last attempt to write 3, which the disk refuses. The runtime has
        // then ended, so OnDisk is told not to wait for it.
        game.Dispose();

        Assert.Equal((false, 2), (game.Runtime.IsSaved, OnDisk("coins", isRunning: false)));
    }

    [Fact]
    public void A_change_of_a_moment_ago_is_written_when_the_host_must_end_at_once()
    {
        var game = Restart();
        Preferences.SetInt("coins", 3);
        game.Frame();

        // No Save was asked for, so SaveNow has to write the pending change itself before it
        // returns.
        Assert.True(game.Runtime.SaveNow());
        Assert.Equal(3, OnDisk("coins"));
    }

    [Fact]
    public void The_file_is_swapped_whole_and_never_written_in_place()
    {
        Restart();
        SaveCoins(1);
        // A folder on the name used for the new file makes the second save fail before the swap.
        // Writing in place would have left 2 in the file.
        Directory.CreateDirectory(SavePath + ".new");

        SaveCoins(2);

        Assert.Equal(1, OnDisk("coins"));
    }

    [Theory]
    [InlineData("", 9)]
    [InlineData("[1]", 9)]
    [InlineData("\0\0\0\0", 9)]
    [InlineData("{\"name\": \"\\ud800\"}", 9)]
    [InlineData("{\"coins\": 12", 9)]
    [InlineData("{\"coins\": 12", 1)]
    [InlineData("{\"coins\": 12", 0)]
    public void A_damaged_save_is_set_aside_for_the_last_good_one_even_if_the_repair_is_cut_short(
        string damage,
        int writesLeft
    )
    {
        Restart();
        SaveCoins(1);
        // After the damage the copy must give 2, so it has to follow the newest save and not lag
        // one behind.
        SaveCoins(2);
        File.WriteAllText(SavePath, damage);
        disk.WritesLeft = writesLeft;

        Restart();
        Assert.Equal(2, Preferences.GetInt("coins"));
        Assert.Contains("last good copy", TakeNotices()[0]);

        // The rig ends on the limited disk, so that its ending cannot finish the repair with the
        // new one. Restart then disposes the same rig again, which Dispose has to bear.
        rig!.Dispose();
        disk = new FaultyFolder(folder);
        Restart();
        Assert.Equal(2, OnDisk("coins"));
        // The number stays 1 even when the repair took two runs, and the damaged text is kept
        // unchanged.
        Assert.Equal(damage, File.ReadAllText(Path.Combine(folder, "preferences.damaged-1.json")));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("a folder")]
    [InlineData("""{"coins": "lots", "level": 5, "name": "Zoë"}""")]
    [InlineData("""{"coins": 1e23, "level": 5, "name": "Zoë"}""")]
    [InlineData("""{"coins": 7777, "level": -1, "name": "Zoë"}""")]
    [InlineData("""{"coins": 7777, "level": 5, "name": 3}""")]
    public void A_lost_save_beside_a_good_copy_loads_the_copy_and_is_kept_aside(string save)
    {
        File.WriteAllText(BackupPath, GoodSave);
        if (save == "a folder")
            Directory.CreateDirectory(Path.Combine(SavePath, "inside"));
        else if (save != "missing")
            File.WriteAllText(SavePath, save);
        // With no write possible, loading has to manage from the copy alone, before any repair.
        disk.WritesLeft = 0;

        Restart();
        Assert.Equal(
            (7777, 5, "Zoë"),
            (Preferences.GetInt("coins"), Preferences.GetInt("level"), Preferences.GetText("name"))
        );
        Assert.Contains("last good copy", TakeNotices()[0]);
        // A change made while the disk refuses writes must not cost the backup, which is the only
        // good copy at this point.
        Preferences.SetInt("Consent", 0);
        rig!.Frame();
        Assert.Equal(GoodSave, File.ReadAllText(BackupPath));

        disk.WritesLeft = int.MaxValue;
        rig.Run(6);
        Restart();
        Assert.Equal((7777, 7777), (OnDisk("coins"), (int)JsonNode.Parse(File.ReadAllText(BackupPath))!["coins"]!));
        Assert.Empty(TakeNotices());
        // A missing save leaves nothing to set aside, so both sides of the last comparison are
        // null then; a folder is moved with its contents.
        string aside = Path.Combine(folder, "preferences.damaged-1.json");
        if (save == "a folder")
            Assert.True(Directory.Exists(Path.Combine(aside, "inside")));
        else
            Assert.Equal(save == "missing" ? null : save, File.Exists(aside) ? File.ReadAllText(aside) : null);
    }

    /// <summary>
    /// The two files are merged key by key: 9000 is newer than the copy's 7777 and stays, -1 breaks
    /// the rule for "level" and gives way to 5, and "new" stays although the copy lacks it.
    /// </summary>
    [Fact]
    public void A_value_of_the_wrong_form_is_made_up_from_the_copy_without_the_save_s_newer_values()
    {
        File.WriteAllText(SavePath, """{"coins": 9000, "level": -1, "name": "Zoë", "new": 1}""");
        File.WriteAllText(BackupPath, GoodSave);

        Restart();

        Assert.Equal(
            (9000, 5, 1),
            (Preferences.GetInt("coins"), Preferences.GetInt("level"), Preferences.GetInt("new"))
        );
        Assert.Contains("last good copy", Assert.Single(TakeNotices()));
    }

    /// <summary>
    /// In the third case the save is cut off, so the copy is used: its 4 coins count, but 5.5 is
    /// not whole and "level" falls to 0. In the last three neither file yields a value, and the
    /// notice says that a new save has begun.
    /// </summary>
    [Theory]
    [InlineData("""{"coins": "lots", "level": 5, "name": "Zoë"}""", null, 0, 5, 1, "only that part")]
    [InlineData("""{"coins": 12, "level": 5, "name": 3}""", "{}", 12, 5, 2, "only that part")]
    [InlineData("{\"coins\": 12", """{"coins": 4, "level": 5.5, "name": "Zoë"}""", 4, 0, 2, "only that part")]
    [InlineData("{\"coins\": 12", "[]", 0, 0, 2, "a new one has begun")]
    [InlineData(null, "\0\0", 0, 0, 1, "a new one has begun")]
    [InlineData("\0\0", "{}", 0, 0, 2, "a new one has begun")]
    public void Without_a_good_copy_a_value_of_the_wrong_form_costs_only_its_key(
        string? save,
        string? backup,
        int coins,
        int level,
        int keptAside,
        string told
    )
    {
        if (save != null)
            File.WriteAllText(SavePath, save);
        if (backup != null)
            File.WriteAllText(BackupPath, backup);

        Restart();

        Assert.Equal((coins, level), (Preferences.GetInt("coins"), Preferences.GetInt("level")));
        Assert.Contains(told, Assert.Single(TakeNotices()));
        // Each file that existed is kept unchanged. Both lists are sorted, since which file gets
        // which number does not matter here.
        string?[] aside = [save, backup];
        Assert.Equal(
            aside.OfType<string>().Order(),
            Directory.GetFiles(folder, "preferences.damaged-*.json").Select(File.ReadAllText).Order()
        );
        Assert.Equal(keptAside, Directory.GetFiles(folder, "preferences.damaged-*.json").Length);
        Assert.Equal(coins, OnDisk("coins"));
    }

    [Theory]
    [InlineData("another copy is running")]
    [InlineData("another copy came and went")]
    [InlineData("unreadable")]
    public void A_save_that_may_hold_unseen_progress_is_never_overwritten(string circumstance)
    {
        File.WriteAllText(SavePath, """{"coins": 1}""");
        // The lock is held through the start of the next run, as a second running copy would hold
        // it.
        var firstCopy = circumstance == "another copy is running" ? disk.TryLock("preferences.lock") : null;
        (disk.IsReadOnly, disk.IsUnreadable) = (
            circumstance == "another copy came and went",
            circumstance == "unreadable"
        );
        Restart();
        // These 900 coins appear after the run has loaded, so it knows nothing of them.
        File.WriteAllText(SavePath, """{"coins": 900}""");
        firstCopy?.Dispose();
        // The obstacle is gone before the first save, yet the saves must still be withheld: what
        // was found at the start holds for the whole run.
        disk.IsReadOnly = disk.IsUnreadable = false;

        SaveCoins(2);
        SaveCoins(3);
        Assert.Contains("not saved", Assert.Single(TakeNotices()));

        Restart();
        Assert.Equal(900, Preferences.GetInt("coins"));
        // Getting no lock shows that the new run holds it.
        Assert.Null(disk.TryLock("preferences.lock"));
    }

    /// <summary>
    /// Lines and columns count from one. In the first case two spaces, fourteen characters of
    /// quoted name, a colon and a space come before the bare word, which puts it at column 19.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"Reachability\": offline\n}", "line 2, column 19")]
    [InlineData("{\"Reachability\": \"offl", "line 1")]
    [InlineData("", "line 1")]
    [InlineData("\0\0\0\0", "line 1")]
    [InlineData("\u00e9\u00ff\u0001\u0092x", "line 1")]
    [InlineData("[]", "line 1")]
    [InlineData("NaN", "line 1")]
    public void Broken_settings_are_set_aside_for_the_defaults_with_one_line_in_the_log_and_one_notice(
        string json,
        string where
    )
    {
        string path = Path.Combine(folder, "settings.json");
        File.WriteAllText(path, json);
        var log = new RecordedLog();

        var settings = Settings.Load(folder, log);
        Restart(settings);

        Assert.Equal("auto", Settings.GetText("Reachability", "auto"));
        Assert.Contains($"settings.json, {where}", Assert.Single(log.Lines));
        Assert.DoesNotContain('\n', log.Lines.Single());
        Assert.Contains("settings.damaged-1.json", Assert.Single(TakeNotices()));
        Assert.Equal(json, File.ReadAllText(Path.Combine(folder, "settings.damaged-1.json")));
        Assert.False(File.Exists(path));
        // With the broken file moved away, a second load finds none and reports no problem.
        Assert.Null(Settings.Load(folder, log).Problem);
    }

    [Fact]
    public void One_line_of_the_log_is_bounded_as_the_whole_log_is()
    {
        // The log is closed before its length is read. The lower bound of 100 bytes shows that the
        // line was shortened and not dropped.
        using (var log = new LogFile(folder))
            log.LogInformation("Name saved as: {Name}", new string('n', 50_000_000));

        Assert.InRange(new FileInfo(Path.Combine(folder, "game.log")).Length, 100, 100_000);
    }

    /// <summary>
    /// Takes the notices out of the queue, so a second call returns only what was told in between.
    /// </summary>
    private static List<string> TakeNotices()
    {
        List<string> notices = [];
        while (Notices.Current.TryTake(out string? text))
            notices.Add(text);
        return notices;
    }

    /// <summary>
    /// Ends the previous run before the next begins, because a run holds the lock on the folder.
    /// Without settings it uses Settings.None.
    /// </summary>
    private Rig Restart(Settings? settings = null)
    {
        rig?.Dispose();
        return rig = new Rig(configure: options =>
            options with
            {
                DataFolder = folder,
                OpenFolder = _ => disk,
                SavedKeys = Known,
                Settings = settings ?? Settings.None,
            }
        );
    }

    /// <summary>
    /// Save only asks; the frame hands the values over and the wait lasts until they are written.
    /// Leaving out either would let a test read the old file.
    /// </summary>
    private void SaveCoins(int coins)
    {
        Preferences.SetInt("coins", coins);
        Preferences.Save();
        rig!.Frame();
        Preferences.Written.Wait();
    }

    /// <summary>
    /// A key that is absent reads as 0, so a lost value and a stored zero look alike here. Pass
    /// false once the runtime has ended.
    /// </summary>
    private int OnDisk(string key, bool isRunning = true)
    {
        if (isRunning)
            Preferences.Written.Wait();
        return (int?)JsonNode.Parse(File.ReadAllText(SavePath))![key] ?? 0;
    }
}
