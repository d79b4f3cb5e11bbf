namespace Girder.Engine;

/// <summary>
/// The save: whole numbers, fractions and texts by key. A value of another type reads as the default. What one frame
/// writes is saved together, within a second.
/// </summary>
public static class Preferences
{
    /// <summary>Completes when the disk has been given everything that finished frames have sent to it.</summary>
    public static Task Written => Store.Written;

    /// <summary>Whether everything set so far is on disk.</summary>
    public static bool IsSaved => Store.IsSaved;

    /// <summary>Whether a write has failed and not yet been made up, or this run cannot save at all.</summary>
    public static bool HasFailed => Store.HasFailed;

    private static PreferenceStore Store => Runtime.Current.PreferenceStore;

    public static bool Has(string key) => Store.Find(key) != null;

    public static int GetInt(string key, int fallback = 0) => Store.Find(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => SaveFormat.AsFraction(Store.Find(key)) ?? fallback;

    public static string GetText(string key, string fallback = "") => Store.Find(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetText(string key, string value) => Store.Set(key, value);

    public static void Remove(string key) => Store.Remove(key);

    /// <summary>Asks for the save to be written at the end of this frame instead of within the next second.</summary>
    public static void Save() => Store.Hurry();
}
