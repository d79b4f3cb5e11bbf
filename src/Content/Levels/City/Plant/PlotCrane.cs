namespace Girder.Content;

/// <summary>The tower crane of the building plot, as the player finds it.</summary>
internal static class PlotCrane
{
    public static readonly CranePlace Place = new(BuildingPlot.Crane, Height: 35, JibLength: 45);

    public static CraneWork Work(LevelBuilder level) =>
        new(level, Place, hookAt: BuildingPlan.At(-24, -10).Position + V(0, 12, 0));

    /// <summary>A level's picture: its load on the hook, over a place on the building as it stands then.</summary>
    public static Postcard Postcard(int level, CraneLoad load, Pose over) =>
        Place.Lowering(load, over, world => BuildingSite.AddTo(world, level)) with
        {
            Bearing = -115,
        };

    /// <summary>A place on the ground where loads wait, in metres east and north of its middle.</summary>
    public static Pose Laydown(float x, float z, float yaw = 0) => new(BuildingPlot.Laydown.Position + V(x, 0, z), yaw);
}
