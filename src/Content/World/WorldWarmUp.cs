namespace Girder.Content;

/// <summary>Generates the world, its map and its light on a worker thread, so that neither the menu's pictures nor a level wait for them.</summary>
internal static class WorldWarmUp
{
    private static readonly Lazy<Task> Work = new(() => Task.Run(Generate));

    /// <summary>The first time of asking begins the work.</summary>
    public static bool IsDone() => Work.Value.IsCompleted;

    private static void Generate()
    {
        _ = WorldScene.Parts;
        WorldMap.Picture.MakePixels();
        WorldLighting.BakeAhead();
    }
}
