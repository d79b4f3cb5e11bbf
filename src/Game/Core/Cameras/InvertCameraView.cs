/*
 * Passes two flip flags to a material as 1 or 0, at the start and after each toggle.
 */
namespace Girder.Game;

/// <summary>Mirrors the picture that a material shows.</summary>
public sealed class InvertCameraView : Component
{
    public required Material renderTextureMaterial;
    public bool flipHorizontally;
    public bool flipVertically;

    /// <summary>
    /// Call this after setting the flags directly, as the material does not follow them by itself.
    /// </summary>
    public void UpdateMaterial()
    {
        renderTextureMaterial["_FlipX"] = flipHorizontally ? 1 : 0;
        renderTextureMaterial["_FlipY"] = flipVertically ? 1 : 0;
    }

    public void ToggleFlip()
    {
        (flipHorizontally, flipVertically) = (!flipHorizontally, !flipVertically);
        UpdateMaterial();
    }

    protected override void OnStart() => UpdateMaterial();
}
