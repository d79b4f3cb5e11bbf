namespace Girder.Engine;

/// <summary>A line through points, such as a route on a map.</summary>
public sealed class UiLine : UiElement
{
    /// <summary>In canvas units from the middle of the box, X right and Y up like the positions of objects.</summary>
    public List<Vector2> Points { get; } = [];

    public float Width { get; set; } = 3;
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Leaves out whatever lies further than this from the middle of the box.</summary>
    public float? MaskRadius { get; set; }
}
