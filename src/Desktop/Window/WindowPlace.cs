using System.Text.Json;

namespace Girder.Desktop;

/// <summary>
/// Where the window stood and how large it was while it did not fill the screen, and whether it filled it. The game
/// keeps it in its data folder when it ends, and opens the window there the next time.
/// </summary>
public sealed record WindowPlace(int X, int Y, int Width, int Height, bool FullScreen)
{
    public const string FileName = "window.json";

    /// <summary>Pixels of the window's top edge, across and down, that must lie on a screen for the player to drag it.</summary>
    private const int Grip = 48;

    private const int LargestSide = 8192;

    private static readonly JsonSerializerOptions Written = new() { WriteIndented = true };

    /// <summary>The place kept in the folder, or null where none was kept or it cannot be read.</summary>
    public static WindowPlace? Load(string folder)
    {
        try
        {
            var place = JsonSerializer.Deserialize<WindowPlace>(File.ReadAllText(Path.Combine(folder, FileName)));
            return
                place
                    is { Width: >= GameWindow.SmallestWidth and <= LargestSide }
                        and { Height: >= GameWindow.SmallestHeight and <= LargestSide }
                ? place
                : null;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    /// <summary>Writes it whole or not at all, so that a run that ends halfway leaves the last place readable.</summary>
    public void Save(string folder)
    {
        string path = Path.Combine(folder, FileName);
        string fresh = path + ".new";
        File.WriteAllText(fresh, JsonSerializer.Serialize(this, Written));
        File.Move(fresh, path, overwrite: true);
    }

    /// <summary>
    /// The same place if the player could still reach the window on one of the screens; otherwise, as on a screen that
    /// has since gone, the window in the middle of the first screen and no larger than it.
    /// </summary>
    public WindowPlace OnScreens(IReadOnlyList<Rect> screens)
    {
        var top = Rect.At(new(X, Y), new(Width, Grip));
        if (screens.Count == 0 || screens.Any(screen => top.Within(screen).Size is { X: >= Grip, Y: >= Grip }))
            return this;
        var first = screens[0];
        var size = Vector2.Min(new(Width, Height), first.Size);
        var corner = first.Min + (first.Size - size) / 2;
        return this with { X = (int)corner.X, Y = (int)corner.Y, Width = (int)size.X, Height = (int)size.Y };
    }
}
