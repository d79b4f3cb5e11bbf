using System.Text.Json;

namespace Girder.Kits;

/// <summary>The values that the game ships with, overlaid by those of a file in the data folder.</summary>
/// <param name="shipped">A <see cref="RemoteNumber"/> or a bool for each key. A value in the file that is not of that
/// kind, or a number out of its range, leaves the shipped one in place.</param>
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
        Dictionary<string, object> values = [];
        foreach (var (key, usual) in shipped)
        {
            object? given = file.TryGetProperty(key, out var value) ? Take(value, usual) : null;
            if (given == null && value.ValueKind != JsonValueKind.Undefined)
                Log.Warning($"{Name}: \"{key}\" cannot be {value.GetRawText()}, so it stays {Shipped(usual)}.");
            values[key] = given ?? Shipped(usual);
        }
        return values;
    }

    private static object? Take(JsonElement value, object usual) =>
        (usual, value.ValueKind) switch
        {
            (bool, JsonValueKind.True or JsonValueKind.False) => value.GetBoolean(),
            (RemoteNumber range, JsonValueKind.Number)
                when value.TryGetDouble(out double number) && range.Allows(number) => number,
            _ => null,
        };

    private static object Shipped(object usual) => usual is RemoteNumber number ? number.Shipped : usual;
}
