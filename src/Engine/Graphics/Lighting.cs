namespace Girder.Engine;

/// <summary>The sky and the fog that everything is drawn under.</summary>
public sealed class Lighting
{
    public static Lighting Current => Runtime.Current.Shared<Lighting>();

    public Sky Sky { get; set; } = Sky.Day;
    public bool HasFog { get; set; } = true;

    /// <summary>The share of a colour that one metre of air takes away.</summary>
    public float FogDensity { get; set; } = 0.0024f;
}
