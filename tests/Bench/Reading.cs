namespace Girder.Bench;

/// <summary>
/// What one stretch cost. All but the load are for a frame; only one frame in a hundred is slower than the slow one.
/// <paramref name="Draws"/> are the views that cost the main thread most, if they were asked for.
/// </summary>
internal sealed record Reading(
    double LoadSeconds,
    double MeanMs,
    double SlowMs,
    double UpdateMs,
    double ProcessorMs,
    double Triangles,
    double ShadowTriangles,
    double Bytes,
    Split Split,
    Slowest Slowest,
    IReadOnlyList<DrawCost> Draws
)
{
    public double FramesPerSecond => 1000 / MeanMs;

    public override string ToString() =>
        $"{FramesPerSecond, 5:0.0} fps, p99 {SlowMs:0.0} ms, update {UpdateMs:0.00} ms, cpu {ProcessorMs:0.0} ms, "
        + $"{Triangles:0} + {ShadowTriangles:0} triangles, {Bytes:0} bytes, load {LoadSeconds:0.00} s";
}

/// <summary>
/// Where a frame's time goes on the main thread: waiting for the other threads to finish the last frame's pixels and
/// showing it, and drawing the next (sorting, shadow maps, the picture, waiting for its pixels to put it on the window,
/// the rest), with the draw calls and the triangles that they handed over once the sieves had sifted out what faces away
/// or lies out of view. Of the bytes allocated, those of the game's step. The main thread's own processor time, step and
/// drawing together, leaves out its waits and stays steady on a busy machine; the other threads' own time is the
/// processor's less the main thread's.
/// </summary>
internal readonly record struct Split(
    double BusyMs,
    double WaitMs,
    double DrawMs,
    double SortingMs,
    double ShadowsMs,
    double PictureMs,
    double PrintMs,
    double Calls,
    double ShadowCalls,
    double Drawn,
    double ShadowDrawn,
    double UpdateBytes
)
{
    public Split Add(double waitMs, double drawMs, ShotCost shot, double printMs, double busyMs, double updateBytes) =>
        new(
            BusyMs + busyMs,
            WaitMs + waitMs,
            DrawMs + drawMs,
            SortingMs + shot.SortingMs,
            ShadowsMs + shot.ShadowsMs,
            PictureMs + shot.PictureMs,
            PrintMs + printMs,
            Calls + shot.Calls,
            ShadowCalls + shot.ShadowCalls,
            Drawn + shot.Drawn,
            ShadowDrawn + shot.ShadowDrawn,
            UpdateBytes + updateBytes
        );

    public static Split operator +(Split a, Split b) =>
        new(
            a.BusyMs + b.BusyMs,
            a.WaitMs + b.WaitMs,
            a.DrawMs + b.DrawMs,
            a.SortingMs + b.SortingMs,
            a.ShadowsMs + b.ShadowsMs,
            a.PictureMs + b.PictureMs,
            a.PrintMs + b.PrintMs,
            a.Calls + b.Calls,
            a.ShadowCalls + b.ShadowCalls,
            a.Drawn + b.Drawn,
            a.ShadowDrawn + b.ShadowDrawn,
            a.UpdateBytes + b.UpdateBytes
        );

    public static Split operator /(Split sum, int frames) =>
        new(
            sum.BusyMs / frames,
            sum.WaitMs / frames,
            sum.DrawMs / frames,
            sum.SortingMs / frames,
            sum.ShadowsMs / frames,
            sum.PictureMs / frames,
            sum.PrintMs / frames,
            sum.Calls / frames,
            sum.ShadowCalls / frames,
            sum.Drawn / frames,
            sum.ShadowDrawn / frames,
            sum.UpdateBytes / frames
        );

    public override string ToString() =>
        $"main thread busy {BusyMs:0.00} ms; wait {WaitMs:0.00} ms, draw {DrawMs:0.00} ms (sort {SortingMs:0.00}, shadows {ShadowsMs:0.00}, "
        + $"picture {PictureMs:0.00}, print {PrintMs:0.00}), calls {Calls:0} + {ShadowCalls:0} drawing "
        + $"{Drawn:0} + {ShadowDrawn:0} triangles, {UpdateBytes:0} of the bytes in the step";
}

/// <summary>
/// Where the time went in the slowest frames, those from the slow one up: the game's step and the main thread's split,
/// each a frame's; and how many times the collector ran while the stretch was measured.
/// </summary>
internal readonly record struct Slowest(double StepMs, Split Split, int Collections)
{
    public override string ToString() =>
        $"slowest frames: step {StepMs:0.00} ms, {Split}; {Collections} collections in all";
}
