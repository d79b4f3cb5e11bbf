/*
 * Builds the whole interface of a construction level and ties it to one GamePlay_UiManager. The
 * constructor makes the canvases and panels first, since AddManager hangs its messages, popups and
 * counters on them and passes the finished pieces to the manager. From then on the manager and the
 * level work on the same objects, the level through the properties here. Buttons call back into
 * the manager or into the current GamePlayManager.
 */
namespace Girder.Content;

/// <summary>Everything on screen in a construction level, wired to its manager.</summary>
internal sealed class ConstructionHud
{
    // Multiples of the counter's step, so that the count ends exactly on the reward.
    private static readonly int[] Rewards = [200, 250, 300, 350, 400];

    /// <summary>
    /// The order matters: AddManager uses General, Plate, Messages, Notice and Popups, so it has to
    /// come last. The pause button is made before there is a manager, which is why its action looks
    /// Manager up when pressed.
    /// </summary>
    public ConstructionHud(Scene scene, string title, MapRoute route, FootCamera footCamera)
    {
        Driving = new DrivingPanel(scene);
        Walking = StickControls.AddWalking(scene, footCamera);
        Machines = MachineControls.AddRow(scene);
        Excavator = Machines.MachinePanel("Excavator");
        TowerCrane = Machines.MachinePanel("Tower crane");
        Dumper = Machines.MachinePanel("Dumper");
        Driller = Machines.MachinePanel("Driller");
        Mixer = Machines.MachinePanel("Mixer");

        General = scene.Hud("Level status");
        Plate = new TaskPlate(General, title, hasBar: true);
        Minimap = MinimapDial.AddTo(General, route);
        LevelPanels.AddPauseButton(General, () => Manager!.Pause());
        Radio = General
            .IconButton("Radio", Icons.Music, Anchor.TopRight(262, 20, 48, 48), Key.R, ButtonStyle.Glass)
            .OnClick(() => Game.SetTankerMusic())
            .Owner;
        // Off until something switches it on through the property; the same goes for the notice
        // below.
        Radio.Active = false;

        // One step above the ordinary HUD order, and apart from General, so that the end of a
        // level can switch off all messages at once and leave the rest of the status standing.
        Messages = scene.Hud("Messages", CanvasOrder.Hud + 1);
        Notice = Messages.Plate("Notice", Anchor.Top(198, 620, 72));
        Notice.Active = false;
        Popups = scene.Hud("Panels", CanvasOrder.Popup);
        Manager = AddManager(scene, title);
    }

    public GamePlay_UiManager Manager { get; }
    public DrivingPanel Driving { get; }
    public SceneObject Walking { get; }

    /// <summary>The task, the countdown, the minimap and the pause button.</summary>
    public SceneObject General { get; }
    public TaskPlate Plate { get; }
    public MapView Minimap { get; }
    public SceneObject Radio { get; }

    /// <summary>The plate of <see cref="GamePlay_UiManager.NoticeShow"/>.</summary>
    public SceneObject Notice { get; }

    /// <summary>Canvases for a level's own captions and popups.</summary>
    public SceneObject Messages { get; }
    public SceneObject Popups { get; }

    /// <summary>The row of machine panels. The five below are those that the manager knows; a level fills the one it uses.</summary>
    public SceneObject Machines { get; }
    public SceneObject Excavator { get; }
    public SceneObject TowerCrane { get; }
    public SceneObject Dumper { get; }
    public SceneObject Driller { get; }
    public SceneObject Mixer { get; }

    /// <summary>
    /// Looked up at each use and not kept, so a button reaches the manager of the moment.
    /// ClockRanOut reads the instance itself because it has to cope with there being none.
    /// </summary>
    private static GamePlayManager Game => GamePlayManager.instance;

    /// <summary>Whether the level's countdown reached zero, which is what lost it.</summary>
    private static bool ClockRanOut() =>
        GamePlayManager.instance is { } game && !game.TimeRef.StartTime && game.TimeRef.MaxMissionTime <= 0;

