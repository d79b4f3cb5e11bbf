namespace Girder.Content;

/// <summary>A stick with its four keys round it, for walking and flying.</summary>
internal static class StickControls
{
    /// <summary>The canvas for the driver on foot; it starts switched off.</summary>
    public static SceneObject AddWalking(Scene scene, FootCamera camera)
    {
        var canvas = scene.Hud("Walking controls", CanvasOrder.Hud - 1, active: false);
        var view = canvas.Area("Look");
        view.Add(new LookPad { Surface = view.Add(new DragSurface()), Camera = camera });
        AddStick(canvas);
        canvas
            .Plate("Look hint", Anchor.BottomRight(22, 20, 180, 30), 9)
            .Caption("Drag to look around", size: 14)
            .Centred()
            .Coloured(Theme.Ink);
        return canvas;
    }

    /// <summary>At the bottom left. It pushes the horizontal and vertical axes.</summary>
    public static SceneObject AddStick(SceneObject parent)
    {
        const float Reach = 78;
        var group = parent.Area("Stick", Anchor.BottomLeft(22, 20, 184, 184));
        var pad = group.Plate("Pad", Anchor.Centre(124, 124), Image.Round);
        var knob = pad.Shape(Theme.Gold, Anchor.Centre(52, 52), Image.Round).FadingTo(Theme.Amber);
        pad.Add(
            new Joystick
            {
                Surface = pad.Add(new DragSurface()),
                Knob = knob.Owner,
                Travel = 34,
            }
        );
        AddKey("Forward", Key.W, Key.Up, 0, 1);
        AddKey("Back", Key.S, Key.Down, 0, -1);
        AddKey("Left", Key.A, Key.Left, -1, 0);
        AddKey("Right", Key.D, Key.Right, 1, 0);
        return group;

        void AddKey(string name, Key key, Key arrow, int x, int y) =>
            group
                .KeyCap(key, Anchor.Centre(26, 24, x * Reach, -y * Reach))
                .Pressable(key, arrow)
                .Named(name)
                .Pushes(x != 0 ? Axes.Horizontal : Axes.Vertical, x + y);
    }

    /// <summary>Makes a button push an axis while it is held.</summary>
    public static Button Pushes(this Button button, string axis, float value)
    {
        button.PicksUpHeldKeys = true;
        button.Owner.Add(
            new AxisButton
            {
                Button = button,
                Axis = axis,
                Value = value,
            }
        );
        return button;
    }
}
