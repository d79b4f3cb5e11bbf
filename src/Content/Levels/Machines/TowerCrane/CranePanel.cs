/*
 * Lays out the tower crane's controls on the HUD and ties each lever button to one of
 * TowerCraneControl's axes. The constructor makes the buttons, the Levers array and a captions
 * area that holds the signaller's plate. AddTutorial, called for a level with a lesson, adds the
 * hints to that area and hands them to a TowerCraneTutorial along with the buttons they teach.
 * Taught then reads which hint is showing to tell the way the hook should go.
 */
namespace Girder.Content;

/// <summary>The tower crane's levers on the screen, the signaller's plate and the hints that teach them.</summary>
internal sealed class CranePanel
{
    private readonly SceneObject captions;
    private readonly SceneObject briefing;
    /// <summary>
    /// Null until AddTutorial has run. Taught compares their Active with true, so without a lesson
    /// it finds none of them showing and returns null.
    /// </summary>
    private SceneObject? slewRight,
        slewLeft,
        runOut;
    private readonly Button left,
        right,
        outward,
        inward,
        up,
        down,
        view;

    public CranePanel(ConstructionHud hud, Action nextView)
    {
        var panel = hud.TowerCrane;
        briefing = hud.Manager.ObjectivePanel;
        (left, right) = panel.Turner("Slew", Key.A, Key.D);
        (outward, inward) = panel.Pair("Trolley", ("out", Icons.ArrowUp, Key.W), ("in", Icons.ArrowDown, Key.S));
        (up, down) = panel.Lever("Hook", Key.Q, Key.E);
        // It works no axis and so is not among the Levers; lists that need every button have to
        // add it themselves.
        view = panel.Switch("View", Icons.Camera, Key.C).OnClick(nextView);
        // The sign is the way a button pushes its axis: trolley out and hook down are positive.
        // The arrow keys double the slew and the trolley, so Up runs the trolley out and does not
        // raise the hook, which has Q and E alone.
        Levers =
        [
            Lever(left, TowerCraneControl.SlewAxis, -1, Key.Left),
            Lever(right, TowerCraneControl.SlewAxis, 1, Key.Right),
            Lever(outward, TowerCraneControl.TrolleyAxis, 1, Key.Up),
            Lever(inward, TowerCraneControl.TrolleyAxis, -1, Key.Down),
            Lever(up, TowerCraneControl.RopeAxis, -1),
            Lever(down, TowerCraneControl.RopeAxis, 1),
        ];

        // The lesson hides buttons, and a plate that is left with none goes with them.
        panel.Add(PlatesFollowButtons.Of(Levers.Select(lever => lever.Owner).Append(view.Owner)));

        // Starts switched off and is listed for the panel's ObjectOnOffSc to turn on. The
        // signaller's plate and the hints are its children, so they can't be seen while it is off.
        captions = hud.Messages.Area("Crane captions", active: false);
        panel.Add(new ObjectOnOffSc { ObjectToOn = [captions] });
        var signaller = captions.Plate("Signaller", Anchor.Bottom(142, 340, 38, right: -62));
        signaller.Active = false;
        Signal = signaller.Title("", Anchor.Fill(10, 0, 10, 0), size: 18).Centred();
    }

    public AxisButton[] Levers { get; }
    /// <summary>
    /// Starts empty on a plate that is switched off, so setting the text is not enough to show it.
    /// </summary>
    public Label Signal { get; }

    /// <summary>While the lesson asks for a slew or the trolley, the way that the hook will go; otherwise none.</summary>
    public Vector3? Taught(TowerCraneModel crane) =>
        slewRight?.Active == true ? Flat(crane.Jib.Right)
        : slewLeft?.Active == true ? -Flat(crane.Jib.Right)
        : runOut?.Active == true ? Flat(crane.Jib.Forward)
        : null;

    public void AddTutorial(SceneObject parent)
    {
        var lesson = parent.AddChild("Tutorial");
        // The last step is over in a second, so its words go to the notification, which stays until it is read.
        var viewHint = lesson.AddChild("View hint", active: false);
        viewHint.Add(
            new NotificationSender
            {
                UrgentMsg = "C changes the view. The ring shows what is under the hook: follow its arrow.",
                sendUrgent = true,
            }
        );
        (slewRight, slewLeft, runOut) = (
            Hint(Key.D, "Hold to slew to the right"),
            Hint(Key.A, "Hold to slew to the left"),
            Hint(Key.W, "Hold to run the trolley out")
        );
        // The lowering hint is not kept in a field, since Taught answers for level movement only.
        // The trolley's inward button and the hook's up button have no step of their own here and
        // are passed just as part of AllBtns.
        lesson.Add(
            new TowerCraneTutorial
            {
                DownRope = Hint(Key.E, "Hold to lower the hook"),
                RightSide = slewRight,
                LeftSide = slewLeft,
                Forward = runOut,
                Camera = viewHint,
                AllBtns = [.. Levers.Select(lever => lever.Owner), view.Owner],
                DownBtn = down.Owner,
                RightBtn = right.Owner,
                LeftBtn = left.Owner,
                ForwardBtn = outward.Owner,
                CameraBtn = view.Owner,
                Briefing = briefing,
            }
        );
    }

    private static AxisButton Lever(Button button, string axis, float way, params Key[] moreKeys)
    {
        // Builds a new list with the button's own keys first, so the slew's left button answers to
        // A and then to Left. With no further keys the list stays as it was.
        button.Keys = [.. button.Keys, .. moreKeys];
        return button.Pushes(axis, way).Get<AxisButton>();
    }

    private SceneObject Hint(Key key, string text)
    {
        // The area, not the plate inside it, is what gets returned and switched on and off, and
        // its animator pops the plate. The text also serves as the area's name.
        var hint = captions.Area(text, active: false);
        var plate = hint.Plate("Plate", Anchor.Bottom(188, 380, 56, right: -62));
        plate.KeyCap(key, Anchor.Left(14, 32, 32), Theme.Gold);
        plate.Title(text, Anchor.Fill(58, 0, 12, 0), size: 22);
        hint.Add(new PanelAnimator()).Pops(plate);
        return hint;
    }
}
