namespace Girder.Content;

/// <summary>Where the hook is wanted next. One is switched on at a time.</summary>
internal sealed class HookTarget : Visual<HookTarget>
{
    /// <summary>How far to any side the hook may be and still find it.</summary>
    public const float Tolerance = 1.7f;

    /// <summary>The height at which the load stands there.</summary>
    public required float Floor;

    public static HookTarget? Current => Showing.Count > 0 ? Showing[0] : null;
}
