namespace Girder.Content.Tests;

/// <summary>The named gateway of a yard, which trucks and their cameras drive through.</summary>
public sealed class GatewayTests
{
    private const float Width = 17.6f;
    private const float Open = 2 * Road.HalfWidth;
    private const float PierWidth = 1.55f;

    /// <summary>The top of the tallest load that is hauled through a gateway.</summary>
    private const float TallestLoad = 4.2f;

    [Theory]
    [InlineData("DEPOT")]
    [InlineData("TOWN PLOT")]
    [InlineData("NEW BRIDGE")]
    [InlineData("AIRFIELD")]
    public void Its_name_boards_stand_between_its_piers_clear_of_the_road_and_over_the_tallest_load(string name)
    {
        var boxes = Fences
            .Gateway(name, Width, Open, Finishes.Azure)
            .Solids.Select(solid => Bounds.Around(default, solid.Size).Transformed(solid.Pose.Matrix))
            .ToArray();
        var piers = boxes.Where(box => box.Size.X <= PierWidth).ToArray();
        var boards = boxes.Where(box => box.Size.X > PierWidth).ToArray();
        // The inner faces of what stands as high as the boards.
        float between = piers
            .Where(pier => pier.Max.Y > boards.Min(board => board.Min.Y))
            .Min(pier => MathF.Min(MathF.Abs(pier.Min.X), MathF.Abs(pier.Max.X)));

        Assert.True(boards.Length == 2, string.Join("\n", boxes.Select(box => box.ToString())));
        Assert.All(
            boards,
            board =>
            {
                var (near, far) = (
                    MathF.Min(MathF.Abs(board.Min.X), MathF.Abs(board.Max.X)),
                    MathF.Max(MathF.Abs(board.Min.X), MathF.Abs(board.Max.X))
                );
                Assert.True(board.Min.X * board.Max.X > 0, $"A board spans the middle: {board}");
                Assert.True(near >= Open / 2, $"A board reaches over the road: {board}");
                Assert.True(far <= between + 0.01f, $"A board stands out beyond its pier: {board}");
                Assert.True(board.Min.Y >= TallestLoad, $"A tall load would hit a board: {board}");
            }
        );
    }

    [Theory]
    [InlineData("TOWN PLOT")]
    [InlineData("NEW BRIDGE")]
    [InlineData("REFINERY")]
    public void A_yards_gateway_keeps_its_name_boards_well_beside_the_road_where_a_camera_rides_over_the_rig(
        string name
    )
    {
        // Where a board passes a camera over a rig in its lane a few metres away, and not under its nose.
        const float Clear = Road.HalfWidth + 3;
        var boards = Yard.GatewayOf(name, Finishes.Azure)
            .Solids.Select(solid => Bounds.Around(default, solid.Size).Transformed(solid.Pose.Matrix))
            .Where(box => box.Size.X > PierWidth);

        Assert.All(
            boards,
            board => Assert.True(MathF.Min(MathF.Abs(board.Min.X), MathF.Abs(board.Max.X)) >= Clear, $"{board}")
        );
    }
}
