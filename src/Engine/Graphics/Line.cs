namespace Girder.Engine;

/// <summary>An unlit ribbon through points in the world: a rope, or a guide to the next goal.</summary>
public sealed class Line : Visual<Line>
{
    public List<Vector3> Points { get; init; } = [];
    public float Width { get; set; } = 0.1f;
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Lies level like paint on a road instead of turning to face the camera.</summary>
    public bool LiesFlat { get; set; }
}
