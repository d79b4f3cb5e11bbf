/*
 * Checks that halves round up, so 12.5 gives 13 and not the even 12, and that results stay within
 * 0 and 999.
 */
namespace Girder.Kits.Tests;

/// <summary>How readings are written out.</summary>
public sealed class NumeralsTests
{
    [Theory]
    [InlineData(12.5f, "13")]
    [InlineData(37.5f, "38")]
    [InlineData(12.49f, "12")]
    [InlineData(-3, "0")]
    [InlineData(1200, "999")]
    public void A_reading_shows_its_nearest_whole_number_with_halves_going_up(float value, string shown) =>
        Assert.Equal(shown, Numerals.Of(value));
}
