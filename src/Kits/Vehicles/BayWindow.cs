namespace Girder.Kits;

/// <summary>
/// Fades the on-screen controls that lie over a bay the player is near, so that its glow can be read through them.
/// They still answer their keys and the pointer.
/// </summary>
public sealed class BayWindow : Component
{
    public const float FadedAlpha = 0.25f;
    private const float FadeRate = 8;

    /// <summary>Metres between the points of a bay's floor that are looked for under the controls.</summary>
    private const float Spacing = 1;

    public SceneObject[] Controls = [];

    private CanvasGroup[] groups = [];

    protected override void OnWake() =>
        groups = [.. Controls.Select(control => control.Find<CanvasGroup>() ?? control.Add(new CanvasGroup()))];

    protected override void OnDisabled()
    {
        foreach (var group in groups)
            group.Alpha = 1;
    }

    protected override void OnLateFrame()
    {
        var camera = Camera.Current;
        for (int i = 0; i < groups.Length; i++)
        {
            // Put away by something else, such as a machine at work, it is left as it is.
            if (groups[i].Alpha == 0)
                continue;
            bool covers = camera != null && Covers(camera, groups[i].Owner);
            float wanted = covers ? FadedAlpha : 1;
            groups[i].Alpha += (wanted - groups[i].Alpha) * Decay(FadeRate, Clock.Delta);
        }
    }

    private static bool Covers(Camera camera, SceneObject control)
    {
        if (control.Find<UiElement>() is not { IsShown: true } element)
            return false;
        var area = element.ScreenArea;
        var bays = BayGlow.Showing;
        for (int i = 0; i < bays.Count; i++)
        {
            var bay = bays[i];
            if (!bay.Reading.IsNear)
                continue;
            // Even, so that the middles of the sides are among the points.
            var (across, along) = (
                2 * (int)MathF.Ceiling(bay.Size.X / 2 / Spacing),
                2 * (int)MathF.Ceiling(bay.Size.Y / 2 / Spacing)
            );
            for (int x = 0; x <= across; x++)
            for (int z = 0; z <= along; z++)
            {
                var point = V(bay.Size.X * ((float)x / across - 0.5f), 0, bay.Size.Y * ((float)z / along - 0.5f));
                if (camera.ToScreen(bay.Owner.PointToWorld(point)) is { } seen && area.Contains(seen))
                    return true;
            }
        }
        return false;
    }
}
