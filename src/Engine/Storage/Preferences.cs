namespace Girder.Engine;

/// <summary>The save: whole numbers, fractions and texts by key. A value of another type reads as the default.</summary>
public static class Preferences
{
    private static Dictionary<string, object> Values => Runtime.Current.Shared<Dictionary<string, object>>();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Values.GetValueOrDefault(key) as float? ?? fallback;

    public static string GetText(string key, string fallback = "") =>
        Values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Values[key] = value;

    public static void SetFloat(string key, float value) => Values[key] = value;

    public static void SetText(string key, string value) => Values[key] = value;

    public static void Remove(string key) => Values.Remove(key);

    /// <summary>Asks for the save to be written at the end of this frame instead of within the next second.</summary>
    public static void Save() { }
}
