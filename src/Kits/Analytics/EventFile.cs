using System.Text.Json;
using System.Text.Json.Nodes;

namespace Girder.Kits;

/// <summary>
/// Appends one line of JSON an event to a file, off the frame. A full file takes the place of the one before it, and
/// a line that cannot be written is lost.
/// </summary>
/// <param name="folder">Null keeps no file.</param>
public sealed class EventFile(string? folder, Func<bool> isAllowed, long mostBytes = 512 << 10) : IDisposable
{
    public const string Name = "analytics.jsonl";
    public const string OlderName = "analytics.old.jsonl";

    /// <summary>How long quitting waits for a disk that does not answer.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    public Task Written { get; private set; } = Task.CompletedTask;

    /// <summary>Adds a line of the name and the properties of <paramref name="details"/>, which must not change.</summary>
    public void Append(string name, object details)
    {
        if (folder != null && isAllowed())
            Written = Written.ContinueWith(_ => Write(folder, Line(name, details)), TaskScheduler.Default);
    }

    public void Dispose() => Task.WaitAny([Written], Patience);

    private static string Line(string name, object details)
    {
        JsonObject line = JsonSerializer.SerializeToNode(details)!.AsObject();
        line.Insert(0, "name", name);
        return line.ToJsonString() + "\n";
    }

    private void Write(string directory, string line)
    {
        try
        {
            var file = new FileInfo(Path.Combine(Directory.CreateDirectory(directory).FullName, Name));
            if (file.Exists && file.Length + line.Length > mostBytes)
                File.Move(file.FullName, Path.Combine(directory, OlderName), overwrite: true);
            File.AppendAllText(file.FullName, line);
        }
        catch (Exception problem) when (DataFolder.IsRefusal(problem)) { }
    }
}
