using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Girder.Engine;

/// <summary>The optional settings.json in the data folder: links, identifiers and switches that the game only reads.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    private readonly JsonElement? values;

    private Settings(JsonElement? values, string? problem = null) => (this.values, Problem) = (values, problem);

    public static Settings None { get; } = new(null);

    /// <summary>What to tell the player about a file that could not be used, if there was one.</summary>
    public string? Problem { get; }

    private static Settings Current => Runtime.Current.Options.Settings;

    /// <summary>The text under a key. A missing key or a value of another type reads as the fallback.</summary>
    public static string GetText(string key, string fallback = "") =>
        Current.Find(key) is { ValueKind: JsonValueKind.String } text ? text.GetString()! : fallback;

    /// <summary>Whether a key is set to true. A missing key or a value of another type reads as false.</summary>
    public static bool GetFlag(string key) => Current.Find(key) is { ValueKind: JsonValueKind.True };

    /// <summary>
    /// Reads the folder's settings, if it has any. The file is optional, so one that is broken costs only itself: it is
    /// moved aside, the log says why, and the game goes on as if there were none.
    /// </summary>
    public static Settings Load(string dataFolder, ILogger log)
    {
        string path = Path.Combine(dataFolder, FileName);
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path), path) : None;
        }
        catch (Exception problem) when (problem is InvalidDataException || DataFolder.IsRefusal(problem))
        {
            log.LogWarning(
                "{Problem}",
                problem is InvalidDataException ? problem.Message : $"{path}: {problem.Message}"
            );
            string aside = SetAside(dataFolder);
            return new(
                null,
                aside == FileName
                    ? $"The game could not read {FileName}, so it uses its usual settings."
                    : $"The game could not read {FileName}, so it uses its usual settings. The file is kept as {aside}."
            );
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

    /// <summary>Moves the file to the first free name, so that the next start finds none. Returns where it lies now.</summary>
    private static string SetAside(string dataFolder)
    {
        var folder = new DataFolder(dataFolder);
        try
        {
            for (int number = 1; ; number++)
            {
                string aside = $"settings.damaged-{number}.json";
                if (!Path.Exists(Path.Combine(dataFolder, aside)))
                {
                    folder.Move(FileName, aside);
                    return aside;
                }
            }
        }
        catch (Exception problem) when (DataFolder.IsRefusal(problem))
        {
            return FileName;
        }
    }

    private JsonElement? Find(string key) =>
        values is { } root && root.TryGetProperty(key, out var value) ? value : null;
}
