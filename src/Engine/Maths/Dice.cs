namespace Girder.Engine;

/// <summary>The game's random source. The same seed and the same input give the same play.</summary>
public static class Dice
{
    /// <summary>A whole number from <paramref name="from"/> up to, but not including, <paramref name="below"/>.</summary>
    public static int Roll(int from, int below) => Runtime.Current.Random.Next(from, below);

    public static float Between(float from, float to) => float.Lerp(from, to, Runtime.Current.Random.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Roll(0, items.Count)];
}
