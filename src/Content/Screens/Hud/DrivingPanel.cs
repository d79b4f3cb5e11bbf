/*
 * Builds the driving controls and passes what the player holds down on to Driving.Controls. The
 * constructor makes the dial, three ways of steering, the pedals and the hand-brake, and each
 * helper notes in `lowControls` what stands low on the screen. The BayWindow gets that list at the
 * very end, when it is complete. All buttons that act while held go through HoldsDown, which
 * reports a press as true and its release as false.
 */
namespace Girder.Content;

/// <summary>The steering, the pedals and the speedometer, as every driving scene shows them.</summary>
internal sealed class DrivingPanel
{
    /// <summary>
    /// Later shapes cover earlier ones: the spokes come first, so the rim and the hub hide their
    /// ends. The gold mark spans 7 degrees either side of the top, and shows how far the wheel is
    /// turned.
    /// </summary>
    private static readonly Drawing WheelFace = new(
        100,
        100,
        sketch =>
        {
            sketch.Ink(Theme.Slate).Stroke(11, 12, 52, 88, 48 + 4).Stroke(11, 50, 50, 50, 88);
            sketch.Ink(Theme.Navy).Ring(50, 50, 37, 50).Circle(50, 50, 17);
            sketch.Ink(Theme.Muted).Ring(50, 50, 46.5f, 48.5f);
            sketch.Ink(Theme.Gold).Ring(50, 50, 38, 49, -7, 7).Ring(50, 50, 6, 9.5f);
        }
    );

    /// <summary>
    /// Drawn at 100 by 60, the same proportions as the 120 by 72 that AddTilt gives it. The two
    /// arrowheads mirror each other about x = 50.
    /// </summary>
    private static readonly Drawing TiltingScreen = new(
        100,
        60,
        sketch =>
        {
            sketch.Ink(Theme.Navy).Box(2, 4, 96, 52, 9).Ink(Theme.Slate).Box(8, 10, 84, 40, 4);
            sketch
                .Ink(Theme.Gold)
                .Stroke(4, 30, 22, 21, 30, 30, 38)
                .Stroke(4, 70, 22, 79, 30, 70, 38)
                .Circle(50, 30, 4);
        }
    );

    private static readonly Drawing DialTicks = new(
        100,
        100,
        sketch =>
        {
            // Thirteen ticks make twelve equal steps centred on the top: tick 0 lies at minus half
            // the sweep, 6 at zero and 12 at plus half. Dividing by 12f matters, as whole-number
            // division would put all but the last at the start. Even ticks are longer, and 10 to
            // 12 are in the danger colour.
            for (int tick = 0; tick <= 12; tick++)
            {
                float angle = (tick / 12f - 0.5f) * Speedometer.SweepDegrees;
                sketch
                    .Ink(tick > 9 ? Theme.Danger : Theme.Muted)
                    .Ring(50, 50, tick % 2 == 0 ? 34.5f : 36.5f, 39, angle - 1.2f, angle + 1.2f);
            }
            // The grey track has the radii of DialRing, 42 to 46, so that the gold arc covers it
            // exactly. Change both together.
            sketch.Ink(Theme.Slate).Ring(50, 50, 42, 46, -Speedometer.SweepDegrees / 2, Speedometer.SweepDegrees / 2);
        }
    );

    /// <summary>
    /// No ink is chosen here; the colour comes from where the ring is used. It is a full circle,
    /// since the image's fill cuts it to an arc.
    /// </summary>
    private static readonly Drawing DialRing = new(100, 100, sketch => sketch.Ring(50, 50, 42, 46));
    /// <summary>
    /// Drawn pointing straight up in a square as large as the dial's, so turning the whole picture
    /// about its middle carries the needle round. It stops 31 from the centre, which leaves room
    /// for the reading.
    /// </summary>
    private static readonly Drawing DialNeedle = new(100, 100, sketch => sketch.Stroke(2.6f, 50, 4.5f, 50, 19));

    /// <summary>The controls along the bottom of the screen, which make way for a bay.</summary>
    private readonly List<SceneObject> lowControls = [];

