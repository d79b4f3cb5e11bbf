namespace Girder.Engine;

/// <summary>The application as a whole: pausing, quitting and the world outside it.</summary>
public static class App
{
    /// <summary>While paused, scaled time stands still and only components that ask for it get their frames.</summary>
    public static bool IsPaused => State.IsPaused;

    /// <summary>Set once the game has asked to end; the host then disposes the runtime.</summary>
    public static bool WantsToQuit => State.WantsToQuit;

    public static IPlatform Platform => Runtime.Current.Options.Platform;

    private static AppState State => Runtime.Current.App;

    public static void Quit() => State.WantsToQuit = true;

    /// <summary>Pauses the application until every <paramref name="holder"/>, such as a minimised window, lets go.</summary>
    public static void SetPaused(object holder, bool paused)
    {
        bool before = IsPaused;
        if (paused)
            State.PauseHolders.Add(holder);
        else
            State.PauseHolders.Remove(holder);
        if (IsPaused != before)
            Runtime.Current.Stage.Broadcast(component => component.RaiseAppPaused(!before));
    }

    /// <summary>
    /// The player has gone to another window, or hidden the game's, or come back. While they are away the application is
    /// paused; as they leave, a level's pause button (<see cref="Button.PressedOnLeaving"/>) is pressed if it could be,
    /// so that the level is still paused when they come back.
    /// </summary>
    public static void SetAway(object holder, bool away)
    {
        if (away && !State.PauseHolders.Contains(holder))
            Ui.System.PressOnLeaving();
        SetPaused(holder, away);
    }

    /// <summary>Opens a web page in the player's browser. An empty link opens nothing; any but http or https is refused.</summary>
    public static void OpenLink(string? link)
    {
        if (string.IsNullOrWhiteSpace(link))
            return;
        if (Uri.TryCreate(link, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            Platform.OpenPage(page);
        else
            Log.Warning($"Not opening \"{link}\": only http and https links are allowed.");
    }
}

/// <summary>What <see cref="App"/> keeps for one run.</summary>
internal sealed class AppState
{
    public HashSet<object> PauseHolders { get; } = [];
    public bool IsPaused => PauseHolders.Count > 0;
    public bool WantsToQuit { get; set; }
    public bool IsLogging { get; set; } = true;
}
