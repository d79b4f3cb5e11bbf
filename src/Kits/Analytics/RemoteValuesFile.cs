using System.Text.Json;

namespace Girder.Kits;

/// <summary>The values that the game ships with, overlaid by those of a file in the data folder.</summary>
/// <param name="shipped">A double or a bool for each key. The file must keep to those types.</param>
public sealed class RemoteValuesFile(IFolder? folder, IReadOnlyDictionary<string, object> shipped) : IRemoteValues
{
    public const string Name = "remote-config.json";

    private Dictionary<string, object> active = [];
    private Dictionary<string, object>? fetched;

    public void Fetch(Action<bool> done)
    {
        fetched = null;
        try
        {
            fetched = Overlay(folder?.Read(Name) ?? "{}"u8);
        }
        // A JSON element that is read as what it is not throws one of the last two.
        catch (Exception problem)
            when (DataFolder.IsRefusal(problem)
                || problem is JsonException or InvalidOperationException or FormatException
            )
        {
            Log.Warning($"{Name}: {problem.Message}");
        }
        done(fetched != null);
    }

    public void Activate(Action<bool> done)
    {
        active = fetched ?? active;
        done(fetched != null);
    }

    public double Number(string key) => active.GetValueOrDefault(key) as double? ?? 0;

    public bool Flag(string key) => active.GetValueOrDefault(key) is true;

    private Dictionary<string, object> Overlay(ReadOnlySpan<byte> json)
    {
        var byteOrderMark = "\uFEFF"u8;
        var file = JsonElement.Parse(json.StartsWith(byteOrderMark) ? json[byteOrderMark.Length..] : json);
        var values = shipped.ToDictionary();
        foreach (var (key, usual) in shipped)
            if (file.TryGetProperty(key, out var value))
                values[key] = usual is bool ? value.GetBoolean() : value.GetDouble();
        return values;
    }
}