    /// <summary>
    /// Canvas has to exist before the dial, and Buttons before the steering and the pedals, because
    /// the helpers build on these properties. Anything to be cleared for a bay must be in
    /// `lowControls` before the last line, which copies the list.
    /// </summary>
    public DrivingPanel(Scene scene)
    {
        Canvas = scene.Hud("Driving controls", active: false);
        Canvas.Add(new CanvasGroup());
        Canvas.Add(new controlsEnabler());
        Dial = AddSpeedometer();
        Buttons = Canvas.Area("Pedals and steering");
        // All three groups are built at once and start switched off; SteeringChoice receives them
        // together. Each binds the same keys to the same left and right controls.
        Buttons.Add(
            new SteeringChoice
            {
                Arrows = AddArrows(),
                Wheel = AddWheel(),
                Tilt = AddTilt(),
            }
        );

        // The pedals and the hand-brake keep the objects read here, whereas Steers looks up
        // Driving.Controls at every press.
        var controls = Driving.Controls;
        AddPedal("Drive", Anchor.BottomRight(22, 20, 76, 150), Theme.Mint, ribs: 5, controls.Accelerate, Key.W, Key.Up);
        Brake = AddPedal(
            "Brake",
            Anchor.BottomRight(108, 20, 84, 114),
            Theme.Muted,
            ribs: 3,
            controls.Brake,
            Key.S,
            Key.Down
        );
        var handBrake = HoldsDown(
            Buttons
                .Button("Park", Anchor.BottomRight(22, 180, 170, 40), ButtonStyle.Glass, Key.Space)
                .Named("Hand-brake"),
            held => controls.HandBrake.IsHeld = held
        );
        handBrake.CaptionLabel().Text = "Hand-brake";
        lowControls.Add(handBrake.Owner);
        // Not among the low controls, as it stands at the top right. Without an active camera the
        // click does nothing.
        Canvas
            .IconButton("View", Icons.Camera, Anchor.TopRight(22, 204, 48, 48), Key.C, ButtonStyle.Glass)
            .OnClick(() => Driving.ActiveCamera?.NextView());
        // A bay close to the vehicle shows low in the picture, where these stand.
        Canvas.Add(new BayWindow { Controls = [.. lowControls] });
    }

    /// <summary>All of it; it starts switched off.</summary>
    public SceneObject Canvas { get; }

    /// <summary>The pedals and the steering, without the dial.</summary>
    public SceneObject Buttons { get; }
    public SceneObject Dial { get; }

    /// <summary>
    /// Puts the pedals, the steering and the dial away while a machine works at a standstill, leaving the screen to its
    /// panel, and brings them back when it stops. Switching them on and off is left to the levels as before.
    /// </summary>
    public void GivesWayWhile(SceneObject owner, Func<bool> working)
    {
        // A group already there is used again, so several machines can call this for the same
        // panel without adding another.
        CanvasGroup[] groups =
        [
            .. new[] { Buttons, Dial }.Select(part => part.Find<CanvasGroup>() ?? part.Add(new CanvasGroup())),
        ];
        bool away = false;
        owner.EachFrame(() =>
        {
            // The alpha is written only when the answer changes: for false, true, true, false it
            // goes to 0 at the second frame and back to 1 at the fourth. A machine that stays idle
            // therefore never undoes the hiding done by another.
            if (working() == away)
                return;
            away = !away;
            foreach (var group in groups)
                group.Alpha = away ? 0 : 1;
        });
    }

    public SceneObject Brake { get; }

    /// <summary>
    /// The setter must be able to take the same value twice without harm, as several buttons may
    /// drive one control.
    /// </summary>
    private static Button HoldsDown(Button button, Action<bool> set)
    {
        button.PicksUpHeldKeys = true;
        return button.OnHold(() => set(true), () => set(false));
    }

    /// <summary>
    /// Adds the arrow key to each button, which already has its letter, and records both as low
    /// controls. It therefore has to run before the constructor copies the list.
    /// </summary>
    private void Steers(Button left, Button right)
    {
        lowControls.AddRange(left.Owner, right.Owner);
        HoldsDown(left.AlsoOn(Key.Left), held => Driving.Controls.Left.IsPressed = held);
        HoldsDown(right.AlsoOn(Key.Right), held => Driving.Controls.Right.IsPressed = held);
    }

    /// <summary>
    /// Lets the wheel and the tilt be steered by keyboard as well. The key is given twice: once to
    /// be drawn on the hint and once to be bound.
    /// </summary>
    private void AddSteeringKeys(SceneObject group) =>
        Steers(
            group.KeyHint(Key.A, "Left", Anchor.BottomLeft(22, 20, 86, 30)).Pressable(Key.A).Named("Left"),
            group.KeyHint(Key.D, "Right", Anchor.BottomLeft(114, 20, 86, 30)).Pressable(Key.D).Named("Right")
        );

