/*
 * Queues the names of wanted pictures and saves each as a PNG once no ScreenFade is running. Names
 * come from the player's ShotWanted event, from BeginLevel and from the timer in next, which
 * AfterFrame checks. Watch has to come before AfterFrame meets a running timer, because the
 * player's task is read there. EndLevel stops only the timer, so names still queued are saved by a
 * later AfterFrame.
 */
using System.Text.RegularExpressions;

namespace Girder.Autopilot;

/// <summary>Draws a few frames of a play with the real renderer, and saves them numbered in order.</summary>
internal sealed partial class Album : IDisposable
{
    /// <summary>Long enough for the camera to settle, or the advice to be typed.</summary>
    private const float SettleSeconds = 1.2f;
    private const float SecondsBetweenShots = 15;

    private readonly GameWindow window;
    private readonly Queue<string> wanted = [];
    private readonly string folder;
    private readonly string prefix;
    private Player player = null!;
    private (double At, string Name)? next;
    private string task = "";
    private int count;

    public Album(string folder, Playthrough play, (int Width, int Height) size)
    {
        window = new(size.Width, size.Height);
        (this.folder, prefix) = (
            folder,
            play.IsLevel ? $"{FileName(play.Mode.ToString())}-{play.Index:00}" : FileName(play.Name)
        );
        // Pictures left by an earlier run of the same play go first, since a shorter run would not
        // overwrite them all.
        foreach (var old in Directory.CreateDirectory(folder).GetFiles($"{prefix}-??-*.png"))
            old.Delete();
    }

    public void Watch(Player playing)
    {
        window.ReportSize();
        player = playing;
        player.ShotWanted += SaveWhenClear;
    }

    public void BeginLevel()
    {
        SaveWhenClear("start");
        (task, next) = ("", (Clock.RealNow + SecondsBetweenShots, "work"));
    }

    public void EndLevel() => next = null;

    public void AfterFrame()
    {
        SaveWanted();
        if (next is not var (at, name))
            return;
        // A changed task text moves the timer: shown at 10 s, it is shot at 11.2 s under its own
        // name, and "work" follows 15 s later.
        if (Clock.RealNow >= at)
        {
            SaveWhenClear(name);
            next = (Clock.RealNow + SecondsBetweenShots, "work");
        }
        else if (!Ui.TakesInput && player.Task is { Length: > 0 } shown && shown != task)
        {
            (task, next) = (shown, (Clock.RealNow + SettleSeconds, shown));
        }
    }

    public void Save(string name) =>
        window.Capture().SavePng(Path.Combine(folder, $"{prefix}-{count++:00}-{FileName(name)}.png"));

    public void Dispose() => window.Dispose();

    private void SaveWhenClear(string name)
    {
        wanted.Enqueue(name);
        SaveWanted();
    }

    /// <summary>Under a fade there is nothing to see.</summary>
    private void SaveWanted()
    {
        // Names that waited out the same fade are saved in one go, so they show the same frame.
        while (wanted.Count > 0 && !Scenes.FindAll<ScreenFade>().Any(fade => fade.IsRunning))
            Save(wanted.Dequeue());
    }

    private static string FileName(string text) => NotALetter().Replace(text.ToLowerInvariant(), "-").Trim('-');

    [GeneratedRegex("[^a-z0-9]+")]
    private static partial Regex NotALetter();
}
