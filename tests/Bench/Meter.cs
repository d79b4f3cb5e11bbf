using System.Diagnostics;

namespace Girder.Bench;

/// <summary>Runs frames as the game does, but flat out, and measures them.</summary>
internal sealed class Meter(GameWindow window, Runtime runtime, HurriedClock gameClock)
{
    private const double SettlingSeconds = 1;
    private const double MeasuredSeconds = 6;

    private const double SkippedFrameSeconds = 0.03;
    private const int SkippedPerDrawn = 50;
    private const int MostFrames = 100_000;

    private readonly Stopwatch clock = Stopwatch.StartNew();

    private Player? player;

    // What the autopilot spends is no part of the game's figures.
    private double playerMs;
    private long playerBytes;

    private double Now => clock.Elapsed.TotalMilliseconds - playerMs;
    private long Allocated => GC.GetTotalAllocatedBytes(precise: true) - playerBytes;

    /// <summary>Returns the milliseconds spent on all but drawing.</summary>
    public double Frame()
    {
        LetPlayerAct();
        double start = Now;
        window.ReportInput();
        runtime.Frame();
        double update = Now - start;
        window.Draw();
        return update;
    }

    public Reading Play(Stretch stretch)
    {
        player = null;
        double loadStart = Now;
        Scenes.Load(stretch.Name);
        // The second frame belongs to the load too: it is the scene's first physics step.
        Frame();
        Frame();
        double loaded = Now;
        player = stretch.Play is { } play ? new Player(play.Name, play.Play) : null;
        for (int skipped = 0; player != null && !(player.CanDrive && stretch.HasBegun!(player.Vehicle)); skipped++)
        {
            SkipFrame();
            // A few are drawn all the same, so that what is made on first sight is there before the measuring.
            if (skipped % SkippedPerDrawn == 0)
                window.Draw();
        }
        for (double settled = Now + SettlingSeconds * 1000; Now < settled; )
            Frame();

        List<double> frames = new(MostFrames);
        double update = 0,
            triangles = 0,
            shadowTriangles = 0;
        var processorBefore = Environment.CpuUsage.TotalTime;
        long bytesBefore = Allocated;
        for (double start = Now, last = start; last < start + MeasuredSeconds * 1000; last += frames[^1])
        {
            update += Frame();
            triangles += window.Triangles;
            shadowTriangles += window.ShadowTriangles;
            frames.Add(Now - last);
        }
        double bytes = Allocated - bytesBefore;
        var processor = Environment.CpuUsage.TotalTime - processorBefore;

        frames.Sort();
        int count = frames.Count;
        return new(
            (loaded - loadStart) / 1000,
            frames.Average(),
            frames[count * 99 / 100],
            update / count,
            processor.TotalMilliseconds / count,
            triangles / count,
            shadowTriangles / count,
            bytes / count
        );
    }

    /// <summary>Plays a frame on the way to the stretch, without drawing it or waiting for its time to pass.</summary>
    private void SkipFrame()
    {
        LetPlayerAct();
        gameClock.Skip(SkippedFrameSeconds);
        runtime.Frame();
    }

    private void LetPlayerAct()
    {
        var (start, bytes) = (Now, GC.GetAllocatedBytesForCurrentThread());
        if (player?.Act() == false)
            throw new InvalidOperationException("The playthrough ended before it had been measured.");
        playerBytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        playerMs += Now - start;
    }
}
