namespace Girder.Bench;

/// <summary>What one stretch cost. All but the load are for a frame; only one frame in a hundred is slower than the slow one.</summary>
internal sealed record Reading(
    double LoadSeconds,
    double MeanMs,
    double SlowMs,
    double UpdateMs,
    double ProcessorMs,
    double Triangles,
    double ShadowTriangles,
    double Bytes
)
{
    public double FramesPerSecond => 1000 / MeanMs;

    public override string ToString() =>
        $"{FramesPerSecond, 5:0.0} fps, p99 {SlowMs:0.0} ms, update {UpdateMs:0.00} ms, cpu {ProcessorMs:0.0} ms, "
        + $"{Triangles:0} + {ShadowTriangles:0} triangles, {Bytes:0} bytes, load {LoadSeconds:0.00} s";
}
