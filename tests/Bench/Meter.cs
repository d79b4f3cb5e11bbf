using System.Diagnostics;

namespace Girder.Bench;

/// <summary>
/// Runs frames flat out and measures them. Each counts as a sixtieth of a second of the game's time, so a stretch is
/// the same frames on any machine.
/// </summary>
internal sealed class Meter(GameWindow window, MemoryWatch memory)
{
    private const int FramesPerSecond = 60;
    private const int SettlingFrames = 60;
    private const int MeasuredFrames = 360;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private Rig rig = null!;
    private double longestLoadMs;
    private string stage = "";

    public DateTime? FirstFrameAt { get; private set; }

    /// <summary>How many of the views that cost the main thread most each reading names, at a few bytes a frame.</summary>
    public int DrawsShown { get; init; }

    private double Now => clock.Elapsed.TotalMilliseconds;

    /// <summary>Starts the game afresh, as a player who has been here before, with advertisements and all.</summary>
    public Reading Play(Stretch stretch)
    {
        var folder = Directory.CreateTempSubdirectory("girder-bench-");
        try
        {
            PreparedSave.Write(folder.FullName, stretch.Unlocked, truck: 0);
            using var game = rig = new Rig(
                stretch.Scene is { } own ? [own] : SceneList.All,
                usual => usual with { Seed = 1, DataFolder = folder.FullName }
            );
            rig.FramesPerSecond = FramesPerSecond;
            return Measure(Reach(stretch));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private Player Reach(Stretch stretch)
    {
        longestLoadMs = 0;
        Note($"on the way in to {stretch.Name}");
        Scenes.Load(0);
        for (var visitor = new Player("the way in", stretch.WayIn); visitor.Act(); )
            Pass(stretch.IsShownFromSplash);
        Note($"in {stretch.Name}, before it is measured");
        var player = new Player(stretch.Name, stretch.Play);
        for (float frames = 0; !stretch.HasBegun(player, frames / FramesPerSecond); frames++)
        {
            Act(player);
            Pass(stretch.IsShownFromSplash);
        }
        Note($"in {stretch.Name}, settling and measured");
        for (int i = 0; i < SettlingFrames; i++)
        {
            Act(player);
            Pass(isShown: true);
        }
        return player;
    }

    /// <summary>Runs a frame that is not measured, unless it loads a scene.</summary>
    private void Pass(bool isShown)
    {
        var (start, scene) = (Now, Scenes.Active);
        Update();
        if (isShown || Scenes.Active != scene)
            window.Draw();
        if (Scenes.Active == scene)
            return;
        Note(stage);
        FirstFrameAt ??= DateTime.Now;
        // The second frame belongs to the load too: it is the scene's first physics step.
        Update();
        window.Draw();
        longestLoadMs = Math.Max(longestLoadMs, Now - start);
    }

    /// <summary>Tells the memory watch what is going on, from now until it is told again.</summary>
    private void Note(string now)
    {
        stage = now;
        memory.Doing = $"{stage}, scene {Scenes.Active.Name}";
    }

    private Reading Measure(Player player)
    {
        double[] frames = new double[MeasuredFrames],
            steps = new double[MeasuredFrames];
        var splits = new Split[MeasuredFrames];
        double update = 0,
            triangles = 0,
            shadowTriangles = 0,
            bytes = 0;
        var split = new Split();
        var processorBefore = Environment.CpuUsage.TotalTime;
        int collectionsBefore = Collections();
        DrawCosts.AreKept = DrawsShown > 0;
        for (int i = 0; i < frames.Length; i++)
        {
            // What the autopilot spends is no part of the game's figures.
            Act(player);
            var (start, bytesBefore, busyBefore) = (Now, GC.GetTotalAllocatedBytes(precise: true), ThreadClock.Ms);
            Update();
            var (updated, updateBytes) = (Now, GC.GetTotalAllocatedBytes(precise: true) - bytesBefore);
            steps[i] = updated - start;
            update += steps[i];
            // As the game's own loop does: the last frame goes up once this one's step is worked out.
            window.ShowDrawn();
            double shown = Now;
            window.DrawForLater();
            frames[i] = Now - start;
            splits[i] = new Split().Add(
                shown - updated,
                frames[i] - (shown - start),
                window.ShotCost,
                window.PrintMs,
                ThreadClock.Ms - busyBefore,
                updateBytes
            );
            split += splits[i];
            bytes += GC.GetTotalAllocatedBytes(precise: true) - bytesBefore;
            triangles += window.Triangles;
            shadowTriangles += window.ShadowTriangles;
        }
        DrawCosts.AreKept = false;
        var draws = DrawCosts.Take(MeasuredFrames, DrawsShown);
        double lastShown = Now;
        window.ShowDrawn();
        frames[^1] += Now - lastShown;
        var processor = Environment.CpuUsage.TotalTime - processorBefore;
        int collections = Collections() - collectionsBefore;

        // The frames from the slow one up, and where their time went.
        int[] order = [.. Enumerable.Range(0, MeasuredFrames)];
        Array.Sort((double[])frames.Clone(), order);
        var slowest = order[(MeasuredFrames * 99 / 100)..];
        Array.Sort(frames);
        return new(
            longestLoadMs / 1000,
            frames.Average(),
            frames[MeasuredFrames * 99 / 100],
            update / MeasuredFrames,
            processor.TotalMilliseconds / MeasuredFrames,
            triangles / MeasuredFrames,
            shadowTriangles / MeasuredFrames,
            bytes / MeasuredFrames,
            split / MeasuredFrames,
            new(
                slowest.Average(i => steps[i]),
                slowest.Aggregate(new Split(), (sum, i) => sum + splits[i]) / slowest.Length,
                collections
            ),
            draws
        );
    }

    private static int Collections() => GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2);

    private void Update()
    {
        window.ReportInput();
        rig.Frame();
    }

    private static void Act(Player player)
    {
        if (!player.Act())
            throw new InvalidOperationException("The play ended before it had been measured.");
    }
}
