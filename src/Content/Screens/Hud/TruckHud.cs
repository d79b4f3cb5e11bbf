namespace Girder.Content;

/// <summary>Everything on screen in a quick or career level.</summary>
internal sealed class TruckHud
{
    private const float LetterboxHeight = 64;
    private const float PictureWidth = 420;
    private const float PictureGap = 12;

    private readonly Scene scene;
    private readonly int level;
    private readonly Popup objective;
    private readonly Popup pause;
    private readonly Popup failure;
    private readonly TruckCompletePanel complete;
    private readonly SceneObject advice;
    private TruckModeManager manager = null!;

    /// <param name="level">The stored level index, which may be out of range.</param>
    public TruckHud(Scene scene, MapRoute route, int level, string title)
    {
        (this.scene, this.level) = (scene, level);
        Driving = new DrivingPanel(scene);
        Machines = MachineControls.AddRow(scene);
        Status = scene.Hud("Level status");
        Plate = new TaskPlate(Status, title, hasBar: false);
        Plate.Level.Text = title == "" ? "" : $"Level {level + 1}";
        Minimap = MinimapDial.AddTo(Status, route);
        LevelPanels.AddPauseButton(Status, () => manager.onPuased());
        Messages = scene.Hud("Messages", CanvasOrder.Hud + 1);
        (advice, AdviceText) = LevelPanels.AddMessage(Messages, "Advice", Icons.Info, top: 0);
        // Under the task, where it hides neither the road ahead nor a load in the air.
        AdviceText.Owner.Parent!.Get<UiBox>().Anchor = Anchor.TopLeft(20, 98, 460, 72);

        var fades = scene.Hud("Fades", CanvasOrder.Hud - 2);
        Fade = LevelPanels.AddFade(fades, "Fade", Theme.Night);
        Veil = scene.Hud("Veil", CanvasOrder.Hud + 2).Shape(Colour.Clear, Anchor.WholeScreen);

        Popups = scene.Hud("Panels", CanvasOrder.Popup);
        (objective, ObjectiveText, ObjectiveOk) = LevelPanels.AddObjective(Popups, title);
        ObjectiveOk.OnClick(() => manager.ObjectiveOkayButton()).OnClick(() => Objective.Active = false);
        pause = LevelPanels.AddPause(Popups, () => manager.Onresum(), Restart, Home);
        failure = LevelPanels.AddFailure(Popups, Restart, Home);
        complete = new TruckCompletePanel(Popups, () => manager.ActivateNextLevel(), Restart, Home);
        Complete.Add(new ObjectOnOffSc { ObjectToOff = [Driving.Canvas, Machines, Status, Messages] });

        void Restart() => manager.Restart();
        void Home() => manager.Home();
    }

    public DrivingPanel Driving { get; }

    /// <summary>The row along the bottom for a level's own buttons.</summary>
    public SceneObject Machines { get; }

    /// <summary>The task, the minimap and the pause button.</summary>
    public SceneObject Status { get; }
    public TaskPlate Plate { get; }
    public MapView Minimap { get; }
    public Label AdviceText { get; }

    /// <summary>Canvases for a level's own captions and popups.</summary>
    public SceneObject Messages { get; }
    public SceneObject Popups { get; }

    /// <summary>Switch it on to cover a cut.</summary>
    public SceneObject Fade { get; }

    /// <summary>Lies over the whole picture, clear until something colours it.</summary>
    public Image Veil { get; }

    public SceneObject Objective => objective.Root;
    public Label ObjectiveText { get; }
    public Button ObjectiveOk { get; }
    public SceneObject Pause => pause.Root;
    public SceneObject Failure => failure.Root;
    public SceneObject Complete => complete.Popup.Root;
    public Label CompleteTitle => complete.Popup.Title;

