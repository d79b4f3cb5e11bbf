namespace Girder.Kits;

/// <summary>Draws its object's line through some objects, wherever they swing.</summary>
public sealed class RopeLine : Component
{
    public required SceneObject[] Through;

    protected override void OnLateFrame()
    {
        var points = Get<Line>().Points;
        points.Clear();
        foreach (var each in Through)
            points.Add(each.Position);
    }
}
