using System.Diagnostics;

namespace Girder.Desktop;

/// <summary>What one view cost this thread in one kind of pass, summed over the frames kept.</summary>
public readonly record struct DrawCost(string What, double Ms, double Calls, double Triangles);

/// <summary>
/// Keeps, for the bench, what each view cost this thread to draw: the time from handing it to the renderer until it was
/// drawn, the draw calls and the triangles handed over. The scenery that is drawn from shared slabs counts as one.
/// </summary>
public static class DrawCosts
{
    private static readonly Dictionary<(MeshView? View, string Pass, int Shading), Sum> sums = [];

    /// <summary>Whether costs are kept. Off, nothing is measured.</summary>
    public static bool AreKept { get; set; }

    /// <summary>The costliest first, each as a frame's share of the sums, and forgets them.</summary>
    public static IReadOnlyList<DrawCost> Take(int frames, int most)
    {
        var costliest = sums.OrderByDescending(pair => pair.Value.Ticks)
            .Take(most)
            .Select(pair => new DrawCost(
                Describe(pair.Key.View, pair.Key.Pass, (Shading)pair.Key.Shading),
                Stopwatch.GetElapsedTime(0, pair.Value.Ticks).TotalMilliseconds / frames,
                (double)pair.Value.Calls / frames,
                pair.Value.Corners / 3.0 / frames
            ))
            .ToList();
        sums.Clear();
        return costliest;
    }

    /// <summary>Where a draw begins: the clock and the counts as they stand.</summary>
    internal static (long Ticks, long Calls, long Corners) Begin() =>
        AreKept ? (Stopwatch.GetTimestamp(), Gl.Calls, Gl.Corners) : default;

    internal static void End(
        (long Ticks, long Calls, long Corners) begun,
        MeshView? view,
        string pass,
        Shading shading = Shading.Plain
    )
    {
        if (!AreKept)
            return;
        var key = (view, pass, (int)shading);
        sums.TryGetValue(key, out var sum);
        sums[key] = new(
            sum.Ticks + Stopwatch.GetTimestamp() - begun.Ticks,
            sum.Calls + Gl.Calls - begun.Calls,
            sum.Corners + Gl.Corners - begun.Corners
        );
    }

    private static string Describe(MeshView? view, string pass, Shading shading)
    {
        if (view == null)
            return pass;
        var names = new List<string>();
        for (var part = view.Owner; part != null; part = part.Parent)
            names.Insert(0, part.Name);
        var mesh = view.Mesh;
        return $"{pass} {string.Join('/', names)}, {mesh.VertexCount} corners, {mesh.TriangleCount} triangles, "
            + $"[{shading}]";
    }

    private readonly record struct Sum(long Ticks, long Calls, long Corners);
}
