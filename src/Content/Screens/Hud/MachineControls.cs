namespace Girder.Content;

/// <summary>A machine's levers and buttons, which line up along the bottom of the screen between steering and pedals.</summary>
internal static class MachineControls
{
    private const float Height = 112;
    private const float ButtonSize = 52;

    /// <summary>The row that machines' panels stand in.</summary>
    public static SceneObject AddRow(Scene scene) =>
        scene.Hud("Machine controls").Row(Anchor.AlongBottom(20, Height).Inset(left: 232, right: 356), gap: 10);

    /// <summary>An empty panel in that row; it starts switched off.</summary>
    public static SceneObject MachinePanel(this SceneObject row, string name)
    {
        var panel = row.Area(name, Anchor.Sized(1, Height), active: false);
        panel.Add(
            new Flow
            {
                IsRow = true,
                Gap = 10,
                FitsContent = true,
            }
        );
        return panel;
    }

    /// <summary>Two buttons to hold, named like "Boom up" and "Boom down".</summary>
    public static (Button Up, Button Down) Lever(this SceneObject panel, string name, Key up, Key down) =>
        panel.Pair(name, ("up", Icons.ChevronUp, up), ("down", Icons.ChevronDown, down));

    /// <summary>Two buttons to hold, named like "Cab left" and "Cab right".</summary>
    public static (Button Left, Button Right) Turner(this SceneObject panel, string name, Key left, Key right) =>
        panel.Pair(name, ("left", Icons.TurnLeft, left), ("right", Icons.TurnRight, right));

    public static (Button First, Button Second) Pair(
        this SceneObject panel,
        string name,
        (string Way, Drawing Icon, Key Key) first,
        (string Way, Drawing Icon, Key Key) second
    )
    {
        var plate = panel.Captioned(name, 2 * ButtonSize + 28);
        return (Add(first, -1), Add(second, 1));

        Button Add((string Way, Drawing Icon, Key Key) side, int sign)
        {
            var at = Anchor.Top(34, ButtonSize, ButtonSize, right: sign * (ButtonSize / 2 + 4));
            return plate.IconButton($"{name} {side.Way}", side.Icon, at, side.Key);
        }
    }

    /// <summary>One bright button that starts or switches something. Its parent is the plate, to hide it by.</summary>
    public static Button Switch(this SceneObject panel, string name, Drawing icon, Key key) =>
        panel
            .Captioned(name, 116)
            .IconButton(name, icon, Anchor.Top(34, ButtonSize, ButtonSize), key, ButtonStyle.Primary);

    /// <summary>A pulsing ring round a button, switched off, for saying that it is the one to use.</summary>
    public static SceneObject Glow(this Button button)
    {
        var ring = button.Owner.Shape(Theme.Mint, Anchor.Fill(-3), 16).Owner;
        ring.SiblingIndex = 0;
        var pulse = new Motion(0.8f, loops: true).Scale(ring, t => new Vector3(1.04f + 0.04f * Sin(t * Tau / 0.8f)));
        ring.Add(new Animator()).State("pulse", pulse);
        ring.Active = false;
        return ring;
    }

    private static SceneObject Captioned(this SceneObject panel, string name, float width)
    {
        var plate = panel.Plate($"{name} plate", Anchor.Sized(width, Height));
        plate.Caption(name, Anchor.AlongTop(6, 24, 6), size: 15).Centred().Coloured(Theme.Ink).Shrinking();
        return plate;
    }
}
