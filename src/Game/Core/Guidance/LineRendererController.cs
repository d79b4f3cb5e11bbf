/*
 * Keeps a Line's points on a set of scene objects: SetUpLine stores them and shows the line,
 * OnLateFrame copies their positions again, and OffLine stops both. OnWake has to run first,
 * because it fetches the line.
 */
namespace Girder.Game;

/// <summary>Draws the guide line from its own object to a goal, following both as they move.</summary>
public sealed class LineRendererController : Component
{
    public static LineRendererController instance = null!;

    private Line lr = null!;
    private SceneObject[] points = [];
    private bool ShowRender;

    public void SetUpLine(SceneObject[] points)
    {
        (this.points, ShowRender, lr.Enabled) = (points, true, true);
        // Replaces the previous goal's points at once instead of at the next late frame.
        Follow();
    }

    public void OffLine()
    {
        ShowRender = false;
        lr.IfAlive()?.Enabled = false;
    }

    protected override void OnWake() => (instance, lr) = (this, Get<Line>());

    protected override void OnLateFrame()
    {
        if (ShowRender)
            Follow();
    }

    private void Follow()
    {
        lr.Points.Clear();
        foreach (var point in points)
            lr.Points.Add(point.Position);
    }
}
