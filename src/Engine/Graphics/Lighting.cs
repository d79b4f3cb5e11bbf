using System.Runtime.CompilerServices;

namespace Girder.Engine;

/// <summary>Light worked out beforehand, as a picture of an area from above. Its first row lies along the area's lowest Z.</summary>
public sealed record Lightmap(PixelPicture Picture, Bounds Area)
{
    /// <summary>The slot whose red says how much sun reaches each spot, for beyond the reach of true shadows.</summary>
    public const int ShadeSlot = 0;

    /// <summary>The slot whose colour is lamplight, and whose alpha is the lamps' height as a share of the area's top.</summary>
    public const int LampSlot = 1;
}

/// <summary>The sky, the fog and the baked light that everything is drawn under. Each scene begins with a plain day.</summary>
public sealed class Lighting
{
    public static Lighting Current => Holder.Value ??= new();

    public Sky Sky { get; set; } = Sky.Day;
    public bool HasFog { get; set; } = true;

    /// <summary>The share of a colour that one metre of air takes away.</summary>
    public float FogDensity { get; set; } = 0.0024f;

    /// <summary>By slot; an empty or missing slot adds nothing.</summary>
    public IReadOnlyList<Lightmap?> Lightmaps { get; set; } = [];

    private static StrongBox<Lighting?> Holder => Runtime.Current.Shared<StrongBox<Lighting?>>();

    internal static void Reset() => Holder.Value = null;
}
