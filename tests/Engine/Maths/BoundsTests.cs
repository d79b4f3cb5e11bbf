namespace Girder.Engine.Tests;

public sealed class BoundsTests
{
    private static readonly Bounds Box = new(V(-1, 0, -1), V(1, 2, 1));

    [Theory]
    [InlineData(-5, 1, 0, 5, 1, 0, true)] // straight through
    [InlineData(-5, 3, 0, 5, 3, 0, false)] // passes over the top
    [InlineData(-5, 1, 0, -2, 1, 0, false)] // stops short of it
    [InlineData(0, 1, 0, 0, 5, 0, true)] // starts inside
    [InlineData(-3, -1, 0, 3, 5, 0, true)] // slants through a corner's reach
    [InlineData(0.5f, 5, 0, 0.5f, -5, 0, true)] // along an axis, within the box's width
    [InlineData(1.5f, 5, 0, 1.5f, -5, 0, false)] // along an axis, beside it
    public void A_line_crosses_a_box_only_where_some_stretch_of_it_lies_inside(
        float x0,
        float y0,
        float z0,
        float x1,
        float y1,
        float z1,
        bool crosses
    ) => Assert.Equal(crosses, Box.IsCrossedBy(V(x0, y0, z0), V(x1, y1, z1)));
}
