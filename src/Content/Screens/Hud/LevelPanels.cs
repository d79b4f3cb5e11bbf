namespace Girder.Content;

/// <summary>The panels and messages that come up over a level, in every mode.</summary>
internal static class LevelPanels
{
    public const float ButtonHeight = 56;

    private static readonly Anchor ColumnButton = Anchor.Sized(0, ButtonHeight);

    /// <summary>A popup that pops in when it is switched on.</summary>
    public static Popup AnimatedPopup(this SceneObject canvas, string title, float width, float height, Drawing icon)
    {
        var popup = canvas.Popup(title, width, height, icon);
        popup.Root.Add(new PanelAnimator()).Pops(popup.Card);
        return popup;
    }

    public static (Popup Panel, Label Text, Button Ok) AddObjective(SceneObject canvas, string title)
    {
        var popup = canvas.AnimatedPopup(title, 640, 316, Icons.HardHat);
        popup.Root.Name = "Objective";
        popup.Root.Add(new ObjectivePanelActivate());
        var text = popup.Body.Text("", size: 22, lines: 4).Aligned(Align.Start, Align.Start);
        return (
            popup,
            text,
            popup.Card.Button(
                "OK",
                Anchor.BottomRight(28, 26, 200, ButtonHeight),
                ButtonStyle.Go,
                Key.Enter,
                Icons.Tick
            )
        );
    }

    internal const string NotFinished = "The job was not finished. Take a breath and have another go.";
    internal const string TimeRanOut = "Time ran out before the job was done. Take a breath and have another go.";

    public static Popup AddPause(SceneObject canvas, Action resume, Action restart, Action home)
    {
        var popup = canvas.AnimatedPopup("Paused", 420, 322, Icons.Pause);
        popup
            .Body.Button("Resume", ColumnButton, ButtonStyle.Go, Key.Enter, Icons.Play)
            .AlsoOn(Key.Escape)
            .OnClick(resume);
        popup.Body.SecondaryButton("Restart", ColumnButton, Key.R, Icons.Restart).OnClick(restart);
        popup.Body.SecondaryButton("Home", ColumnButton, Key.H, Icons.Home).OnClick(home);
        return popup;
    }

    /// <summary>The panel of a lost level. It says so when the clock ran out, since the player may not have watched it.</summary>
    public static Popup AddFailure(SceneObject canvas, Action restart, Action home, Func<bool>? timeIsUp = null)
    {
        var popup = canvas.AnimatedPopup("Level failed", 460, 322, Icons.Warning);
        var reason = popup.Body.Text(NotFinished, lines: 2).Coloured(Theme.Muted);
        if (timeIsUp != null)
            reason.Owner.Add(new FailureReason { Label = reason, TimeIsUp = timeIsUp });
        popup.Body.PrimaryButton("Restart", ColumnButton, Key.Enter, Icons.Restart).AlsoOn(Key.R).OnClick(restart);
        popup.Body.SecondaryButton("Home", ColumnButton, Key.H, Icons.Home).OnClick(home);
        return popup;
    }

    /// <summary>The row of Home, Restart and Next at the foot of a complete panel.</summary>
    public static SceneObject AddWaysOn(Popup complete, Action next, Action restart, Action home)
    {
        var row = complete.Card.Row(Anchor.AlongBottom(28, ButtonHeight, 28));
        row.SecondaryButton("Home", ColumnButton, Key.H, Icons.Home).OnClick(home);
        row.SecondaryButton("Restart", ColumnButton, Key.R, Icons.Restart).OnClick(restart);
        row.Button("Next", Anchor.Sized(210, ButtonHeight), ButtonStyle.Go, Key.Enter, Icons.Play).OnClick(next);
        return row;
    }

    /// <summary>Five stars that light one after another once the panel shows.</summary>
    public static void AddStars(Popup complete)
    {
        var row = complete.Body.Row(Anchor.Sized(0, 92), gap: 10);
        var stars = row.Add(new starFxController { starFX = [.. new[] { 62, 74, 88, 74, 62 }.Select(AddStar)] });

        // The middle star gets a ring when the last one lights.
        var ring = stars
            .starFX[2]
            .Shape(Colour.Clear, Anchor.Fill(-4), Image.Round)
            .Outlined(Theme.Gold.WithAlpha(0.5f), 3)
            .Owner;
        row.Add(new LevelCompleteVfx { starFx = ring, MyStarVFXController = stars });
        stars.starFX[^1].Add(new ObjectOnOffSc { ObjectToOn = [ring] });

        SceneObject AddStar(int size)
        {
            var lit = row.Icon(Icons.Star, Anchor.Sized(size, size), Theme.Slate).Owner.Area("Lit star", active: false);
            lit.Add(new PanelAnimator()).Pops(lit.Icon(Icons.GoldStar).Owner, fromScale: 2);
            return lit;
        }
    }

    /// <summary>On Escape, and when the player leaves the game's window, so that the clock never runs unwatched.</summary>
    public static Button AddPauseButton(SceneObject canvas, Action pause)
    {
        var button = canvas
            .IconButton("Pause", Icons.Pause, Anchor.TopRight(202, 20, 48, 48), Key.Escape, ButtonStyle.Glass)
            .OnClick(pause);
        button.PressedOnLeaving = true;
        return button;
    }

    /// <summary>A line of speech or advice, which goes away when it has been read. It starts switched off.</summary>
    /// <param name="clearOfBays">Where it goes instead when it would come up over a bay, or over what stands on it.</param>
    public static (SceneObject Panel, Label Text) AddMessage(
        SceneObject canvas,
        string name,
        Drawing icon,
        float top,
        Anchor? clearOfBays = null
    )
    {
        var panel = canvas.Area(name, active: false);
        var plate = panel.Plate("Plate", Anchor.Top(top, 620, 72));
        if (clearOfBays is { } aside)
            panel.Add(new ClearOfBays { Plate = plate.Get<UiBox>(), Aside = aside });
        plate.Badge(icon, Anchor.Left(14, 44, 44), Theme.Azure);
        var text = plate.Text("", Anchor.Fill(72, 6, 16, 6), size: 20).Shrinking();
        panel.Add(new PanelAnimator()).Slides(plate, 0, 40);
        panel.Add(new HideWhenRead { Message = text });
        return (panel, text);
    }

    /// <summary>Switch it on to cover a cut.</summary>
    public static SceneObject AddFade(SceneObject canvas, string name, Colour colour)
    {
        var fade = canvas.Area(name, active: false);
        fade.Add(new ScreenFade { Veil = fade.Shape(colour, Anchor.WholeScreen) });
        return fade;
    }
}

/// <summary>Words the failure panel's text by why the level was lost, each time the panel opens.</summary>
internal sealed class FailureReason : Component
{
    public required Label Label;
    public required Func<bool> TimeIsUp;

    protected override void OnEnabled() => Label.Text = TimeIsUp() ? LevelPanels.TimeRanOut : LevelPanels.NotFinished;
}
