namespace Girder.Engine;

/// <summary>A mono sound worked out in code. It knows its length; only speakers ever ask for its samples.</summary>
/// <param name="synthesise">Fills a silent buffer of the clip's length with values from -1 to 1, on any thread.</param>
public sealed class SoundClip(string name, float seconds, Action<float[]> synthesise)
{
    public const int SampleRate = 32000;

    private Task<short[]>? samples;

    public string Name => name;
    public float Seconds => seconds;

    /// <summary>Whether it is made to be played round and round, its end running on into its start.</summary>
    public bool Loops { get; init; }

    /// <summary>The samples, which are synthesised once, off the frame, when first asked for.</summary>
    public Task<short[]> Samples => samples ??= Task.Run(() => Array.ConvertAll(Synthesise(), Quantise));

    /// <summary>Works the sound out afresh, inside this call.</summary>
    public float[] Synthesise()
    {
        var buffer = new float[(int)Math.Round((double)seconds * SampleRate)];
        synthesise(buffer);
        return buffer;
    }

    public override string ToString() => name;

    private static short Quantise(float sample) => short.CreateSaturating(MathF.Round(sample * short.MaxValue));
}
