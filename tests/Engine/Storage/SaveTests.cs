using System.Globalization;
using System.Text.Json.Nodes;

namespace Girder.Engine.Tests;

/// <summary>The save stays whole, whatever happens to the disk or the process.</summary>
public sealed class SaveTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("girder").FullName;
    private FaultyFolder disk;
    private Rig? rig;

    public SaveTests() => disk = new FaultyFolder(folder);

    private string SavePath => Path.Combine(folder, "preferences.json");

    public void Dispose()
    {
        rig?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Values_keep_their_type_across_runs_in_any_locale()
    {
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (commas.NumberFormat.NumberDecimalSeparator, commas.NumberFormat.NegativeSign) = (",", "−");
        CultureInfo.CurrentCulture = commas;
        float[] fractions = [2, -0.1f, 1e20f, 1e-9f];
        Restart();
        Preferences.SetInt("whole", int.MinValue);
        Preferences.SetText("name", "Zoë \"7\"\n🚚");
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

    [Theory]
    [InlineData("\"12\"")]
    [InlineData("0.12345678901234567890")]
    [InlineData("99999999999")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("{\"later\":[1,2]}")]
    public void A_value_of_another_type_reads_as_the_default_and_survives_a_save(string json)
    {
        File.WriteAllText(SavePath, $"\uFEFF{{\"odd\": {json}}}");
        Restart();
        Assert.Equal(7, Preferences.GetInt("odd", 7));

        SaveCoins(5);

        Assert.Equal(5, OnDisk("coins"));
        Assert.Contains($"\"odd\": {json}", File.ReadAllText(SavePath));
    }

    [Theory]
    [InlineData("asked", 0.02)]
    [InlineData("paused", 0.02)]
    [InlineData("left for another window", 0.02)]
    [InlineData("time stands still", 1)]
    public void A_change_reaches_the_disk_in_time(string circumstance, double seconds)
    {
        var game = Restart();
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
            Preferences.SetInt("ever changing", frame);
            game.Frame();
        }

        Assert.Equal(5, OnDisk("coins"));
    }

    [Fact]
    public void A_frame_is_saved_whole_and_never_waits_for_the_disk()
    {
        var game = Restart();
        disk.IsResponding.Reset();
        for (int day = 1; day <= 3; day++)
        {
            Preferences.SetInt("coins", day * 100);
            Preferences.Save();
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
    public void A_refused_write_keeps_the_old_save_is_told_once_and_is_made_up_later(bool readOnly)
    {
        File.WriteAllText(SavePath, """{"coins": 1}""");
        (disk.IsReadOnly, disk.WritesLeft) = (readOnly, 0);
        var game = Restart();

        SaveCoins(2);
        SaveCoins(3);
        Assert.Equal((1, 3), (OnDisk("coins"), Preferences.GetInt("coins")));
        Assert.Contains("could not be saved", Assert.Single(TakeNotices()));

        (disk.IsReadOnly, disk.WritesLeft) = (false, int.MaxValue);
        game.Run(6);
        Assert.Equal(3, OnDisk("coins"));
    }

    [Fact]
    public void The_file_is_swapped_whole_and_never_written_in_place()
    {
        Restart();
        SaveCoins(1);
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
        SaveCoins(2);
        File.WriteAllText(SavePath, damage);
        disk.WritesLeft = writesLeft;

        Restart();
        Assert.Equal(2, Preferences.GetInt("coins"));
        Assert.Contains("last good copy", TakeNotices()[0]);

        rig!.Dispose();
        disk = new FaultyFolder(folder);
        Restart();
        Assert.Equal(2, OnDisk("coins"));
        Assert.Equal(damage, File.ReadAllText(Path.Combine(folder, "preferences.damaged-1.json")));
    }

    [Theory]
    [InlineData("another copy is running")]
    [InlineData("another copy came and went")]
    [InlineData("unreadable")]
    public void A_save_that_may_hold_unseen_progress_is_never_overwritten(string circumstance)
    {
        File.WriteAllText(SavePath, """{"coins": 1}""");
        var firstCopy = circumstance == "another copy is running" ? disk.TryLock("preferences.lock") : null;
        (disk.IsReadOnly, disk.IsUnreadable) = (
            circumstance == "another copy came and went",
            circumstance == "unreadable"
        );
        Restart();
        File.WriteAllText(SavePath, """{"coins": 900}""");
        firstCopy?.Dispose();
        disk.IsReadOnly = disk.IsUnreadable = false;

        SaveCoins(2);
        SaveCoins(3);
        Assert.Contains("not saved", Assert.Single(TakeNotices()));

        Restart();
        Assert.Equal(900, Preferences.GetInt("coins"));
        Assert.Null(disk.TryLock("preferences.lock"));
    }

    [Theory]
    [InlineData("{\n  \"Reachability\": offline\n}", "line 2, column 19")]
    [InlineData("[]", "line 1")]
    public void Broken_settings_are_explained_in_one_line(string json, string where)
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), json);

        string message = Assert.Throws<InvalidDataException>(() => Settings.Load(folder)).Message;

        Assert.Contains($"settings.json, {where}: ", message);
        Assert.DoesNotContain('\n', message);
    }

    private static List<string> TakeNotices()
    {
        List<string> notices = [];
        while (Notices.Current.TryTake(out string? text))
            notices.Add(text);
        return notices;
    }

    private Rig Restart()
    {
        rig?.Dispose();
        return rig = new Rig(configure: options => options with { DataFolder = folder, OpenFolder = _ => disk });
    }

    private void SaveCoins(int coins)
    {
        Preferences.SetInt("coins", coins);
        Preferences.Save();
        rig!.Frame();
        Preferences.Written.Wait();
    }

    private int OnDisk(string key)
    {
        Preferences.Written.Wait();
        return (int)JsonNode.Parse(File.ReadAllText(SavePath))![key]!;
    }
}
