namespace Girder.Kits;

/// <summary>Whole numbers as text, for readings that change every frame and must not make garbage.</summary>
public static class Numerals
{
    private static readonly string?[] Known = new string[1000];

    /// <summary>The nearest whole number from 0 to 999. A half goes up, as it does in printed numbers.</summary>
    public static string Of(float value)
    {
        int number = Math.Clamp((int)MathF.Round(value, MidpointRounding.AwayFromZero), 0, Known.Length - 1);
        return Known[number] ??= $"{number}";
    }
}
