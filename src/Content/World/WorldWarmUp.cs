namespace Girder.Content;

/// <summary>Generates the world and its map on a worker thread, so that neither the menu's pictures nor a level wait for them.</summary>
internal sealed class WorldWarmUp : Component
{
    /// <summary>Leaves the processors to the first frames.</summary>
    private const float HeadStartSeconds = 0.3f;

    private static readonly Lazy<Task> Work = new(() => Task.Run(Generate));

    /// <summary>Asking also begins the work, if nothing has yet.</summary>
    public static bool IsDone() => Work.Value.IsCompleted;

    protected override void OnStart() => CallAfter(HeadStartSeconds, () => _ = Work.Value);

    private static void Generate()
    {
        _ = WorldScene.Parts;
        WorldMap.Picture.MakePixels();
    }
}
