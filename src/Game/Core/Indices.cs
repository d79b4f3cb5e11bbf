namespace Girder.Game;

/// <summary>Keeps an index that came from the save, or from anywhere else, inside its list.</summary>
public static class Indices
{
    public static bool HasIndex<T>(this T[] list, int index) => index >= 0 && index < list.Length;

    /// <summary>The index saved under <paramref name="key"/>; the first if there is none or it lies outside the list.</summary>
    public static int StoredIndex<T>(this T[] list, string key) =>
        Preferences.GetInt(key) is var index && list.HasIndex(index) ? index : 0;
}
