namespace Girder.Content.Tests;

/// <summary>The cones that levels set out, which a wheel knocks flat as it does on the roads.</summary>
public sealed class ConeTests
{
    [Theory]
    [InlineData(ModeType.OilTransport, 0)]
    [InlineData(ModeType.OilTransport, 6)]
    [InlineData(ModeType.Transport_mode, 5)]
    public void Every_cone_that_a_level_sets_out_gives_way_to_a_vehicle(ModeType mode, int level)
    {
        // A rig that strayed among the pass's cones drove through them, which stood as pictures only.
        using var rig = LevelRig.Start(mode, level);
        var cones = Scenes.FindAll<MeshView>().Where(view => view.Mesh == Barriers.Cone.Near).ToList();

        Assert.NotEmpty(cones);
        foreach (var cone in cones)
            Assert.True(
                cone.Owner.Find<Toppling>() != null,
                $"The cone at {cone.Owner.Position} stands as a picture only."
            );
    }
}
