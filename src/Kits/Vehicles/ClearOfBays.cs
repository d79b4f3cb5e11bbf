namespace Girder.Kits;

/// <summary>
/// Moves a message that comes up over a bay that the player is driving to, or over what stands on it, such as a booth,
/// to a second place beside it, where it stays until it is next put away. Elsewhere it keeps its usual place.
/// </summary>
public sealed class ClearOfBays : Component
{
    /// <summary>
    /// How high over a bay's floor, and how far out beside it, what stands there reaches, such as a booth, a pump or a
    /// gantry's legs.
    /// </summary>
    private const float StandsUp = 4;

    private const float StandsBeside = 3;

    /// <summary>Metres between the points of a bay that are looked for under the message.</summary>
    private const float Spacing = 1.5f;

    /// <summary>Pixels kept between the message and the bay.</summary>
    private const float Margin = 12;

    public required UiBox Plate;
    public required Anchor Aside;

    private Anchor usual;
    private bool isPlaced;

    public bool IsAside { get; private set; }

    protected override void OnWake() => usual = Plate.Anchor;

    protected override void OnEnabled() => (IsAside, isPlaced, Plate.Anchor) = (false, false, usual);

    protected override void OnLateFrame()
    {
        if (IsAside || Camera.Current is not { } camera)
            return;
        // Just come up, it is placed now, so that it is never drawn over the bay even once.
        if (!isPlaced && !Plate.IsShown)
            Ui.LayOut();
        isPlaced = true;
        if (!Plate.IsShown)
            return;
        var area = Plate.ScreenArea.Grown(Margin);
        var bays = BayGlow.Showing;
        for (int i = 0; i < bays.Count; i++)
            if (Covers(camera, area, bays[i]))
            {
                (IsAside, Plate.Anchor) = (true, Aside);
                return;
            }
    }

    /// <summary>Whether a point of the bay's floor, or of what stands on it or beside it, lies in that area of the picture.</summary>
    public static bool Covers(Camera camera, Rect area, BayGlow bay)
    {
        float wide = bay.Size.X + 2 * StandsBeside;
        int across = (int)MathF.Ceiling(wide / Spacing);
        int along = Math.Max(1, (int)MathF.Ceiling(bay.Size.Y / Spacing));
        for (int x = 0; x <= across; x++)
        for (int z = 0; z <= along; z++)
            foreach (float up in (ReadOnlySpan<float>)[0, StandsUp / 2, StandsUp])
            {
                var point = V(wide * ((float)x / across - 0.5f), up, bay.Size.Y * ((float)z / along - 0.5f));
                if (camera.ToScreen(bay.Owner.PointToWorld(point)) is { } seen && area.Contains(seen))
                    return true;
            }
        return false;
    }
}
