namespace Girder.Content;

/// <summary>The choices that make one house or stack differ from the next: the same seed makes the same ones.</summary>
public sealed class Variety(int seed)
{
    private int drawn;

    public float Between(float from, float to) => float.Lerp(from, to, Noise.Hash(seed * 1.37f, drawn++ * 7.1f));

    public bool Chance(float share) => Between(0, 1) < share;

    public T Pick<T>(params ReadOnlySpan<T> options) => options[(int)Between(0, options.Length) % options.Length];
}