    private SceneObject AddArrows()
    {
        var group = Buttons.Area("Arrows", active: false);
        Steers(
            group.IconButton("Left", Icons.ChevronLeft, Anchor.BottomLeft(22, 32, 92, 92), Key.A, ButtonStyle.Glass),
            group.IconButton("Right", Icons.ChevronRight, Anchor.BottomLeft(126, 32, 92, 92), Key.D, ButtonStyle.Glass)
        );
        return group;
    }

    private SceneObject AddWheel()
    {
        var group = Buttons.Area("Wheel", active: false);
        // Centred over the two key hints: they span 22 to 200, whose middle is 111, and the
        // wheel's is 33 + 78 = 111. The drag surface is on this area and the picture is a child of
        // it, so the picture can turn alone.
        var wheel = group.Area("Steering wheel", Anchor.BottomLeft(33, 58, 156, 156));
        wheel.Add(new SteeringWheel { Surface = wheel.Add(new DragSurface()), Rim = wheel.Icon(WheelFace).Owner });
        lowControls.Add(wheel);
        AddSteeringKeys(group);
        return group;
    }

    private SceneObject AddTilt()
    {
        var group = Buttons.Area("Tilt", active: false);
        var indicator = group.Icon(TiltingScreen, Anchor.BottomLeft(51, 96, 120, 72)).Owner;
        group.Add(new TiltSteering { Indicator = indicator });
        lowControls.Add(indicator);
        group
            .Caption("Steer with the pointer", Anchor.BottomLeft(22, 54, 178, 22), size: 14)
            .Centred()
            .Coloured(Theme.Ink)
            .Shadowed();
        AddSteeringKeys(group);
        return group;
    }

    private SceneObject AddPedal(string name, Anchor at, Colour ribColour, int ribs, Pedal pedal, Key key, Key arrow)
    {
        var plate = Buttons.Plate(name, at);
        var tread = plate
            .Shape(Theme.Slate, Anchor.Fill(6, 6, 6, 34), 10)
            .Owner.Column(Anchor.Fill(12, 0, 12, 0), gap: 12, Align.Centre);
        // The ribs have to fit the tread, which is 40 shorter than the pedal. Five ribs of 5 with
        // gaps of 12 take 73 of the 110 on Drive; three take 39 of the 74 on Brake.
        for (int rib = 0; rib < ribs; rib++)
            tread.Shape(ribColour, Anchor.Sized(0, 5), Image.Round);
        plate.KeyCap(key, Anchor.BottomLeft(6, 6, KeyCaps.WidthOf(key), KeyCaps.Height));
        plate
            .Caption(name, Anchor.AlongBottom(6, KeyCaps.Height).Inset(left: 30, right: 2), size: 13)
            .Centred()
            .Coloured(Theme.Ink);
        lowControls.Add(plate);
        return HoldsDown(plate.Pressable(key, arrow), held => pedal.IsPressed = held).Owner;
    }

    private SceneObject AddSpeedometer()
    {
        // The brake ends 108 + 84 = 192 from the right edge, so starting at 204 leaves a gap of
        // 12.
        var dial = Canvas.Plate("Speedometer", Anchor.BottomRight(204, 20, 140, 140), Image.Round);
        lowControls.Add(dial);
        dial.Icon(DialTicks);
        // The fill starts at minus half the sweep, the angle of the first tick, and runs clockwise
        // like the ticks. The Speedometer is given the arc, the needle and both texts to keep up
        // to date.
        var arc = dial.Icon(DialRing, colour: Theme.Gold);
        (arc.FillDirection, arc.FillStart) = (FillDirection.Clockwise, -Speedometer.SweepDegrees / 2);
        dial.Caption("km/h", Anchor.Centre(60, 18, down: 21), size: 13).Centred();
        dial.Add(
            new Speedometer
            {
                Arc = arc,
                Needle = dial.Icon(DialNeedle).Owner,
                Reading = dial.Title("0", Anchor.Centre(84, 50, down: -6), size: 40).Centred(),
                Gear = dial.Title("P", Anchor.Bottom(10, 30, 24), size: 18).Centred().Coloured(Theme.Mint),
            }
        );
        return dial;
    }
}
