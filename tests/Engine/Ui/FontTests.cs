/*
 * Checks the packaged typeface through its widths and kerning, which tell the weights apart and
 * show that looking up a new pair costs no memory.
 */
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
        // Subtracting one relies on the weights being consecutive enum values, so each is compared
        // with the next lighter one; the lightest has none.
        if (weight > FontWeight.Regular)
            Assert.True(face.Width("Gravel") > Typeface.Of(weight - 1).Width("Gravel"));
    }

    [Fact]
    public void A_pair_of_letters_met_for_the_first_time_is_kerned_without_allocating()
    {
        var face = Typeface.Of(FontWeight.SemiBold);
        // This first lookup happens outside the measurement, so one-time preparation is not
        // counted against the new pairs below.
        float wide = face.Kerning(new('A'), new('V'));

        long before = GC.GetAllocatedBytesForCurrentThread();
        face.Kerning(new('ÿ'), new('Ø'));
        face.Kerning(new('ç'), new('Æ'));
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(wide < 0);
        Assert.Equal(wide, face.Kerning(new('A'), new('V')));
    }
}