    /// <summary>Puts the mode's manager in the scene, wired to the panels, with the music and the ad break.</summary>
    /// <param name="pictures">One for each level; only the one in play is ever drawn.</param>
    /// <param name="covers">What else an ad break must not interrupt.</param>
    public T Serve<T>(T mode, SceneObject[] levels, IReadOnlyList<Picture> pictures, params SceneObject[] covers)
        where T : TruckModeManager
    {
        manager = scene.Add("Level manager").Add(mode);
        (mode.levelObjects, mode.pausedPanel) = (levels, Pause);
        mode.BgsObjectivePanel = AddBackgrounds(objective, pictures);
        mode.BGs = AddBackgrounds(complete.Popup, pictures);
        mode.BGsFailedPanel = AddBackgrounds(failure, pictures);
        mode.BGsPausedPanel = AddBackgrounds(pause, pictures);
        complete.Serve(mode, mode.Pays(level));
        mode.Owner.Add(new EnableEvent { Onstart = { StartMusic, () => Kits.Driving.SelectPreset(0) } });
        AdBreaks.AddCountdown(scene, [Objective, Pause, Failure, Complete, .. covers]);
        return mode;
    }

    /// <summary>Centres the minimap on what the player steers, and starts the route there.</summary>
    public void Follow(SceneObject vehicle)
    {
        vehicle.Add(new MapItem { Symbol = MapSymbol.Player });
        Minimap.Camera = vehicle.Add(new MapCamera());
        Minimap.Route.Start = vehicle;
        vehicle.Add(new EnableEvent { Onstart = { () => Traffic.Follow(vehicle) } });
        var sounds = vehicle.FindChild("All Audio Sources")!;
        Pause.Add(new ObjectOnOffSc { ObjectToOff = [sounds] });
        Complete.Add(new ObjectOnOffSc { ObjectToOff = [sounds] });
    }

    /// <summary>An object that puts up a line of advice each time it is switched on, and takes it away when switched off.</summary>
    public SceneObject AddAdvice(SceneObject parent, string text, bool active = true)
    {
        var note = parent.AddChild("Advice", active);
        note.Add(new MsgPrompt { msgTxt = AdviceText, msToShow = text });
        note.Add(new ObjectOnOffSc { ObjectToOn = [advice] });
        return note;
    }

    /// <summary>The black bars of a cutscene, switched off.</summary>
    public SceneObject AddLetterbox(string name)
    {
        var bars = scene.Hud($"{name} letterbox", CanvasOrder.Hud - 1, active: false);
        var frame = bars.Area("Frame", Anchor.WholeScreen);
        var top = frame.Shape(Theme.Night, Anchor.AlongTop(0, LetterboxHeight)).Owner;
        var bottom = frame.Shape(Theme.Night, Anchor.AlongBottom(0, LetterboxHeight)).Owner;
        bars.Add(new PanelAnimator()).Slides(top, 0, LetterboxHeight).Slides(bottom, 0, -LetterboxHeight);
        bars.Add(new ObjectOnOffSc { ObjectToOff = [Minimap.Owner] });
        return bars;
    }

    private static void StartMusic()
    {
        SoundManager.RestoreEffectsVolume();
        if (SoundManager.instance.IfAlive() is { } sound)
            sound.PlayBg_Music(sound.GamePlay_Music);
    }

    /// <summary>The level's picture stands to the left of the card, and the two are centred together.</summary>
    private static SceneObject[] AddBackgrounds(Popup popup, IReadOnlyList<Picture> pictures)
    {
        var box = popup.Card.Get<UiBox>();
        var size = box.Anchor.FixedSize;
        box.Anchor = Anchor.Centre(size.X, size.Y, right: (PictureWidth + PictureGap) / 2);
        var frame = popup.Card.Panel("Backgrounds", Anchor.AlongLeft(-PictureWidth - PictureGap, PictureWidth));
        frame.Icon(Icons.Truck, Anchor.Centre(120, 120), Theme.Slate);
        SceneObject[] backgrounds = [.. pictures.Select(picture => frame.Photo(picture, Anchor.Fill(6), 15).Owner)];
        backgrounds.SwitchAll(false);
        return backgrounds;
    }
}
