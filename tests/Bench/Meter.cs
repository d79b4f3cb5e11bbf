using System.Diagnostics;

namespace Girder.Bench;

/// <summary>Runs frames as the game does, but flat out, and measures them.</summary>
internal sealed class Meter(GameWindow window, Runtime runtime)
{
    private const double SettlingSeconds = 1;
    private const double MeasuredSeconds = 6;
    private const int MostFrames = 100_000;

    private readonly Stopwatch clock = Stopwatch.StartNew();

    private double Now => clock.Elapsed.TotalMilliseconds;

    /// <summary>Returns the milliseconds spent on all but drawing.</summary>
    public double Frame()
    {
        double start = Now;
        window.ReportInput();
        runtime.Frame();
        double update = Now - start;
        window.Draw();
        return update;
    }

    public Reading Play(Stretch stretch)
    {
        double loadStart = Now;
        Scenes.Load(stretch.Name);
        // The second frame belongs to the load too: it is the scene's first physics step.
        Frame();
        Frame();
        double loaded = Now;
        while (Now < loaded + SettlingSeconds * 1000)
            Frame();

        List<double> frames = new(MostFrames);
        double update = 0,
            triangles = 0,
            shadowTriangles = 0;
        var processorBefore = Environment.CpuUsage.TotalTime;
        long bytesBefore = GC.GetTotalAllocatedBytes(precise: true);
        for (double start = Now, last = start; last < start + MeasuredSeconds * 1000; last += frames[^1])
        {
            update += Frame();
            triangles += window.Triangles;
            shadowTriangles += window.ShadowTriangles;
            frames.Add(Now - last);
        }
        double bytes = GC.GetTotalAllocatedBytes(precise: true) - bytesBefore;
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
}
