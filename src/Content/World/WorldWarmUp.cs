namespace Girder.Content;

/// <summary>Generates the world, its map and its light on worker threads, so that neither the menu's pictures nor a level wait for them.</summary>
internal static class WorldWarmUp
{
    /// <summary>
    /// Half the processors, and the generation's own parallel loops with it: the scene that is loaded meanwhile, and
    /// the frames drawn over it, are left room to go at their usual speed.
    /// </summary>
    private static readonly TaskScheduler Workers = new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default,
        Math.Max(1, Environment.ProcessorCount / 2)
    ).ConcurrentScheduler;

    private static readonly Lazy<Task> Work = new(() =>
        Task.Factory.StartNew(Generate, CancellationToken.None, TaskCreationOptions.None, Workers)
    );

    /// <summary>Begins the work, unless it has begun already.</summary>
    public static void Begin() => _ = Work.Value;

    /// <summary>The first time of asking begins the work.</summary>
    public static bool IsDone() => Work.Value.IsCompleted;

    private static void Generate()
    {
        _ = WorldScene.Parts;
        WorldMap.DrawAhead();
        WorldLighting.BakeAhead();
    }
}
