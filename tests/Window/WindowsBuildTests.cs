using System.Diagnostics;
using Girder.Desktop;

namespace Girder.Window.Tests;

/// <summary>
/// The Windows build, as a player downloads it, under Wine on the virtual screen: a fault that shows only on Windows,
/// such as a path or a file lock, is found here. <c>./test.sh</c> builds it and names its program in GIRDER_WINDOWS_BUILD.
/// </summary>
public sealed class WindowsBuildTests : IDisposable
{
    private const string Variable = "GIRDER_WINDOWS_BUILD";

    private static readonly string? Program = Environment.GetEnvironmentVariable(Variable);

    private readonly DirectoryInfo prefix = Directory.CreateTempSubdirectory("girder-wine-");

    public void Dispose()
    {
        using (
            var server = Process.Start(
                new ProcessStartInfo("wineserver", "-k") { Environment = { ["WINEPREFIX"] = prefix.FullName } }
            )
        )
            server?.WaitForExit();
        prefix.Delete(recursive: true);
    }

    [WithWindowsBuild]
    public void It_starts_into_the_main_menu_and_quits_from_it_keeping_the_save_and_the_window()
    {
        using var display = new VirtualDisplay();
        using var game = RunningGame.UnderWine(
            display,
            Path.GetFullPath(Program!),
            prefix.FullName,
            ("preferences.json", """{"Consent": 1}"""),
            ("remote-config.json", """{"HideAllAds": true, "Forced_Ads_Interval": 0}""")
        );
        string save = Path.Combine(game.DataFolder, "preferences.json");

        game.WaitToSee(screen => ShowsPlay(screen) && File.ReadAllText(save).Contains("\"CashEarned\": 1000"));
        display.Send("key Escape");
        game.WaitToSee(ShowsQuit);
        display.Send("key Return");

        Assert.Equal(0, game.WaitForExit().Code);
        Assert.NotNull(WindowPlace.Load(game.DataFolder));
        Assert.DoesNotContain(": Error:", File.ReadAllText(Path.Combine(game.DataFolder, "game.log")));
    }

    /// <summary>The mint of the main menu's Play button, over most of the place where it stands.</summary>
    private static bool ShowsPlay(Snapshot screen) =>
        Share(screen, 60, 350, 300, 390, colour => colour is { G: > 0.75f, R: < 0.55f, B: > 0.5f and < 0.85f }) > 0.6f;

    /// <summary>The red of the Quit button on the panel that asks whether to end.</summary>
    private static bool ShowsQuit(Snapshot screen) =>
        Share(screen, 660, 480, 800, 505, colour => colour is { R: > 0.85f, G: < 0.5f, B: < 0.45f }) > 0.6f;

    private static float Share(Snapshot screen, int left, int top, int right, int bottom, Func<Colour, bool> wanted)
    {
        var (seen, all) = (0, 0);
        for (int y = top; y < bottom; y += 4)
        for (int x = left; x < right; x += 8, all++)
            seen += wanted(screen[x, y]) ? 1 : 0;
        return (float)seen / all;
    }

    /// <summary>Skipped, and says so, where no Windows build is named.</summary>
    private sealed class WithWindowsBuildAttribute : FactAttribute
    {
        public WithWindowsBuildAttribute()
        {
            if (string.IsNullOrEmpty(Program))
                Skip = $"{Variable} names no Windows build; ./test.sh makes one.";
        }
    }
}
