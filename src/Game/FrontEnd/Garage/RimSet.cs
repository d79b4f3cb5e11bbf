namespace Girder.Game;

/// <summary>The rims that one tyre can wear. Every tyre of a truck lists the same ones in the same order.</summary>
public sealed class RimSet
{
    public required SceneObject[] rims;
}