    /// <summary>
    /// Creates the popups and counters from the bottom layer up to the manager that runs them, and
    /// returns that manager. It reads the canvases from the properties, so it must not run before
    /// the constructor has set them.
    /// </summary>
    private GamePlay_UiManager AddManager(Scene scene, string title)
    {
        // Over a bay far ahead, as a booth down the road, a message goes down the left side, under the objective.
        var (notification, notificationText) = LevelPanels.AddMessage(
            Messages,
            "Notification",
            Icons.Info,
            top: 116,
            Anchor.TopLeft(20, 150, 460, 72)
        );
        // Stands 82 lower than the notification in both positions: 198 against 116 at the top, 232
        // against 150 at the left. At the left that leaves a gap of 10 under a plate 72 high, so
        // both can show together.
        var (prompt, promptText) = LevelPanels.AddMessage(
            Messages,
            "Prompt",
            Icons.Warning,
            top: 198,
            Anchor.TopLeft(20, 232, 460, 72)
        );
        var fuel = AddFuelCounter();
        // Three steps below the messages, so that a fade covers the scene but leaves advice and
        // popups readable.
        var fades = scene.Hud("Fades", CanvasOrder.Hud - 2);
        // Only an empty area, switched off; the manager knows it as PayToolPanel.
        var toll = Popups.Area("Toll", active: false);
        var (objective, objectiveText, ok) = LevelPanels.AddObjective(Popups, title);
        // OK starts hidden even when the objective is open; the manager holds it as OkBtn and so
        // can bring it out. The click goes to the GamePlayManager, not to this manager.
        ok.OnClick(() => Game.ObjectiveClose()).Owner.Active = false;
        var complete = Popups.AnimatedPopup("Level complete", 640, 430, Icons.Cup);
        LevelPanels.AddStars(complete);
        var (counter, reward, balance) = AddPay(complete);
        // ClockRanOut is passed as a function, not as an answer, because whether time ran out is
        // not known until the level is lost.
        var failure = LevelPanels.AddFailure(Popups, Restart, Home, ClockRanOut).Root;
        // A level's last advice would peep out from behind the panel that ends it.
        foreach (var ending in new[] { complete.Root, failure })
            ending.Add(new ObjectOnOffSc { ObjectToOff = [Messages] });

        var hud = scene.Add("HUD");
        hud.Add(new BesidePanel { Cards = [objective.Card.Get<Image>(), complete.Card.Get<Image>()] });
        // While this initializer runs, Manager is still null. Resume and NextMission are therefore
        // wrapped in lambdas that read it on the click; passing Manager.Resume itself would throw
        // here.
        return hud.Add(
            new GamePlay_UiManager
            {
                PausePanel = LevelPanels.AddPause(Popups, () => Manager.Resume(), Restart, Home).Root,
                LevelFailPanel = failure,
                LevelCompletedPanel = complete.Root,
                Footer = LevelPanels.AddWaysOn(complete, () => Manager.NextMission(), Restart, Home),
                Ad_footer = complete
                    .Card.Caption(
                        "Signing off your work...",
                        Anchor.AlongBottom(28, LevelPanels.ButtonHeight),
                        size: 20
                    )
                    .Centred()
                    .Owner,
                CompleteScore = counter,
                LevelReward = reward,
                Totalcoins = balance,
                RewardAmounts = Rewards,
                ObjectivePanel = objective.Root,
                ObjectiveDescription = objectiveText,
                OkBtn = ok.Owner,
                NotificationPanel = notification,
                NotificationDescription = notificationText,
                PromptPanel = prompt,
                MsgToThrough = promptText,
                NoticeShow = AddNotice(),
                timeLapse = 0.018f,
                FadeImage = LevelPanels.AddFade(fades, "Fade", Sky.Day.Horizon),
                FadeImage_Black = LevelPanels.AddFade(fades, "Fade to black", Theme.Night),
                ObjectiveFiller = Plate.Bar,
                FillerText = Plate.Percent,
                LevelNumbertxt = Plate.Level,
                TimeTxt = AddCountdown(),
                PetrolFillingCounter = fuel.Owner,
                counterMachine_Ref = fuel,
                PayToolPanel = toll,
            }
        );

        // These too read Manager only when called, so the popups above can be given them before it
        // is set. The failure, pause and completion panels share them.
        void Restart() => Manager.Restart();
        void Home() => Manager.Home();
    }

