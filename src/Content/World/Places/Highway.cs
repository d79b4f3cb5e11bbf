namespace Girder.Content;

/// <summary>The toll plaza and the check post on the ring road.</summary>
public static class Highway
{
    internal static void Build(Scenery scenery) { }
}
