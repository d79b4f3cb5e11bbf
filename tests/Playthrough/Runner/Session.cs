/*
 * Plays one playthrough from start to end and prints one report on it. Run fills a temporary data
 * folder before it builds the rig, so that the game finds its files when it starts, and Play then
 * lets the player act and the rig run a frame by turns until the script is over. The script is
 * PlayLevel or PlayFromSplash, an iterator whose code runs only as its steps are asked for; it
 * adds to the results that Play joins into the report. Failures end as a report too, with false as
 * the result.
 */
using System.Diagnostics;

namespace Girder.Autopilot;

/// <summary>One run of the game, from the splash to the end of one playthrough, on a clock that jumps a frame at a time.</summary>
internal sealed class Session(Playthrough play, PlayOptions options)
{
    /// <summary>
    /// Given to each go separately, so a second go has the whole limit again.
    /// </summary>
    private const float LongestLevel = 1800;

    /// <summary>How long the closing panel takes to show all that it has.</summary>
    private const float PanelSeconds = 6;

    /// <summary>The game logs these as errors in ordinary play.</summary>
    private static readonly string[] HarmlessErrors = ["Beh Set", "[zorva] distinctId"];

    /// <summary>
    /// Measures real time, while Clock.RealNow follows the rig's clock; SpeedUp divides the one by
    /// the other.
    /// </summary>
    private readonly Stopwatch stopwatch = new();
    private readonly List<string> results = [];
    /// <summary>
    /// Null unless frames are to be saved. Run owns it and disposes of it; the field only lends it
    /// to the other methods.
    /// </summary>
    private Album? album;

    /// <summary>Prints its line, and returns whether it passed.</summary>
    public bool Run()
    {
        // Deleted in the finally block, which runs after the rig and the album, declared inside
        // the try, have been disposed of.
        var folder = Directory.CreateTempSubdirectory("girder-play-");
        try
        {
            // Other playthroughs begin at the splash without a prepared save.
            if (play.IsLevel)
                PreparedSave.Write(folder.FullName, play, options.TruckFor(play));
            if (options.Remote != null)
                File.WriteAllText(Path.Combine(folder.FullName, RemoteValuesFile.Name), options.Remote);
            using var shots = album = options.Shots == null ? null : new Album(options.Shots, play, options.Size);
            using var rig = new Rig(
                SceneList.All,
                usual => usual with { Seed = options.Seed, DataFolder = folder.FullName }
            );
            // Sets the length of a frame: at 60, each one moves the clock by a sixtieth of a
            // second, however long it takes to compute.
            rig.FramesPerSecond = options.Fps;
            return Play(rig);
        }
        catch (PlayFailure failure)
        {
            // Play reports its own failures, so this catches those from setting up and from
            // disposing of the rig or the album.
            return Report(false, $"{failure.Kind}: {failure.Message}");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private bool Play(Rig rig)
    {
        var player = new Player(
            play.Name,
            play.IsLevel ? PlayLevel : PlayFromSplash,
            options.Clumsy ? new Clumsiness(options.Seed) : null
        );
        album?.Watch(player);
        try
        {
            Scenes.Load(0);
            for (int frame = 0; player.Act(); frame++)
            {
                rig.Frame();
                album?.AfterFrame();
                // With 60 frames a second this holds at frames 0, 60, 120 and so on, once per
                // second of the rig's clock.
                if (frame % options.Fps == 0)
                    EachSecond(rig, player);
            }
            // Catches errors logged since the last whole second, which would otherwise go by in a
            // passing run.
            ThrowLoggedError(rig);
            return Report(true, string.Join(", then ", results));
        }
        catch (Exception problem)
        {
            album?.Save("failed");
            // A PlayFailure explains itself by its message; any other exception is unexpected and
            // is printed whole, with its stack trace.
            string reason = problem is PlayFailure ? problem.Message : problem.ToString();
            string kind = (problem as PlayFailure)?.Kind ?? PlayFailure.Failed;
            return Report(false, $"{kind}: {reason}\n{player.Describe()}");
        }
    }

    private void EachSecond(Rig rig, Player player)
    {
        ThrowLoggedError(rig);
        if (options.Trace)
            Console.WriteLine($"{Clock.RealNow, 5:0} s  {player.Whereabouts}  {player.Doing}");
    }

    private static void ThrowLoggedError(Rig rig)
    {
        // An error is harmless if it contains one of the listed texts. The log keeps its lines, so
        // the harmless ones are met and passed over at each check.
        if (rig.Log.Errors.FirstOrDefault(error => !HarmlessErrors.Any(error.Contains)) is { } error)
            throw new PlayFailure($"the game logged an error: {error}");
    }

    private IEnumerable<Step> PlayFromSplash(Player player)
    {
        stopwatch.Start();
        yield return new Step(play.GetType().Name, play.Play(player)) { IsScript = true };
        results.Add($"done in {Minutes(Clock.RealNow)}, {SpeedUp(Clock.RealNow)}");
    }

    private IEnumerable<Step> PlayLevel(Player player)
    {
        var family = ModeFamily.Of(play.Mode);
        yield return new Step("enter the level", family.Enter(player, play, options.TruckFor(play)));
        // The seed differs from level to level but repeats from run to run: seed 1 and index 3
        // give 103.
        if (options.Meddle > 0)
            yield return new Meddler(player, family, seed: options.Seed * 100 + play.Index).Spoil(play, options.Meddle);
        yield return new Step("first go", Attempt(player, family)).Within(LongestLevel);
        // An idle go must not win, so there is no win to repeat after it.
        if (!options.Restart || options.Idle)
            yield break;
        yield return family.Restart(player);
        yield return new Step("second go", Attempt(player, family)).Within(LongestLevel);
    }

    private IEnumerable<Step> Attempt(Player player, ModeFamily family)
    {
        yield return family.Arrive(player);
        // Taken after the arrival, so that the way into the level does not count towards the time
        // reported.
        var (began, limit) = (Clock.RealNow, family.TimeLimit);
        album?.BeginLevel();
        stopwatch.Restart();
        yield return options.Idle ? family.Idle(player) : family.Win(player, play);
        if (options.Idle && family.IsWon)
            throw new PlayFailure("the level was won by doing nothing");
        // Taken before the wait for the closing panel, which is no part of the go.
        double seconds = Clock.RealNow - began;
        string allowed = limit is { } known ? $"of {Minutes(known)}" : "with no limit";
        results.Add($"{(options.Idle ? "not won" : "won")} in {Minutes(seconds)} {allowed}, {SpeedUp(seconds)}");

        album?.EndLevel();
        yield return player.Wait(PanelSeconds);
        yield return player.Shot("end");
    }

    /// <summary>
    /// Gives minutes, seconds and a tenth that is cut off, not rounded: 75.25 becomes 1:15.2.
    /// </summary>
    private static string Minutes(double seconds) => TimeSpan.FromSeconds(seconds).ToString(@"m\:ss\.f");

    /// <summary>
    /// For example, 90 seconds of game in 3 real seconds give "30x real time".
    /// </summary>
    private string SpeedUp(double gameSeconds) => $"{gameSeconds / stopwatch.Elapsed.TotalSeconds:0}x real time";

    private bool Report(bool passed, string text)
    {
        // Further lines, such as a stack trace, are indented by four spaces to show that they
        // belong to this playthrough.
        Console.WriteLine($"{play.Name, -13}{text.ReplaceLineEndings("\n    ")}");
        return passed;
    }
}
