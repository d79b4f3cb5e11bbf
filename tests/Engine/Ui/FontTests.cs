namespace Girder.Engine.Tests;

/// <summary>The font that the build cuts out of its package.</summary>
public sealed class FontTests
{
    [Theory]
    [InlineData(FontWeight.Regular)]
    [InlineData(FontWeight.Medium)]
    [InlineData(FontWeight.SemiBold)]
    [InlineData(FontWeight.Bold)]
    public void Every_weight_is_in_the_package_and_bolder_ones_are_wider(FontWeight weight)
    {
        var face = Typeface.Of(weight);

        Assert.InRange(face.Width("Gravel"), 2, 4);
        if (weight > FontWeight.Regular)
            Assert.True(face.Width("Gravel") > Typeface.Of(weight - 1).Width("Gravel"));
    }
}
