using System.Text.Json;

namespace Girder.Engine;

/// <summary>The optional settings.json in the data folder: links, identifiers and switches that the game only reads.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    private readonly JsonElement? values;

    private Settings(JsonElement? values) => this.values = values;

    public static Settings None { get; } = new(null);

    private static Settings Current => Runtime.Current.Options.Settings;

    /// <summary>The text under a key. A missing key or a value of another type reads as the fallback.</summary>
    public static string GetText(string key, string fallback = "") =>
        Current.Find(key) is { ValueKind: JsonValueKind.String } text ? text.GetString()! : fallback;

    /// <summary>Whether a key is set to true. A missing key or a value of another type reads as false.</summary>
    public static bool GetFlag(string key) => Current.Find(key) is { ValueKind: JsonValueKind.True };

    /// <summary>Reads the folder's settings, if it has any.</summary>
    /// <exception cref="InvalidDataException">The file is broken; the message is one line saying what and where.</exception>
    public static Settings Load(string dataFolder)
    {
        string path = Path.Combine(dataFolder, FileName);
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path), path) : None;
        }
        catch (Exception problem) when (DataFolder.IsRefusal(problem))
        {
            throw new InvalidDataException($"{path}: cannot be read: {problem.Message}", problem);
        }
    }

    /// <exception cref="InvalidDataException">The text is broken; the message is one line saying what and where.</exception>
    public static Settings Parse(string json, string path = FileName)
    {
        try
        {
            var root = JsonElement.Parse(json);
            return root.ValueKind == JsonValueKind.Object
                ? new Settings(root)
                : throw new InvalidDataException($"{path}, line 1: expected an object of keys and values in {{ }}.");
        }
        catch (JsonException problem)
        {
            // The reader's own message ends in a position counted from zero, which is not how editors count.
            string what = problem.Message.Split(" LineNumber:")[0].ReplaceLineEndings(" ");
            string where = $"line {problem.LineNumber + 1}, column {problem.BytePositionInLine + 1}";
            throw new InvalidDataException($"{path}, {where}: {what}", problem);
        }
    }

    private JsonElement? Find(string key) =>
        values is { } root && root.TryGetProperty(key, out var value) ? value : null;
}
