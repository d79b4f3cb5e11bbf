namespace Girder.Desktop;

/// <summary>The only part of the world where a shader feature changes anything: a ball, or with an axis an endless cylinder.</summary>
internal readonly record struct Zone(Shading Feature, Vector3 Centre, float Radius, Vector3 Axis = default)
{
    /// <summary>Makes it everything outside that shape instead.</summary>
    public bool IsOutside { get; init; }

    /// <summary>
    /// Makes it a ball within which what lies clear of these marks does without the feature, whatever other zones say.
    /// </summary>
    public CastMarks? ClearOf { get; init; }
}
