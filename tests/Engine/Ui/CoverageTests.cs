/*
 * Checks how outlines become coverage per pixel, from 0 for untouched to 1 for full. A Coverage
 * takes closed outlines and a matrix that places them, then offers its bounds and one row of
 * values at a time. Square builds the outlines and Rows copies all the values out for comparison.
 * Cover can fill an existing Coverage anew, which has to give the same result as a fresh one.
 */
namespace Girder.Engine.Tests;

/// <summary>How much of each pixel a shape covers.</summary>
public sealed class CoverageTests
{
    /// <summary>
    /// The corners run from top left to top right and on round. Their order matters, since
    /// reversing it turns the square into a hole.
    /// </summary>
    private static Vector2[] Square(float left, float top, float right, float bottom) =>
        [new(left, top), new(right, top), new(right, bottom), new(left, bottom)];

    private static float[][] Rows(Coverage shape) =>
        [.. Enumerable.Range(0, shape.Height).Select(y => shape.Row(y).ToArray())];

    [Fact]
    public void A_square_on_whole_pixels_covers_them_and_nothing_beside_them()
    {
        var shape = new Coverage([Square(1, 1, 3, 3)], Matrix3x2.Identity);

        // The square is 2 by 2, but the bounds have one more column and row, which stay at zero.
        Assert.Equal((1, 1, 3, 3), (shape.Left, shape.Top, shape.Width, shape.Height));
        Assert.Equal(
            [
                [1, 1, 0],
                [1, 1, 0],
                [0, 0, 0],
            ],
            Rows(shape)
        );
    }

    [Fact]
    public void A_pixel_that_an_edge_halves_is_half_covered()
    {
        // The left edge cuts the first pixel at 0.5, leaving half of it covered.
        var shape = new Coverage([Square(0.5f, 0, 2, 1)], Matrix3x2.Identity);

        Assert.Equal([0.5f, 1, 0], shape.Row(0).ToArray(), new Tolerance(0.01f));
    }

    [Fact]
    public void Outlines_that_run_the_same_way_unite_and_one_that_runs_against_them_is_a_hole()
    {
        // In the same direction the overlap is still 1 and not 2; reversed, the inner square
        // cancels the outer one in the middle pixel only.
        var inner = Square(1, 1, 2, 2);
        var united = new Coverage([Square(0, 0, 3, 3), inner], Matrix3x2.Identity);
        var holed = new Coverage([Square(0, 0, 3, 3), [.. inner.Reverse()]], Matrix3x2.Identity);

        Assert.Equal(1, united.Row(1)[1]);
        Assert.Equal([1, 0, 1, 0], holed.Row(1).ToArray());
        Assert.Equal([1, 1, 1, 0], holed.Row(0).ToArray());
    }

    [Fact]
    public void The_placing_scales_and_moves_the_shape_into_pixels()
    {
        // Scaling applies first, then moving: the corner (1, 1) goes to (4, 4) and on to (14, 24).
        // The other order would scale the offset too.
        var shape = new Coverage([Square(0, 0, 1, 1)], Matrix3x2.CreateScale(4) * Matrix3x2.CreateTranslation(10, 20));

        Assert.Equal((10, 20, 5, 5), (shape.Left, shape.Top, shape.Width, shape.Height));
        Assert.All(Rows(shape)[..4], row => Assert.Equal([1, 1, 1, 1, 0], row));
    }

    [Fact]
    public void A_coverage_covered_again_forgets_the_larger_shape_before_and_keeps_its_room()
    {
        // The outline is built before the measurement, because Square itself allocates. The first
        // shape is larger than the second, so its room is enough.
        Vector2[][] square = [Square(0.5f, 0, 2, 1)];
        var reused = new Coverage([Square(0, 0, 9, 9)], Matrix3x2.CreateTranslation(3, 4));

        long before = GC.GetAllocatedBytesForCurrentThread();
        reused.Cover(square, Matrix3x2.Identity);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        var fresh = new Coverage(square, Matrix3x2.Identity);
        Assert.Equal(0, allocated);
        Assert.Equal(
            (fresh.Left, fresh.Top, fresh.Width, fresh.Height),
            (reused.Left, reused.Top, reused.Width, reused.Height)
        );
        Assert.Equal(Rows(fresh), Rows(reused));
    }

    private sealed class Tolerance(float within) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) <= within;

        /// <summary>
        /// Values that count as equal must share a hash code, and nearness gives no finer one, so
        /// it is constant.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