    /// <summary>A warning on a plate below the messages, switched off: a level shows it when what it warns of is there.</summary>
    private Label AddNotice()
    {
        // The badge ends at 14 + 44 = 58, and the text starts at 72 to clear it. The text is empty
        // until someone writes to the label, and shrinks if it is too long for the plate.
        Notice.Badge(Icons.Warning, Anchor.Left(14, 44, 44), Theme.Danger);
        return Notice.Title("", Anchor.Fill(72, 6, 16, 6), size: 24).Coloured(Theme.Gold).Shrinking();
    }

    private Label AddCountdown()
    {
        var plate = General.Plate("Countdown", Anchor.Top(20, 156, 52));
        plate.Icon(Icons.Stopwatch, Anchor.Left(13, 28, 28), Theme.Gold);
        // The dashes stand until the manager, which holds this label as TimeTxt, writes a time.
        return plate.Title("--:--", Anchor.Fill(46, 0, 8, 0), size: 28).Centred();
    }

    private CounterMachine AddFuelCounter()
    {
        // The counter sits on the plate itself, so the manager can switch the plate through
        // PetrolFillingCounter and run the count through counterMachine_Ref.
        var plate = Messages.Plate("Fuel counter", Anchor.Bottom(24, 420, 84));
        plate.Active = false;
        plate.Badge(Icons.Drop, Anchor.Left(16, 52, 52));
        // The maximum should stay a multiple of the jump: 24000 is exactly 120 jumps of 200, so
        // the count can end on it.
        return plate.Add(
            new CounterMachine
            {
                maxValue = 24000,
                jumpValue = 200,
                delayTime = 0.05f,
                postFixValue = "litres",
                showValue = plate.Title("", Anchor.AlongTop(12, 36).Inset(left: 84, right: 18), size: 26),
                fillingBar = plate.Bar(Anchor.AlongBottom(18, 10).Inset(left: 84, right: 18)),
                ShowFilling = true,
            }
        );
    }

    private static (CounterMachine Counter, Label Reward, Label Balance) AddPay(Popup complete)
    {
        var tiles = complete.Body.Row(Anchor.Sized(0, 76));
        // The tuple is evaluated from left to right, which puts the reward's tile before the
        // balance's in the row.
        var (reward, balance) = (Tile("Reward"), Tile("Your coins"));
        var count = complete.Body.Area("Count", Anchor.Sized(0, 26));
        // No maximum is set, as the reward is not known here. A jump of 10 divides every entry of
        // Rewards: 250, for example, takes 25 jumps. A new reward such as 225 would not fit.
        var counter = new CounterMachine
        {
            jumpValue = 10,
            delayTime = 0.05f,
            postFixValue = "coins",
            fillingBar = count.Bar(Anchor.Fill(0, 7, 150, 7)),
            showValue = count.Caption("", Anchor.Right(0, 140, 26), size: 18).Aligned(Align.End).Coloured(Theme.Gold),
            ShowFilling = true,
            FillOncall = true,
        };
        return (count.Add(counter), reward, balance);

        // The icon ends at 16 + 44 = 60, and both texts start at 74 to stand beside it. The label
        // returned is empty, for the manager to fill.
        Label Tile(string caption)
        {
            var tile = tiles.Card(caption, Anchor.Sized(0, 76));
            tile.Icon(Icons.Coin, Anchor.Left(16, 44, 44));
            tile.Caption(caption, Anchor.AlongTop(9, 22).Inset(left: 74));
            return tile.Title("", Anchor.AlongBottom(8, 38).Inset(left: 74, right: 12), size: 30);
        }
    }
}
