namespace Girder.Engine;

/// <summary>The root of a piece of interface. It scales a 1280x720 design to the window.</summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    /// <summary>Higher orders are drawn later and get the pointer first.</summary>
    public int Order { get; set; }

    /// <summary>0 scales with the window's width and 1 with its height, as far as <see cref="Needs"/> allows.</summary>
    public float Match { get; set; } = 0.5f;

    /// <summary>The least room, in canvas units, in which the design is whole. It never gets less.</summary>
    public Vector2 Needs { get; set; } = ReferenceSize;

    /// <summary>Whether the arrow keys move a focus over its controls. Above a <see cref="Cover"/> they always do.</summary>
    public bool IsMenu { get; set; }

    /// <summary>Lays out over the strips that <see cref="Ui.Reserve"/> keeps free.</summary>
    public bool UsesWholeScreen { get; set; }

    /// <summary>Takes input while the application is paused.</summary>
    public bool WorksWhilePaused { get; set; }

    /// <summary>The pixels that it lays out in.</summary>
    public Rect Area => UsesWholeScreen ? new(default, Screen.Size) : Ui.FreeArea;

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale
    {
        get
        {
            var room = Area.Size;
            var (ratio, most) = (room / ReferenceSize, room / Needs);
            float matched = MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
            return Math.Min(matched, Math.Min(most.X, most.Y));
        }
    }

    protected override void OnEnabled() => Ui.System.Layout.Canvases.Add(this);

    protected override void OnDisabled() => Ui.System.Layout.Canvases.Remove(this);
}
